using Engine.Core;

namespace Engine.UI;

/// <summary>A font asset: a family name and the file the backend loads; an empty path means the backend's built-in font.</summary>
public sealed class Font : NamedObject
{
    public Font()
    {
    }

    public Font(string familyName, string path)
    {
        Name = familyName;
        FamilyName = familyName;
        Path = path;
    }

    public string FamilyName { get; set; } = string.Empty;

    public string Path { get; set; } = string.Empty;
}
