using System.Numerics;
using Brindleway.Art;
using Engine.Core;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.UI;
using Engine.UI.Controls;
using Keelwork.Structure.Components;
using Keelwork.UI.Audio;
using Keelwork.UI.Building;
using Keelwork.UI.Buttons;
using Keelwork.UI.Input;
using Keelwork.UI.Layout;
using Keelwork.UI.Localisation;
using Keelwork.UI.Rating;

namespace Brindleway.Scenes;

/// <summary>The title screen: the game's name over a soft sky, the Play button to the level map and a row of languages.</summary>
public sealed class MenuScene : Engine.Scenes.SceneDefinition
{
    public const string SceneName = "Menu";

    /// <summary>The languages offered, each under its own name.</summary>
    public static readonly (string Language, string Label)[] Languages =
    [
        ("English", "English"),
        ("French", "Français"),
        ("German", "Deutsch"),
        ("Spanish", "Español"),
        ("Italian", "Italiano"),
        ("Portuguese", "Português"),
        ("Russian", "Русский"),
        ("Japanese", "日本語"),
        ("Korean", "한국어"),
        ("Chinese(Simplified)", "中文"),
    ];

    /// <summary>The number of starts of the game after which the menu offers to rate it.</summary>
    public const int RatePromptAfterGames = 3;

    public override string Name => SceneName;

    protected override void Build()
    {
        Backdrop.Build();
        var canvas = UiBuilder.Screen("Menu");
        var safe = ScreenPanels.SafePanel(canvas);
        var panel = ScreenPanels.MainPanel(safe);
        var title = UiBuilder.Box("Title", safe, UiBuilder.Centre, new Vector2(0f, 150f), new Vector2(1000f, 130f));
        var titleText = UiBuilder.Label("Text", title.Transform, "Brindleway", 104, Palette.Ink);
        titleText.GameObject.AddComponent<Shadow>().EffectDistance = new Vector2(3f, -3f);
        var tagline = UiBuilder.Box("Tagline", safe, UiBuilder.Centre, new Vector2(0f, 64f), new Vector2(1000f, 50f));
        UiBuilder.LocalisedLabel("Text", tagline.Transform, "Menu.Tagline", "Swipe a path to the light.", 30, Palette.InkSoft);

        var play = UiBuilder.Button("Play Button", panel.Transform, UiBuilder.Centre, new Vector2(0f, -40f), new Vector2(300f, 90f), "Menu.Play", "Play", primary: true, fontSize: 42);
        play.GameObject.AddComponent<SceneButton>().SceneName = LevelSelectScene.SceneName;
        FreePrizeButton.Build(panel.Transform, new Vector2(0f, -150f));

        TopBarCounters.Coins(safe, UiBuilder.TopLeft, new Vector2(16f, -20f));
        RateButton(safe);
        var settings = UiBuilder.Button("Settings Button", safe, UiBuilder.TopRight, new Vector2(-196f, -20f), new Vector2(170f, 64f), "Menu.Settings", "Settings", primary: false, fontSize: 24);
        settings.GameObject.AddComponent<OnButtonClickShowSettings>();
        var quit = UiBuilder.Button("Quit Button", safe, UiBuilder.TopRight, new Vector2(-16f, -20f), new Vector2(170f, 64f), "Menu.Quit", "Quit", primary: false, fontSize: 24);
        quit.GameObject.AddComponent<OnButtonClickExit>().AskFirst = true;
        canvas.GameObject.AddComponent<OnEscapeQuit>().AskFirst = true;
        ShareOneSize(canvas.GameObject, settings, quit);
        canvas.GameObject.AddComponent<StartStopBackgroundMusic>();
        ScreenDialogs.PlaceSettings();

        var row = UiBuilder.Box("Languages", safe, UiBuilder.Bottom, new Vector2(0f, 28f), new Vector2(Languages.Length * 118f, 52f));
        for (int i = 0; i < Languages.Length; i++)
        {
            var (language, label) = Languages[i];
            var button = UiBuilder.Button(language, row.Transform, new Vector2(0f, 0.5f), new Vector2(i * 118f, 0f), new Vector2(110f, 48f), null, label, primary: false, fontSize: 20);
            button.GameObject.AddComponent<OnButtonClickSetLanguage>().Language = language;
            MarkWhenChosen(button, language);
        }
    }

    // The top bar's labels keep one size in every language: the longest name decides it for all.
    private static void ShareOneSize(GameObject owner, params Button[] buttons)
    {
        var match = owner.AddComponent<MatchTextSizes>();
        match.TextComponents = [.. buttons.Select(button => button.GetComponentInChildren<Text>()!)];
        match.MinSize = 16;
        match.MaxSize = 26;
        match.Run = RunMode.Periodically;
        match.RunFrequency = 0.5f;
    }

    // After a few plays the menu offers to rate the game, through the dialog manager's rating prompt.
    private static void RateButton(Transform parent)
    {
        var holder = UiBuilder.Box("Rate", parent, UiBuilder.TopLeft, new Vector2(182f, -20f), new Vector2(190f, 64f));
        var button = UiBuilder.Button("Rate Button", holder.Transform, UiBuilder.Centre, Vector2.Zero, new Vector2(190f, 64f), "Menu.Rate", "Rate the game", primary: false, fontSize: 22);
        var feedback = button.GameObject.AddComponent<ShowGameFeedback>();
        button.OnClick.AddPersistentListener(feedback, nameof(ShowGameFeedback.GameFeedbackAssumeTheyLike));
        var shown = holder.AddComponent<EnableBasedUponNumberOfGamesPlayed>();
        shown.NumberOfLevels = RatePromptAfterGames;
        shown.ConditionMetGameObject = button.GameObject;
        shown.Run = RunMode.OnStart;
    }

    // A ring in the primary colour around the language in use, and the button's own colour following hover and press.
    private static void MarkWhenChosen(Button button, string language)
    {
        var ring = UiBuilder.Fill("Chosen", button.Transform, -4f, -4f, -4f, -4f);
        foreach (var (anchor, size) in new[] { (UiBuilder.Top, new Vector2(118f, 4f)), (UiBuilder.Bottom, new Vector2(118f, 4f)), (UiBuilder.Left, new Vector2(4f, 56f)), (UiBuilder.Right, new Vector2(4f, 56f)) })
        {
            UiBuilder.Panel("Edge", ring.Transform, anchor, Vector2.Zero, size, Palette.Primary);
        }

        var chosen = button.GameObject.AddComponent<EnableIfLanguage>();
        chosen.Language = language;
        chosen.ConditionMetGameObject = ring;
        chosen.Run = RunMode.OnUpdate;
        var colours = button.GameObject.AddComponent<SyncStateImageColors>();
        colours.Images = [button.GetComponent<Image>()!];
        colours.HighlightedColor = Palette.Primary;
        colours.PressedColor = Palette.PrimaryDark;
    }
}
