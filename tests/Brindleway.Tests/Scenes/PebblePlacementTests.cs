/*
 * Brings the game to one of three scenes at a given window size, resizes it in some cases, and
 * compares each pebble's reach with the screen, the shown text lines and the buttons. Everything
 * is turned into screen rectangles first: Reach projects a pebble through the camera, and
 * ShownButtons takes the buttons' layout rectangles. The comparison reads the current layout, so
 * it comes after the scene is open and any resize has had its frames.
 */
using System.Numerics;
using Brindleway.Scenes;
using Brindleway.Tests.Scenes.Readability;
using Engine.Core;
using Engine.Mathematics;
using Engine.Platform;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Controls;

namespace Brindleway.Tests.Scenes;

/// <summary>The backdrop's pebbles stay whole on screen and clear of every text and button, whatever the window's shape, also after a resize.</summary>
public sealed class PebblePlacementTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("brindleway-pebbles-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("Intro", 640, 480, 0, 0)]
    [InlineData("Menu", 1280, 720, 0, 0)]
    [InlineData("Menu", 640, 480, 0, 0)]
    [InlineData("Menu", 720, 900, 0, 0)]
    [InlineData("Menu", 2560, 720, 0, 0)]
    [InlineData("Menu", 1280, 720, 640, 480)]
    [InlineData("LevelSelect", 1280, 720, 0, 0)]
    [InlineData("LevelSelect", 640, 480, 0, 0)]
    [InlineData("LevelSelect", 720, 900, 0, 0)]
    [InlineData("LevelSelect", 720, 900, 1280, 720)]
    public void Pebbles_sit_wholly_on_screen_clear_of_the_layout(string scene, int width, int height, int resizedWidth, int resizedHeight)
    {
        var game = GameDriver.Boot(Path.Combine(_folder, "preferences.json"), host => host.Screen.SetResolution(width, height));
        if (scene != IntroScene.SceneName)
        {
            game.SkipIntro();
        }

        if (scene == LevelSelectScene.SceneName)
        {
            game.Click("Play Button");
            game.WaitForScene(LevelSelectScene.SceneName);
        }

        // A resized width of 0 marks a case without a resize.
        if (resizedWidth > 0)
        {
            game.Host.Screen.SetResolution(resizedWidth, resizedHeight);
            game.Host.RunFrames(2);
        }

        var camera = Camera.Main!;
        var placement = camera.GetComponent<PebblePlacement>()!;
        var screen = new Rect(0f, 0f, Screen.Width, Screen.Height);
        var taken = TextReadability.ShownLines();
        taken.AddRange(ShownButtons(screen));
        // Without this, a backdrop with no pebbles would pass, as the loop would check nothing.
        Assert.NotEmpty(placement.pebbles);
        foreach (var pebble in placement.pebbles)
        {
            var reach = Reach(camera, pebble);
            Assert.True(Inside(reach, screen), $"{scene} at {Screen.Width}x{Screen.Height}: a pebble reaches ({reach.XMin:0}, {reach.YMin:0}) to ({reach.XMax:0}, {reach.YMax:0}), off the screen.");
            Assert.DoesNotContain(taken, rect => Overlap(rect, reach));
        }
    }

    /// <summary>The screen square a pebble can cover as it turns and bobs: its centre and half its body's diagonal, plus the bob.</summary>
    private static Rect Reach(Camera camera, Transform pebble)
    {
        float side = pebble.LocalScale.X;
        // A cube's half diagonal is side × √3 / 2, which holds at any turn. For a side of 1 that
        // is about 0.866, and the bob's 0.1 makes 0.966.
        float radius = (side * MathF.Sqrt(3f) / 2f) + (side * 0.1f);
        var centre = camera.WorldToScreenPoint(pebble.Position);
        // A second point one radius to the camera's right is projected too, and its distance from
        // the centre gives the radius in pixels at the pebble's depth.
        var edge = camera.WorldToScreenPoint(pebble.Position + (camera.Transform.Right * radius));
        float pixels = Vector2.Distance(new Vector2(centre.X, centre.Y), new Vector2(edge.X, edge.Y));
        return Rect.MinMax(centre.X - pixels, centre.Y - pixels, centre.X + pixels, centre.Y + pixels);
    }

    /// <summary>
    /// Active buttons can lie outside the window, such as those on a neighbouring page, so only the
    /// ones touching the screen's area are kept.
    /// </summary>
    private static IEnumerable<Rect> ShownButtons(Rect screen) =>
        SceneManager.ActiveScene!.GetRootGameObjects()
            .SelectMany(root => root.GetComponentsInChildren<Button>(includeInactive: false))
            .Select(button => RectTransform.Of(button.GameObject).GetScreenRect())
            .Where(rect => Overlap(rect, screen));

    /// <summary>
    /// Edges may coincide: a pebble that just touches the screen's border is still inside.
    /// </summary>
    private static bool Inside(Rect inner, Rect outer) =>
        inner.XMin >= outer.XMin && inner.YMin >= outer.YMin && inner.XMax <= outer.XMax && inner.YMax <= outer.YMax;

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.XMin < b.XMax && b.XMin < a.XMax && a.YMin < b.YMax && b.YMin < a.YMax;
}
