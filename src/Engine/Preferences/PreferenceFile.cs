using Engine.Diagnostics;

namespace Engine.Preferences;

/// <summary>The file behind a store: read once at open, replaced whole at each save.</summary>
/// <remarks>
/// A save writes a temporary file beside the target, flushes it to disk, renames it over the target and flushes the
/// folder, so the target always holds a whole old or a whole new version, and after a save the new one. A file that cannot be read is moved aside, never
/// overwritten: if it cannot be moved at open, saves try again and write nothing until the move succeeds.
/// </remarks>
internal sealed class PreferenceFile
{
    private readonly string _path;
    private readonly string _directory;
    private readonly string _temporaryPath;
    private bool _unreadableFileInPlace;

    /// <summary>Whether the file was there at open but could not be read, so the values started empty.</summary>
    public bool WasUnreadable { get; private set; }

    public PreferenceFile(string fullPath)
    {
        _path = fullPath;
        _directory = Path.GetDirectoryName(fullPath)
            ?? throw new ArgumentException($"'{fullPath}' names no file inside a folder.", nameof(fullPath));
        _temporaryPath = fullPath + ".tmp";
    }

    public Dictionary<string, PreferenceValue> Load()
    {
        DeleteUnfinishedSave();
        var values = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        if (!File.Exists(_path))
        {
            return values;
        }

        string problem;
        try
        {
            if (PreferenceFileFormat.TryRead(File.ReadAllBytes(_path), values, out problem))
            {
                return values;
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            problem = exception.Message;
        }

        values.Clear();
        WasUnreadable = true;
        if (TryMoveAside(out string asidePath, out var moveFailure))
        {
            Log.Error($"Preferences file '{_path}' could not be read ({problem}); it was kept as '{asidePath}' and preferences start empty.");
        }
        else
        {
            _unreadableFileInPlace = true;
            Log.Error($"Preferences file '{_path}' could not be read ({problem}) nor moved aside ({moveFailure.Detail}); preferences start empty and are not saved over it.");
        }

        return values;
    }

    /// <summary>Replaces the file with <paramref name="values"/>; on failure logs why, says it in <paramref name="failure"/> and leaves the old file as it was.</summary>
    public bool Save(Dictionary<string, PreferenceValue> values, out SaveFailure failure)
    {
        failure = default;
        if (_unreadableFileInPlace && !MoveUnreadableFileAsideBeforeSave(out failure))
        {
            return false;
        }

        try
        {
            Directory.CreateDirectory(_directory);
            using (var stream = new FileStream(_temporaryPath, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                PreferenceFileFormat.Write(stream, values);
                stream.Flush(flushToDisk: true);
            }

            File.Move(_temporaryPath, _path, overwrite: true);
            if (!FolderFlush.TryFlush(_directory, out string problem))
            {
                // The new file is in place and whole; only its survival of a power cut is not assured.
                Log.Warning($"Preferences were saved to '{_path}', but {problem}; a power cut now could bring back the older file.");
            }

            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences could not be saved to '{_path}' ({exception.Message}); the file there is unchanged and the values stay in memory.");
            TryDelete(_temporaryPath);
            failure = SaveFailure.Of(exception);
            return false;
        }
    }

    private bool MoveUnreadableFileAsideBeforeSave(out SaveFailure failure)
    {
        failure = default;
        if (!File.Exists(_path) || TryMoveAside(out _, out failure))
        {
            _unreadableFileInPlace = false;
            return true;
        }

        Log.Error($"Preferences were not saved: the unreadable file '{_path}' still cannot be moved aside ({failure.Detail}).");
        return false;
    }

    private bool TryMoveAside(out string asidePath, out SaveFailure failure)
    {
        asidePath = FreeAsidePath();
        try
        {
            File.Move(_path, asidePath, overwrite: false);
            failure = default;
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            failure = SaveFailure.Of(exception);
            return false;
        }
    }

    private string FreeAsidePath()
    {
        for (int number = 1; ; number++)
        {
            string candidate = $"{_path}.corrupt-{number}";
            if (!Path.Exists(candidate))
            {
                return candidate;
            }
        }
    }

    // The target was never replaced by an unfinished save, so it still holds the last whole version.
    private void DeleteUnfinishedSave()
    {
        if (File.Exists(_temporaryPath) && TryDelete(_temporaryPath))
        {
            Log.Warning($"Removed '{_temporaryPath}', left by a save that did not finish; '{_path}' is read instead.");
        }
    }

    private static bool TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
