/*
 * Reads and writes single values in Preferences under keys such as "P0.L3.IsU", the
 * player-qualified prefix plus a tag. Initialise must build that prefix first; it then reads the
 * unlock flags through these getters, and Save writes them back.
 */
using Engine.Mathematics;
using Keelwork.Core.Persistence;

namespace Keelwork.Structure.GameItems;

// Settings are keyed under the player-qualified prefix; a write of the default deletes the key, and nothing here saves the store.
public partial class GameItem
{
    public int GetSettingInt(string tag, int defaultValue) => Preferences.GetInt(_prefsPrefixPlayer + tag, defaultValue);

    /// <summary>Stored as an int; true when it reads 1.</summary>
    public bool GetSettingBool(string tag, bool defaultValue) => Preferences.GetInt(_prefsPrefixPlayer + tag, defaultValue ? 1 : 0) == 1;

    public float GetSettingFloat(string tag, float defaultValue) => Preferences.GetFloat(_prefsPrefixPlayer + tag, defaultValue);

    public string? GetSettingString(string tag, string? defaultValue) => Preferences.GetString(_prefsPrefixPlayer + tag, defaultValue);

    /// <summary>
    /// Readers must pass the same default as writers: writing 1 with default 1 deletes the key, so
    /// a later read with default 0 answers 0.
    /// </summary>
    public void SetSetting(string tag, int value, int defaultValue)
    {
        if (value == defaultValue)
        {
            Preferences.DeleteKey(_prefsPrefixPlayer + tag);
        }
        else
        {
            Preferences.SetInt(_prefsPrefixPlayer + tag, value);
        }
    }

    public void SetSetting(string tag, bool value, bool defaultValue) => SetSetting(tag, value ? 1 : 0, defaultValue ? 1 : 0);

    public void SetSetting(string tag, float value, float defaultValue)
    {
        // A value within the tolerance of the default is not stored and reads back as the reader's
        // default.
        if (MathUtil.Approximately(value, defaultValue))
        {
            Preferences.DeleteKey(_prefsPrefixPlayer + tag);
        }
        else
        {
            Preferences.SetFloat(_prefsPrefixPlayer + tag, value);
        }
    }

    public void SetSetting(string tag, string? value, string? defaultValue)
    {
        // Null also deletes the key, so null written over a default of "a" reads back as "a".
        if (string.Equals(value, defaultValue, StringComparison.Ordinal) || value is null)
        {
            Preferences.DeleteKey(_prefsPrefixPlayer + tag);
        }
        else
        {
            Preferences.SetString(_prefsPrefixPlayer + tag, value);
        }
    }
}
