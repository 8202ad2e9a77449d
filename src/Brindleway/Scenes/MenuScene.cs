/*
 * Builds the title screen in one pass: Build lays out the canvas, hands the safe panel or main
 * panel to helpers, and leaves later behaviour to the components it attaches. Buttons carry their
 * actions as components, so the scene keeps no references or state of its own after building. Play
 * leads to the level map by scene name, while the language buttons set the language in place.
 * Components that keep running then move the ring to the chosen language and refit the top bar's
 * labels.
 */
using System.Numerics;
using Brindleway.Art;
using Engine.Core;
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

/// <summary>The title screen: the game's name over a soft sky, the Play button to the level map and two rows of languages.</summary>
public sealed class MenuScene : Engine.Scenes.SceneDefinition
{
    /// <summary>
    /// Both Name and the level map's Back button read this constant, so the scene and the link to
    /// it change together.
    /// </summary>
    public const string SceneName = "Menu";

    /// <summary>The number of starts of the game after which the menu offers to rate it.</summary>
    public const int RatePromptAfterGames = 3;

    /// <summary>
    /// Sets the row count, the width of the area and the centring of a short last row.
    /// </summary>
    private const int LanguagesPerRow = 5;
    private const float LanguageGap = 14f;

    private static readonly Vector2 s_languageSize = new(200f, 52f);
    private static readonly Vector2 s_topButtonSize = new(230f, 64f);
    private static readonly Vector2 s_rateSize = new(270f, 64f);

    public override string Name => SceneName;

    protected override void Build()
    {
        Backdrop.BuildDrifting();
        var canvas = UiBuilder.Screen("Menu");
        var safe = ScreenPanels.SafePanel(canvas);
        var panel = ScreenPanels.MainPanel(safe);
        GameTitle.Build(safe);

        var play = UiBuilder.Button("Play Button", panel.Transform, UiBuilder.Centre, new Vector2(0f, -40f), new Vector2(300f, 90f), "Menu.Play", "Play", primary: true, fontSize: 42);
        play.GameObject.AddComponent<SceneButton>().SceneName = LevelSelectScene.SceneName;
        FreePrizeButton.Build(panel.Transform, new Vector2(0f, -150f));

        TopBarCounters.Coins(safe, UiBuilder.TopLeft, new Vector2(16f, -20f));
        RateButton(safe);
        // The offset steps past Quit: a 16 margin, its 230 width and a 16 gap put the right edge
        // at -262.
        var settings = UiBuilder.Button("Settings Button", safe, UiBuilder.TopRight, new Vector2(-(32f + s_topButtonSize.X), -20f), s_topButtonSize, "Menu.Settings", "Settings", primary: false);
        settings.GameObject.AddComponent<OnButtonClickShowSettings>();
        var quit = UiBuilder.Button("Quit Button", safe, UiBuilder.TopRight, new Vector2(-16f, -20f), s_topButtonSize, "Menu.Quit", "Quit", primary: false);
        quit.GameObject.AddComponent<OnButtonClickExit>().AskFirst = true;
        // Escape asks before quitting just as the Quit button does; change both settings together.
        canvas.GameObject.AddComponent<OnEscapeQuit>().AskFirst = true;
        ShareOneSize(canvas.GameObject, settings, quit);
        canvas.GameObject.AddComponent<StartStopBackgroundMusic>();
        ScreenDialogs.PlaceSettings();

        LanguageButtons(safe);
    }

