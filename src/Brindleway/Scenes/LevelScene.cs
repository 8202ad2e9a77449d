using System.Globalization;
using System.Numerics;
using Brindleway.Art;
using Brindleway.Audio;
using Brindleway.Gameplay.Audio;
using Brindleway.Gameplay.Board;
using Brindleway.Gameplay.Camera;
using Brindleway.Gameplay.Controller;
using Brindleway.Gameplay.Pieces;
using Brindleway.Gameplay.Pooling;
using Brindleway.Gameplay.Screens;
using Brindleway.Gameplay.Swipes;
using Brindleway.Levels;
using Engine.Audio;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Mathematics;
using Engine.Physics;
using Engine.Rendering;
using Engine.Resources;
using Engine.UI;
using Engine.UI.Controls;
using Keelwork.Core.Game;
using Keelwork.Structure.Components;
using Keelwork.Structure.Levels;
using Keelwork.UI.Building;
using Keelwork.UI.Dialogs;
using Keelwork.UI.Localisation;

namespace Brindleway.Scenes;

/// <summary>One level, "Level{N}", built from its layout: board with its coins, origins, pieces and pool, swipes and keys, controller, camera, heads-up display with its pause, and the end-of-level dialog with its fortune wheel and share.</summary>
/// <remarks>
/// Opening the scene selects its world and level in the game manager, so the level manager, the controller and the
/// displays all read the level this layout belongs to. A layout that cannot be opened builds nothing of the level: the
/// player is told so and taken back to the level map. The first level opens with the one-time rules hint.
/// </remarks>
public sealed class LevelScene(int number) : Engine.Scenes.SceneDefinition
{
    public const float CameraPitch = 58f;

    public const float CameraDistance = 40f;

    /// <summary>Seconds between the winning placement and the end-of-level panel.</summary>
    public const float ResultsDelay = 0.9f;

    public int Number { get; } = number;

    public override string Name => NameOf(Number);

    public static string NameOf(int number) => "Level" + number.ToString(CultureInfo.InvariantCulture);

    protected override void Build()
    {
        var layout = LevelLayouts.Load(Number);
        if (layout is null)
        {
            BuildUnavailable();
            return;
        }

        SelectLevel(layout);
        DeveloperTools.AddLevelButtons();
        new GameObject("Light").AddComponent<Light>().Transform.Rotation = Rotation.LookRotation(Light.DefaultDirection);
        LevelBoard.Build(layout);
        var origins = BuildOrigins(layout);
        var templates = layout.Pieces.Distinct().ToDictionary(length => length, PieceTemplates.Create);
        BuildPool(templates.Values, layout);
        var swipes = new GameObject("Swipes").AddComponent<SwipeManager>();
        BuildLevelManager();

        var canvas = UiBuilder.Screen("Hud");
        var (pieceBar, progress, topBar) = LevelHud.Build(canvas.Transform, layout);
        LevelButtons.Build(canvas.Transform);
        var pause = LevelPause.Build(canvas.Transform);

        var controller = new GameObject("Player").AddComponent<PlayerController>();
        controller.piecePrefab = [.. layout.Pieces.Select(length => templates[length])];
        controller.origins = [.. origins.Select(origin => origin.Transform)];
        controller.UIPiecesController = pieceBar;
        controller.progressBar = progress;
        controller.particles = BuildSparkles(controller.Transform, origins[0]);

        BuildCamera(layout, origins[0], swipes, topBar, RectTransform.Of(pieceBar.GameObject));
        var effects = EffectSource.Add(new GameObject("Effects"));
        var sounds = effects.GameObject.AddComponent<PatternSounds>();
        sounds.origin = origins[0];
        sounds.source = effects;
        controller.refusal = effects.GameObject.AddComponent<RefusalFeedback>();
        controller.refusal.source = effects;
        var keys = controller.GameObject.AddComponent<LevelKeys>();
        keys.controller = controller;
        keys.pauseButton = pause;

        BuildEndOfLevelDialog();
        if (Number == 1)
        {
            RulesHint.Configure(new GameObject("Rules Hint").AddComponent<ShowDialogOnce>());
        }
    }

