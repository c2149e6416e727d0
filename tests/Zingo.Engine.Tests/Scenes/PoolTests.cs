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
}
