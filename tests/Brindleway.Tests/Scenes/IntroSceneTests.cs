/*
 * Lets the game run from its first scene with no key pressed and follows the cover over the name:
 * opaque at first, gone after 2.5 seconds, and then the menu opens unaided. The host is built here
 * step by step, as GameDriver.Start would skip the intro with a key.
 */
using Brindleway.Scenes;
using Engine.Core;
using Engine.Hosting;
using Engine.Preferences;
using Engine.Scenes;
using Engine.UI;

namespace Brindleway.Tests.Scenes;

/// <summary>The intro reveals the game's name, waits and covers it again, then opens the menu by itself.</summary>
public sealed class IntroSceneTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("brindleway-intro-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void From_the_first_scene_the_intro_reveals_the_name_and_leads_to_the_menu_on_its_own()
    {
        var host = new HeadlessHost(resourceFolder: Path.Combine(AppContext.BaseDirectory, "Resources"));
        host.Context.SetService(PreferenceStore.OpenFile(Path.Combine(_folder, "preferences.json")));
        foreach (var scene in GameScenes.BuildList())
        {
            host.AddScene(scene);
        }

        // Index 0 is the first scene of the build list, and the intro must follow from it within
        // 30 frames.
        host.Scenes.LoadScene(0);
        Assert.True(host.RunUntil(() => SceneManager.ActiveScene?.Name == IntroScene.SceneName, maxFrames: 30));
        host.RunFrame();
        var cover = GameObject.Find(IntroScene.CoverName)!.GetComponent<Image>()!;
        Assert.True(cover.Color.A > 0.9f);

        host.RunFor(2.5f);
        Assert.Equal(IntroScene.SceneName, SceneManager.ActiveScene?.Name);
        // The cover may be faded out or switched off; both leave the name visible.
        Assert.True(cover.Color.A < 0.05f || !cover.Enabled);

        Assert.True(host.RunUntil(() => SceneManager.ActiveScene?.Name == MenuScene.SceneName, maxFrames: 600));
        host.RunFrames(2);
        Assert.NotNull(GameObject.Find("Play Button"));
    }
}
