/*
 * Checks how a failed preference save reaches the player: as one dialog when a dialog manager
 * exists, and as a logged warning when there is none. Each test opens a store on a file in a
 * temporary folder and sets it as a service, then puts a directory in the way so that
 * Preferences.Save fails. xUnit builds a new instance for each test, so the folder is not shared,
 * and Dispose deletes it afterwards.
 */
using Engine.Core;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Preferences;
using Engine.Tests.Support;
using Keelwork.Core.Persistence;
using Keelwork.UI.Dialogs;

namespace Keelwork.Tests.UI.Dialogs;

public sealed class SaveFailureNoticeTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brindleway-notice-");

    private string FilePath => Path.Combine(_folder.FullName, PreferenceStore.FileName);

    public void Dispose() => _folder.Delete(recursive: true);

    // A folder where the save's temporary file goes makes every save fail, even for a privileged user.
    private void BlockSaves() => Directory.CreateDirectory(FilePath + ".tmp");

    private void UnblockSaves() => Directory.Delete(FilePath + ".tmp");

    [Fact]
    public void The_player_is_told_once_a_session_why_and_the_next_save_tries_again()
    {
        var store = PreferenceStore.OpenFile(FilePath);
        SaveFailureNotice? notice = null;
        var fixture = new DialogFixture(build: () =>
        {
            // The file-backed store is set before the notice is added, so that the notice starts
            // with the store whose saves will fail.
            EngineContext.Current.SetService(store);
            notice = new GameObject("Interface").AddComponent<SaveFailureNotice>();
        });
        BlockSaves();

        Preferences.SetInt("P0.TotalCoins", 12);
        Preferences.Save();
        // A second failing save with a new value: a notice that spoke on each failure would open a
        // second dialog here.
        Preferences.SetInt("P0.TotalCoins", 13);
        Preferences.Save();

        Assert.True(notice!.HasTold);
        var shown = Assert.Single(fixture.Manager.GetComponentsInChildren<DialogInstance>());
        Assert.Equal(1, DialogManager.Count);
        Assert.Equal("Something went wrong", DialogFixture.TextOf(shown, DialogInstance.TitlePlaceholder));
        Assert.Equal("Your progress could not be saved.", DialogFixture.TextOf(shown, DialogInstance.TextPlaceholder));
        Assert.Equal("The save folder may not be written.", DialogFixture.TextOf(shown, DialogInstance.Text2Placeholder));
        Assert.False(File.Exists(FilePath));

        // Nothing is set again after this, so the next save can only write what the store kept in
        // memory.
        UnblockSaves();
        Preferences.Save();

        // Reopening reads from disk: 13 shows that the failed saves lost neither the value nor the
        // later attempt.
        Assert.Equal(13, PreferenceStore.OpenFile(FilePath).GetInt("P0.TotalCoins"));
        Assert.Single(fixture.Manager.GetComponentsInChildren<DialogInstance>());
    }

    [Fact]
    public void Without_a_dialog_manager_the_failure_is_logged_for_the_player()
    {
        var host = new HeadlessHost();
        host.Context.SetService(PreferenceStore.OpenFile(FilePath));
        host.Load(new SceneFixture("Bare", () => new GameObject("Interface").AddComponent<SaveFailureNotice>()));
        BlockSaves();

        Preferences.SetInt("P0.TotalCoins", 12);
        Preferences.Save();

        Assert.True(host.HasLogged(LogType.Warning, "no dialog manager to tell the player"));
    }
}
