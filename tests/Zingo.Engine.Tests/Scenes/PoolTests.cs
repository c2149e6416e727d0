namespace Zingo.Engine.Tests;

public class PoolTests
{
    [Fact]
    public void A_pool_lends_its_oldest_copy_takes_it_back_once_and_counts_what_is_out()
    {
        using var game = new TestGame();
        var pool = game.Stage.Add("BubblePool").Attach<Pool>();
        var (first, second, third) = (game.Stage.Add("A"), game.Stage.Add("B"), game.Stage.Add("C"));
        foreach (var copy in new[] { first, second, third })
            pool.Add(copy);

        Assert.Same(first, pool.Lend());
        Assert.Same(second, pool.Lend());
        Assert.Equal((1, 2), (pool.Ready, pool.Lent));
        Assert.False(pool.Holds(first));

        // Given back it waits behind the others; given back again it changes nothing.
        Assert.True(pool.GiveBack(first));
        Assert.False(pool.GiveBack(first));
        Assert.Equal((2, 1), (pool.Ready, pool.Lent));
        Assert.Same(third, pool.Lend());
        Assert.Same(first, pool.Lend());

        // A copy destroyed while lent is no longer out, and one destroyed while ready is passed over.
        second.Destroy();
        game.Step();
        Assert.Equal(2, pool.Lent);
        pool.GiveBack(third);
        pool.GiveBack(first);
        third.Destroy();
        game.Step();
        Assert.Same(first, pool.Lend());
        Assert.Null(pool.Lend());
        Assert.Equal(1, pool.Lent);
    }

    [Fact]
    public void The_census_counts_each_pools_copies_lent_and_not_given_back_by_its_name()
    {
        using var game = new TestGame();
        Assert.Empty(game.Game.Census().Lent);
        var bubbles = game.Stage.Add("BubblePool").Attach<Pool>();
        var stars = game.Stage.Add("Effects").Add("StarPool").Attach<Pool>();
        for (var i = 0; i < 4; i++)
        {
            bubbles.Add(game.Stage.Add("Bubble"));
            stars.Add(game.Stage.Add("Star"));
        }
        for (var i = 0; i < 3; i++)
            bubbles.Lend();
        var star = stars.Lend()!;

        Assert.Equal([("BubblePool", 3), ("StarPool", 1)], game.Game.Census().Lent);
        stars.GiveBack(star);
        bubbles.Node.Destroy();
        game.Step();
        Assert.Equal([("StarPool", 0)], game.Game.Census().Lent);
    }

    [Fact]
    public void A_pool_of_kinds_lends_the_oldest_ready_copy_of_the_kind_asked_for_and_counts_copies_added_while_one_waited()
    {
        using var game = new TestGame();
        var pool = game.Stage.Add("FishPool").Attach<Pool>();
        var (red, blue, away) = (game.Stage.Add("Red"), game.Stage.Add("Blue"), game.Stage.Add("Out"));
        pool.Add(red, kind: 1);
        pool.Add(blue, kind: 2);
        pool.AddLent(away, kind: 1);
        Assert.Equal((2, 1), (pool.Ready, pool.Lent));

        // Filled up front, nothing is spare; lending one kind leaves the other waiting.
        Assert.Null(pool.Next(3));
        Assert.Same(blue, pool.Next(2));
        Assert.Same(blue, pool.Lend(2));
        Assert.Null(pool.Lend(2));
        Assert.Equal((0, 1, 2), (pool.Spare, pool.Ready, pool.Lent));

        // Grown on demand, a copy at a time when none of the kind is ready: still nothing spare.
        var second = game.Stage.Add("Blue 2");
        pool.Add(second, kind: 2);
        Assert.Equal(0, pool.Spare);
        Assert.True(pool.GiveBack(away));
        Assert.Same(red, pool.Lend(1));

        // A copy made while one of its kind waits is spare, each time.
        pool.Add(game.Stage.Add("Blue 3"), kind: 2);
        pool.Add(game.Stage.Add("Blue 4"), kind: 2);
        Assert.Equal(2, pool.Spare);
        Assert.Equal(6, pool.Copies.Count);
        second.Destroy();
        game.Step();
        Assert.Equal(5, pool.Copies.Count);

        // A pool that is only ever filled, frame after frame, is spare from its second frame on.
        var stock = game.Stage.Add("StockPool").Attach<Pool>();
        stock.Add(game.Stage.Add("Stock 1"));
        stock.Add(game.Stage.Add("Stock 2"));
        game.Step();
        stock.Add(game.Stage.Add("Stock 3"));
        Assert.Equal(1, stock.Spare);
    }

    [Fact]
    public void The_census_counts_the_nodes_and_components_that_the_pools_hold_apart_and_what_they_have_spare()
    {
        using var game = new TestGame();
        var before = game.Game.Census();
        var pool = game.Stage.Add("FishPool").Attach<Pool>();
        for (var i = 0; i < 3; i++)
        {
            var fish = game.Stage.Add("Fish");
            fish.Add("Fin").Attach<Pool>();
            pool.Add(fish);
        }
        // A copy kept on the persistent stage is counted once, with the kept ones.
        pool.Add(World.Persistent.Add("Kept fish"));
        pool.Lend();
        pool.Add(game.Stage.Add("Extra"));
        var during = game.Game.Census();

        Assert.Equal((before.PooledNodes + 7, before.PooledComponents + 3), (during.PooledNodes, during.PooledComponents));
        Assert.Contains(("FishPool", 1), during.Spare);
        Assert.Contains(("FishPool", 1), during.Lent);
    }
}
