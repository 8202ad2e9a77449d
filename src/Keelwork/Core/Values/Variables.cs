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
        foreach (var variable in _boolVariables)
        {
            variable.Value = variable.PersistChanges ? Preferences.GetBool(prefix + variable.Tag, variable.DefaultValue, useSecurePrefs) : variable.DefaultValue;
        }

        foreach (var variable in _floatVariables)
        {
            variable.Value = variable.PersistChanges ? Preferences.GetFloat(prefix + variable.Tag, variable.DefaultValue, useSecurePrefs) : variable.DefaultValue;
        }

        foreach (var variable in _intVariables)
        {
            variable.Value = variable.PersistChanges ? Preferences.GetInt(prefix + variable.Tag, variable.DefaultValue, useSecurePrefs) : variable.DefaultValue;
        }

        foreach (var variable in _stringVariables)
        {
            variable.Value = variable.PersistChanges ? Preferences.GetString(prefix + variable.Tag, variable.DefaultValue, useSecurePrefs) : variable.DefaultValue;
        }

        foreach (var variable in _Vector2Variables)
        {
            variable.Value = variable.PersistChanges
                ? Preferences.GetVector2(prefix + variable.Tag, variable.DefaultValue, useSecurePrefs) ?? Vector2.Zero
                : variable.DefaultValue;
        }

        foreach (var variable in _Vector3Variables)
        {
            variable.Value = variable.PersistChanges
                ? Preferences.GetVector3(prefix + variable.Tag, variable.DefaultValue, useSecurePrefs) ?? Vector3.Zero
                : variable.DefaultValue;
        }

        foreach (var variable in _colorVariables)
        {
            variable.Value = variable.PersistChanges
                ? Preferences.GetColor(prefix + variable.Tag, variable.DefaultValue, useSecurePrefs) ?? Color.White
                : variable.DefaultValue;
        }
    }

    /// <summary>Writes the value of every persisted variable; others are not written. Does not save the store.</summary>
    public void Save(string prefix, bool? useSecurePrefs = null)
    {
        foreach (var variable in _boolVariables)
        {
            if (variable.PersistChanges)
            {
                Preferences.SetBool(prefix + variable.Tag, variable.Value, useSecurePrefs);
            }
        }

        foreach (var variable in _floatVariables)
        {
            if (variable.PersistChanges)
            {
                Preferences.SetFloat(prefix + variable.Tag, variable.Value, useSecurePrefs);
            }
        }

        foreach (var variable in _intVariables)
        {
            if (variable.PersistChanges)
            {
                Preferences.SetInt(prefix + variable.Tag, variable.Value, useSecurePrefs);
            }
        }

        foreach (var variable in _stringVariables)
        {
            if (variable.PersistChanges)
            {
                // The store holds no null text; an unset text is saved as empty.
                Preferences.SetString(prefix + variable.Tag, variable.Value ?? string.Empty, useSecurePrefs);
            }
        }

        foreach (var variable in _Vector2Variables)
        {
            if (variable.PersistChanges)
            {
                Preferences.SetVector2(prefix + variable.Tag, variable.Value, useSecurePrefs);
            }
        }

        foreach (var variable in _Vector3Variables)
        {
            if (variable.PersistChanges)
            {
                Preferences.SetVector3(prefix + variable.Tag, variable.Value, useSecurePrefs);
            }
        }

        foreach (var variable in _colorVariables)
        {
            if (variable.PersistChanges)
            {
                Preferences.SetColor(prefix + variable.Tag, variable.Value, useSecurePrefs);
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
