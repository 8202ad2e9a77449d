/*
 * Checks that MultiDisplayUtils, which is called without a host argument, reports several displays
 * from the list given to the host created just before.
 */
using Brindleway.Gameplay.Device;
using Engine.Hosting;
using Engine.Platform;

namespace Brindleway.Tests.Gameplay.Device;

public class MultiDisplayUtilsTests
{
    /// <summary>
    /// An attached but inactive second display does not count. The last row has an inactive second
    /// and an active third, so looking at the second alone would fail.
    /// </summary>
    public static TheoryData<DisplaySize[], bool> Displays => new()
    {
        { [], false },
        { [new(1920, 1080, true)], false },
        { [new(1920, 1080, true), new(2560, 1440)], false },
        { [new(1920, 1080), new(2560, 1440, true)], true },
        { [new(1920, 1080, true), new(1280, 720), new(2560, 1440, true)], true },
    };

    [Theory]
    [MemberData(nameof(Displays))]
    public void Several_displays_count_only_when_one_after_the_first_is_active(DisplaySize[] displays, bool expected)
    {
        var host = new HeadlessHost();
        host.Screen.SetDisplays(displays);

        Assert.Equal(expected, MultiDisplayUtils.IsMultiDisplay());
    }
}