    /// <summary>Makes this scene's level the selected one, in its world, whichever way the scene was opened.</summary>
    private static void SelectLevel(LevelLayout layout)
    {
        var gameManager = GameManager.Instance;
        if (gameManager?.Worlds?.GetItem(layout.World) is { Levels: { } levels } world)
        {
            gameManager.Worlds.SelectItem(world);
            gameManager.Levels = levels;
        }

        gameManager?.Levels?.SelectByNumber(layout.Number);
    }

    private static Origin[] BuildOrigins(LevelLayout layout) => [.. layout.Origins.Select((point, i) =>
    {
        var origin = new GameObject($"Origin{i + 1}") { Tag = LevelBoard.ObstacleTag };
        origin.Transform.Position = LevelBoard.WorldOf(point);
        origin.AddComponent<BoxCollider>().Size = new Vector3(LevelBoard.SolidSize, LevelBoard.SolidSize, LevelBoard.SolidSize);
        var body = new GameObject(RefusalFeedback.BodyName, origin.Transform);
        Shapes.Show(body, Shapes.Box("Origin Base", new Vector3(-0.42f, -0.05f, -0.42f), new Vector3(0.42f, 0.2f, 0.42f)), Palette.OriginBase);
        var cap = new GameObject("Cap", body.Transform);
        Shapes.Show(cap, Shapes.Box("Origin Cap", new Vector3(-0.22f, 0.2f, -0.22f), new Vector3(0.22f, 0.42f, 0.22f)), Palette.Piece(layout.Pieces[0]));
        return origin.AddComponent<Origin>();
    })];

    /// <summary>One bin per piece template, holding enough pieces to fill the grid from every origin without making more during play.</summary>
    private static void BuildPool(IEnumerable<GameObject> templates, LevelLayout layout)
    {
        var pool = new GameObject("Pool").AddComponent<ObjectPool>();
        int enough = Math.Min(layout.Width * layout.Depth, 40);
        foreach (var template in templates)
        {
            pool.recycleBinCollection.Add(new ObjectPoolRecycleBin { prefab = template, instancesToPreallocate = enough });
        }
    }

    private static void BuildLevelManager()
    {
        var levelManager = new GameObject("LevelManager").AddComponent<LevelManager>();
        levelManager.AutoStart = true;
        levelManager.ShowGameOverDialogDelay = ResultsDelay;
        var completion = EffectSource.Add(levelManager.GameObject);
        completion.Clip = GameSounds.Current.Win;
        levelManager.completionAudioSource = completion;
        var stars = levelManager.GameObject.AddComponent<StarsWonHandlerScore>();
        stars.TargetsFromLevelConfig = true;
    }

    /// <summary>The end-of-level dialog from its template: a loss reads as one, with Retry first; it continues to the level map, and only a won level adds its score and coins to the player and keeps a new best.</summary>
    private void BuildEndOfLevelDialog()
    {
        var template = ResourceStore.Load<GameObject>(DialogManager.ResourceFolder + DialogTemplates.GameOverName);
        if (template is null)
        {
            Log.Error("The end-of-level dialog template is missing: the level ends without its results.");
            return;
        }

        var dialog = EngineObject.Instantiate(template).GetComponent<GameOver>()!;
        var loss = dialog.GameObject.AddComponent<LossResults>();
        loss.title = dialog.GameObject.FindInHierarchy("Title", includeInactive: true)?.GetComponent<LocaliseText>();
        loss.retryButton = dialog.GameObject.FindInHierarchy("RetryButton", includeInactive: true);
        loss.mainButton = dialog.GameObject.FindInHierarchy("ContinueButton", includeInactive: true);
        loss.wheelButton = LevelWheel.Build(dialog);
        AddPanelKeys(dialog.ResultsPanel?.GameObject, loss.mainButton);
        AddPanelKeys(dialog.GameObject.FindInHierarchy(LevelWheel.PanelName, includeInactive: true), dialog.GameObject.FindInHierarchy(LevelWheel.CloseButtonName, includeInactive: true));
        LevelShare.Build(dialog, Number);
        dialog.ContinueScene = LevelSelectScene.SceneName;
        dialog.UpdatePlayerScore = UpdatePlayerMode.OnWin;
        dialog.UpdatePlayerCoins = UpdatePlayerMode.OnWin;
        dialog.UpdateLevelHighScore = UpdatePlayerMode.OnWin;
    }

