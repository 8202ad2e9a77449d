namespace Keelwork.UI.Localisation;

/// <summary>One column of a localisation table: a language name as the engine names device languages, and its short code.</summary>
[Serializable]
public sealed class Language
{
    public string Name = string.Empty;

    /// <summary>A short code such as "en"; may be empty, and nothing looks texts up by it.</summary>
    public string Code = string.Empty;

    public Language(string name, string code)
    {
        Name = name;
        Code = code;
    }

    // For loading and copying, which fill the fields afterwards.
    private Language()
    {
    }
}
