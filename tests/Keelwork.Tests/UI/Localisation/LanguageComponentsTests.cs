/*
 * Runs the components that react to the language: two switches that activate one of two objects by
 * a condition, and a button that sets the language. Each test registers a table, builds a small
 * scene in the headless host and checks which object is active or which language is current. The
 * constructor makes English the device language, so English is the start language wherever the
 * table offers it.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Support;
using Engine.UI.Controls;
using Keelwork.UI.Localisation;
using static Keelwork.Tests.UI.Localisation.LocalisationTables;

namespace Keelwork.Tests.UI.Localisation;

public sealed class LanguageComponentsTests
{
    private readonly HeadlessHost _host = new();

    public LanguageComponentsTests() => _host.Application.SystemLanguage = "English";

    /// <summary>
    /// Builds a scene with a switch component of type T and the two objects it chooses between. The
    /// configure callback runs while the scene is being built, after both objects are assigned.
    /// </summary>
    private (GameObject Met, GameObject NotMet) LoadSwitch<T>(Action<T>? configure = null)
        where T : Keelwork.Structure.Components.EnableDisableGameObject, new()
    {
        GameObject met = null!, notMet = null!;
        _host.Load(new SceneFixture("S", () =>
        {
            met = new GameObject("Met");
            notMet = new GameObject("NotMet");
            var component = new GameObject("Switch").AddComponent<T>();
            component.ConditionMetGameObject = met;
            component.ConditionNotMetGameObject = notMet;
            configure?.Invoke(component);
        }));
        return (met, notMet);
    }

    [Theory]
    [InlineData("English", true)]
    [InlineData("French", false)]
    [InlineData("english", false)]
    public void EnableIfLanguage_compares_the_current_language_exactly(string language, bool expected)
    {
        _host.Resources.Register("Localisation", Framework());
        // The current language is null until the tables are loaded, so this comes before the scene
        // with the switch is created.
        GlobalLocalisation.EnsureLoaded();

        var (met, notMet) = LoadSwitch<EnableIfLanguage>(component => component.Language = language);

        Assert.Equal(expected, met.ActiveSelf);
        Assert.Equal(!expected, notMet.ActiveSelf);
    }

    [Theory]
    [InlineData(new[] { "English", "French" }, true)]
    [InlineData(new[] { "English" }, false)]
    public void EnableIfMultipleLanguages_needs_more_than_one_supported_language(string[] languages, bool expected)
    {
        // The single entry has only null texts, because just the number of languages matters.
        // Nothing here calls EnsureLoaded, so the load has to come from the component's own check.
        _host.Resources.Register("Localisation", Make(languages, ("Key", new string?[languages.Length])));

        var (met, _) = LoadSwitch<EnableIfMultipleLanguages>();

        Assert.Equal(expected, met.ActiveSelf);
    }

    /// <summary>
    /// French is in the table, so the press switches to it. German is not, so the press leaves
    /// English as the current language.
    /// </summary>
    [Theory]
    [InlineData("French", "French")]
    [InlineData("German", "English")]
    public void A_language_button_switches_to_its_language_when_supported(string language, string expected)
    {
        _host.Resources.Register("Localisation", Framework());
        Button button = null!;
        _host.Load(new SceneFixture("S", () =>
        {
            var owner = new GameObject("LanguageButton");
            button = owner.AddComponent<Button>();
            owner.AddComponent<OnButtonClickSetLanguage>().Language = language;
        }));
        GlobalLocalisation.EnsureLoaded();
        _host.RunFrame();

        button.Press();

        Assert.Equal(expected, GlobalLocalisation.Language);
    }
}
