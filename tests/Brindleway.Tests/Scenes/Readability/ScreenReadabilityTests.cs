using Brindleway.Tests.Resources;
using Engine.UI;
using Keelwork.UI.Localisation;

namespace Brindleway.Tests.Scenes.Readability;

/// <summary>Every screen's texts, in every language, can be read in a window of the given size.</summary>
/// <remarks>
/// Texts are measured in the system's sans-serif font, as the window draws them (the deterministic headless metrics
/// where there is no such font). Each window size is its own test class, so the sizes run side by side.
/// </remarks>
public abstract class ScreenReadabilityTests(int width, int height) : IDisposable
{
    private static readonly Lazy<ITextMeasurer> s_measurer = new(() => (ITextMeasurer?)FontFileMeasurer.ForSystemSans() ?? new HeadlessTextMeasurer());

    private readonly string _folder = Directory.CreateTempSubdirectory("brindleway-readability-").FullName;

    public void Dispose()
    {
        Directory.Delete(_folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    public static TheoryData<string> Screens() => [.. ReadableScreens.All.Select(screen => screen.Name)];

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_text_is_large_enough_and_keeps_to_its_own_place(string name)
    {
        var screen = ReadableScreens.All.Single(entry => entry.Name == name);
        var problems = new List<string>();
        foreach (string language in ShippedLocalisationKeys.Languages)
        {
            var game = GameDriver.Boot(Path.Combine(_folder, language + ".json"), host =>
            {
                host.Screen.SetResolution(width, height);
                host.Context.Service<TextServices>().Measurer = s_measurer.Value;
                host.Context.Service<Engine.Preferences.PreferenceStore>().SetString(GlobalLocalisation.LanguagePreferenceKey, language);
            });
            screen.Open(game);
            problems.AddRange(TextReadability.Problems(screen.Within?.Invoke()).Select(problem => $"{language}: {problem}"));
            game.Host.Quit();
        }

        Assert.True(problems.Count == 0, $"{name} at {width}x{height}:\n" + string.Join('\n', problems));
    }
}
