using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics;
using Engine.Tests.Support;
using Keelwork.Structure.Levels;

namespace Keelwork.Tests.Structure.Colliders;

/// <summary>
/// A level scene at 0.1 s per frame (one physics step each): an optional level manager, a goal at the origin with the
/// component under test, and "Player"-tagged visitors waiting at x = 10 that tests move into the goal and out again.
/// </summary>
internal sealed class ColliderStage
{
    public const float FrameSeconds = 0.1f;

    private readonly ContactKind _kind;

    public ColliderStage(ContactKind kind, Func<GameObject, Behaviour> addComponent, StageLevel level = StageLevel.Running)
    {
        _kind = kind;
        Host = new HeadlessHost(FrameSeconds);
        Host.Time.FixedDeltaTime = FrameSeconds;
        Host.Load(new SceneFixture("Level", () =>
        {
            if (level != StageLevel.None)
            {
                LevelManager = new GameObject("LevelManager").AddComponent<LevelManager>();
                LevelManager.AutoStart = level == StageLevel.Running;
            }

            Goal = new GameObject("goal");
            AddShape(Goal, isGoal: true);
            Component = addComponent(Goal);
            Visitor = AddVisitor("visitor");
        }));
        Host.RunFrame();
    }

    public HeadlessHost Host { get; }

    public LevelManager? LevelManager { get; private set; }

    public GameObject Goal { get; private set; } = null!;

    public Behaviour Component { get; private set; } = null!;

    public GameObject Visitor { get; private set; } = null!;

    public GameObject AddVisitor(string name, string tag = "Player")
    {
        var visitor = new GameObject(name) { Tag = tag };
        visitor.Transform.Position = new Vector3(10, 0, 0);
        AddShape(visitor, isGoal: false);
        return visitor;
    }

    public void MoveIn(GameObject? visitor = null) => (visitor ?? Visitor).Transform.Position = new Vector3(0.5f, 0, 0);

    public void MoveOut(GameObject? visitor = null) => (visitor ?? Visitor).Transform.Position = new Vector3(10, 0, 0);

    /// <summary>Moves the visitor in, steps, moves it out and steps again.</summary>
    public void PassThrough(GameObject? visitor = null)
    {
        MoveIn(visitor);
        Host.RunFrame();
        MoveOut(visitor);
        Host.RunFrame();
    }

    public void Wait(float seconds) => Host.RunFor(seconds);

    /// <summary>Runs one frame of two physics steps, moving the next of <paramref name="visitors"/> in before each step.</summary>
    public void MoveInStepByStep(params GameObject[] visitors)
    {
        Host.Time.FixedDeltaTime = FrameSeconds / visitors.Length;
        var mover = new GameObject("mover").AddComponent<StepMover>();
        mover.Stage = this;
        mover.Visitors = new Queue<GameObject>(visitors);
        Host.RunFrame();
        Assert.Empty(mover.Visitors);
    }

    private sealed class StepMover : Behaviour
    {
        public ColliderStage Stage = null!;
        public Queue<GameObject> Visitors = [];

        protected override void FixedUpdate()
        {
            if (Visitors.TryDequeue(out var visitor))
            {
                Stage.MoveIn(visitor);
            }
        }
    }

    // The goal is the trigger in the trigger kinds; in the solid kinds a kinematic body on the visitor makes the pair touch.
    private void AddShape(GameObject owner, bool isGoal)
    {
        switch (_kind)
        {
            case ContactKind.Trigger3D:
                owner.AddComponent<BoxCollider>().IsTrigger = isGoal;
                break;
            case ContactKind.Solid3D:
                owner.AddComponent<BoxCollider>();
                if (!isGoal)
                {
                    owner.AddComponent<Rigidbody>().IsKinematic = true;
                }

                break;
            case ContactKind.Trigger2D:
                owner.AddComponent<BoxCollider2D>().IsTrigger = isGoal;
                break;
            case ContactKind.Solid2D:
                owner.AddComponent<BoxCollider2D>();
                if (!isGoal)
                {
                    owner.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
                }

                break;
        }
    }
}
