/*
 * Builds a playable level in code from a LevelSetup and drives it with scripted mouse strokes.
 * LevelFixture.Create loads the scene through Build, which makes the managers, the piece templates
 * with their pool, the obstacles, the origins, the HUD and finally the controller that refers to
 * them. One frame then runs before the fixture is handed to the test. After that, Swipe plays
 * strokes and PiecePositions reads where the pieces landed.
 */
using System.Numerics;
using Brindleway.Gameplay.Controller;
using Brindleway.Gameplay.Pieces;
using Brindleway.Gameplay.Pooling;
using Brindleway.Gameplay.Progress;
using Brindleway.Gameplay.Swipes;
using Engine.Assets;
using Engine.Audio;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics;
using Engine.Rendering;
using Engine.Tests.Support;
using Engine.UI;
using Keelwork.Core.Game;
using Keelwork.Core.Values;
using Keelwork.Structure.GameItems;
using Keelwork.Structure.Levels;
using Keelwork.Tests.Structure.Levels;

namespace Brindleway.Tests.Gameplay;

/// <summary>What a fixture level holds; the defaults make two origins, three pieces and a goal beyond a staircase.</summary>
internal sealed record LevelSetup
{
    /// <summary>
    /// The index of a position here is also the index used in Origins, in the controller's list and
    /// in PiecePositions.
    /// </summary>
    public Vector3[] Origins { get; init; } = [Vector3.Zero, new(10, 0, 0)];

    /// <summary>The values of the level's integer variables; only their number counts, as the number of pieces.</summary>
    public int[] LevelVariables { get; init; } = [7, 7, 7];

    /// <summary>The lengths of the controller's piece templates, in its order.</summary>
    public int[] PieceLengths { get; init; } = [1, 2, 3];

    public Vector3[] Obstacles { get; init; } = [];

    /// <summary>
    /// With null no goal object is made, so nothing in the scene carries WinOnPlayerEnter.
    /// </summary>
    public Vector3? Goal { get; init; }

    /// <summary>
    /// Null means no limit. Any number, 0 included, imposes one on each template's bin separately,
    /// not on all pieces together.
    /// </summary>
    public int? HardLimit { get; init; }

    public int Preallocate { get; init; } = 10;

    public bool WithParticles { get; init; }

    /// <summary>
    /// When false, the level manager's completionAudioSource is left unassigned.
    /// </summary>
    public bool WithCompletionSound { get; init; } = true;

    public float DialogDelay { get; init; } = 1f;
}

/// <summary>A small level scene made in code, played by mouse strokes through a headless host.</summary>
/// <remarks>
/// The game manager creates ten levels automatically; level 1 gets the set-up's integer variables before the
/// controller starts. Piece templates of lengths 1, 2 and 3 are laid end first: each body reaches back along its
/// local −z by its length and a little past its end, so a ray from a pattern's end starts inside its last piece.
/// </remarks>
internal sealed class LevelFixture
{
    /// <summary>
    /// Used for both x and y of a piece's collider; the gap of 0.2 to a full unit keeps pieces in
    /// neighbouring unit lanes from touching.
    /// </summary>
    public const float PieceWidth = 0.8f;

    /// <summary>
    /// How far a collider reaches past the piece's end on local +z. At 0 the end would lie exactly
    /// on the collider's face, and a ray starting there would no longer start inside the piece.
    /// </summary>
    public const float EndOverhang = 0.1f;

    /// <summary>
    /// Every stroke starts here, far enough from 0 for the longest ones: left ends at x = 340 and
    /// down at y = 60.
    /// </summary>
    private static readonly Vector2 s_centre = new(640, 360);

    /// <summary>
    /// Private because a fixture is usable only after Create has loaded its scene and run the first
    /// frame.
    /// </summary>
    private LevelFixture(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }

    public PlayerController Controller { get; private set; } = null!;

    public GameObject[] Templates { get; private set; } = [];

    public Origin[] Origins { get; private set; } = [];

    public ParticleSystem[] Particles { get; private set; } = [];

    public UIPiecesController PieceBar { get; private set; } = null!;

    public ProgressBar Progress { get; private set; } = null!;

    public RecordingDialog Dialog { get; } = new();

