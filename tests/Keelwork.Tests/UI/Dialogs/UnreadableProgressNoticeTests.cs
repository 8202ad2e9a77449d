/*
 * Checks what the player sees at start when the preference file cannot be read, and that a missing
 * file counts as a normal first start. The file is written before the store opens it, because the
 * store settles OpenedUnreadable while opening, and the notice then works from that store once the
 * scene runs.
 */
using Engine.Core;
using Engine.Preferences;
using Keelwork.UI.Dialogs;

namespace Keelwork.Tests.UI.Dialogs;

public sealed class UnreadableProgressNoticeTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brindleway-unreadable-");

    private string FilePath => Path.Combine(_folder.FullName, PreferenceStore.FileName);

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// The first text is JSON cut off in the middle of a property name, as a half-written file
    /// would be; null means that no file is written.
    /// </summary>
    [Theory]
    [InlineData("{ \"P0.TotalCoins\": { \"Type\": \"Int\", \"Va", true)]
    [InlineData(null, false)]
    public void At_start_the_player_is_told_once_when_their_saved_progress_could_not_be_read(string? fileText, bool told)
    {
        if (fileText is not null)
        {
            File.WriteAllText(FilePath, fileText);
        }

        var store = PreferenceStore.OpenFile(FilePath);
        var fixture = new DialogFixture(build: () =>
        {
            EngineContext.Current.SetService(store);
            new GameObject("Interface").AddComponent<UnreadableProgressNotice>();
        });
        // The second frame gives a notice that repeated itself on update the chance to open
        // another dialog.
        fixture.Host.RunFrames(2);

        var shown = fixture.Manager.GetComponentsInChildren<DialogInstance>();
        Assert.Equal(told, store.OpenedUnreadable);
        Assert.Equal(told ? 1 : 0, shown.Length);
        if (told)
        {
            Assert.Equal("Your saved progress could not be read.", DialogFixture.TextOf(shown[0], DialogInstance.TextPlaceholder));
            Assert.Equal("The old file was kept.", DialogFixture.TextOf(shown[0], DialogInstance.Text2Placeholder));
            // The unreadable content is kept under a numbered name beside the original path.
            Assert.True(File.Exists(FilePath + ".corrupt-1"));
        }
    }
}
