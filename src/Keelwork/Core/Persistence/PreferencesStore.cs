using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Engine.Mathematics;

namespace Keelwork.Core.Persistence;

/// <summary>Typed values under string keys behind the <see cref="Preferences"/> facade.</summary>
/// <remarks>
/// Every typed operation takes, last, an optional secure-storage switch that callers leave absent unless they
/// pass on a setting of their own. A get of a missing key answers the caller's default.
/// </remarks>
public abstract class PreferencesStore
{
    public abstract bool UseSecurePrefs { get; set; }

    public abstract bool AutoConvertUnsecurePrefs { get; set; }

    public abstract bool SupportsSecurePrefs();

    public abstract void SetPassPhrase(string passPhrase);

    public abstract void DeleteAll();

    public abstract void DeleteKey(string key, bool? useSecurePrefs = null);

    public abstract float GetFloat(string key, float defaultValue = 0f, bool? useSecurePrefs = null);

    public abstract int GetInt(string key, int defaultValue = 0, bool? useSecurePrefs = null);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public abstract string? GetString(string key, string? defaultValue = null, bool? useSecurePrefs = null);

    public abstract bool GetBool(string key, bool defaultValue = false, bool? useSecurePrefs = null);

    public abstract Vector2? GetVector2(string key, Vector2? defaultValue = null, bool? useSecurePrefs = null);

    public abstract Vector3? GetVector3(string key, Vector3? defaultValue = null, bool? useSecurePrefs = null);

    public abstract Color? GetColor(string key, Color? defaultValue = null, bool? useSecurePrefs = null);

    public abstract bool HasKey(string key, bool? useSecurePrefs = null);

    public abstract void Save();

    public abstract void SetFloat(string key, float value, bool? useSecurePrefs = null);

    public abstract void SetInt(string key, int value, bool? useSecurePrefs = null);

    public abstract void SetString(string key, string value, bool? useSecurePrefs = null);

    public abstract void SetBool(string key, bool value, bool? useSecurePrefs = null);

    public abstract void SetVector2(string key, Vector2 value, bool? useSecurePrefs = null);

    public abstract void SetVector3(string key, Vector3 value, bool? useSecurePrefs = null);

    public abstract void SetColor(string key, Color value, bool? useSecurePrefs = null);
}
