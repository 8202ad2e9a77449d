using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Support;
using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;
using Keelwork.Tests.UI.Localisation;
using Keelwork.UI.Localisation;

namespace Keelwork.Tests.Structure.Components;

/// <summary>A game of one player, six levels and three characters (and, when asked, three worlds of two levels each), with components placed on fresh objects.</summary>
internal sealed class ComponentStage
{
    public ComponentStage(bool withWorlds = false, Action<GameManager>? configure = null, Action? build = null, LocalisationData? table = null, params (string Key, string Text)[] texts)
    {
        Host = new HeadlessHost(frameSeconds: 0.1f);
        Host.Application.SystemLanguage = "English";
        if (table is not null || texts.Length > 0)
        {
            Host.Resources.Register("Localisation", table ?? Texts(texts));
        }

        Host.Load(new SceneFixture("Game", () =>
        {
            var game = new GameObject("GameManager").AddComponent<GameManager>();
            if (withWorlds)
            {
                game.WorldSetupMode = SetupMode.Automatic;
                game.NumberOfAutoCreatedWorlds = 3;
                game.WorldLevelNumbers = [new MinMax { Min = 1, Max = 2 }, new MinMax { Min = 3, Max = 4 }, new MinMax { Min = 5, Max = 6 }];
            }

            game.LevelSetupMode = SetupMode.Automatic;
            game.NumberOfAutoCreatedLevels = 6;
            game.CharacterSetupMode = SetupMode.Automatic;
            game.NumberOfAutoCreatedCharacters = 3;
            configure?.Invoke(game);
            build?.Invoke();
        }));
    }

    public HeadlessHost Host { get; }

    public GameManager Game => GameManager.Instance!;

    public Player Player => Game.Player!;

    /// <summary>A level of the current level manager (the selected world's, when there are worlds).</summary>
    public Level Level(int number) => Game.Levels!.GetItem(number)!;

    /// <summary>An English table of these texts.</summary>
    public static LocalisationData Texts(params (string Key, string Text)[] texts) =>
        LocalisationTables.Make(["English"], [.. texts.Select(row => (row.Key, new string?[] { row.Text }))]);

    /// <summary>Adds the component to a new inactive object, configures it, wakes it and runs one frame.</summary>
    public T Place<T>(Action<T>? configure = null)
        where T : Behaviour, new() => Place(new GameObject(typeof(T).Name), configure);

    /// <summary>Adds the component to <paramref name="owner"/> while it is inactive, configures it, wakes it and runs one frame.</summary>
    public T Place<T>(GameObject owner, Action<T>? configure = null)
        where T : Behaviour, new()
    {
        owner.SetActive(false);
        var component = owner.AddComponent<T>();
        configure?.Invoke(component);
        owner.SetActive(true);
        Host.RunFrame();
        return component;
    }
}