    // Every shipped language under its own name, as the settings list names them, in rows along the bottom.
    private static void LanguageButtons(Transform parent)
    {
        string[] languages = GlobalLocalisation.SupportedLanguages;
        // Rounds up so that a part-filled row still counts: 7 languages give (7 + 4) / 5 = 2 rows.
        int rows = (languages.Length + LanguagesPerRow - 1) / LanguagesPerRow;
        var step = s_languageSize + new Vector2(LanguageGap, LanguageGap);
        // Each step includes a gap, so one is taken off the end: five steps of 214 less 14 make
        // the area 1056 wide.
        var area = UiBuilder.Box("Languages", parent, UiBuilder.Bottom, new Vector2(0f, 20f), new Vector2((LanguagesPerRow * step.X) - LanguageGap, (rows * step.Y) - LanguageGap));
        for (int i = 0; i < languages.Length; i++)
        {
            string language = languages[i];
            // Without the key as fallback a missing name comes back null, and the button then
            // shows the language's identifier.
            string name = GlobalLocalisation.GetText(Keelwork.UI.Settings.Settings.LocalisedNameKey, language, keyAsFallback: false) ?? language;
            int row = i / LanguagesPerRow;
            int inRow = Math.Min(LanguagesPerRow, languages.Length - (row * LanguagesPerRow));
            // Centres each row on its own count. With 7 languages the second row holds 2, at x
            // -107 and 107, while a full row runs from -428 to 428; later rows go down by 66.
            var position = new Vector2(((i % LanguagesPerRow) - ((inRow - 1) / 2f)) * step.X, -row * step.Y);
            // The null key leaves the label untranslated, so each language keeps its own name
            // whichever one is in use.
            var button = UiBuilder.Button(language, area.Transform, UiBuilder.Top, position, s_languageSize, null, name, primary: false);
            button.GameObject.AddComponent<OnButtonClickSetLanguage>().Language = language;
            MarkWhenChosen(button, language);
        }
    }

    // The top bar's labels keep one size in every language: the longest name decides it for all.
    private static void ShareOneSize(GameObject owner, params Button[] buttons)
    {
        var match = owner.AddComponent<MatchTextSizes>();
        match.TextComponents = [.. buttons.Select(button => button.GetComponentInChildren<Text>()!)];
        match.MinSize = UiBuilder.ButtonTextSize;
        match.MaxSize = UiBuilder.BodyTextSize;
        // The language can change while this screen is up, so the match is repeated rather than
        // made once.
        match.Run = RunMode.Periodically;
        match.RunFrequency = 0.5f;
    }

    // After a few plays the menu offers to rate the game, through the dialog manager's rating prompt: rate now, later or no.
    private static void RateButton(Transform parent)
    {
        var holder = UiBuilder.Box("Rate", parent, UiBuilder.TopLeft, new Vector2(32f + TopBarCounters.Size.X, -20f), s_rateSize);
        var button = UiBuilder.Button("Rate Button", holder.Transform, UiBuilder.Centre, Vector2.Zero, s_rateSize, "Menu.Rate", "Rate the game", primary: false);
        var feedback = button.GameObject.AddComponent<ShowGameFeedback>();
        button.OnClick.AddPersistentListener(feedback, nameof(ShowGameFeedback.GameFeedbackUnsureIfTheyLike));
        // The condition sits on the holder, not on the button it switches, so hiding the button
        // leaves the component's own object active.
        var shown = holder.AddComponent<EnableBasedUponNumberOfGamesPlayed>();
        shown.NumberOfLevels = RatePromptAfterGames;
        shown.ConditionMetGameObject = button.GameObject;
        shown.Run = RunMode.OnStart;
    }

    // A ring in the primary colour around the language in use, and the button's own colour following hover and press.
    private static void MarkWhenChosen(Button button, string language)
    {
        const float Edge = 4f;
        // Negative insets push the ring 4 units outside the button on each side, which makes the
        // edges below 208 by 60.
        var ring = UiBuilder.Fill("Chosen", button.Transform, -Edge, -Edge, -Edge, -Edge);
        var outer = s_languageSize + new Vector2(2f * Edge, 2f * Edge);
        foreach (var (anchor, size) in new[] { (UiBuilder.Top, new Vector2(outer.X, Edge)), (UiBuilder.Bottom, new Vector2(outer.X, Edge)), (UiBuilder.Left, new Vector2(Edge, outer.Y)), (UiBuilder.Right, new Vector2(Edge, outer.Y)) })
        {
            UiBuilder.Panel("Edge", ring.Transform, anchor, Vector2.Zero, size, Palette.Primary);
        }

        var chosen = button.GameObject.AddComponent<EnableIfLanguage>();
        chosen.Language = language;
        chosen.ConditionMetGameObject = ring;
        // Checked on update because a click on another language must move the ring without
        // rebuilding the menu.
        chosen.Run = RunMode.OnUpdate;
        var colours = button.GameObject.AddComponent<SyncStateImageColors>();
        colours.Images = [button.GetComponent<Image>()!];
        colours.HighlightedColor = Palette.Primary;
        colours.PressedColor = Palette.PrimaryDark;
    }
}
