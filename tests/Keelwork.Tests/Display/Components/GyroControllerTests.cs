/*
 * Checks that GyroController shifts a material's main texture by the device's tilt, and leaves it
 * alone where there is no gyroscope. Load optionally registers an IGyroscope on the host's
 * context, gives the controller a material and runs one frame before the tests look at the offset.
 */
using System.Numerics;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Input;
using Engine.Rendering;
using Engine.Tests.Support;
using Keelwork.Display.Components;

namespace Keelwork.Tests.Display.Components;

public class GyroControllerTests
{
    private static (HeadlessHost Host, Material Material) Load(IGyroscope? gyroscope)
    {
        var host = new HeadlessHost();
        if (gyroscope is not null)
        {
            host.Context.SetService(gyroscope);
        }

        var material = new Material();
        // Starts away from zero, so a controller that reset the offset without a gyroscope would
        // be noticed.
        material.MainTextureOffset = new Vector2(0.25f, 0.25f);
        host.Load(new SceneFixture("S", () => new GameObject("Background").AddComponent<GyroController>().material = material));
        host.RunFrame();
        return (host, material);
    }

    [Fact]
    public void On_the_desktop_there_is_no_gyroscope_and_the_texture_keeps_still()
    {
        var (host, material) = Load(gyroscope: null);

        Assert.Equal(new Vector2(0.25f, 0.25f), material.MainTextureOffset);
        Assert.True(host.HasLogged(LogType.Info, "no gyroscope"));
    }

    [Fact]
    public void A_device_gyroscope_is_switched_on_and_its_tilt_shifts_the_main_texture()
    {
        // The parts make a quaternion of about unit length: 0.25 squared plus 0.968 squared is
        // roughly 1.
        var gyroscope = new TiltedGyroscope { Attitude = new Quaternion(0f, 0.25f, 0f, 0.968f) };
        var (_, material) = Load(gyroscope);

        Assert.True(gyroscope.Enabled);
        Assert.Equal(new Vector2(0f, 0.75f), material.GetTextureOffset(Material.MainTextureProperty));
    }

    /// <summary>
    /// Enabled starts false, so finding it true shows that the controller switched the sensor on.
    /// </summary>
    private sealed class TiltedGyroscope : IGyroscope
    {
        public bool IsAvailable => true;

        public bool Enabled { get; set; }

        public Quaternion Attitude { get; set; }
    }
}
