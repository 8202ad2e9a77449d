/*
 * Checks that font lookups are kept in a file and reused by a later start, and looked up again
 * once they can no longer be relied on. A restart is played by calling FontLookupCache.Open twice
 * on the same path, with the stamp deciding whether the earlier answers still count. xUnit builds
 * a new instance for each test, so each gets its own temporary folder, deleted in Dispose.
 */
using Engine.Raylib.Text;

namespace Engine.Raylib.Tests.Text;

public sealed class FontLookupCacheTests : IDisposable
{
    /// <summary>
    /// Serves as the font path because a remembered answer counts only while its file exists.
    /// </summary>
    private static readonly string s_existingFile = typeof(FontLookupCacheTests).Assembly.Location;

    private readonly string _folder = Directory.CreateTempSubdirectory("font-lookups-").FullName;

    /// <summary>
    /// The data folder does not exist yet, so the cache has to create it before its first write.
    /// </summary>
    private string CachePath => Path.Combine(_folder, "data", "font-lookups.cache");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_later_start_is_answered_from_the_file_without_asking_fontconfig()
    {
        int asked = 0;
        // The stub's third line lists en and ja, and its second line, 3, comes back as the face
        // index.
        var first = new SystemFontLocator(_ => { asked++; return $"{s_existingFile}\n3\nen|ja\n200\n"; }, FontLookupCache.Open(CachePath, "stamp"));
        var latin = first.Find(TextScript.Latin);
        var bold = first.Find(TextScript.Latin, bold: true);
        var none = first.Find(TextScript.Hangul);
        int askedAtFirst = asked;

        // Nothing saved or closed the first cache, so Remember must already have written the file.
        // Asking throws here, so the stub's face can only come from there.
        var later = new SystemFontLocator(_ => throw new InvalidOperationException("fc-match was run again"), FontLookupCache.Open(CachePath, "stamp"));

        Assert.Equal(new FontFace(s_existingFile, 3), latin);
        Assert.Equal((latin, bold, none), (later.Find(TextScript.Latin), later.Find(TextScript.Latin, bold: true), later.Find(TextScript.Hangul)));
        Assert.Null(none);
        Assert.True(askedAtFirst > 0);
    }

    [Theory]
    [InlineData("another stamp")]
    [InlineData(null)]
    public void Changed_font_folders_or_a_damaged_file_mean_asking_again(string? laterStamp)
    {
        FontLookupCache.Open(CachePath, "stamp").Remember(TextScript.Latin, bold: false, new FontFace(s_existingFile, 0));
        if (laterStamp is null)
        {
            // The stamp line matches the one passed to Open below, so the broken entries
            // themselves must be turned down without an exception.
            File.WriteAllText(CachePath, "font lookups 1\nstamp\nLatin\tmaybe\t0\nHan\t0\tzero\t/x\n\u0000\u0001");
        }

        var cache = FontLookupCache.Open(CachePath, laterStamp ?? "stamp");

        Assert.False(cache.TryGet(TextScript.Latin, bold: false, out _));
        Assert.False(cache.TryGet(TextScript.Han, bold: false, out _));
    }

    [Fact]
    public void An_answer_naming_a_font_that_is_gone_is_asked_again()
    {
        string font = Path.Combine(_folder, "gone.ttf");
        File.WriteAllBytes(font, [0]);
        FontLookupCache.Open(CachePath, "stamp").Remember(TextScript.Greek, bold: false, new FontFace(font, 0));
        // The stamp stays the same, so only the missing file can cause the miss.
        File.Delete(font);

        Assert.False(FontLookupCache.Open(CachePath, "stamp").TryGet(TextScript.Greek, bold: false, out _));
    }

    [Fact]
    public void The_stamp_changes_when_a_font_is_added_or_a_font_folder_appears()
    {
        string fonts = Directory.CreateDirectory(Path.Combine(_folder, "fonts")).FullName;
        // Dating the folder back a day makes the write of new.ttf move its time clearly, even
        // where file times are coarse.
        Directory.SetLastWriteTimeUtc(fonts, DateTime.UtcNow.AddDays(-1));
        string before = FontLookupCache.StampOf([fonts, Path.Combine(_folder, "missing")]);

        File.WriteAllBytes(Path.Combine(fonts, "new.ttf"), [0]);
        string afterFile = FontLookupCache.StampOf([fonts]);
        Directory.CreateDirectory(Path.Combine(fonts, "truetype"));
        // Two days back keeps this time from matching the one behind afterFile, should both
        // changes fall in one clock tick.
        Directory.SetLastWriteTimeUtc(fonts, Directory.GetLastWriteTimeUtc(fonts).AddDays(-2));

        Assert.NotEqual(before, afterFile);
        Assert.NotEqual(afterFile, FontLookupCache.StampOf([fonts]));
        Assert.Equal(FontLookupCache.StampOf([fonts]), FontLookupCache.StampOf([fonts]));
    }

    [Fact]
    public void A_cache_that_cannot_be_written_still_answers_for_this_start()
    {
        // A file in the folder's place makes creating that folder fail.
        File.WriteAllText(Path.Combine(_folder, "data"), "a file where the folder should be");
        var cache = FontLookupCache.Open(CachePath, "stamp");

        cache.Remember(TextScript.Kana, bold: false, null);

        // True with a null face means "known to have no font", which differs from a miss.
        Assert.True(cache.TryGet(TextScript.Kana, bold: false, out var face));
        Assert.Null(face);
    }
}
