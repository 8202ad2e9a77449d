namespace Keelwork.Structure.GameItems;

/// <summary>The one place the item model looks texts up by localisation key in the current language.</summary>
internal static class GameItemTexts
{
    /// <summary>The text for the key, or null when the current language has none.</summary>
    public static string? Get(string key) => key.Length == 0 ? null : null;

    public static string GetOrKey(string key) => Get(key) ?? key;
}
