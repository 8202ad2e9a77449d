/*
 * Tests that bad data in one item file does not stop the other items from loading. Each test
 * writes three item files into a temporary resource folder, starts a host on it, loads items 1 to
 * 3 and checks both the items and the logged error. In all cases the middle file is the bad one,
 * so the items before and after it show whether loading carried on. Dispose removes the folder.
 */
using Engine.Diagnostics;
using Engine.Hosting;
using Keelwork.Structure.GameItems;
using Keelwork.Tests.Core.Game;

namespace Keelwork.Tests.Structure.GameItems;

public sealed class GameItemBadDataTests : IDisposable
{
    private string? _folder;

    /// <summary>
    /// xUnit calls this after each test case, also after a failed one. The folder is null if the
    /// case stopped before creating it.
    /// </summary>
    public void Dispose()
    {
        if (_folder is not null)
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    /// <summary>
    /// The second value is the path that the error must name, including the index for a null inside
    /// a list, such as _intVariables[0].
    /// </summary>
    [Theory]
    [InlineData("""{ "_starTotalCount": 2, "_variables": null }""", "_variables")]
    [InlineData("""{ "_starTotalCount": 2, "_variables": { "_intVariables": null } }""", "_variables._intVariables")]
    [InlineData("""{ "_starTotalCount": 2, "_variables": { "_intVariables": [null, { "_tag": "Piece1", "_defaultValue": 4 }] } }""", "_variables._intVariables[0]")]
    [InlineData("""{ "_starTotalCount": 2, "_localisableName": null }""", "_localisableName")]
    [InlineData("""{ "_starTotalCount": 2, "_localisableSprites": null }""", "_localisableSprites")]
    [InlineData("""{ "_starTotalCount": 2, "_localisableSprites": [null] }""", "_localisableSprites[0]")]
    [InlineData("""{ "_starTotalCount": 2, "_localisablePrefabs": [null] }""", "_localisablePrefabs[0]")]
    public void A_null_in_an_item_file_is_one_error_naming_file_and_field_and_the_item_loads_with_its_defaults(string level2, string field)
    {
        _folder = ResourceFolder.Create(
            ("Level/Level_1.json", """{ "_starTotalCount": 3 }"""),
            ("Level/Level_2.json", level2),
            ("Level/Level_3.json", """{ "_starTotalCount": 4 }"""));
        var host = new HeadlessHost(resourceFolder: _folder);
        host.Load(GameManagerScene.With());
        var levels = new LevelGameItemManager();

        levels.Load(1, 3);

        // The 2 comes from the bad file itself: a null in one field does not discard the other
        // values of that file.
        Assert.Equal([3, 2, 4], levels.Items.Select(level => level.StarsTotalCount));
        var second = levels.Items[1];
        // The file gives no name, so the name is made from the default text and the item's number.
        Assert.Equal("阶段 2", second.Name);
        Assert.Null(second.GetSpriteByType(LocalisableSpriteType.InGame, string.Empty));
        // The null entry must not survive in the list, where code that walks the variables would
        // trip over it.
        Assert.DoesNotContain(second.Variables.IntVariables, variable => variable is null);
        // Path.Combine supplies the platform's separator, which the logged path uses as well.
        Assert.True(host.HasLogged(LogType.Error, $"'{field}' of '{Path.Combine("Level", "Level_2.json")}'"));
    }

    [Fact]
    public void One_item_that_cannot_be_set_up_starts_with_defaults_and_its_siblings_load()
    {
        _folder = ResourceFolder.Create(
            ("FragileItem/FragileItem_1.json", """{ "_valueToUnlock": 5 }"""),
            ("FragileItem/FragileItem_2.json", """{ "_valueToUnlock": 6, "Breaks": true }"""),
            ("FragileItem/FragileItem_3.json", """{ "_valueToUnlock": 7 }"""));
        var host = new HeadlessHost(resourceFolder: _folder);
        host.Load(GameManagerScene.With());
        var items = new GameItemManager<FragileItem, Player>();

        items.Load(1, 3);

        // Item 2 shows 10, not the 6 from its file: when its set-up fails, the values read from
        // the file are dropped in favour of the defaults. Its siblings keep 5 and 7.
        Assert.Equal([(1, 5), (2, 10), (3, 7)], items.Items.Select(item => (item.Number, item.ValueToUnlock)));
        // The failed item must also count as initialised, so callers can use it like the others.
        Assert.All(items.Items, item => Assert.True(item.IsInitialised));
        Assert.True(host.HasLogged(LogType.Error, "FragileItem_2"));
    }

    /// <summary>An item kind whose own set-up fails on data it cannot use, as a kind's custom state might.</summary>
    public sealed class FragileItem : GenericGameItem
    {
        /// <summary>
        /// Filled from the file under its own name. It is false when an item starts with defaults,
        /// so the set-up then goes through.
        /// </summary>
        public bool Breaks;

        protected override void CustomInitialisation()
        {
            if (Breaks)
            {
                throw new InvalidOperationException("the item's data cannot be used");
            }
        }
    }
}
