/*
 * Converts arrays and lists by handing each entry to the converter of the element type. TryRead
 * gathers the decoded entries in a temporary list, and Build creates the real array or list only
 * once the whole JSON array has been read. The existing sequence is therefore never modified, and
 * a failure halfway leaves it as it was.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Engine.Core;

namespace Engine.Serialization.Json;

/// <summary>
/// Arrays and lists, always replaced whole from a JSON array; one unreadable element keeps the old sequence.
/// Where the entries' type allows no null, a null entry is logged and left out.
/// </summary>
internal sealed class SequenceJsonConverter : JsonValueConverter
{
    private readonly Type _type;
    private readonly Type _elementType;
    private readonly bool _isArray;
    private readonly JsonValueConverter _element;
    private readonly bool _entriesRefuseNull;

    public SequenceJsonConverter(Type type, Type elementType, bool entriesRefuseNull)
    {
        _type = type;
        _elementType = elementType;
        _isArray = type.IsArray;
        _element = JsonConverters.For(elementType);
        _entriesRefuseNull = entriesRefuseNull;
    }

    /// <summary>
    /// Support follows the element type, through nested sequences too; RecordShape.Write checks
    /// this before it calls Write.
    /// </summary>
    public override bool IsSupported => _element.IsSupported;

    public override bool TryRead(JsonElement json, object? existing, JsonReadContext context, string path, out object? value)
    {
        value = null;
        if (json.ValueKind == JsonValueKind.Null)
        {
            // Null counts as a successful read; RecordShape.Read then decides whether the field
            // may hold it.
            return true;
        }

        if (json.ValueKind != JsonValueKind.Array)
        {
            return context.Mismatch(path, json, _type);
        }

        var read = new List<object?>(json.GetArrayLength());
        int i = 0;
        foreach (var item in json.EnumerateArray())
        {
            // The index also advances past entries left out, so logged paths match positions in
            // the JSON: in ["a", null, "b"] the last entry is [2], though it lands at index 1.
            string itemPath = $"{path}[{i++}]";
            if (item.ValueKind == JsonValueKind.Null && _entriesRefuseNull)
            {
                context.NullRefused(itemPath, _elementType, "the entry is left out");
                continue;
            }

            // No existing value is passed, so entries start fresh: a vector entry that omits a
            // component gets 0, not the old entry's number.
            if (!_element.TryRead(item, null, context, itemPath, out object? element))
            {
                return false;
            }

            read.Add(element);
        }

        value = Build(read);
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

    /// <summary>
    /// Sizes the array by the entries kept, not by the JSON array's length, so entries left out
    /// leave no gaps.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2077", Justification = OwnTypeReflection.Justification)]
    private IList Build(List<object?> read)
    {
        // A list without a capacity: Activator calls a parameterless constructor without compiling an invoke stub for it.
        IList items = _isArray ? Array.CreateInstanceFromArrayType(_type, read.Count) : (IList)Activator.CreateInstance(_type)!;
        for (int i = 0; i < read.Count; i++)
        {
            // An array has a fixed size and its IList.Add throws, so it is filled by index; a new
            // list is empty and has no index to assign, so it must grow through Add.
            if (_isArray)
            {
                items[i] = read[i];
            }
            else
            {
                items.Add(read[i]);
            }
        }

        return items;
    }
}
