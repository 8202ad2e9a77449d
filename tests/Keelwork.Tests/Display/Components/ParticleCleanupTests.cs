/*
 * Checks that finished particle effects are cleaned up, both by
 * AutoDestructWhenParticleSystemFinished on the effect's own object and for the copies that
 * ParticlePlayer spawns. The tests build short effects with Effect and step the host to just
 * before and just after the expected removal. The cleanup component looks every half second, so
 * removal falls on the first look after the effect ends rather than at the end itself.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Tests.Support;
using Keelwork.Display.Components;

namespace Keelwork.Tests.Display.Components;

public class ParticleCleanupTests
{
    /// <summary>
    /// An eighth of a second is exact in binary, so the run times used here are whole numbers of
    /// frames with no rounding drift.
    /// </summary>
    private const float Frame = 0.125f;

    /// <summary>
    /// With no looping, no steady emission and a single burst particle, the effect is over once its
    /// lifetime has passed.
    /// </summary>
    private static ParticleSystem Effect(GameObject holder, float lifetime)
    {
        var system = holder.AddComponent<ParticleSystem>();
        system.Loop = false;
        system.Duration = lifetime;
        system.StartLifetime = lifetime;
        system.EmissionRate = 0f;
        system.BurstCount = 1;
        return system;
    }

    /// <summary>
    /// The effect never plays, so it counts as ended from the start, yet the first look comes only
    /// at 0.5 seconds: the object is untouched at 0.375 and dealt with by 0.625.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_effect_that_has_ended_is_removed_half_a_second_after_the_enable(bool onlyDeactivate)
    {
        var host = new HeadlessHost(Frame);
        GameObject? holder = null;
        host.Load(new SceneFixture("S", () =>
        {
            holder = new GameObject("Spark");
            Effect(holder, 0.125f).PlayOnAwake = false;
            holder.AddComponent<AutoDestructWhenParticleSystemFinished>().OnlyDeactivate = onlyDeactivate;
        }));

        host.RunFor(0.375f);
        Assert.True(holder!.ActiveSelf && holder.IsAlive());

        host.RunFor(0.25f);
        Assert.Equal(onlyDeactivate, holder.IsAlive());
        // The flag is tested first, so ActiveSelf is read only in the case where the object still
        // exists.
        Assert.False(onlyDeactivate && holder.ActiveSelf);
    }

    /// <summary>
    /// The effect on the holder ends at 0.125 seconds, but the child's lasts 1.2, so the looks at
    /// 0.5 and 1.0 find it playing and the one at 1.5 removes the object. The checks at 1.375 and
    /// 1.625 lie either side of that. The object removed is the parent named in
    /// GameObjectToDestruct, not just the holder.
    /// </summary>
    [Fact]
    public void It_waits_in_half_seconds_while_a_child_effect_plays_and_removes_the_chosen_object()
    {
        var host = new HeadlessHost(Frame);
        GameObject? parent = null;
        host.Load(new SceneFixture("S", () =>
        {
            parent = new GameObject("Explosion");
            var holder = new GameObject("Root effect", parent.Transform);
            Effect(holder, 0.125f);
            Effect(new GameObject("Smoke", holder.Transform), 1.2f);
            holder.AddComponent<AutoDestructWhenParticleSystemFinished>().GameObjectToDestruct = parent;
        }));

        host.RunFor(1.375f);
        Assert.True(parent.IsAlive());

        host.RunFor(0.25f);
        Assert.False(parent.IsAlive());
    }

    [Fact]
    public void The_player_spawns_the_effect_at_its_object_and_the_copy_goes_after_its_lifetime()
    {
        var host = new HeadlessHost(Frame);
        var template = Template.Create("Burst", root => Effect(root, 0.5f));
        ParticlePlayer? player = null;
        host.Load(new SceneFixture("S", () =>
        {
            player = new GameObject("Player").AddComponent<ParticlePlayer>();
            player.Transform.Position = new System.Numerics.Vector3(3f, 2f, 1f);
            player.ParticleSystem = template.GetComponent<ParticleSystem>();
        }));

        player!.CreateParticleSystem();
        var copy = GameObject.Find("Burst(Clone)");
        Assert.NotNull(copy);
        Assert.Equal(new System.Numerics.Vector3(3f, 2f, 1f), copy.Transform.Position);

        // One frame more than the effect's 0.5 second lifetime, by which time the copy must have
        // been destroyed.
        host.RunFor(0.625f);
        Assert.False(copy.IsAlive());
    }
}