    /// <summary>
    /// The property shares its name with its type, so Instance is looked up on the type. It is read
    /// afresh on each access and needs a loaded scene.
    /// </summary>
    public LevelManager LevelManager => LevelManager.Instance!;

    public Level Level => LevelManager.Level!;

    public static LevelFixture Create(LevelSetup? setup = null)
    {
        setup ??= new LevelSetup();
        var fixture = new LevelFixture(new HeadlessHost());
        // The fixture must exist before the load, because the build callback fills in its
        // properties.
        fixture.Host.Load(new SceneFixture("Game", () => fixture.Build(setup)));
        fixture.Host.RunFrame();
        return fixture;
    }

    /// <summary>
    /// Values other than the four directions give the diagonal (200, 200), which is as far up as it
    /// is right and so favours neither axis.
    /// </summary>
    public static Vector2 Stroke(SwipeDirection direction) => direction switch
    {
        SwipeDirection.Up => new Vector2(0, 300),
        SwipeDirection.Down => new Vector2(0, -300),
        SwipeDirection.Left => new Vector2(-300, 0),
        SwipeDirection.Right => new Vector2(300, 0),
        _ => new Vector2(200, 200),
    };

    /// <summary>Plays each direction as one mouse stroke and runs until it has landed.</summary>
    public void Swipe(params SwipeDirection[] directions)
    {
        // The drags are only queued on the script here; RunScript below plays them.
        foreach (var direction in directions)
        {
            Host.Script.Drag(s_centre, s_centre + Stroke(direction));
        }

        Host.RunScript();
    }

    /// <summary>World positions of the pieces of one origin, in placement order.</summary>
    public Vector3[] PiecePositions(int origin) =>
        Origins[origin].patternObjects.Skip(1).Select(piece => piece.Transform.Position).ToArray();

    /// <summary>
    /// Makes a template whose origin is the piece's end. For length 2 the box is 2.1 long with its
    /// centre at (0.1 − 2) / 2 = −0.95, so it spans −2 to 0.1 on local z.
    /// </summary>
    private static GameObject MakePieceTemplate(int length) => Template.Create($"Piece{length}", root =>
    {
        root.Tag = "Player";
        root.AddComponent<Piece>().pieceData.length = length;
        var box = root.AddComponent<BoxCollider>();
        box.Size = new Vector3(PieceWidth, PieceWidth, length + EndOverhang);
        box.Center = new Vector3(0, 0, (EndOverhang - length) / 2f);
        // Kinematic, so gravity and collisions do not move a piece away from where it was placed.
        root.AddComponent<Rigidbody>().IsKinematic = true;
    });

    /// <summary>
    /// Order matters here: templates come before the pool that lists them, and the origins and the
    /// HUD come before the controller that receives them.
    /// </summary>
    private void Build(LevelSetup setup)
    {
        var gameManager = new GameObject("GameManager").AddComponent<GameManager>();
        gameManager.LevelSetupMode = SetupMode.Automatic;
        gameManager.NumberOfAutoCreatedLevels = 10;
        // Added after the game manager, whose selected level its Awake reads. Values is assigned
        // once AddComponent has returned, so Awake has to run later than this statement to see
        // them.
        new GameObject("LevelVariables").AddComponent<LevelVariablesSetup>().Values = setup.LevelVariables;

        var levelManager = new GameObject("LevelManager").AddComponent<LevelManager>();
        levelManager.AutoStart = true;
        levelManager.ShowGameOverDialogDelay = setup.DialogDelay;
        if (setup.WithCompletionSound)
        {
            levelManager.completionAudioSource = levelManager.GameObject.AddComponent<AudioSource>();
        }

        new GameObject("Swipes").AddComponent<SwipeManager>();
        LevelManager.EndOfLevelDialog = Dialog;
        // Lengths that occur twice share one template: [1, 2, 1] makes two templates, and so two
        // pool bins.
        Templates = setup.PieceLengths.Distinct().Select(MakePieceTemplate).ToArray();
        BuildPool(setup);
        BuildObstacles(setup);

        Origins = setup.Origins.Select((position, i) =>
        {
            var point = new GameObject($"Origin{i}");
            point.Transform.Position = position;
            return point.AddComponent<Origin>();
        }).ToArray();

        var hud = new GameObject("Hud");
        PieceBar = BuildPieceBar(hud.Transform);
        Progress = new GameObject("Progress", hud.Transform).AddComponent<ProgressBar>();
        Progress.percentageText = new GameObject("Percent", Progress.Transform).AddComponent<Text>();

        Controller = new GameObject("Player").AddComponent<PlayerController>();
        // Keeps the order and the repeats of PieceLengths: [1, 2, 1] gives three entries, the
        // first and last being the same template. First cannot fail, as each length has a
        // template.
        Controller.piecePrefab = setup.PieceLengths.Select(length => Templates.First(t => t.GetComponent<Piece>()!.Length == length)).ToArray();
        Controller.origins = Origins.Select(origin => origin.Transform).ToArray();
        Controller.UIPiecesController = PieceBar;
        Controller.progressBar = Progress;
        if (setup.WithParticles)
        {
            Particles = Enumerable.Range(0, 3)
                .Select(i => new GameObject($"Particles{i}", Controller.Transform).AddComponent<ParticleSystem>())
                .ToArray();
            // Switched off so that a system found playing was started by game code and not by the
            // scene load.
            foreach (var system in Particles)
            {
                system.PlayOnAwake = false;
            }

            Controller.particles = Particles;
        }
    }

