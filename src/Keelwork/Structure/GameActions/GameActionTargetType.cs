namespace Keelwork.Structure.GameActions;

/// <summary>The object an action acts on.</summary>
public enum GameActionTargetType
{
    ThisGameObject = 0,
    Specified = 1,
    CollidingGameObject = 2,
}
