using Engine.Core;
using Engine.Tests.Support;
using Keelwork.Core.Game;

namespace Keelwork.Tests.Core.Game;

/// <summary>Scenes with a game manager configured before it wakes.</summary>
internal static class GameManagerScene
{
    /// <summary>A scene whose "GameManager" object first gets what <paramref name="prepare"/> adds, then the game manager.</summary>
    public static SceneFixture With(Action<GameManager>? configure = null, Action<GameObject>? prepare = null, string name = "First") =>
        new(name, () =>
        {
            var owner = new GameObject("GameManager");
            prepare?.Invoke(owner);
            var manager = owner.AddComponent<GameManager>();
            configure?.Invoke(manager);
        });
}
