/*
 * Tests a scene component that can create a set of generic items by itself. Load puts it into a
 * scene, applies the settings, runs one frame and returns the instance for inspection.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Support;
using Keelwork.Structure.GameItemContexts;
using Keelwork.Structure.GameItems;

namespace Keelwork.Tests.Structure.GameItemContexts;

public class GenericGameItemManagerTests
{
    private static GenericGameItemManager Load(Action<GenericGameItemManager> configure)
    {
        var host = new HeadlessHost();
        // The settings are applied after AddComponent on an active object but before the first
        // frame.
        host.Load(new SceneFixture("Generic", () => configure(new GameObject("Generic").AddComponent<GenericGameItemManager>())));
        host.RunFrame();
        return GenericGameItemManager.Instance!;
    }

    [Fact]
    public void Without_auto_creation_there_is_no_manager()
    {
        // An empty configuration leaves auto-creation off, and the item manager then stays null
        // instead of being empty.
        Assert.Null(Load(_ => { }).GenericGameItems);
    }

    [Theory]
    [InlineData(GameItemUnlockMode.Custom, 3)]
    [InlineData(GameItemUnlockMode.Coins, 4)]
    public void Auto_creation_makes_items_numbered_from_one(GameItemUnlockMode unlockMode, int count)
    {
        var manager = Load(generic =>
        {
            generic.AutoCreateItems = true;
            generic.NumberOfItems = count;
            generic.UnlockMode = unlockMode;
        });

        // Compares the whole sequence, so a count of 3 must give exactly 1, 2, 3 in that order.
        Assert.Equal(Enumerable.Range(1, count), manager.GenericGameItems!.Items.Select(item => item.Number));
    }
}
