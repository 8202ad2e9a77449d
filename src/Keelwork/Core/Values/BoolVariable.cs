namespace Keelwork.Core.Values;

/// <summary>A variable holding a bool.</summary>
[Serializable]
public class BoolVariable : Variable<bool>;
