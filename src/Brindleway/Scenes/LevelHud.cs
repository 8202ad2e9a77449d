using System.Numerics;
using Brindleway.Art;
using Brindleway.Gameplay.Pieces;
using Brindleway.Gameplay.Progress;
using Brindleway.Gameplay.Screens;
using Brindleway.Gameplay.WorldSelection;
using Brindleway.Levels;
using Engine.Animation;
using Engine.Core;
using Engine.Mathematics;
using Engine.UI;
using Keelwork.Display.Animation;
using Keelwork.Structure.Components.ValueDisplays;
using Keelwork.UI.Building;

namespace Brindleway.Scenes;

/// <summary>The heads-up display of a level: its name, the score with the three star targets, the progress bar and the piece bar.</summary>
public static class LevelHud
{
    public const int PieceIcons = 4;

    // The star targets' stars are as tall as the smallest text, a little closer than their width: a star's points leave its corners empty.
    private const float TargetStarSize = UiBuilder.SmallTextSize;
    private const float TargetStarStep = 24f;

    public static (UIPiecesController PieceBar, ProgressBar Progress, RectTransform TopBar) Build(Transform canvas, LevelLayout layout)
    {
        // Left to right: the name (on two lines when long), the score, the three star targets and the progress.
        var top = UiBuilder.Card("Top Bar", canvas, UiBuilder.Top, new Vector2(0f, -14f), new Vector2(900f, 96f), Palette.Paper.WithAlpha(0.94f), Palette.PaperEdge);
        var name = UiBuilder.Box("Level Name", top.Transform, new Vector2(0f, 0.5f), new Vector2(20f, 0f), new Vector2(300f, 84f));
        UiBuilder.LocalisedLabel("Text", name.Transform, layout.Title, $"Level {layout.Number}", 30, Palette.Ink, TextAnchor.MiddleLeft);

        var score = UiBuilder.Box("Score", top.Transform, UiBuilder.Centre, new Vector2(-65f, 22f), new Vector2(130f, 34f));
        UiBuilder.LocalisedLabel("Caption", score.Transform, "Hud.Score", "Score", UiBuilder.SmallTextSize, Palette.InkSoft);
        ScoreValue(top.Transform);

        for (int star = 0; star < 3; star++)
        {
            var target = UiBuilder.Box($"Star{star + 1} Target", top.Transform, UiBuilder.Centre, new Vector2(50f + (star * 80f), 0f), new Vector2(76f, 80f));
            var light = target.AddComponent<StarTargetLight>();
            light.selection = (StarSelection)star;
            (light.stars, light.pop) = StarRow(target.Transform, count: star + 1);
            var display = target.AddComponent<ShowStarTarget>();
            display.selection = (StarSelection)star;
            display.text = UiBuilder.Label("Text", target.Transform, "0", UiBuilder.SmallTextSize, Palette.Ink, TextAnchor.LowerCenter);
        }

        var progress = ProgressBarIn(top.Transform);
        return (PieceBar(canvas, layout), progress, RectTransform.Of(top.GameObject));
    }

    /// <summary>The level's score, shown by the score display with its pulse as the score rises and falls.</summary>
    private static void ScoreValue(Transform top)
    {
        var value = UiBuilder.Box("Value", top, UiBuilder.Centre, new Vector2(-65f, -16f), new Vector2(130f, 44f), UiBuilder.Centre);
        var number = UiBuilder.Fill("Text", value.Transform).AddComponent<AdvancedText>();
        number.Value = "0";
        number.FontSize = 36;
        number.Color = Palette.Ink;
        number.Alignment = TextAnchor.MiddleCenter;
        number.RaycastTarget = false;
        var display = value.AddComponent<ShowLevelScore>();
        display.Text = number;
        var animator = value.AddComponent<Animator>();
        animator.RuntimeAnimatorController = ValueChangeAnimation.Create();
        display.Animator = animator;
    }

    /// <summary>A row of <paramref name="count"/> small stars along the top of a star target, unlit until the score reaches it, with the pop that lights them.</summary>
    private static (Image[] Stars, LegacyAnimation Pop) StarRow(Transform target, int count)
    {
        var row = UiBuilder.Box("Stars", target, UiBuilder.Top, new Vector2(0f, -4f - (TargetStarSize / 2f)), new Vector2(((count - 1) * TargetStarStep) + TargetStarSize, TargetStarSize), UiBuilder.Centre);
        var stars = new Image[count];
        for (int i = 0; i < count; i++)
        {
            float x = (i - ((count - 1) / 2f)) * TargetStarStep;
            stars[i] = UiBuilder.Star("Star", row.Transform, UiBuilder.Centre, new Vector2(x, 0f), new Vector2(TargetStarSize, TargetStarSize), Palette.StarNotWon);
        }

        var pop = row.AddComponent<LegacyAnimation>();
        var clip = StarTargetLight.PopClip();
        pop.AddClip(clip);
        pop.Clip = clip;
        pop.PlayAutomatically = false;
        return (stars, pop);
    }

    private static ProgressBar ProgressBarIn(Transform top)
    {
        var holder = UiBuilder.Box("Progress", top, new Vector2(1f, 0.5f), new Vector2(-20f, 0f), new Vector2(160f, 40f));
        var track = UiBuilder.Fill("Track", holder.Transform).AddComponent<Image>();
        track.Color = Palette.PaperEdge;
        track.RaycastTarget = false;
        var fill = UiBuilder.Inset("Fill", holder.Transform, 3f).AddComponent<Image>();
        fill.Color = Palette.Primary;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        fill.RaycastTarget = false;
        var bar = holder.AddComponent<ProgressBar>();
        bar.fillImage = fill;
        bar.percentageText = UiBuilder.Label("Percent", holder.Transform, "0%", UiBuilder.SmallTextSize, Palette.Ink);
        return bar;
    }

    /// <summary>One icon per possible piece in its piece's colour, hidden until the controller shows as many as the level has; child 1 is its highlight.</summary>
    private static UIPiecesController PieceBar(Transform canvas, LevelLayout layout)
    {
        var holder = UiBuilder.Box("Piece Bar", canvas, UiBuilder.Bottom, new Vector2(0f, 26f), new Vector2(PieceIcons * 96f, 90f));
        var bar = holder.AddComponent<UIPiecesController>();
        var icons = new GameObject[PieceIcons];
        var labels = new Text[PieceIcons];
        for (int i = 0; i < PieceIcons; i++)
        {
            float x = (i - ((Math.Min(layout.Pieces.Length, PieceIcons) - 1) / 2f)) * 96f;
            var icon = UiBuilder.Box($"Piece Icon {i + 1}", holder.Transform, UiBuilder.Centre, new Vector2(x, 0f), new Vector2(80f, 80f));
            var face = UiBuilder.Fill("Face", icon.Transform).AddComponent<Image>();
            face.Color = Palette.Piece(layout.Pieces[i % layout.Pieces.Length]);
            face.RaycastTarget = false;
            var highlight = UiBuilder.Box("Highlight", icon.Transform, UiBuilder.Bottom, new Vector2(0f, -16f), new Vector2(80f, 9f)).AddComponent<Image>();
            highlight.Color = Palette.Ink;
            highlight.RaycastTarget = false;
            highlight.GameObject.SetActive(false);
            labels[i] = UiBuilder.Label("Length", face.Transform, "1", 40, Color.White);
            icon.SetActive(false);
            icons[i] = icon;
        }

        bar.pieceUI = icons;
        bar.textLabels = labels;
        return bar;
    }
}
