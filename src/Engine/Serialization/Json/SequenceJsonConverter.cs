using System.Collections;
using System.Text.Json;

namespace Engine.Serialization.Json;

/// <summary>Arrays and lists, always replaced whole from a JSON array; one unreadable element keeps the old sequence.</summary>
internal sealed class SequenceJsonConverter : JsonValueConverter
{
    private readonly Type _type;
    private readonly Type _elementType;
    private readonly bool _isArray;
    private readonly JsonValueConverter _element;

    public SequenceJsonConverter(Type type, Type elementType)
    {
        _type = type;
        _elementType = elementType;
        _isArray = type.IsArray;
        _element = JsonConverters.For(elementType);
    }

    public override bool IsSupported => _element.IsSupported;

    public override bool TryRead(JsonElement json, object? existing, JsonReadContext context, string path, out object? value)
    {
        value = null;
        if (json.ValueKind == JsonValueKind.Null)
        {
            return true;
        }

        if (json.ValueKind != JsonValueKind.Array)
        {
            return JsonReadContext.Mismatch(path, json, _type);
        }

        int count = json.GetArrayLength();
        IList items = _isArray ? Array.CreateInstance(_elementType, count) : (IList)Activator.CreateInstance(_type, count)!;
        int i = 0;
        foreach (var item in json.EnumerateArray())
        {
            if (!_element.TryRead(item, null, context, $"{path}[{i}]", out object? element))
            {
                return false;
            }

            if (_isArray)
            {
                items[i] = element;
            }
            else
            {
                items.Add(element);
            }

            i++;
        }

        value = items;
        return true;
    }

    public override void Write(Utf8JsonWriter writer, object? value)
    {
        if (value is not IList items)
        {
            writer.WriteNullValue();
            return;
        }

        writer.WriteStartArray();
        foreach (object? item in items)
        {
            _element.Write(writer, item);
        }

        writer.WriteEndArray();
    }
}
