/*
 * Exercises the object pool through its static spawn and despawn calls: growth, the hard limit,
 * reuse, trimming, delays and scene changes. MakePool loads a scene with one pool and one bin, and
 * the tests then spawn by template and read the bin's counters. The pool is reached through the
 * static ObjectPool.instance, so a scene change or a second pool affects what later spawns find. A
 * template that no bin covers still yields an object, but a plain copy whose name ends in
 * "(Clone)".
 */
using System.Numerics;
using Brindleway.Gameplay.Pooling;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Support;

namespace Brindleway.Tests.Gameplay.Pooling;

public class ObjectPoolTests
{
    /// <summary>
    /// The returned bin is the same object the pool works with, so its counters can be read
    /// directly. The configure callback runs before the bin is given to the pool, and can therefore
    /// override the two preallocated instances.
    /// </summary>
    private static (HeadlessHost Host, GameObject Template, ObjectPoolRecycleBin Bin) MakePool(Action<ObjectPoolRecycleBin>? configure = null, bool persist = false)
    {
        // Half-second frames let delays of a second or so pass in a few frames.
        var host = new HeadlessHost(frameSeconds: 0.5f);
        var template = Template.Create("Piece", _ => { });
        var bin = new ObjectPoolRecycleBin { prefab = template, instancesToPreallocate = 2, persistBetweenScenes = persist };
        configure?.Invoke(bin);
        host.Load(new SceneFixture("Level", () =>
        {
            var pool = new GameObject("Pool").AddComponent<ObjectPool>();
            pool.recycleBinCollection.Add(bin);
            pool.cullExcessObjectsInterval = 0f;
            pool.persistBetweenScenes = persist;
        }));
        return (host, template, bin);
    }

