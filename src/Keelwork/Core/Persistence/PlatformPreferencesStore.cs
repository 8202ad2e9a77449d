using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Mathematics;
using Engine.Preferences;

namespace Keelwork.Core.Persistence;

/// <summary>The preferences store over the current engine context's <see cref="PreferenceStore"/>.</summary>
/// <remarks>
/// Ints, floats and strings are stored as given, under the given keys. The other kinds are stored under their
/// own key too, in a form the engine store holds: a bool as the int 1 or 0 (any other int reads as true), a
/// two- or three-component vector as the invariant text "x;y" or "x;y;z", a colour as "r;g;b;a", each number
/// in its shortest round-trip form. A key holding another kind, or text that does not parse, reads as the default.
/// Secure storage is not supported: the switches are only remembered, the pass phrase is ignored and every
/// value is kept in plain form.
/// </remarks>
public sealed class PlatformPreferencesStore : PreferencesStore
{
    private const char Separator = ';';

    public override bool UseSecurePrefs { get; set; }

    public override bool AutoConvertUnsecurePrefs { get; set; }

    private static PreferenceStore Platform => EngineContext.Current.Service<PreferenceStore>();

    public override bool SupportsSecurePrefs() => false;

    public override void SetPassPhrase(string passPhrase)
    {
    }

    public override void DeleteAll() => Platform.DeleteAll();

    public override void DeleteKey(string key, bool? useSecurePrefs = null) => Platform.DeleteKey(key);

    public override float GetFloat(string key, float defaultValue = 0f, bool? useSecurePrefs = null) => Platform.GetFloat(key, defaultValue);

    public override int GetInt(string key, int defaultValue = 0, bool? useSecurePrefs = null) => Platform.GetInt(key, defaultValue);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public override string? GetString(string key, string? defaultValue = null, bool? useSecurePrefs = null)
    {
        var platform = Platform;
        return platform.HasKey(key) ? platform.GetString(key, defaultValue!) : defaultValue;
    }

    public override bool GetBool(string key, bool defaultValue = false, bool? useSecurePrefs = null) =>
        Platform.GetInt(key, defaultValue ? 1 : 0) != 0;

    public override Vector2? GetVector2(string key, Vector2? defaultValue = null, bool? useSecurePrefs = null)
    {
        Span<float> values = stackalloc float[2];
        return TryReadNumbers(key, values, nameof(Vector2)) ? new Vector2(values[0], values[1]) : defaultValue;
    }

    public override Vector3? GetVector3(string key, Vector3? defaultValue = null, bool? useSecurePrefs = null)
    {
        Span<float> values = stackalloc float[3];
        return TryReadNumbers(key, values, nameof(Vector3)) ? new Vector3(values[0], values[1], values[2]) : defaultValue;
    }

    public override Color? GetColor(string key, Color? defaultValue = null, bool? useSecurePrefs = null)
    {
        Span<float> values = stackalloc float[4];
        return TryReadNumbers(key, values, nameof(Color)) ? new Color(values[0], values[1], values[2], values[3]) : defaultValue;
    }

    public override bool HasKey(string key, bool? useSecurePrefs = null) => Platform.HasKey(key);

    public override void Save() => Platform.Save();

    public override void SetFloat(string key, float value, bool? useSecurePrefs = null) => Platform.SetFloat(key, value);

    public override void SetInt(string key, int value, bool? useSecurePrefs = null) => Platform.SetInt(key, value);

    public override void SetString(string key, string value, bool? useSecurePrefs = null) => Platform.SetString(key, value);

    public override void SetBool(string key, bool value, bool? useSecurePrefs = null) => Platform.SetInt(key, value ? 1 : 0);

    public override void SetVector2(string key, Vector2 value, bool? useSecurePrefs = null) =>
        Platform.SetString(key, string.Create(CultureInfo.InvariantCulture, $"{value.X};{value.Y}"));

    public override void SetVector3(string key, Vector3 value, bool? useSecurePrefs = null) =>
        Platform.SetString(key, string.Create(CultureInfo.InvariantCulture, $"{value.X};{value.Y};{value.Z}"));

    public override void SetColor(string key, Color value, bool? useSecurePrefs = null) =>
        Platform.SetString(key, string.Create(CultureInfo.InvariantCulture, $"{value.R};{value.G};{value.B};{value.A}"));

    /// <summary>Reads the key's text into <paramref name="values"/>; false when the key is missing, holds another kind or is malformed.</summary>
    private static bool TryReadNumbers(string key, Span<float> values, string kindName)
    {
        var platform = Platform;
        string text = platform.GetString(key, string.Empty);
        if (text.Length == 0)
        {
            return false;
        }

        int count = 0;
        foreach (var part in text.AsSpan().Split(Separator))
        {
            if (count == values.Length || !float.TryParse(text.AsSpan(part), NumberStyles.Float, CultureInfo.InvariantCulture, out values[count]))
            {
                count = -1;
                break;
            }

            count++;
        }

        if (count != values.Length)
        {
            Log.Warning($"Preference '{key}' does not hold a {kindName} value (\"{text}\"); its default is used.");
            return false;
        }

        return true;
    }
}
