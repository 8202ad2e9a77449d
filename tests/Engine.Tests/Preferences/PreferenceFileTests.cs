/*
 * Checks how preferences survive on disk: what a save writes, what opening reads back, and what
 * happens when either goes wrong. Values live in memory until Save, which writes a temporary file
 * and then puts it in place of the real one. Opening reads strict JSON with sections for ints,
 * floats and strings, and moves a file it cannot read aside. The tests open several stores on one
 * sandbox file, because a new store shows only what reached the disk, and the sandbox collects the
 * log.
 */
using System.Globalization;
using System.Text;
using Engine.Diagnostics;
using Engine.Preferences;

namespace Engine.Tests.Preferences;

public class PreferenceFileTests
{
    [Fact]
    public void Reopening_after_a_save_sees_the_same_values()
    {
        using var sandbox = new PreferenceSandbox();
        var store = sandbox.Open();
        store.SetInt("level", 12);
        store.SetInt("lowest", int.MinValue);
        store.SetInt("highest", int.MaxValue);
        store.SetFloat("volume", 0.75f);
        // Quotes, a line break, a backslash and a character outside the basic plane must all pass
        // through escaping and UTF-8. The entries below do the same for keys, including an empty
        // key and one with control characters.
        store.SetString("name", "Ada \"the\" player\n\\ 🎲");
        store.SetString("empty", string.Empty);
        store.SetInt("ключ", 1);
        store.SetString("鍵 🎲", "値");
        store.SetFloat("", -1.5f);
        store.SetString("controls \u0001\b\f\r\t", "\u001f\u007f\u2028");
        store.Save();

        var reopened = sandbox.Open();

        Assert.Equal(12, reopened.GetInt("level"));
        Assert.Equal(int.MinValue, reopened.GetInt("lowest"));
        Assert.Equal(int.MaxValue, reopened.GetInt("highest"));
        Assert.Equal(0.75f, reopened.GetFloat("volume"));
        Assert.Equal("Ada \"the\" player\n\\ 🎲", reopened.GetString("name"));
        // The default is given to show that a stored empty text counts as present and is not
        // replaced by it.
        Assert.Equal(string.Empty, reopened.GetString("empty", "default"));
        Assert.Equal(1, reopened.GetInt("ключ"));
        Assert.Equal("値", reopened.GetString("鍵 🎲"));
        Assert.Equal(-1.5f, reopened.GetFloat(""));
        Assert.Equal("\u001f\u007f\u2028", reopened.GetString("controls \u0001\b\f\r\t"));
        // The key holds a float, so asking for an int gives the default and not a converted 0.75.
        Assert.Equal(0, reopened.GetInt("volume", 0));
        Assert.Empty(sandbox.Logged);
        // Neither a temporary file nor a file kept aside may be left next to the saved one.
        Assert.Equal([PreferenceStore.FileName], sandbox.FileNames());
    }

