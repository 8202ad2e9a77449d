using System.Runtime.InteropServices;

namespace Engine.Preferences;

/// <summary>Int, float and string values under string keys, kept in memory and, when opened on a file, saved to it.</summary>
/// <remarks>
/// Keys are compared and stored exactly as given. A key holds one value of one kind: setting it as another kind
/// replaces the value, and a get of another kind returns the default. Reads see unsaved writes; <see cref="Save"/>
/// writes only when something changed since the last save. The parameterless constructor makes a store that lives in
/// memory only, whose <see cref="Save"/> does nothing; <see cref="OpenFile"/> makes one backed by a file.
/// </remarks>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";

    private readonly Dictionary<string, PreferenceValue> _values;
    private readonly PreferenceFile? _file;
    private bool _hasUnsavedChanges;
    private int _savesHeld;
    private bool _saveAskedWhileHeld;

    public PreferenceStore()
    {
        _values = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
    }

    private PreferenceStore(PreferenceFile file)
    {
        _file = file;
        _values = file.Load();
    }

    /// <summary>
    /// Opens the store saved at <paramref name="path"/>. A missing file gives an empty store; an unreadable one is
    /// logged, moved aside and also gives an empty store.
    /// </summary>
    public static PreferenceStore OpenFile(string path)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        return new PreferenceStore(new PreferenceFile(Path.GetFullPath(path)));
    }

    /// <summary>Whether the store's file existed at open but could not be read: it was kept aside and the store started empty.</summary>
    public bool OpenedUnreadable => _file?.WasUnreadable == true;

    /// <summary>Where this user's preferences are kept: <see cref="FileName"/> in <see cref="UserDataFolder"/>.</summary>
    public static string DefaultFilePath() => Path.Combine(UserDataFolder.Resolve(), FileName);

    /// <summary>
    /// Whether <paramref name="fileName"/> names the store's file or one of its own beside it (the temporary file of a
    /// save, an unreadable file kept aside), as a file system that ignores case or trailing dots would see it.
    /// </summary>
    public static bool IsOwnFileName(string fileName)
    {
        ArgumentNullException.ThrowIfNull(fileName);
        string name = fileName.TrimEnd('.', ' ');
        return name.Equals(FileName, StringComparison.OrdinalIgnoreCase)
            || name.StartsWith(FileName + ".", StringComparison.OrdinalIgnoreCase);
    }

    public int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, PreferenceKind.Int, out var value) ? value.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, PreferenceKind.Float, out var value) ? value.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        TryGet(key, PreferenceKind.String, out var value) ? value.Text : defaultValue;

    public void SetInt(string key, int value) => Set(key, PreferenceValue.FromInt(value));

    public void SetFloat(string key, float value) => Set(key, PreferenceValue.FromFloat(value));

    public void SetString(string key, string value)
    {
        RequireWellFormed(value, nameof(value));
        Set(key, PreferenceValue.FromString(value));
    }

    /// <summary>True when <paramref name="key"/> holds a value of any kind.</summary>
    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (_values.Remove(key))
        {
            _hasUnsavedChanges = true;
        }
    }

    public void DeleteAll()
    {
        if (_values.Count > 0)
        {
            _values.Clear();
            _hasUnsavedChanges = true;
        }
    }

    /// <summary>Raised after each save that did not reach the disk, so the game can tell the player.</summary>
    public event Action<SaveFailure>? SaveFailed;

    /// <summary>Writes the values to the store's file if any changed; a failed save is logged, raises <see cref="SaveFailed"/> and is tried again by the next.</summary>
    public void Save()
    {
        if (_savesHeld > 0)
        {
            _saveAskedWhileHeld = true;
            return;
        }

        if (_file is null || !_hasUnsavedChanges)
        {
            return;
        }

        if (_file.Save(_values, out var failure))
        {
            _hasUnsavedChanges = false;
        }
        else
        {
            SaveFailed?.Invoke(failure);
        }
    }

    /// <summary>Runs <paramref name="work"/> with the saves it asks for held back, then saves once if it asked for any, even when it throws.</summary>
    /// <remarks>Quitting runs one save hook after another; held back, they write and flush the file once instead of once each.</remarks>
    public void SaveOnceAfter(Action work)
    {
        ArgumentNullException.ThrowIfNull(work);
        _savesHeld++;
        try
        {
            work();
        }
        finally
        {
            _savesHeld--;
            if (_savesHeld == 0 && _saveAskedWhileHeld)
            {
                _saveAskedWhileHeld = false;
                Save();
            }
        }
    }

    private bool TryGet(string key, PreferenceKind kind, out PreferenceValue value) =>
        _values.TryGetValue(key, out value) && value.Kind == kind;

    private void Set(string key, PreferenceValue value)
    {
        RequireWellFormed(key, nameof(key));
        ref var stored = ref CollectionsMarshal.GetValueRefOrAddDefault(_values, key, out bool existed);
        if (!existed || stored != value)
        {
            stored = value;
            _hasUnsavedChanges = true;
        }
    }

    // A lone surrogate has no UTF-8 form: the file would hold another key or text than the one given.
    private static void RequireWellFormed(string text, string parameterName)
    {
        ArgumentNullException.ThrowIfNull(text, parameterName);
        for (int i = text.AsSpan().IndexOfAnyInRange('\uD800', '\uDFFF'); i >= 0 && i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                i++;
            }
            else if (char.IsSurrogate(text[i]))
            {
                throw new ArgumentException("Preference keys and texts must be well-formed Unicode, without lone surrogates.", parameterName);
            }
        }
    }
}
