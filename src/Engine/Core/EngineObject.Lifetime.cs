using System.Numerics;
using Engine.Cloning;
using Engine.Scenes;

namespace Engine.Core;

public abstract partial class EngineObject
{
    /// <summary>Destroys at the end of the current frame (or after a delay in game time); safe to call twice.</summary>
    public static void Destroy(EngineObject? target, float delaySeconds = 0f)
    {
        if (target.IsAlive())
        {
            GameLoop.Current.Destroy(target, delaySeconds);
        }
    }

    /// <summary>Destroys now, running the disable and destroy hooks before returning.</summary>
    public static void DestroyImmediate(EngineObject? target)
    {
        if (target.IsAlive())
        {
            GameLoop.Current.DestroyImmediate(target);
        }
    }

    public static void DontDestroyOnLoad(GameObject target) => SceneDirector.Current.DontDestroyOnLoad(target);

    /// <summary>Copies a template, a live object, a component's object or a data asset with all their field values.</summary>
    /// <remarks>An active copy wakes inside the call; its Start runs before its first Update, after the caller returns.</remarks>
    public static T Instantiate<T>(T original) where T : EngineObject => Cloner.Instantiate(original, null, null, parent: null, worldPositionStays: false);

    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation) where T : EngineObject =>
        Cloner.Instantiate(original, position, rotation, parent: null, worldPositionStays: false);

    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation, Transform? parent) where T : EngineObject =>
        Cloner.Instantiate(original, position, rotation, parent, worldPositionStays: true);

    /// <summary>Copies under a parent, keeping the original's local values or, when asked, its world placement.</summary>
    public static T Instantiate<T>(T original, Transform? parent, bool worldPositionStays = false) where T : EngineObject =>
        Cloner.Instantiate(original, null, null, parent, worldPositionStays);
}
