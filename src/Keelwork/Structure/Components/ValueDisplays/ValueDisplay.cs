using Engine.Animation;
using Keelwork.UI.Localisation;

namespace Keelwork.Structure.Components.ValueDisplays;

/// <summary>What the animated value displays share: their format, their text form of a value and their animator triggers.</summary>
internal static class ValueDisplay
{
    public const string IncreasedTrigger = "Increased";

    public const string DecreasedTrigger = "Decreased";

    /// <summary>The key's text in the current language, the key itself when it has none; null without a key.</summary>
    public static string? LoadFormat(string? localisationKey) =>
        string.IsNullOrEmpty(localisationKey) ? null : GlobalLocalisation.GetText(localisationKey, keyAsFallback: true);

    public static string Write<T>(string? format, T value, string source) =>
        format is null ? value?.ToString() ?? string.Empty : LocalisedFormat.Apply(format, [value], source);

    /// <summary>Sets "Increased" for a rise and "Decreased" for a fall; false, with no trigger, when the values are equal.</summary>
    public static bool TriggerChange<T>(Animator? animator, T next, T shown)
        where T : IComparable<T>
    {
        int comparison = next.CompareTo(shown);
        if (comparison == 0)
        {
            return false;
        }

        animator?.SetTrigger(comparison > 0 ? IncreasedTrigger : DecreasedTrigger);
        return true;
    }
}
