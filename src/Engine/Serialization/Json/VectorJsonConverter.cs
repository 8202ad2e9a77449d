/*
 * Converts the four System.Numerics types through one shared path that works on a float array. For
 * picks the component count and a pair of delegates: _split turns a boxed value into floats and
 * _join builds the value back. TryRead fills the array from a JSON object or array and joins it
 * only on success; Write splits the value and always emits the object form.
 */
using System.Numerics;
using System.Text.Json;

namespace Engine.Serialization.Json;

/// <summary>
/// Vectors and quaternions as {"x":..,"y":..} objects, or as arrays of all their components. An object may
/// name only some components; the others keep their current values.
/// </summary>
internal sealed class VectorJsonConverter : JsonValueConverter
{
    /// <summary>
    /// The order must match the order in which _split and _join use the array, since index i links
    /// a name to its component. Two- and three-component types use only the first _count names.
    /// </summary>
    private static readonly string[] s_componentNames = ["x", "y", "z", "w"];
    private static readonly NumberJsonConverter<float> s_component = new();

    private readonly Type _type;
    private readonly int _count;
    private readonly Func<object, float[]> _split;
    private readonly Func<float[], object> _join;

    private VectorJsonConverter(Type type, int count, Func<object, float[]> split, Func<float[], object> join)
    {
        _type = type;
        _count = count;
        _split = split;
        _join = join;
    }

    /// <summary>
    /// Returns null for a type it does not handle, so the caller must check the result before using
    /// it.
    /// </summary>
    public static VectorJsonConverter? For(Type type)
    {
        if (type == typeof(Vector2))
        {
            return new(type, 2, v => [((Vector2)v).X, ((Vector2)v).Y], c => new Vector2(c[0], c[1]));
        }

        if (type == typeof(Vector3))
        {
            return new(type, 3, v => [((Vector3)v).X, ((Vector3)v).Y, ((Vector3)v).Z], c => new Vector3(c[0], c[1], c[2]));
        }

        if (type == typeof(Vector4))
        {
            return new(type, 4, v => [((Vector4)v).X, ((Vector4)v).Y, ((Vector4)v).Z, ((Vector4)v).W], c => new Vector4(c[0], c[1], c[2], c[3]));
        }

        if (type == typeof(Quaternion))
        {
            return new(type, 4, v => [((Quaternion)v).X, ((Quaternion)v).Y, ((Quaternion)v).Z, ((Quaternion)v).W], c => new Quaternion(c[0], c[1], c[2], c[3]));
        }

        return null;
    }

    public override bool TryRead(JsonElement json, object? existing, JsonReadContext context, string path, out object? value)
    {
        value = null;
        // Starts from the current components so that omitted ones survive: (1, 2, 3) read with
        // {"y": 5} gives (1, 5, 3). Without an existing value they start at 0, which for a
        // quaternion is all zeros, not the identity.
        float[] components = existing is null ? new float[_count] : _split(existing);
        // An array must have exactly _count entries, so [1, 2] for a Vector3 is a mismatch, and so
        // is a JSON null.
        bool read = json.ValueKind switch
        {
            JsonValueKind.Object => TryReadObject(json, components, context, path),
            JsonValueKind.Array when json.GetArrayLength() == _count => TryReadArray(json, components, context, path),
            _ => context.Mismatch(path, json, _type),
        };
        if (read)
        {
            value = _join(components);
        }

        return read;
    }

    public override void Write(Utf8JsonWriter writer, object? value)
    {
        // The value must be a boxed instance of _type; the delegates unbox it, and null would
        // throw.
        float[] components = _split(value!);
        writer.WriteStartObject();
        for (int i = 0; i < _count; i++)
        {
            writer.WritePropertyName(s_componentNames[i]);
            s_component.Write(writer, components[i]);
        }

        writer.WriteEndObject();
    }

    private bool TryReadObject(JsonElement json, float[] components, JsonReadContext context, string path)
    {
        for (int i = 0; i < _count; i++)
        {
            // Names match by exact case, so "X" is passed over like any other unknown member, and
            // an empty object changes nothing.
            if (json.TryGetProperty(s_componentNames[i], out var member))
            {
                if (!s_component.TryRead(member, null, context, $"{path}.{s_componentNames[i]}", out object? component))
                {
                    // Components already filled in are dropped with the array, because TryRead
                    // joins only after a successful read.
                    return false;
                }

                components[i] = (float)component!;
            }
        }

        return true;
    }

    private static bool TryReadArray(JsonElement json, float[] components, JsonReadContext context, string path)
    {
        int i = 0;
        foreach (var item in json.EnumerateArray())
        {
            if (!s_component.TryRead(item, null, context, $"{path}[{i}]", out object? component))
            {
                return false;
            }

            // The index stays in range because TryRead calls this only when the array's length
            // equals _count.
            components[i++] = (float)component!;
        }

        return true;
    }
}
