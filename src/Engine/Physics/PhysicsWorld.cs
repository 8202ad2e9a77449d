using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

/// <summary>The colliders of one engine context, their contacts and the ray casts against them.</summary>
/// <remarks>
/// Colliders join in their enable hook and leave in their disable hook (which also runs on deactivation and before
/// destruction), so only enabled colliders on active objects are ever hit or touched; nothing scans the scenes.
/// After every fixed step the world compares the overlaps of that moment with those of the step before and reports
/// enter, stay and exit, in 3D and in 2D, to every enabled behaviour of both objects that implements the matching
/// handler interface. An object moved by setting its transform, activated or spawned inside a trigger gets its enter
/// on the next step. A collider that leaves while touching gives an exit on the next step; it reaches whichever
/// side still has enabled behaviours, so at least the remaining side hears it.
/// </remarks>
public sealed partial class PhysicsWorld
{
    private readonly ContactSpace3D _space = new();
    private readonly ContactSpace2D _space2D = new();

    public PhysicsWorld() => GameLoop.Current.FixedStepped += Step;

    public static PhysicsWorld Current => EngineContext.Current.Service<PhysicsWorld>();

    /// <summary>Acceleration of non-kinematic 3D bodies, in units per second squared.</summary>
    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>Acceleration of dynamic 2D bodies before their gravity scale.</summary>
    public Vector2 Gravity2D { get; set; } = new(0f, -9.81f);

    public int ColliderCount => _space.Count;

    public int Collider2DCount => _space2D.Count;

    /// <summary>Finds this moment's contacts and reports them; the loop calls it after each fixed step.</summary>
    public void Step()
    {
        _space.Step();
        _space2D.Step();
    }

    internal void Register(Collider collider) => _space.Register(collider);

    internal void Unregister(Collider collider) => _space.Unregister(collider);

    internal void Rejoin(Collider collider) => _space.Rejoin(collider);

    internal void Register(Collider2D collider) => _space2D.Register(collider);

    internal void Unregister(Collider2D collider) => _space2D.Unregister(collider);

    internal void Rejoin(Collider2D collider) => _space2D.Rejoin(collider);
}
