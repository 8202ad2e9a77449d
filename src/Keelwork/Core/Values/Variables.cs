using System.Numerics;
using Engine.Mathematics;
using Engine.Serialization;
using Keelwork.Core.Persistence;

namespace Keelwork.Core.Values;

/// <summary>One set of named, typed variables: an array per kind, looked up by tag, loaded and saved under a key prefix.</summary>
/// <remarks>
/// The arrays are designer data and keep their order, since a lookup returns the first match. A variable's
/// preference key is the prefix followed directly by its tag, so all kinds of one set share one key space.
/// Load is also the reset: a variable that does not persist returns to its default every time its owner loads.
/// </remarks>
[Serializable]
public class Variables
{
    [SerializeField]
    private BoolVariable[] _boolVariables = [];

    [SerializeField]
    private IntVariable[] _intVariables = [];

    [SerializeField]
    private FloatVariable[] _floatVariables = [];

    [SerializeField]
    private StringVariable[] _stringVariables = [];

    [SerializeField]
    private Vector2Variable[] _Vector2Variables = [];

    [SerializeField]
    private Vector3Variable[] _Vector3Variables = [];

    [SerializeField]
    private ColorVariable[] _colorVariables = [];

    public enum VariableType
    {
        Bool = 0,
        Float = 1,
        Int = 2,
        String = 3,
        Vector2 = 4,
        Vector3 = 5,
        Color = 6,
    }

    public BoolVariable[] BoolVariables
    {
        get => _boolVariables;
        set => _boolVariables = value;
    }

    public IntVariable[] IntVariables
    {
        get => _intVariables;
        set => _intVariables = value;
    }

    public FloatVariable[] FloatVariables
    {
        get => _floatVariables;
        set => _floatVariables = value;
    }

    public StringVariable[] StringVariables
    {
        get => _stringVariables;
        set => _stringVariables = value;
    }

    public Vector2Variable[] Vector2Variables
    {
        get => _Vector2Variables;
        set => _Vector2Variables = value;
    }

    public Vector3Variable[] Vector3Variables
    {
        get => _Vector3Variables;
        set => _Vector3Variables = value;
    }

    public ColorVariable[] ColorVariables
    {
        get => _colorVariables;
        set => _colorVariables = value;
    }

    public IntVariable? GetInt(string tag) => FindByTag<IntVariable, int>(_intVariables, tag);

    public Vector3Variable? GetVector3(string tag) => FindByTag<Vector3Variable, Vector3>(_Vector3Variables, tag);

    public ColorVariable? GetColor(string tag) => FindByTag<ColorVariable, Color>(_colorVariables, tag);

    /// <summary>Sets every variable's value: a persisted one from the store (its default when nothing is stored), any other to its default.</summary>
    public void Load(string prefix, bool? useSecurePrefs = null)
    {
        LoadAll(_boolVariables, prefix, (key, fallback) => Preferences.GetBool(key, fallback, useSecurePrefs));
        LoadAll(_floatVariables, prefix, (key, fallback) => Preferences.GetFloat(key, fallback, useSecurePrefs));
        LoadAll(_intVariables, prefix, (key, fallback) => Preferences.GetInt(key, fallback, useSecurePrefs));
        LoadAll(_stringVariables, prefix, (key, fallback) => Preferences.GetString(key, fallback, useSecurePrefs));
        LoadAll(_Vector2Variables, prefix, (key, fallback) => Preferences.GetVector2(key, fallback, useSecurePrefs) ?? Vector2.Zero);
        LoadAll(_Vector3Variables, prefix, (key, fallback) => Preferences.GetVector3(key, fallback, useSecurePrefs) ?? Vector3.Zero);
        LoadAll(_colorVariables, prefix, (key, fallback) => Preferences.GetColor(key, fallback, useSecurePrefs) ?? Color.White);
    }

    /// <summary>Writes the value of every persisted variable; others are not written. Does not save the store.</summary>
    public void Save(string prefix, bool? useSecurePrefs = null)
    {
        SaveAll(_boolVariables, prefix, (key, value) => Preferences.SetBool(key, value, useSecurePrefs));
        SaveAll(_floatVariables, prefix, (key, value) => Preferences.SetFloat(key, value, useSecurePrefs));
        SaveAll(_intVariables, prefix, (key, value) => Preferences.SetInt(key, value, useSecurePrefs));

        // The store holds no null text; an unset text is saved as empty.
        SaveAll(_stringVariables, prefix, (key, value) => Preferences.SetString(key, value ?? string.Empty, useSecurePrefs));
        SaveAll(_Vector2Variables, prefix, (key, value) => Preferences.SetVector2(key, value, useSecurePrefs));
        SaveAll(_Vector3Variables, prefix, (key, value) => Preferences.SetVector3(key, value, useSecurePrefs));
        SaveAll(_colorVariables, prefix, (key, value) => Preferences.SetColor(key, value, useSecurePrefs));
    }

    private static void LoadAll<T>(Variable<T>[] variables, string prefix, Func<string, T, T> read)
    {
        foreach (var variable in variables)
        {
            variable.Value = variable.PersistChanges ? read(prefix + variable.Tag, variable.DefaultValue) : variable.DefaultValue;
        }
    }

    private static void SaveAll<T>(Variable<T>[] variables, string prefix, Action<string, T> write)
    {
        foreach (var variable in variables)
        {
            if (variable.PersistChanges)
            {
                write(prefix + variable.Tag, variable.Value);
            }
        }
    }

    private static TVariable? FindByTag<TVariable, T>(TVariable[] variables, string tag)
        where TVariable : Variable<T>
    {
        foreach (var variable in variables)
        {
            if (string.Equals(variable.Tag, tag, StringComparison.Ordinal))
            {
                return variable;
            }
        }

        return null;
    }
}
