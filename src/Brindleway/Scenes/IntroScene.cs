using Brindleway.Art;
using Brindleway.Gameplay.Screens;
using Engine.Core;
using Engine.UI;
using Keelwork.UI.Building;

namespace Brindleway.Scenes;

/// <summary>The first screen after boot: the game's name revealed from a dark cover, held, covered again, then the menu; a click or a key goes on at once.</summary>
public sealed class IntroScene(int menuBuildIndex) : Engine.Scenes.SceneDefinition
{
    public const string SceneName = "Intro";

    public const string CoverName = "Cover";

    public override string Name => SceneName;

    protected override void Build()
    {
        Backdrop.BuildDrifting();
        var canvas = UiBuilder.Screen("Intro");
        GameTitle.Build(canvas.Transform);

        var cover = UiBuilder.Fill(CoverName, canvas.Transform).AddComponent<Image>();
        cover.Color = Palette.Ink;
        cover.RaycastTarget = false;
        var fader = canvas.GameObject.AddComponent<SceneScreenFader>();
        fader.fadeOutUIImage = cover;
        fader.sceneNumber = menuBuildIndex;
        fader.fadeSpeed = 0.8f;
        fader.AutoStart = true;
        canvas.GameObject.AddComponent<SkipOnAnyInput>().Fader = fader;
    }
}