    /// <summary>
    /// The values cover the edges of the format: the smallest subnormal and normal numbers,
    /// negative zero, 16777216 where floats stop holding every whole number, the largest values,
    /// and NaN and the infinities, which JSON numbers cannot express.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(1f / 3f)]
    [InlineData(float.Epsilon)]
    [InlineData(-float.Epsilon)]
    [InlineData(-0f)]
    [InlineData(1.17549435E-38f)]
    [InlineData(16777216f)]
    [InlineData(123456.79f)]
    [InlineData(3.0000002e20f)]
    [InlineData(float.MaxValue)]
    [InlineData(float.MinValue)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void Floats_read_back_bit_for_bit_whatever_the_culture(float value)
    {
        using var sandbox = new PreferenceSandbox();
        // Kept so that the finally block can restore it, and code that runs later does not inherit
        // the German culture.
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // A culture with a decimal comma catches formatting that is not culture-invariant.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            var store = sandbox.Open();
            store.SetFloat("value", value);
            store.Save();

            // The default is a value that no case uses, so a key that was not read cannot pass for
            // a stored one.
            float read = sandbox.Open().GetFloat("value", 42f);

            // Bits are compared because 0 and -0 are equal as numbers although their sign bits
            // differ.
            Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(read));
            Assert.Empty(sandbox.Errors);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Writes_reach_the_file_only_when_saved()
    {
        using var sandbox = new PreferenceSandbox();
        var store = sandbox.Open();
        store.SetInt("score", 1);
        store.Save();

        store.SetInt("score", 2);
        store.SetString("unsaved", "text");

        Assert.Equal(2, store.GetInt("score"));
        // A second store reads the file itself, so it shows 1 while the first store already
        // answers 2 from memory.
        var other = sandbox.Open();
        Assert.Equal(1, other.GetInt("score"));
        Assert.False(other.HasKey("unsaved"));
    }

    [Fact]
    public void Saves_held_back_write_once_at_the_end_even_when_the_work_throws()
    {
        using var sandbox = new PreferenceSandbox();
        var store = sandbox.Open();
        int scoreOnDiskDuringWork = -1;

        // The exception still reaches the caller, and the save that was held back is written
        // before it does.
        Assert.Throws<InvalidOperationException>(() => store.SaveOnceAfter(() =>
        {
            store.SetInt("score", 1);
            store.Save();
            // A nested call must not write when it ends, because the outer one is still holding
            // saves back.
            store.SaveOnceAfter(() =>
            {
                store.SetInt("coins", 5);
                store.Save();
            });
            // Both saves have been asked for by now, yet the file does not exist, so the lookup
            // gives its default of -1.
            scoreOnDiskDuringWork = sandbox.Open().GetInt("score", -1);
            throw new InvalidOperationException("a quit hook failed");
        }));

        Assert.Equal(-1, scoreOnDiskDuringWork);
        var reopened = sandbox.Open();
        Assert.Equal(1, reopened.GetInt("score"));
        Assert.Equal(5, reopened.GetInt("coins"));

        // No save is asked for inside the action, so none is made at the end and the file keeps
        // the old score of 1.
        store.SaveOnceAfter(() => store.SetInt("score", 2));
        Assert.Equal(1, sandbox.Open().GetInt("score"));
    }

    [Fact]
    public void Deleted_keys_stay_deleted_after_reopening()
    {
        using var sandbox = new PreferenceSandbox();
        var store = sandbox.Open();
        store.SetInt("a", 1);
        store.SetInt("b", 2);
        store.Save();

        // Deleting a key counts as a change, so the next save writes the file without it.
        store.DeleteKey("a");
        store.Save();
        var afterDelete = sandbox.Open();

        Assert.False(afterDelete.HasKey("a"));
        Assert.Equal(2, afterDelete.GetInt("b"));
        afterDelete.DeleteAll();
        afterDelete.Save();
        Assert.False(sandbox.Open().HasKey("b"));
    }

    [Fact]
    public void Save_writes_only_when_something_changed_since_the_last_save()
    {
        using var sandbox = new PreferenceSandbox();
        var store = sandbox.Open();
        // Nothing was set, so saving a new store does not even create the file.
        store.Save();
        Assert.False(File.Exists(sandbox.FilePath));

        store.SetInt("a", 1);
        store.Save();
        // Removing the file makes a write visible: if it exists again after a save, that save
        // wrote it. The store does not notice the removal, since it goes by its own changes.
        File.Delete(sandbox.FilePath);
        store.Save();
        // Setting the value a key already has and deleting a key that is not there leave nothing
        // to save.
        store.SetInt("a", 1);
        store.DeleteKey("never set");
        store.Save();
        Assert.False(File.Exists(sandbox.FilePath));

        store.SetFloat("b", -0f);
        store.Save();
        File.Delete(sandbox.FilePath);
        // Negative zero again is the same value, so this must not lead to a write.
        store.SetFloat("b", -0f);
        store.Save();
        Assert.False(File.Exists(sandbox.FilePath));

        // Zero and negative zero are different values, so this is a change.
        store.SetFloat("b", 0f);
        store.Save();
        Assert.True(File.Exists(sandbox.FilePath));
    }

    [Fact]
    public void A_missing_file_gives_an_empty_store_and_a_save_makes_its_folders()
    {
        using var sandbox = new PreferenceSandbox();
        // Two levels of folders are missing, and opening must accept that without logging, since a
        // first start looks just like this.
        string path = Path.Combine(sandbox.Folder, "not", "yet", PreferenceStore.FileName);

        var store = PreferenceStore.OpenFile(path);
        Assert.False(store.HasKey("a"));
        store.SetInt("a", 1);
        store.Save();

        Assert.Equal(1, PreferenceStore.OpenFile(path).GetInt("a"));
        Assert.Empty(sandbox.Logged);
    }

    /// <summary>
    /// Together these allow a byte order mark, any order of sections, empty or repeated sections,
    /// free white space, whole numbers for floats, and exponents. Both 20E-1 and 0.2e1 are 2, which
    /// is why the samples can share one expected value.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("\uFEFF{\"ints\": {\"a\": 1}}")]
    [InlineData("{ \"floats\": { \"b\": 2, \"nan\": \"NaN\" }, \"strings\": {} }")]
    [InlineData("\t{\r\n\"floats\" :{\"b\":20E-1},\"ints\":{ },\"ints\":{\"a\":1 ,\"z\": -0}\n}\n")]
    [InlineData("{\"floats\": {\"b\": 0.2e1, \"c\": -1.5E+2}, \"ints\": {\"a\": 1}}")]
    public void Files_edited_by_hand_are_read_when_well_formed(string text)
    {
        using var sandbox = new PreferenceSandbox();
        // The encoder adds no byte order mark of its own, so the only one in these files is the
        // one written in the sample.
        File.WriteAllText(sandbox.FilePath, text, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));

        var store = sandbox.Open();

        // The expected value depends on the sample: a text that names the key gives it the value
        // 1, and otherwise the lookup must fall back to 0.
        Assert.Equal(text.Contains("\"a\"", StringComparison.Ordinal) ? 1 : 0, store.GetInt("a"));
        Assert.Equal(text.Contains("\"b\"", StringComparison.Ordinal) ? 2f : 0f, store.GetFloat("b"));
        Assert.Empty(sandbox.Errors);
        Assert.Equal([PreferenceStore.FileName], sandbox.FileNames());
    }

