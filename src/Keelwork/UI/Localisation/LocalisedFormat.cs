using System.Globalization;
using Engine.Diagnostics;

namespace Keelwork.UI.Localisation;

/// <summary>Composite formatting of texts that come from data, where a broken format must not stop the game.</summary>
internal static class LocalisedFormat
{
    /// <summary>
    /// <paramref name="format"/> with its {0}, {1} ... placeholders filled in the current culture; a malformed
    /// format, or one naming more arguments than given, logs a warning naming <paramref name="source"/> and
    /// comes back unformatted.
    /// </summary>
    public static string Apply(string format, object?[]? arguments, string source)
    {
        try
        {
            return string.Format(CultureInfo.CurrentCulture, format, arguments ?? []);
        }
        catch (FormatException exception)
        {
            Log.Warning($"Localisation: the text of '{source}' is not a valid format for {arguments?.Length ?? 0} argument(s), so it is shown unformatted: {exception.Message}");
            return format;
        }
    }
}
