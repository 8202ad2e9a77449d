using System.Numerics;

namespace Keelwork.Core.Values;

/// <summary>A variable holding a two-component vector.</summary>
[Serializable]
public class Vector2Variable : Variable<Vector2>;