    [Fact]
    public void Escaped_texts_in_a_hand_edited_file_read_as_their_characters()
    {
        using var sandbox = new PreferenceSandbox();
        File.WriteAllText(sandbox.FilePath, "{\"strings\": {\"k\\u00e9\\n\": \"\\ud83c\\udfb2 \\\"q\\\" \\/ \\\\ \\b\\f\\r\\t\", \"plain\": \"é\"}}");

        var store = sandbox.Open();

        Assert.Equal("🎲 \"q\" / \\ \b\f\r\t", store.GetString("ké\n"));
        Assert.Equal("é", store.GetString("plain"));
        Assert.Empty(sandbox.Errors);
    }

    /// <summary>
    /// Each row has a description and the exact bytes of a file. Many hold a valid entry named kept
    /// before the damage, so a reader that keeps what it has read so far is caught. Out-of-range
    /// numbers are here because a careless conversion hides them: 4294967296 is 2^32 and would wrap
    /// to 0 as an int, and 1e39 is above the float limit of about 3.4e38 and would become infinity.
    /// </summary>
    public static TheoryData<string, byte[]> CorruptFiles() => new()
    {
        { "empty", [] },
        { "garbage bytes", [0xFF, 0xFE, 0x00, 0x13, 0x37, 0x80, 0x7B] },
        { "invalid UTF-8 in a key", [.. "{\"strings\":{\""u8, 0xC3, 0x28, .. "\":\"x\"}}"u8] },
        { "truncated", Encoding.UTF8.GetBytes("{\"ints\": {\"kept\": 1, \"level\": 1") },
        { "top level is an array", Encoding.UTF8.GetBytes("[1, 2, 3]") },
        { "unknown section", Encoding.UTF8.GetBytes("{\"ints\": {\"kept\": 1}, \"bools\": {}}") },
        { "section is not an object", Encoding.UTF8.GetBytes("{\"ints\": [1]}") },
        { "text where an int belongs", Encoding.UTF8.GetBytes("{\"ints\": {\"kept\": 1, \"level\": \"3\"}}") },
        { "fraction where an int belongs", Encoding.UTF8.GetBytes("{\"ints\": {\"level\": 1.5}}") },
        { "int out of range", Encoding.UTF8.GetBytes("{\"ints\": {\"level\": 4294967296}}") },
        { "unknown float name", Encoding.UTF8.GetBytes("{\"floats\": {\"volume\": \"loud\"}}") },
        { "float above a float's range", Encoding.UTF8.GetBytes("{\"ints\": {\"kept\": 1}, \"floats\": {\"volume\": 1e39}}") },
        { "float below a float's range", Encoding.UTF8.GetBytes("{\"floats\": {\"volume\": -3.5e38}}") },
        { "number where a text belongs", Encoding.UTF8.GetBytes("{\"strings\": {\"name\": 5}}") },
        { "one key in two sections", Encoding.UTF8.GetBytes("{\"ints\": {\"kept\": 1}, \"strings\": {\"kept\": \"1\"}}") },
        { "trailing comma", Encoding.UTF8.GetBytes("{\"ints\": {\"kept\": 1,}}") },
        { "comment", Encoding.UTF8.GetBytes("{\"ints\": {\"kept\": 1 /* one */}}") },
        { "missing comma", Encoding.UTF8.GetBytes("{\"ints\": {\"kept\": 1 \"level\": 2}}") },
        { "text after the object", Encoding.UTF8.GetBytes("{\"ints\": {\"kept\": 1}} {}") },
        { "key without quotes", Encoding.UTF8.GetBytes("{\"ints\": {kept: 1}}") },
        { "leading zero", Encoding.UTF8.GetBytes("{\"ints\": {\"kept\": 1, \"level\": 01}}") },
        { "plus sign", Encoding.UTF8.GetBytes("{\"ints\": {\"level\": +1}}") },
        { "exponent where an int belongs", Encoding.UTF8.GetBytes("{\"ints\": {\"level\": 1e2}}") },
        { "fraction without digits", Encoding.UTF8.GetBytes("{\"floats\": {\"volume\": 1.}}") },
        { "true where an int belongs", Encoding.UTF8.GetBytes("{\"ints\": {\"kept\": true}}") },
        { "object where a text belongs", Encoding.UTF8.GetBytes("{\"strings\": {\"name\": {}}}") },
        { "unclosed text", Encoding.UTF8.GetBytes("{\"strings\": {\"name\": \"Ada}}") },
        { "line break inside a text", Encoding.UTF8.GetBytes("{\"strings\": {\"name\": \"A\nda\"}}") },
        { "unknown escape", Encoding.UTF8.GetBytes("{\"strings\": {\"name\": \"\\x41\"}}") },
        { "short unicode escape", Encoding.UTF8.GetBytes("{\"strings\": {\"name\": \"\\u41\"}}") },
        { "lone surrogate escaped in a key", Encoding.UTF8.GetBytes("{\"strings\": {\"\\ud800\": \"x\"}}") },
        { "low surrogate first", Encoding.UTF8.GetBytes("{\"strings\": {\"name\": \"\\udc00\\ud800\"}}") },
        { "invalid UTF-8 in an escaped text", [.. "{\"strings\":{\"k\":\"\\n"u8, 0xE2, 0x28, 0xA1, .. "\"}}"u8] },
    };