    private void BuildPool(LevelSetup setup)
    {
        var pool = new GameObject("Pool").AddComponent<ObjectPool>();
        pool.cullExcessObjectsInterval = 0f;
        foreach (var template in Templates)
        {
            pool.recycleBinCollection.Add(new ObjectPoolRecycleBin
            {
                prefab = template,
                instancesToPreallocate = setup.Preallocate,
                imposeHardLimit = setup.HardLimit is not null,
                hardLimit = setup.HardLimit ?? 0,
            });
        }
    }

    /// <summary>
    /// Obstacles and the goal are cubes of 0.5, reaching 0.25 from their position on each axis. An
    /// obstacle is solid and carries a tag, while the goal is a trigger that things can enter.
    /// </summary>
    private static void BuildObstacles(LevelSetup setup)
    {
        foreach (var position in setup.Obstacles)
        {
            var obstacle = new GameObject("Obstacle") { Tag = "Obstacle" };
            obstacle.Transform.Position = position;
            obstacle.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 0.5f, 0.5f);
        }

        if (setup.Goal is { } goal)
        {
            var trigger = new GameObject("Goal");
            trigger.Transform.Position = goal;
            var box = trigger.AddComponent<BoxCollider>();
            box.Size = new Vector3(0.5f, 0.5f, 0.5f);
            box.IsTrigger = true;
            trigger.AddComponent<WinOnPlayerEnter>();
        }
    }

    /// <summary>
    /// Makes four slots, one more than the default three piece lengths. Icons and labels share an
    /// index, and under each icon the label is the first child and the highlight the second.
    /// </summary>
    private static UIPiecesController BuildPieceBar(Transform hud)
    {
        var bar = new GameObject("PieceBar", hud).AddComponent<UIPiecesController>();
        var icons = new GameObject[4];
        var labels = new Text[4];
        for (int i = 0; i < icons.Length; i++)
        {
            icons[i] = new GameObject($"Icon{i}", bar.Transform);
            labels[i] = new GameObject("Label", icons[i].Transform).AddComponent<Text>();
            new GameObject("Highlight", icons[i].Transform).SetActive(false);
            // Icons start hidden, so a visible one was switched on by the game.
            icons[i].SetActive(false);
        }

        bar.pieceUI = icons;
        bar.textLabels = labels;
        return bar;
    }

    /// <summary>Gives the selected level its integer variables as soon as the game manager has made it.</summary>
    private sealed class LevelVariablesSetup : Behaviour
    {
        public int[] Values = [];

        /// <summary>
        /// Throws when no level is selected, so that a broken set-up stops here and does not
        /// surface later as a wrong number of pieces.
        /// </summary>
        protected override void Awake()
        {
            var level = (Level?)GameManager.Instance?.Levels?.Selected
                ?? throw new InvalidOperationException("The game manager made no selected level.");
            level.Variables.IntVariables = Values.Select(value => new IntVariable { Value = value }).ToArray();
        }
    }
}
