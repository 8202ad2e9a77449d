namespace Keelwork.Core.Values;

/// <summary>A variable holding a float.</summary>
[Serializable]
public class FloatVariable : Variable<float>;