    [Theory]
    [MemberData(nameof(CorruptFiles))]
    public void A_corrupt_file_is_kept_aside_and_the_store_starts_empty(string description, byte[] content)
    {
        using var sandbox = new PreferenceSandbox();
        File.WriteAllBytes(sandbox.FilePath, content);
        // The file kept aside has the same name with a numbered ending, and the count starts at 1.
        string asidePath = sandbox.FilePath + ".corrupt-1";

        var store = sandbox.Open();

        // One bad entry rejects the whole file, so even the valid entry before it is not loaded.
        // The description is shown when the check fails.
        Assert.False(store.HasKey("kept"), description);
        var error = Assert.Single(sandbox.Errors);
        Assert.Contains(sandbox.FilePath, error.Text, StringComparison.Ordinal);
        // The file was moved and not copied, so the original name is free, and its bytes are
        // unchanged for anyone who wants to rescue them.
        Assert.Equal([PreferenceStore.FileName + ".corrupt-1"], sandbox.FileNames());
        Assert.Equal(content, File.ReadAllBytes(asidePath));

        store.SetInt("fresh", 1);
        store.Save();

        // The new save makes a normal file beside the one kept aside. Opening it adds no error, so
        // the count below is still one.
        Assert.Equal(1, sandbox.Open().GetInt("fresh"));
        Assert.Equal(content, File.ReadAllBytes(asidePath));
        Assert.Single(sandbox.Errors);
    }

