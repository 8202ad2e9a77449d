using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Engine.Core;
using Engine.Mathematics;

namespace Keelwork.Core.Persistence;

/// <summary>The one way the game reads and writes persisted values: typed get and set, flags and save.</summary>
/// <remarks>
/// Forwards to the current engine context's <see cref="PlatformPreferencesStore"/>, made on first use. Flags
/// are ints equal to 1; any other stored value counts as not set. Only <see cref="RunOnceGate"/> saves on its own.
/// </remarks>
public static class Preferences
{
    private static PlatformPreferencesStore Store => EngineContext.Current.Service<PlatformPreferencesStore>();

    public static bool UseSecurePrefs
    {
        get => Store.UseSecurePrefs;
        set => Store.UseSecurePrefs = value;
    }

    public static bool AutoConvertUnsecurePrefs
    {
        get => Store.AutoConvertUnsecurePrefs;
        set => Store.AutoConvertUnsecurePrefs = value;
    }

    public static bool SupportsSecurePrefs() => Store.SupportsSecurePrefs();

    public static void SetPassPhrase(string passPhrase) => Store.SetPassPhrase(passPhrase);

    public static void DeleteAll() => Store.DeleteAll();

    public static void DeleteKey(string key, bool? useSecurePrefs = null) => Store.DeleteKey(key, useSecurePrefs);

    public static float GetFloat(string key, float defaultValue = 0f, bool? useSecurePrefs = null) =>
        Store.GetFloat(key, defaultValue, useSecurePrefs);

    public static int GetInt(string key, int defaultValue = 0, bool? useSecurePrefs = null) =>
        Store.GetInt(key, defaultValue, useSecurePrefs);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetString(string key, string? defaultValue = null, bool? useSecurePrefs = null) =>
        Store.GetString(key, defaultValue, useSecurePrefs);

    public static bool GetBool(string key, bool defaultValue = false, bool? useSecurePrefs = null) =>
        Store.GetBool(key, defaultValue, useSecurePrefs);

    public static Vector2? GetVector2(string key, Vector2? defaultValue = null, bool? useSecurePrefs = null) =>
        Store.GetVector2(key, defaultValue, useSecurePrefs);

    public static Vector3? GetVector3(string key, Vector3? defaultValue = null, bool? useSecurePrefs = null) =>
        Store.GetVector3(key, defaultValue, useSecurePrefs);

    public static Color? GetColor(string key, Color? defaultValue = null, bool? useSecurePrefs = null) =>
        Store.GetColor(key, defaultValue, useSecurePrefs);

    public static bool HasKey(string key, bool? useSecurePrefs = null) => Store.HasKey(key, useSecurePrefs);

    public static void Save() => Store.Save();

    public static void SetFloat(string key, float value, bool? useSecurePrefs = null) => Store.SetFloat(key, value, useSecurePrefs);

    public static void SetInt(string key, int value, bool? useSecurePrefs = null) => Store.SetInt(key, value, useSecurePrefs);

    public static void SetString(string key, string value, bool? useSecurePrefs = null) => Store.SetString(key, value, useSecurePrefs);

    public static void SetBool(string key, bool value, bool? useSecurePrefs = null) => Store.SetBool(key, value, useSecurePrefs);

    public static void SetVector2(string key, Vector2 value, bool? useSecurePrefs = null) => Store.SetVector2(key, value, useSecurePrefs);

    public static void SetVector3(string key, Vector3 value, bool? useSecurePrefs = null) => Store.SetVector3(key, value, useSecurePrefs);

    public static void SetColor(string key, Color value, bool? useSecurePrefs = null) => Store.SetColor(key, value, useSecurePrefs);

    /// <summary>True exactly once per key, and only once the prerequisite flag (when one is named) is set; saves when it answers true.</summary>
    public static bool RunOnceGate(string key, string? prerequisiteKey)
    {
        if (!string.IsNullOrEmpty(prerequisiteKey) && !IsFlagSet(prerequisiteKey))
        {
            return false;
        }

        if (IsFlagSet(key))
        {
            return false;
        }

        SetFlag(key);
        Save();
        return true;
    }

    public static bool IsFlagSet(string key) => GetInt(key, 0) == 1;

    public static void SetFlag(string key) => SetInt(key, 1);

    /// <summary>Removes the key rather than storing 0.</summary>
    public static void ClearFlag(string key) => DeleteKey(key);
}
