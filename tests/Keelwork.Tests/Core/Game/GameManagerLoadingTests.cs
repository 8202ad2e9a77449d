/*
 * Checks how a GameManager's IdentifierBase shapes the names of scenes and the paths of resources
 * it loads. HostWith loads a scene whose manager carries a given identifier, and the tests then
 * call the static loading methods, which look up that manager. Scene loads may be handed to an
 * ISceneTransitionLoader service, for which RecordingTransitions stands in. The last test loads no
 * scene, to cover the case without a manager.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Scenes;
using Engine.Tests.Support;
using Keelwork.Core.Game;

namespace Keelwork.Tests.Core.Game;

public class GameManagerLoadingTests
{
    private sealed class RecordingTransitions(bool isActive) : ISceneTransitionLoader
    {
        public List<string> Requested { get; } = [];

        public bool IsActive { get; } = isActive;

        /// <summary>
        /// Notes the name without loading anything, so the active scene stays First when this
        /// loader takes the request.
        /// </summary>
        public void TransitionOutAndLoadScene(string sceneName) => Requested.Add(sceneName);
    }

    private static HeadlessHost HostWith(string? identifier)
    {
        var host = new HeadlessHost();
        host.Load(GameManagerScene.With(manager => manager.IdentifierBase = identifier));
        return host;
    }

    /// <summary>
    /// An empty identifier is treated like a missing one: no leading hyphen is added, and
    /// GetIdentifierBase answers null for both.
    /// </summary>
    [Theory]
    [InlineData("Blue", "Menu", "Blue-Menu")]
    [InlineData("", "Menu", "Menu")]
    [InlineData(null, "Game", "Game")]
    public void Scene_names_carry_the_identifier_and_a_hyphen_when_one_is_set(string? identifier, string name, string expected)
    {
        var host = HostWith(identifier);
        // The scene is registered under the full name, because that is the one the load will ask
        // for.
        host.AddScene(new SceneFixture(expected, () => new GameObject("marker")));

        Assert.Equal(expected, GameManager.GetIdentifierScene(name));
        Assert.Equal(string.IsNullOrEmpty(identifier) ? null : identifier, GameManager.GetIdentifierBase());

        GameManager.LoadSceneWithTransitions(name);

        Assert.Equal(expected, SceneManager.ActiveScene!.Name);
    }

    [Theory]
    [InlineData(true, 1, "First")]
    [InlineData(false, 0, "Blue-Menu")]
    public void An_active_transition_loader_takes_over_the_load_and_an_inactive_one_is_passed_by(bool active, int expectedRequests, string expectedScene)
    {
        var host = HostWith("Blue");
        host.AddScene(new SceneFixture("Blue-Menu", () => { }));
        var transitions = new RecordingTransitions(active);
        // The service is registered after the manager's set-up and is still found by the load.
        host.Context.SetService<ISceneTransitionLoader>(transitions);

        GameManager.LoadSceneWithTransitions("Menu");

        Assert.Equal(expectedRequests, transitions.Requested.Count);
        // The loader is given the name with the identifier already in front. With no requests this
        // check passes on its own, so the count above matters.
        Assert.All(transitions.Requested, name => Assert.Equal("Blue-Menu", name));
        Assert.Equal(expectedScene, SceneManager.ActiveScene!.Name);
    }

    /// <summary>
    /// The order is Blue/Logo, then Logo, then Default/Logo. Without fallbacks just the
    /// identifier's path is tried, so a plain Logo is not found even when it is registered, and a
    /// null identifier leaves nothing to try.
    /// </summary>
    [Theory]
    [InlineData("Blue", true, "Blue/Logo,Logo,Default/Logo", "Blue/Logo")]
    [InlineData("Blue", true, "Logo,Default/Logo", "Logo")]
    [InlineData("Blue", true, "Default/Logo", "Default/Logo")]
    [InlineData("Blue", false, "Logo,Default/Logo", null)]
    [InlineData("Blue", false, "Blue/Logo", "Blue/Logo")]
    [InlineData(null, true, "Blue/Logo,Default/Logo", "Default/Logo")]
    [InlineData(null, false, "Logo", null)]
    [InlineData("Blue", true, "", null)]
    public void Resources_are_sought_under_the_identifier_then_with_fallbacks_by_name_then_under_Default(
        string? identifier, bool useFallbacks, string registered, string? expectedPath)
    {
        var host = HostWith(identifier);
        foreach (string path in registered.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            // The asset is named after its path, so the name of the result tells which location
            // was used.
            host.Resources.Register(path, new TextAsset(path) { Name = path });
        }

        var found = GameManager.LoadResource<TextAsset>("Logo", useFallbacks);

        Assert.Equal(expectedPath, found?.Name);
    }

    [Fact]
    public void Without_a_manager_resources_are_sought_only_with_fallbacks()
    {
        var host = new HeadlessHost();
        host.Resources.Register("Default/Logo", new TextAsset("fallback"));

        // With neither an identifier nor fallbacks there is no path to look in, so the answer is
        // null and not an exception.
        Assert.Null(GameManager.LoadResource<TextAsset>("Logo", useFallbacks: false));
        Assert.Equal("fallback", GameManager.LoadResource<TextAsset>("Logo", useFallbacks: true)!.Text);
    }
}