    [Fact]
    public void A_later_corrupt_file_does_not_replace_one_kept_earlier()
    {
        using var sandbox = new PreferenceSandbox();
        File.WriteAllText(sandbox.FilePath, "first");
        sandbox.Open();
        // The first file has been moved away by now, so this makes a new one under the same name.
        File.WriteAllText(sandbox.FilePath, "second");

        sandbox.Open();

        Assert.Equal("first", File.ReadAllText(sandbox.FilePath + ".corrupt-1"));
        // The ending -1 is taken, so the second file gets -2 and the first keeps its content.
        Assert.Equal("second", File.ReadAllText(sandbox.FilePath + ".corrupt-2"));
        Assert.False(File.Exists(sandbox.FilePath));
        Assert.Equal(2, sandbox.Errors.Count());
    }

    [Fact]
    public void A_save_leaves_no_temporary_file_and_a_leftover_one_is_ignored_and_removed()
    {
        using var sandbox = new PreferenceSandbox();
        var store = sandbox.Open();
        store.SetInt("a", 1);
        store.Save();
        Assert.False(File.Exists(sandbox.TemporaryPath));

        // Looks like a save that was cut off halfway. It holds another value for the same key, so
        // reading it by mistake would show 2 instead of 1.
        File.WriteAllText(sandbox.TemporaryPath, "{\"ints\": {\"a\": 2");
        var reopened = sandbox.Open();

        Assert.Equal(1, reopened.GetInt("a"));
        Assert.False(File.Exists(sandbox.TemporaryPath));
        Assert.Empty(sandbox.Errors);
        // The leftover is reported as a warning and not an error, because the real file is
        // complete and no saved value is lost.
        Assert.Contains(sandbox.Logged, entry => entry.Type == LogType.Warning && entry.Text.Contains(sandbox.TemporaryPath, StringComparison.Ordinal));
    }

