namespace Keelwork.Core.Values;

/// <summary>A variable holding a text.</summary>
[Serializable]
public class StringVariable : Variable<string?>;
