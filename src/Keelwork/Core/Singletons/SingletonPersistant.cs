namespace Keelwork.Core.Singletons;

/// <summary>A <see cref="Singleton{T}"/> whose scene object, once registered, survives every later scene load.</summary>
/// <remarks>
/// A copy of the same object in a scene loaded later is a duplicate and destroys its own object, so the first
/// instance keeps its state. Overrides of <see cref="GameSetup"/> must call this one for the object to survive.
/// </remarks>
public abstract class SingletonPersistant<T> : Singleton<T>
    where T : SingletonPersistant<T>
{
    protected override void GameSetup()
    {
        DontDestroyOnLoad(GameObject);
        base.GameSetup();
    }
}