    [Fact]
    public void An_empty_bin_makes_one_more_instance_named_exactly_like_its_template()
    {
        var (_, template, bin) = MakePool();

        // ToList runs the three spawns once; a lazy query would spawn again in each assertion. The
        // first two take the preallocated instances and the third finds the bin empty.
        var spawned = Enumerable.Range(0, 3).Select(_ => ObjectPool.spawn(template, Vector3.UnitX, Quaternion.Identity)!).ToList();

        // The bare name also shows that the third instance came from the bin, as a fallback copy
        // would be called "Piece(Clone)".
        Assert.All(spawned, piece => Assert.Equal("Piece", piece.Name));
        Assert.All(spawned, piece => Assert.True(piece.ActiveSelf));
        Assert.Equal(3, spawned.Distinct().Count());
        Assert.Equal(3, bin.SpawnedInstanceCount);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void An_allocation_count_below_one_is_treated_as_one(int allocateIfEmpty)
    {
        var (_, template, _) = MakePool(bin => bin.instancesToAllocateIfEmpty = allocateIfEmpty);

        Assert.NotNull(ObjectPool.spawn(template, Vector3.Zero, Quaternion.Identity));
        Assert.NotNull(ObjectPool.spawn(template, Vector3.Zero, Quaternion.Identity));
        // The two calls above use up the preallocated pair, so this is the one that depends on 0
        // or -3 being raised to one.
        Assert.NotNull(ObjectPool.spawn(template, Vector3.Zero, Quaternion.Identity));
    }

    [Fact]
    public void At_the_hard_limit_spawn_gives_nothing()
    {
        var (_, template, _) = MakePool(bin =>
        {
            bin.imposeHardLimit = true;
            bin.hardLimit = 5;
        });

        // Two spawns use preallocated instances and three make new ones up to the limit of 5, so
        // the sixth has nothing left to take.
        var results = Enumerable.Range(0, 6).Select(_ => ObjectPool.spawn(template, Vector3.Zero, Quaternion.Identity)).ToList();

        Assert.All(results.Take(5), Assert.NotNull);
        Assert.Null(results[5]);
    }

    [Fact]
    public void Despawn_returns_the_instance_inactive_under_the_pool_and_the_next_spawn_reuses_it_once()
    {
        var (_, template, bin) = MakePool();
        var piece = ObjectPool.spawn(template, new Vector3(3, 0, 0), Quaternion.Identity)!;
        var pool = ObjectPool.instance!;

        ObjectPool.despawn(piece);
        // The repeated call must change nothing. If it queued the instance again, the idle count
        // would be 3 and the two spawns below could return the same object.
        ObjectPool.despawn(piece);

        Assert.False(piece.ActiveSelf);
        Assert.Same(pool.Transform, piece.Transform.Parent);
        Assert.Equal(2, bin.IdleCount);
        // Two instances are idle here, and the one returned last is handed out first.
        var again = ObjectPool.spawn(template, new Vector3(0, 0, 5), Quaternion.Identity)!;
        var other = ObjectPool.spawn(template, Vector3.Zero, Quaternion.Identity)!;
        Assert.Same(piece, again);
        Assert.NotSame(again, other);
        Assert.Equal(new Vector3(0, 0, 5), again.Transform.Position);
        Assert.True(again.ActiveSelf);
    }

    [Fact]
    public void A_template_without_a_bin_falls_back_to_a_copy_that_despawn_destroys()
    {
        var (host, _, _) = MakePool();
        var stranger = Template.Create("Stranger", _ => { });

        // The bin made by MakePool covers a different template, so this spawn logs a warning and
        // copies the template. Despawn has no bin to return the copy to and destroys it.
        var copy = ObjectPool.spawn(stranger, Vector3.Zero, Quaternion.Identity)!;
        ObjectPool.despawn(copy);

        Assert.Equal("Stranger(Clone)", copy.Name);
        Assert.False(copy.IsAlive());
        Assert.True(host.HasLogged(Engine.Diagnostics.LogType.Warning, "attempted to spawn go (Stranger)"));
        // Spawning by name has no template to copy from, so an unknown name gives null and an
        // error instead of the fallback.
        Assert.Null(ObjectPool.spawn("Stranger", Vector3.Zero, Quaternion.Identity));
        Assert.True(host.HasLogged(Engine.Diagnostics.LogType.Error, "attempted to spawn a GameObject from recycle bin (Stranger)"));
    }

    [Fact]
    public void Trimming_removes_a_little_over_half_of_the_excess_per_due_pass()
    {
        var (host, _, bin) = MakePool(configure: b =>
        {
            b.instancesToPreallocate = 30;
            b.cullExcessPrefabs = true;
            b.instancesToMaintainInPool = 25;
            b.cullInterval = 1f;
        });

        host.RunFrame();
        bin.cullExcessObjects();
        // With 30 idle and 25 to keep, the excess is 5 and 3 are removed, leaving 27.
        Assert.Equal(27, bin.IdleCount);
        bin.cullExcessObjects();
        // No game time has passed since the last pass, so with an interval of one second this one
        // is not due and removes nothing.
        Assert.Equal(27, bin.IdleCount);
        // Three frames make 1.5 seconds, which is past the interval. The excess is now 2 and both
        // go, which fits half rounded down plus one: 5 gives 3 and 2 gives 2.
        host.RunFrames(3);
        bin.cullExcessObjects();
        Assert.Equal(25, bin.IdleCount);
    }

    [Fact]
    public void A_delayed_despawn_waits_in_game_time()
    {
        var (host, template, bin) = MakePool();
        var piece = ObjectPool.spawn(template, Vector3.Zero, Quaternion.Identity)!;

        ObjectPool.despawnAfterDelay(piece, 1.2f);
        // Two frames reach 1.0 second, short of the 1.2 second delay; the next two reach 2.0
        // seconds and pass it.
        host.RunFrames(2);
        Assert.True(piece.ActiveSelf);
        host.RunFrames(2);
        Assert.False(piece.ActiveSelf);
        Assert.Equal(0, bin.SpawnedInstanceCount);
    }

    [Theory]
    [InlineData(false, "Piece(Clone)")]
    [InlineData(true, "Piece")]
    public void A_change_of_active_scene_drops_bins_that_do_not_persist(bool persist, string nameAfterwards)
    {
        // The flag goes to both the bin and the pool. Without it no pool is left after the load,
        // so the spawn falls back to a copy with the "(Clone)" suffix.
        var (host, template, _) = MakePool(persist: persist);
        host.Load(new SceneFixture("Next", () => { }));

        var piece = ObjectPool.spawn(template, Vector3.Zero, Quaternion.Identity)!;

        Assert.Equal(persist, ObjectPool.instance is not null);
        Assert.Equal(nameAfterwards, piece.Name);
    }

    [Fact]
    public void A_second_pool_destroys_its_own_object()
    {
        var (host, _, _) = MakePool();
        var first = ObjectPool.instance;
        // The first pool already holds the instance slot, so the newcomer gives way and takes its
        // whole GameObject with it, not just its component.
        var second = new GameObject("Second").AddComponent<ObjectPool>();
        host.RunFrame();

        Assert.Same(first, ObjectPool.instance);
        Assert.False(second.GameObject.IsAlive());
    }
}
