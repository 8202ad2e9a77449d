namespace Brindleway.Levels;

/// <summary>A set of grid cells by index in one 128-bit mask, cheap to copy and hash for the solver's memo.</summary>
public readonly record struct CellSet(UInt128 Bits)
{
    public const int Capacity = 128;

    public static CellSet Empty => default;

    public int Count => (int)UInt128.PopCount(Bits);

    public bool Contains(int index) => ((Bits >> index) & UInt128.One) != UInt128.Zero;

    public CellSet With(int index) => new(Bits | (UInt128.One << index));

    public CellSet Union(CellSet other) => new(Bits | other.Bits);

    public bool Overlaps(CellSet other) => (Bits & other.Bits) != UInt128.Zero;
}
