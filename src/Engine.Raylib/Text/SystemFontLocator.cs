using System.ComponentModel;
using System.Diagnostics;

namespace Engine.Raylib.Text;

/// <summary>Finds an installed font for each script through fontconfig's <c>fc-match</c>, accepting a match only when it covers the script's language.</summary>
internal sealed class SystemFontLocator
{
    private const int ToolTimeoutMilliseconds = 5000;

    private readonly Func<IReadOnlyList<string>, string?> _runFontMatch;

    public SystemFontLocator()
        : this(RunFontMatch)
    {
    }

    /// <param name="runFontMatch">Runs fc-match with the given arguments and returns its output, or null when it could not run.</param>
    public SystemFontLocator(Func<IReadOnlyList<string>, string?> runFontMatch) => _runFontMatch = runFontMatch;

    public FontFace? Find(TextScript script)
    {
        if (!TryGetPreference(script, out string family, out string language))
        {
            return null;
        }

        return Match($"{family}:lang={language}", language) ?? Match($"sans-serif:lang={language}", language);
    }

    /// <summary>Reads fc-match's "file, index, languages" lines; null when the font does not cover <paramref name="language"/>.</summary>
    internal static FontFace? ParseMatch(string? output, string language)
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

    private FontFace? Match(string pattern, string language) =>
        ParseMatch(_runFontMatch(["--format=%{file}\n%{index}\n%{lang}\n", pattern]), language);
}
