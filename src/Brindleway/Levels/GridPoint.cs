namespace Brindleway.Levels;

/// <summary>A point of the level grid on the horizontal plane: x to the right, z forward; written as {"X":..,"Z":..}.</summary>
[Serializable]
public record struct GridPoint
{
    public int X;
    public int Z;

    public GridPoint(int x, int z)
    {
        X = x;
        Z = z;
    }

    public static GridPoint operator +(GridPoint a, GridPoint b) => new(a.X + b.X, a.Z + b.Z);

    public static GridPoint operator *(GridPoint point, int factor) => new(point.X * factor, point.Z * factor);

    public override readonly string ToString() => $"({X}, {Z})";
}
