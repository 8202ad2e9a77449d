using System.Numerics;
using Engine.Mathematics;

namespace Engine.Animation.Bindings;

/// <summary>Axis and channel suffixes of property names, and setting one component of a vector or colour.</summary>
internal static class Axes
{
    /// <summary>0, 1, 2 for "x", "y", "z"; -1 otherwise.</summary>
    public static int OfVector(string suffix) => suffix switch
    {
        "x" => 0,
        "y" => 1,
        "z" => 2,
        _ => -1,
    };

    /// <summary>0 to 3 for "r", "g", "b", "a"; -1 otherwise.</summary>
    public static int OfColor(string suffix) => suffix switch
    {
        "r" => 0,
        "g" => 1,
        "b" => 2,
        "a" => 3,
        _ => -1,
    };

    public static Vector3 With(Vector3 vector, int axis, float value) => axis switch
    {
        0 => vector with { X = value },
        1 => vector with { Y = value },
        _ => vector with { Z = value },
    };

    public static Color With(Color color, int channel, float value) => channel switch
    {
        0 => color with { R = value },
        1 => color with { G = value },
        2 => color with { B = value },
        _ => color with { A = value },
    };
}
