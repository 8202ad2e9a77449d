using System.Globalization;
using Engine.Diagnostics;

namespace Engine.Raylib.Text;

/// <summary>
/// Remembers, in a small file in the data folder, which face the font lookup chose for each script, so that a start asks
/// fontconfig nothing. The answers hold while the font folders are as they were: a font installed, removed or replaced
/// changes a folder's time, and the file is then read as empty and written afresh.
/// </summary>
/// <remarks>A file that cannot be read or written is reported once; the lookups then simply run each start.</remarks>
internal sealed class FontLookupCache
{
    private const string Header = "font lookups 1";
    private const string NoFace = "-";

    private readonly string _path;
    private readonly string _stamp;
    private readonly Dictionary<(TextScript Script, bool Bold), FontFace?> _answers = [];
    private bool _reportedWriteFailure;

    private FontLookupCache(string path, string stamp)
    {
        _path = path;
        _stamp = stamp;
    }

    /// <summary>The cache kept at <paramref name="path"/>, valid for font folders in the state <paramref name="stamp"/> describes.</summary>
    public static FontLookupCache Open(string path, string stamp)
    {
        var cache = new FontLookupCache(path, stamp);
        cache.Read();
        return cache;
    }

    /// <summary>A description of the font folders that changes when a font file in them is added, removed or replaced.</summary>
    public static string StampOf(IEnumerable<string> folders)
    {
        int count = 0;
        long newest = 0;
        foreach (string root in folders.Where(Directory.Exists))
        {
            try
            {
                foreach (string folder in Directory.EnumerateDirectories(root, "*", SearchOption.AllDirectories).Prepend(root))
                {
                    count++;
                    newest = Math.Max(newest, Directory.GetLastWriteTimeUtc(folder).Ticks);
                }
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A folder that cannot be walked still counts as seen; its fonts are fontconfig's business.
                count++;
            }
        }

        return string.Create(CultureInfo.InvariantCulture, $"{count} {newest}");
    }

    public bool TryGet(TextScript script, bool bold, out FontFace? face) => _answers.TryGetValue((script, bold), out face);

    /// <summary>Keeps an answer (none included: a script without a font is not looked up again) and writes the file.</summary>
    public void Remember(TextScript script, bool bold, FontFace? face)
    {
        _answers[(script, bold)] = face;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            string temporary = _path + ".new";
            File.WriteAllLines(temporary, Lines());
            File.Move(temporary, _path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!_reportedWriteFailure)
            {
                _reportedWriteFailure = true;
                Log.Warning($"The font lookups could not be kept in \"{_path}\": {exception.Message}");
            }
        }
    }

    private IEnumerable<string> Lines()
    {
        yield return Header;
        yield return _stamp;
        foreach (var ((script, bold), face) in _answers)
        {
            string answer = face is { } found ? string.Create(CultureInfo.InvariantCulture, $"{found.Index}\t{found.Path}") : NoFace;
            yield return string.Create(CultureInfo.InvariantCulture, $"{script}\t{(bold ? 1 : 0)}\t{answer}");
        }
    }

    private void Read()
    {
        string[] lines;
        try
        {
            if (!File.Exists(_path))
            {
                return;
            }

            lines = File.ReadAllLines(_path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The font lookups in \"{_path}\" could not be read ({exception.Message}); fonts are looked up afresh.");
            return;
        }

        if (lines.Length < 2 || lines[0] != Header || lines[1] != _stamp)
        {
            return;
        }

        foreach (string line in lines.Skip(2))
        {
            // A line that does not read is dropped: its script is simply looked up again.
            string[] fields = line.Split('\t', 4);
            if (fields.Length >= 3 && Enum.TryParse(fields[0], out TextScript script) && fields[1] is "0" or "1")
            {
                bool bold = fields[1] == "1";
                if (fields is [_, _, NoFace])
                {
                    _answers[(script, bold)] = null;
                }
                else if (fields.Length == 4 && int.TryParse(fields[2], NumberStyles.None, CultureInfo.InvariantCulture, out int index) && File.Exists(fields[3]))
                {
                    _answers[(script, bold)] = new FontFace(fields[3], index);
                }
            }
        }
    }
}
