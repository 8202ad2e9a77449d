using Engine.Core;

namespace Engine.Assets;

/// <summary>A text file from the resource folder: CSV tables, JSON, plain text.</summary>
public sealed class TextAsset(string text) : NamedObject
{
    public string Text { get; } = text;
}
