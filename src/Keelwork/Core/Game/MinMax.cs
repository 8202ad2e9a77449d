namespace Keelwork.Core.Game;

/// <summary>An inclusive range of integers, such as the first and last level number of a world.</summary>
[Serializable]
public class MinMax
{
    public int Min;

    public int Max;
}
