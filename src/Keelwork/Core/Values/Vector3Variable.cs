using System.Numerics;

namespace Keelwork.Core.Values;

/// <summary>A variable holding a three-component vector.</summary>
[Serializable]
public class Vector3Variable : Variable<Vector3>;
