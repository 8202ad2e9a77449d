/*
 * Creates an object from a template when an action list runs, placed where a chosen transform is
 * at that moment. Execute resolves the location through GameActionHelper, from the specified
 * transform, the owner or the colliding object, and then instantiates. With a delay set, both
 * steps happen after the wait, so a moving location is read late.
 */
using Engine.Core;
using Engine.Diagnostics;
using Engine.Serialization;

namespace Keelwork.Structure.GameActions.Hierarchy;

/// <summary>Creates a copy of a template at the world position and rotation of a location, without a parent.</summary>
public sealed class GameActionInstantiatePrefab : GameAction
{
    [SerializeField]
    private GameObject? _prefab;

    [SerializeField]
    private GameActionTargetType _locationTargetType = GameActionTargetType.ThisGameObject;

    [SerializeField]
    private Transform? _location;

    public GameObject? Prefab
    {
        get => _prefab;
        set => _prefab = value;
    }

    public GameActionTargetType LocationTargetType
    {
        get => _locationTargetType;
        set => _locationTargetType = value;
    }

    public Transform? Location
    {
        get => _location;
        set => _location = value;
    }

    /// <summary>Element 0 is the template when it is a scene object; element 1 the location when it is a transform.</summary>
    public override void SetObjectReferences(EngineObject?[]? references)
    {
        if (references is null)
        {
            return;
        }

        // An element that is null or of another type leaves the current value: an array of null
        // and a transform changes the location alone.
        if (references.Length > 0 && references[0] is GameObject prefab)
        {
            _prefab = prefab;
        }

        if (references.Length > 1 && references[1] is Transform location)
        {
            _location = location;
        }
    }

    public override EngineObject?[]? GetObjectReferences() => [_prefab, _location];

    protected override void Execute(bool isStart)
    {
        var location = GameActionHelper.ResolveTarget(_locationTargetType, this, _location, true);
        if (!location.IsAlive())
        {
            string ownerName = Owner.IsAlive() ? Owner.GameObject.Name : string.Empty;
            Log.Warning($"No Target Location is specified for the action {GetType().Name} on {ownerName}");
        }

        // A missing template ends the action silently, whereas a missing location has been logged
        // above.
        if (_prefab.IsAlive() && location.IsAlive())
        {
            EngineObject.Instantiate(_prefab, location.Position, location.Rotation);
        }
    }
}