    [Fact]
    public void A_failed_save_keeps_the_old_file_and_the_values_in_memory_and_the_next_save_retries()
    {
        using var sandbox = new PreferenceSandbox();
        var store = sandbox.Open();
        store.SetInt("a", 1);
        store.Save();
        byte[] saved = File.ReadAllBytes(sandbox.FilePath);

        var failures = new List<SaveFailure>();
        // Subscribed after the good save, so the list holds only what comes from the failing one
        // and the retry.
        store.SaveFailed += failures.Add;

        // A folder where the temporary file should go makes the write fail, even for a privileged user.
        Directory.CreateDirectory(sandbox.TemporaryPath);
        store.SetInt("a", 2);
        store.Save();

        // A failed save does not throw; it is told once through the event and once in the log.
        var failure = Assert.Single(failures);
        Assert.NotEqual(string.Empty, failure.Detail);
        var error = Assert.Single(sandbox.Errors);
        Assert.Contains(sandbox.FilePath, error.Text, StringComparison.Ordinal);
        // The old file is untouched because the write fails at the temporary file, before the real
        // one is replaced.
        Assert.Equal(saved, File.ReadAllBytes(sandbox.FilePath));
        Assert.Equal(2, store.GetInt("a"));

        Directory.Delete(sandbox.TemporaryPath);
        // Nothing is set between the two saves, so this one writes only because the failed save
        // left the change marked as unsaved.
        store.Save();

        Assert.Equal(2, sandbox.Open().GetInt("a"));
        Assert.Single(failures);
    }

    [Fact]
    public void A_save_that_cannot_replace_the_target_removes_its_temporary_file()
    {
        using var sandbox = new PreferenceSandbox();
        // A folder with something in it takes the place of the preference file, so the temporary
        // file can be written but cannot be moved over it.
        Directory.CreateDirectory(sandbox.FilePath);
        File.WriteAllText(Path.Combine(sandbox.FilePath, "inside.txt"), "kept");
        var store = sandbox.Open();

        store.SetInt("a", 1);
        store.Save();

        // Opening and saving together log one error.
        Assert.Single(sandbox.Errors);
        // Path.Exists finds files and folders alike, so nothing of either kind may remain under
        // the temporary name.
        Assert.False(Path.Exists(sandbox.TemporaryPath));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(sandbox.FilePath, "inside.txt")));
        Assert.Equal(1, store.GetInt("a"));
    }

    [Fact]
    public void A_save_into_a_folder_that_cannot_be_made_is_logged()
    {
        using var sandbox = new PreferenceSandbox();
        // A file stands where the parent folder should be, so the folder cannot be created.
        // Opening a store below it still works and gives an empty one.
        string blocker = Path.Combine(sandbox.Folder, "blocker");
        File.WriteAllText(blocker, "a file, not a folder");
        var store = PreferenceStore.OpenFile(Path.Combine(blocker, PreferenceStore.FileName));

        store.SetInt("a", 1);
        store.Save();

        var error = Assert.Single(sandbox.Errors);
        Assert.Contains(Path.Combine(blocker, PreferenceStore.FileName), error.Text, StringComparison.Ordinal);
        // The value stays usable in memory although it could not be written.
        Assert.Equal(1, store.GetInt("a"));
    }

    /// <summary>
    /// The second argument of IOException becomes its HResult. On Unix that is the plain system
    /// error number, such as 28 for a full disk, and on Windows the code sits in the low half of
    /// 0x8007xxxx. The unchecked cast is needed because those constants do not fit into a positive
    /// int. A code without a group of its own ends up as Other.
    /// </summary>
    public static TheoryData<Exception, SaveProblem> Failures() => new()
    {
        { new UnauthorizedAccessException("denied"), SaveProblem.NotAllowed },
        { new IOException("Read-only file system", 30), SaveProblem.NotAllowed },
        { new IOException("No space left on device", 28), SaveProblem.NoSpace },
        { new IOException("There is not enough space on the disk.", unchecked((int)0x80070070)), SaveProblem.NoSpace },
        { new IOException("The process cannot access the file because it is being used by another process.", unchecked((int)0x80070020)), SaveProblem.InUse },
        { new IOException("Input/output error", 5), SaveProblem.Other },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failure_is_told_by_what_the_player_can_do_about_it(Exception exception, SaveProblem expected)
    {
        var failure = SaveFailure.Of(exception);

        // The detail is the exception's own message without changes, so only the problem depends
        // on the sorting.
        Assert.Equal((expected, exception.Message), (failure.Problem, failure.Detail));
    }
}
