namespace Engine.Scenes;

public enum LoadSceneMode
{
    /// <summary>Replace every loaded scene except the objects kept across loads.</summary>
    Single,

    /// <summary>Add the scene beside those already loaded.</summary>
    Additive,
}
