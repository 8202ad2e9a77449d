using System.ComponentModel;
using System.Diagnostics;

namespace Engine.Raylib.Text;

/// <summary>
/// Finds an installed font for each script through fontconfig's <c>fc-match</c>, accepting a match only when it covers
/// the script's language; with a <see cref="FontLookupCache"/>, each answer is asked for once and then remembered.
/// </summary>
internal sealed class SystemFontLocator
{
    private const int ToolTimeoutMilliseconds = 5000;

    /// <summary>fontconfig's weight for bold; a lighter match is the regular face standing in.</summary>
    private const int BoldWeight = 200;

    private readonly Func<IReadOnlyList<string>, string?> _runFontMatch;
    private readonly FontLookupCache? _cache;

    /// <summary>The locator a window uses: fc-match itself, its answers kept in <paramref name="cache"/> when there is one.</summary>
    public SystemFontLocator(FontLookupCache? cache)
        : this(RunFontMatch, cache)
    {
    }

    /// <param name="runFontMatch">Runs fc-match with the given arguments and returns its output, or null when it could not run.</param>
    /// <param name="cache">Where answers are remembered between starts; none to ask every time.</param>
    public SystemFontLocator(Func<IReadOnlyList<string>, string?> runFontMatch, FontLookupCache? cache = null)
    {
        _runFontMatch = runFontMatch;
        _cache = cache;
    }

    /// <summary>The folders fontconfig reads fonts from by default on this system, for <see cref="FontLookupCache.StampOf"/>.</summary>
    public static IEnumerable<string> FontFolders()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string? dataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        yield return "/usr/share/fonts";
        yield return "/usr/local/share/fonts";
        yield return Path.Combine(string.IsNullOrEmpty(dataHome) ? Path.Combine(home, ".local", "share") : dataHome, "fonts");
        yield return Path.Combine(home, ".fonts");
    }

    /// <summary>The face for a script, or its bold face; null when there is none (a bold request is not answered by a regular face).</summary>
    public FontFace? Find(TextScript script, bool bold = false)
    {
        if (!TryGetPreference(script, out string family, out string language))
        {
            return null;
        }

        if (_cache is not null && _cache.TryGet(script, bold, out var remembered))
        {
            return remembered;
        }

        string weight = bold ? ":bold" : string.Empty;
        int minimumWeight = bold ? BoldWeight : 0;
        var face = Match($"{family}{weight}:lang={language}", language, minimumWeight) ?? Match($"sans-serif{weight}:lang={language}", language, minimumWeight);
        _cache?.Remember(script, bold, face);
        return face;
    }

    /// <summary>
    /// Reads fc-match's "file, index, languages, weight" lines; null when the font does not cover <paramref name="language"/>
    /// or is lighter than <paramref name="minimumWeight"/>.
    /// </summary>
    internal static FontFace? ParseMatch(string? output, string language, int minimumWeight = 0)
    {
        if (output is null)
        {
            return null;
        }

        string[] lines = output.Split('\n');
        if (lines.Length < 3 || lines[0].Length == 0 || !int.TryParse(lines[1], out int index) || !File.Exists(lines[0]))
        {
            return null;
        }

        if (minimumWeight > 0 && !(lines.Length > 3 && int.TryParse(lines[3], out int weight) && weight >= minimumWeight))
        {
            return null;
        }

        return lines[2].Split('|').Contains(language, StringComparer.OrdinalIgnoreCase) ? new FontFace(lines[0], index) : null;
    }

    private static bool TryGetPreference(TextScript script, out string family, out string language)
    {
        (family, language) = script switch
        {
            TextScript.Latin => ("DejaVu Sans", "en"),
            TextScript.Greek => ("DejaVu Sans", "el"),
            TextScript.Cyrillic => ("DejaVu Sans", "ru"),
            TextScript.Han => ("Noto Sans CJK SC", "zh-cn"),
            TextScript.Kana => ("Noto Sans CJK JP", "ja"),
            TextScript.Hangul => ("Noto Sans CJK KR", "ko"),
            _ => (string.Empty, string.Empty),
        };
        return family.Length > 0;
    }

    private static string? RunFontMatch(IReadOnlyList<string> arguments)
    {
        var start = new ProcessStartInfo("fc-match")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        try
        {
            using var process = Process.Start(start);
            if (process is null)
            {
                return null;
            }

            string output = process.StandardOutput.ReadToEnd();
            return process.WaitForExit(ToolTimeoutMilliseconds) && process.ExitCode == 0 ? output : null;
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    private FontFace? Match(string pattern, string language, int minimumWeight) =>
        ParseMatch(_runFontMatch(["--format=%{file}\n%{index}\n%{lang}\n%{weight}\n", pattern]), language, minimumWeight);
}
