namespace Keelwork.Core.Values;

/// <summary>A variable holding a 32-bit integer.</summary>
[Serializable]
public class IntVariable : Variable<int>;
