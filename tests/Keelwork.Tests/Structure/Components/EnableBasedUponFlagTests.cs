/*
 * Checks that a component shows one of two objects by whether a preference key is set, and that it
 * looks at the key only when it runs. Loading the scene gives the first run, and later runs are
 * asked for through RunMethod.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Support;
using Keelwork.Core.Persistence;
using Keelwork.Structure.Components;

namespace Keelwork.Tests.Structure.Components;

public sealed class EnableBasedUponFlagTests
{
    private readonly HeadlessHost _host = new();

    [Fact]
    public void Follows_the_flag_at_its_runs_and_setting_or_clearing_does_not_rerun_it()
    {
        // Set before the scene loads, because the first run happens during loading.
        Preferences.SetFlag("Sound.Muted");
        GameObject shown = null!, hidden = null!;
        EnableBasedUponFlag component = null!;
        _host.Load(new SceneFixture("S", () =>
        {
            shown = new GameObject("Muted");
            hidden = new GameObject("Unmuted");
            component = new GameObject("Flag").AddComponent<EnableBasedUponFlag>();
            component.Key = "Sound.Muted";
            component.ConditionMetGameObject = shown;
            component.ConditionNotMetGameObject = hidden;
        }));
        Assert.True(shown.ActiveSelf);
        Assert.False(hidden.ActiveSelf);

        component.ClearFlag();
        Assert.False(Preferences.HasKey("Sound.Muted"));
        // The key is gone, but the object stays shown until the next run reads the key again.
        Assert.True(shown.ActiveSelf);

        component.RunMethod();
        Assert.False(shown.ActiveSelf);
        Assert.True(hidden.ActiveSelf);

        component.SetFlag();
        component.RunMethod();
        Assert.Equal(1, Preferences.GetInt("Sound.Muted"));
        Assert.True(shown.ActiveSelf);
    }
}
