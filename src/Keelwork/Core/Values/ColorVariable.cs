using Engine.Mathematics;

namespace Keelwork.Core.Values;

/// <summary>A variable holding a colour.</summary>
[Serializable]
public class ColorVariable : Variable<Color>;
