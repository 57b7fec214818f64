/*
 * Checks how a Pool limits, reuses and destroys its copies, and how PoolSystem creates and removes
 * shared pools by key.
 */
namespace Tintrove.Tests;

public sealed class PoolTests
{
    [Fact]
    public void A_burst_may_exceed_the_maximum_and_the_oldest_go_when_it_is_over()
    {
        using var runtime = new TestRuntime();
        var pool = new Pool<Node>(runtime.Root, () => new Node("Coin"), initialSize: 9, maxSize: 3);
        // The first fill stops at the maximum: 3 copies are made although 9 were asked for.
        Assert.Equal(3, runtime.Root.SelfAndDescendants().Count(node => node.Name == "Coin"));

        var copies = Enumerable.Range(0, 5).Select(_ => runtime.Root.AddChild(pool.Get())).ToList();
        copies.ForEach(copy => copy.Active = true);
        pool.Reset();
        // Reset leaves the newest three copies inactive in the pool; the step lets the destruction
        // of the two oldest take effect.
        runtime.Step();

        Assert.Equal([true, true, false, false, false], copies.Select(copy => copy.IsDestroyed));
        Assert.DoesNotContain(copies, copy => copy.ActiveInScene);
        Assert.Same(copies[2], pool.Get());
    }

    [Fact]
    public void A_copy_returned_twice_is_handed_out_once()
    {
        using var runtime = new TestRuntime();
        var pool = new Pool<Node>(runtime.Root, () => new Node(), initialSize: 0, maxSize: 10);
        var (_, last) = (pool.Get(), pool.Get());

        pool.RemoveLast();
        // RemoveLast has already returned this copy, so a second entry here would give two users
        // the same node.
        pool.Add(last);

        Assert.Same(last, pool.Get());
        Assert.NotSame(last, pool.Get());
    }

    [Fact]
    public void A_shared_pool_is_made_on_first_use_and_takes_its_copies_with_it()
    {
        using var runtime = new TestRuntime();
        var (pools, stray) = (new PoolSystem(), new Node());

        pools.AddToPool(Pool.None, () => new Node(), stray);
        Assert.Same(stray, pools.GetFromPool(Pool.None, () => new Node()));
        // Moved out to the root, the copy must still be destroyed because it belongs to the pool,
        // not because of its parent.
        runtime.Root.AddChild(stray);
        pools.DestroyPool(Pool.None);
        runtime.Step();

        Assert.True(stray.IsDestroyed);
    }
}
