/*
 * Clicks a language on the title screen and reads the Play button's text to see the change, then
 * starts a second game on the same preferences file to see that the choice was saved. Each case
 * has its own temporary folder, so it begins in English whatever another case chose.
 */
using Brindleway.Scenes;
using Engine.Core;
using Engine.UI;

namespace Brindleway.Tests.Scenes;

/// <summary>The title screen's language row changes the texts the player reads, and the choice is kept.</summary>
public sealed class MenuSceneTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("brindleway-menu-").FullName;

    private string PreferencesFile => Path.Combine(_folder, "preferences.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("French", "Jouer")]
    [InlineData("Japanese", "プレイ")]
    [InlineData("Russian", "Играть")]
    public void Choosing_a_language_relabels_the_menu_and_the_choice_survives_a_restart(string language, string play)
    {
        var game = GameDriver.Start(PreferencesFile);
        Assert.Equal("Play", PlayLabel(game));

        game.Click(language);
        game.Host.RunFrames(2);
        Assert.Equal(play, PlayLabel(game));
        game.Host.Quit();

        // No language is clicked this time, so the label can only come from the saved choice.
        var again = GameDriver.Start(PreferencesFile);
        Assert.Equal(play, PlayLabel(again));
    }

    private static string PlayLabel(GameDriver game) =>
        GameObject.Find("Play Button")!.GetComponentInChildren<Text>()!.Value;
}
