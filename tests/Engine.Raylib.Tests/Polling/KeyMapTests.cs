/*
 * Checks KeyMap's two lookup tables against each other: ByKey, indexed by engine key, must be
 * undone by ByRaylibKey, indexed by Raylib key code, and a few pairs are pinned by name.
 */
using Engine.Input;
using Engine.Raylib.Polling;
using Raylib_cs;

namespace Engine.Raylib.Tests.Polling;

public class KeyMapTests
{
    [Fact]
    public void Every_engine_key_has_its_own_Raylib_key_and_maps_back()
    {
        var keys = KeyMap.ByKey;

        Assert.Equal(Enum.GetValues<Key>().Length, keys.Length);
        Assert.DoesNotContain(KeyboardKey.Null, keys);
        Assert.Equal(keys.Length, keys.Distinct().Count());
        // The index doubles as the engine key's value, so this round trip relies on Key counting
        // up from 0 without gaps.
        for (int key = 0; key < keys.Length; key++)
        {
            Assert.Equal(key, KeyMap.ByRaylibKey[(int)keys[key]]);
        }
    }

    [Theory]
    [InlineData(Key.A, KeyboardKey.A)]
    [InlineData(Key.Z, KeyboardKey.Z)]
    [InlineData(Key.Digit7, KeyboardKey.Seven)]
    [InlineData(Key.F12, KeyboardKey.F12)]
    [InlineData(Key.Escape, KeyboardKey.Escape)]
    [InlineData(Key.LeftArrow, KeyboardKey.Left)]
    [InlineData(Key.Slash, KeyboardKey.Slash)]
    public void Keys_map_to_the_Raylib_key_of_the_same_name(Key key, KeyboardKey expected) => Assert.Equal(expected, KeyMap.ByKey[(int)key]);
}
