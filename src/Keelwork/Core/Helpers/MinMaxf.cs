/*
 * Computes a range's width on each read, negative when Min exceeds Max.
 */
namespace Keelwork.Core.Helpers;

/// <summary>A float range.</summary>
[Serializable]
public class MinMaxf
{
    public float Min;
    public float Max;

    public float Difference => Max - Min;
}
