/*
 * Exercises the free and used lists of ObjectPool with scene objects on a headless host. Tests
 * seed the pool through Used, move objects with Return or ReturnAll, and read the outcome from Get
 * and the two counts. After a destroy they call host.Step() before looking, so that the
 * destruction has taken effect.
 */
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Game.Tests.Core;

public class ObjectPoolTests
{
    private readonly HeadlessHost host = new();
    private readonly ObjectPool pool = new();

    private SceneObject Used(string name)
    {
        var obj = new SceneObject(name);
        // The object starts out as handed out, so Get cannot give it until it has been returned.
        pool.AddUsed(obj);
        return obj;
    }

    [Fact]
    public void An_empty_pool_gives_nothing_and_stays_empty()
    {
        Assert.Null(pool.Get());
        Assert.Equal((0, 0), (pool.FreeCount, pool.UsedCount));
    }

    [Fact]
    public void Destroyed_free_objects_are_skipped_and_dropped()
    {
        var destroyed = Used("destroyed");
        var live = Used("live");
        // The object to be destroyed goes back first and so stands ahead of the live one. Get has
        // to pass over it, and the final free count of 0 shows that the dead entry was removed
        // too.
        pool.Return(destroyed, false);
        pool.Return(live, false);
        EngineObject.Destroy(destroyed);
        host.Step();

        Assert.Same(live, pool.Get());
        Assert.True(live.ActiveSelf);
        Assert.Equal((0, 1), (pool.FreeCount, pool.UsedCount));
    }

    [Fact]
    public void Return_all_hides_everything_and_hands_out_the_first_used_first()
    {
        var first = Used("first");
        var second = Used("second");

        pool.ReturnAll();

        Assert.False(first.ActiveSelf);
        Assert.False(second.ActiveSelf);
        Assert.Same(first, pool.Get());
        Assert.Same(second, pool.Get());
        Assert.Null(pool.Get());
    }

    [Fact]
    public void Plain_return_leaves_the_active_state_to_the_caller()
    {
        var obj = Used("kept-visible");

        pool.Return(obj);

        Assert.True(obj.ActiveSelf);
        Assert.Equal((1, 0), (pool.FreeCount, pool.UsedCount));
    }

    [Fact]
    public void Returning_an_unknown_object_still_adds_it_to_the_free_list()
    {
        var stranger = new SceneObject("stranger");

        // Return does not look for duplicates: two returns make two entries, and Get then hands
        // out the same object twice.
        pool.Return(stranger);
        pool.Return(stranger);

        Assert.Equal(2, pool.FreeCount);
        Assert.Same(stranger, pool.Get());
        Assert.Same(stranger, pool.Get());
    }

    [Fact]
    public void Destroy_all_destroys_used_and_free_objects_and_forgets_them()
    {
        var used = Used("used");
        var free = Used("free");
        pool.Return(free, false);

        pool.DestroyAll();
        host.Step();

        Assert.False(used.IsAlive);
        Assert.False(free.IsAlive);
        Assert.Equal((0, 0), (pool.FreeCount, pool.UsedCount));
    }
}