    // Escape goes back from the panel: the results to the map, the wheel to the results.
    private static void AddPanelKeys(GameObject? panel, GameObject? back)
    {
        if (panel is not null)
        {
            panel.AddComponent<PanelKeys>().back = back?.GetComponent<Button>();
        }
    }

    /// <summary>Three bursts that follow the pattern's end: the controller plays the second or third, watching the first.</summary>
    private static ParticleSystem[] BuildSparkles(Transform controller, Origin followed)
    {
        var holder = new GameObject("Sparkles", controller);
        holder.AddComponent<PatternEndFollower>().origin = followed;
        return [.. Enumerable.Range(0, 3).Select(i =>
        {
            var system = new GameObject($"Sparkles{i}", holder.Transform).AddComponent<ParticleSystem>();
            system.PlayOnAwake = false;
            system.Loop = false;
            system.Duration = 0.2f;
            system.EmissionRate = 0f;
            system.BurstCount = 18;
            system.StartLifetime = 0.5f;
            system.StartSpeed = 3f;
            system.StartSize = 0.14f;
            system.ConeAngle = 70f;
            system.GravityModifier = 0.6f;
            system.StartColor = Palette.Spark;
            system.MaxParticles = 24;
            system.SimulationSpace = ParticleSimulationSpace.World;
            return system;
        })];
    }

    /// <summary>An orthographic camera looking down at the board, framing all of it between the heads-up display's bars and following the first origin's path.</summary>
    private static void BuildCamera(LevelLayout layout, Origin followed, SwipeManager swipes, RectTransform topBar, RectTransform pieceBar)
    {
        var camera = new GameObject("Main Camera") { Tag = Engine.Rendering.Camera.MainCameraTag }.AddComponent<Engine.Rendering.Camera>();
        camera.Orthographic = true;
        camera.FarClipPlane = 200f;
        camera.BackgroundColor = Palette.Meadow;
        var rotation = Rotation.Euler(CameraPitch, 0f, 0f);
        camera.Transform.Rotation = rotation;
        camera.Transform.Position = LevelBoard.CentreOf(layout) - (Rotation.Rotate(rotation, Vector3.UnitZ) * CameraDistance);
        var follower = camera.GameObject.AddComponent<CameraController>();
        follower.playerOrigin = followed;
        var zoom = camera.GameObject.AddComponent<CameraMovement>();
        zoom.ReferenceCamera = camera;
        zoom.SwipeManager = swipes;
        zoom.ZoomSpeed = 1f;
        var framing = camera.GameObject.AddComponent<BoardFraming>();
        framing.referenceCamera = camera;
        framing.follower = follower;
        framing.zoom = zoom;
        framing.topBar = topBar;
        framing.bottomBar = pieceBar;
        framing.board = LevelBoard.BoundsOf(layout);
    }

    /// <summary>Nothing of the level: a short message and the way back to the level map, which the scene takes by itself.</summary>
    private void BuildUnavailable()
    {
        var camera = new GameObject("Main Camera") { Tag = Engine.Rendering.Camera.MainCameraTag }.AddComponent<Engine.Rendering.Camera>();
        camera.BackgroundColor = Palette.SkyTop;
        var canvas = UiBuilder.Screen("Hud");
        var box = UiBuilder.Box("Message", canvas.Transform, UiBuilder.Centre, Vector2.Zero, new Vector2(900f, 120f));
        UiBuilder.LocalisedLabel("Text", box.Transform, LevelUnavailable.MessageKey, $"Level {Number} could not be opened.", 32, Palette.Ink);
        camera.GameObject.AddComponent<LevelUnavailable>();
    }
}
