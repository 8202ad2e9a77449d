/*
 * Drives particle systems through a headless host in fixed steps of 0.125 s and checks counts,
 * states, positions and velocities after a known number of frames. Run loads a scene whose
 * callback builds the system, usually through MakeSystem, and returns the host with it. A test
 * then advances frames and reads the system. In these tests a burst appears in the first frame
 * that a system plays, and ageing and movement show from the next one, so expected values count
 * the frames after the first.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Tests.Support;

namespace Engine.Tests.Rendering;

public class ParticleSystemTests
{
    // A power of two, so cycle times add up exactly.
    private const float Frame = 0.125f;

    /// <summary>
    /// The defaults emit nothing, so a test has to ask for a burst or a rate. Settings are assigned
    /// after AddComponent but before a frame runs, which is early enough for the first burst to use
    /// them.
    /// </summary>
    private static ParticleSystem MakeSystem(string name, Transform? parent = null, int burst = 0, float rate = 0f, float duration = 1f, float lifetime = 1f, bool loop = false)
    {
        var system = new GameObject(name, parent).AddComponent<ParticleSystem>();
        system.BurstCount = burst;
        system.EmissionRate = rate;
        system.Duration = duration;
        system.StartLifetime = lifetime;
        system.Loop = loop;
        return system;
    }

    /// <summary>
    /// The system is built inside the scene callback, which Load runs before it returns; the
    /// null-forgiving return relies on that.
    /// </summary>
    private static (HeadlessHost Host, ParticleSystem System) Run(Func<ParticleSystem> build)
    {
        var host = new HeadlessHost(Frame);
        ParticleSystem? system = null;
        host.Load(new SceneFixture("Particles", () => system = build()));
        return (host, system!);
    }

    [Fact]
    public void A_burst_emits_at_once_lives_its_lifetime_and_the_system_ends_after_its_duration()
    {
        var (host, system) = Run(() => MakeSystem("Burst", burst: 10, duration: 1f, lifetime: 0.5f));

        host.RunFrame();
        Assert.Equal(10, system.ParticleCount);
        Assert.True(system.IsPlaying && system.IsEmitting);

        // Four more frames add 4 × 0.125 = 0.5 s, exactly the lifetime. The particles are gone,
        // but the 1 s duration is only half over, so the system still plays.
        host.RunFrames(4);
        Assert.Equal(0, system.ParticleCount);
        Assert.True(system.IsPlaying);

        // The eighth frame after the burst completes the 1 s duration. With no particles left,
        // emitting, playing and being alive end together.
        host.RunFrames(4);
        Assert.False(system.IsEmitting);
        Assert.False(system.IsPlaying);
        Assert.False(system.IsAlive());
    }

    [Fact]
    public void A_looping_system_bursts_again_at_every_cycle()
    {
        var (host, system) = Run(() => MakeSystem("Loop", burst: 3, duration: 0.5f, lifetime: 10f, loop: true));

        // A 0.5 s cycle is four frames long, so bursts fall in frames 1, 5 and 9. Four frames see
        // one burst and nine see three, 3 × 3 = 9, as the 10 s lifetime lets none die.
        host.RunFrames(4);
        Assert.Equal(3, system.ParticleCount);

        host.RunFrames(5);
        Assert.Equal(9, system.ParticleCount);
        Assert.True(system.IsEmitting);
    }

    [Fact]
    public void The_rate_spreads_emission_over_time_and_capacity_caps_the_count()
    {
        var (host, system) = Run(() =>
        {
            var made = MakeSystem("Rate", rate: 8f, duration: 10f, lifetime: 10f);
            made.MaxParticles = 6;
            return made;
        });

        // Eight particles per second at 0.125 s per frame is one per frame.
        host.RunFrames(4);
        Assert.Equal(4, system.ParticleCount);

        // Twelve frames would give 12 particles, but MaxParticles holds the count at 6.
        host.RunFrames(8);
        Assert.Equal(6, system.ParticleCount);
    }

    [Fact]
    public void Children_keep_the_parent_playing_until_their_particles_die()
    {
        ParticleSystem? child = null;
        var (host, parent) = Run(() =>
        {
            var root = MakeSystem("Parent", burst: 1, duration: Frame, lifetime: Frame);
            child = MakeSystem("Child", root.Transform, burst: 2, duration: Frame, lifetime: 1f);
            return root;
        });

        // The parent's duration and lifetime are one frame each, so after two frames only the
        // child's particles, which live eight frames, remain. IsPlaying on the parent counts them,
        // while IsAlive without children does not.
        host.RunFrames(2);

        Assert.False(parent.IsAlive(withChildren: false));
        Assert.True(child!.IsAlive());
        Assert.True(parent.IsPlaying);

        host.RunFrames(8);
        Assert.False(parent.IsPlaying);

        // Restarting only the child is enough to make the parent report playing again.
        child.Play();
        host.RunFrame();
        Assert.True(parent.IsPlaying);
        // Deactivating the child takes effect at once: the parent's state is read without another
        // frame.
        child.GameObject.SetActive(false);
        Assert.False(parent.IsPlaying);
    }

    [Fact]
    public void Play_stop_and_clear_reach_the_children_unless_told_otherwise()
    {
        ParticleSystem? child = null;
        var (host, parent) = Run(() =>
        {
            var root = MakeSystem("Parent", burst: 1, duration: 10f, lifetime: 10f);
            root.PlayOnAwake = false;
            child = MakeSystem("Child", root.Transform, burst: 1, duration: 10f, lifetime: 10f);
            child.PlayOnAwake = false;
            return root;
        });
        // With PlayOnAwake off on both systems, a frame passes and nothing starts, so the counts
        // below come from the explicit calls.
        host.RunFrame();
        Assert.False(parent.IsPlaying);

        parent.Play(withChildren: false);
        host.RunFrame();
        Assert.Equal((1, 0), (parent.ParticleCount, child!.ParticleCount));

        // The parent is already playing, so this call starts the child without giving the parent a
        // second burst.
        parent.Play();
        host.RunFrame();
        Assert.Equal((1, 1), (parent.ParticleCount, child.ParticleCount));

        // Stop ends emission only. The particles have most of their 10 s left and keep the parent
        // playing.
        parent.Stop();
        host.RunFrame();
        Assert.False(parent.IsEmitting || child.IsEmitting);
        Assert.True(parent.IsPlaying);

        // Emission has already stopped, so removing the particles ends playing immediately, with
        // no frame in between.
        parent.Clear();
        Assert.Equal((0, 0), (parent.ParticleCount, child.ParticleCount));
        Assert.False(parent.IsPlaying);
    }

    [Fact]
    public void World_space_particles_leave_along_the_rotated_forward_and_stay_behind_when_the_system_moves()
    {
        var (host, system) = Run(() =>
        {
            var made = MakeSystem("World", burst: 1, duration: 10f, lifetime: 10f);
            made.SimulationSpace = ParticleSimulationSpace.World;
            made.ConeAngle = 0f;
            made.StartSpeed = 8f;
            made.Transform.Position = new Vector3(0f, 1f, 0f);
            made.Transform.Rotation = Rotation.Euler(0f, 90f, 0f);
            return made;
        });

        // The first frame emits and the second moves the particle 8 × 0.125 = 1 unit. The system
        // is moved only afterwards, to show that the particle does not go with it.
        host.RunFrame();
        host.RunFrame();
        system.Transform.Position = new Vector3(100f, 0f, 0f);

        Particle particle = system.Particles[0];
        // A yaw of 90 degrees turns forward from +z to +x, and a cone angle of 0 removes the
        // random spread.
        VectorAssert.Near(new Vector3(8f, 0f, 0f), particle.Velocity);
        VectorAssert.Near(new Vector3(1f, 1f, 0f), system.ToWorld(particle.Position));
    }

    [Fact]
    public void Local_space_particles_follow_the_local_rotation_under_a_turned_parent()
    {
        ParticleSystem? system = null;
        var (host, _) = Run(() =>
        {
            var parent = new GameObject("Parent");
            parent.Transform.Rotation = Rotation.Euler(0f, 90f, 0f);
            parent.Transform.Position = new Vector3(0f, 0f, 5f);
            system = MakeSystem("Local", parent.Transform, burst: 1, duration: 10f, lifetime: 10f);
            system.ConeAngle = 0f;
            system.StartSpeed = 8f;
            system.Transform.LocalRotation = Rotation.Euler(-90f, 0f, 0f);
            return system;
        });

        host.RunFrame();
        host.RunFrame();

        // Pitched up by -90 degrees the system emits along +y, and the parent's yaw leaves +y alone.
        VectorAssert.Near(new Vector3(0f, 0f, 1f), system!.Particles[0].Position);
        // The system sits at its parent's origin, so this is the parent's position (0, 0, 5) plus
        // one unit up. The local position stays on z because the rotation is applied only by
        // ToWorld.
        VectorAssert.Near(new Vector3(0f, 1f, 5f), system.ToWorld(system.Particles[0].Position));
    }

    [Fact]
    public void Directions_stay_within_the_cone_and_repeat_for_the_same_seed()
    {
        // Each call builds a new host and system, so the two results share nothing but the seed.
        Vector3[] Velocities()
        {
            var (host, system) = Run(() =>
            {
                var made = MakeSystem("Cone", burst: 50, duration: 10f, lifetime: 10f);
                made.ConeAngle = 30f;
                made.StartSpeed = 1f;
                return made;
            });
            // Seeding comes after the build and just before the frame that emits, so the burst
            // draws from the start of the sequence.
            RandomNumbers.Seed(1234);
            host.RunFrame();
            return [.. system.Particles.ToArray().Select(p => p.Velocity)];
        }

        Vector3[] first = Velocities();
        Vector3[] second = Velocities();

        Assert.Equal(first, second);
        // At speed 1 the dot product with forward is the cosine of the angle between them. Within
        // 30 degrees it is at least about 0.866, less a little for rounding.
        Assert.All(first, velocity => Assert.True(Vector3.Dot(velocity, Vector3.UnitZ) >= MathF.Cos(30f * MathUtil.Deg2Rad) - 1e-5f));
        // Particles all sent the same way would pass both checks above; this one demands a real
        // spread.
        Assert.True(first.Distinct().Count() > 40);
    }

    [Fact]
    public void Particles_move_in_scaled_time()
    {
        var (host, system) = Run(() => MakeSystem("Scaled", burst: 1, duration: 10f, lifetime: 1f));
        host.RunFrame();
        float lifeLeft = system.Particles[0].RemainingLifetime;

        // Twenty unscaled frames would be 2.5 s, well past the 1 s lifetime. At scale 0 the
        // remaining lifetime must not change at all.
        host.Time.TimeScale = 0f;
        host.RunFrames(20);

        Assert.Equal(lifeLeft, system.Particles[0].RemainingLifetime);
    }

    [Fact]
    public void A_copy_of_a_system_keeps_its_settings_but_not_its_particles()
    {
        var (host, original) = Run(() => MakeSystem("Original", burst: 4, duration: 10f, lifetime: 10f));
        host.RunFrame();

        var copy = EngineObject.Instantiate(original);

        Assert.Equal((4, 10f), (copy.BurstCount, copy.StartLifetime));
        Assert.Equal(0, copy.ParticleCount);
        // The copy plays by itself and makes its own burst of 4, while the original, which does
        // not loop, stays at 4.
        host.RunFrame();
        Assert.Equal((4, 4), (original.ParticleCount, copy.ParticleCount));
    }
}
