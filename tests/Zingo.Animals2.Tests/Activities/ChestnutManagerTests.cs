/*
 * Runs ChestnutManager on a bare stage with an invented ground, to show that it takes size and
 * drawing order from whatever IChestnutGround it is given. Floor makes both a plain function of
 * height, so the test can work out the expected values again from where each seed landed.
 */
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class ChestnutManagerTests
{
    /// <summary>A forest floor of another animal: things grow larger and are drawn further in front the lower they lie.</summary>
    sealed class Floor : IChestnutGround
    {
        public Vector3 FindSquirrelScaleRatio(Vector3 point) => new(1 - point.Y / 1000, 1 - point.Y / 1000, 1);

        /// <summary>
        /// The cast comes before the division, so both steps drop fractions: a Y of -305.7 becomes
        /// -305, then -30, giving order 130. The expected order below must round the same way.
        /// </summary>
        public int FindSortingLayer(Vector3 point) => 100 - (int)point.Y / 10;
    }

    [Fact]
    public void Another_forest_floor_sizes_and_orders_each_chestnut_where_it_drops_in_its_spot_with_the_shadow_behind()
    {
        ChestnutManager manager = null!;
        var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            var spot = stage.Add("Spot").At(0, -300).Box(400, 100).OnLayer(Colliders.IgnoredLayer);
            spot.With(new Box2D_Utils());
            spot.Add("Marker");
            manager = new ChestnutManager { woodpeckerController = new Floor(), spawnTime = 1, positons = [stage.Add("Empty"), spot] };
            for (var i = 0; i < 3; i++)
            {
                var nut = stage.Add($"Seed {i + 1}");
                var shadow = nut.Add("Shadow").Sprite(Sprite.Disc(20)).Tint(Color.Black.WithAlpha(0.2f));
                nut.Add("Picture").Sprite(Sprite.Disc(30));
                var item = new ActivityObject { itemType = ITEM_TYPE.Seed, shadow = shadow };
                nut.With(item);
                nut.IsActive = false;
                manager.items.Add(item);
            }
            stage.Add("Seeds").With(manager);
        }).UntilReady();
        using var _ = play;

        play.Wait(3.5f);
        // Three drops would fit in 3.5 seconds at one a second, so the limit is what keeps the
        // third seed in. Seeds are expected to be used in list order.
        Assert.Equal(ChestnutManager.MaxOut, manager.CountActive());
        Assert.False(manager.items[2].Node.IsActive);
        foreach (var seed in manager.items.Take(2))
        {
            var at = seed.Node.Position;
            // The spot's box, 400 by 100 around (0, -300), gives these ranges.
            Assert.InRange(at.X, -200, 200);
            Assert.InRange(at.Y, -350, -250);
            Assert.Equal(1 - at.Y / 1000, seed.Node.LocalScale.X, 0.001f);
            var order = 100 - (int)at.Y / 10;
            Assert.Equal(order, seed.Node.Find("Picture")!.Require<SpriteView>().Order);
            Assert.Equal(order - 5, seed.shadow!.Require<SpriteView>().Order);
            Assert.True(seed.isReady);
            // The shadow must have the faint alpha it was given at setup, not full black.
            Assert.Equal(0.2f, seed.shadow.Require<SpriteView>().Color.A, 0.01f);
        }
    }
}
