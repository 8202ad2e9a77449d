/*
 * Gives the physics tests a small world to build in and advance by exact step counts. Constructing
 * a stage sets up the host and loads the scene. The builders are static and hold no link to a
 * stage, so the tests construct one before calling them.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics;
using Engine.Tests.Support;

namespace Engine.Tests.Physics;

/// <summary>A headless host with one empty scene, one fixed step per frame, and builders for objects with colliders.</summary>
internal sealed class PhysicsStage
{
    public PhysicsStage()
    {
        // Frame time equals the fixed step, so Step(3) means three physics steps; changing only
        // one of the two values would break the tests' event counts.
        Host = new HeadlessHost(frameSeconds: 0.02f);
        Host.Time.FixedDeltaTime = 0.02f;
        Host.Load(new SceneFixture("Physics", () => { }));
    }

    public HeadlessHost Host { get; }

    public static BoxCollider Box(string name, Vector3 position, Vector3? size = null, bool trigger = false)
    {
        var box = new GameObject(name).AddComponent<BoxCollider>();
        box.Transform.Position = position;
        box.Size = size ?? Vector3.One;
        box.IsTrigger = trigger;
        return box;
    }

    public static SphereCollider Sphere(string name, Vector3 position, float radius, bool trigger = false)
    {
        var sphere = new GameObject(name).AddComponent<SphereCollider>();
        sphere.Transform.Position = position;
        sphere.Radius = radius;
        sphere.IsTrigger = trigger;
        return sphere;
    }

    public static BoxCollider2D Box2D(string name, Vector2 position, Vector2? size = null, bool trigger = false)
    {
        var box = new GameObject(name).AddComponent<BoxCollider2D>();
        box.Transform.Position = new Vector3(position, 0f);
        box.Size = size ?? Vector2.One;
        box.IsTrigger = trigger;
        return box;
    }

    public static ContactJournal Listen(params Component[] components)
    {
        // One journal for all recorders preserves the order between objects; separate ones would
        // lose it.
        var journal = new ContactJournal();
        foreach (var component in components)
        {
            var recorder = component.GameObject.AddComponent<ContactRecorder>();
            recorder.Journal = journal;
        }

        return journal;
    }

    public void Step(int steps = 1) => Host.RunFrames(steps);
}
