/*
 * Checks the bowl figure by seeking through its animations and comparing the fish's box with the
 * glass, which is the bone named body. Idle and SwimAround must also end where they started, and
 * Jump must lift the fish out of the water and bring it home.
 */
using Zingo.Testing;

namespace Zingo.Common.Tests;

/// <summary>The fish in its bowl.</summary>
public sealed class FishBowlTests
{
    [Theory]
    [InlineData("Idle", true)]
    [InlineData("SwimAround", true)]
    [InlineData("Eat", false)]
    [InlineData("Sad", false)]
    [InlineData("Cheer", false)]
    public void The_fish_keeps_inside_the_glass_and_each_loop_ends_where_it_began(string animation, bool isCycle)
    {
        using var play = Play.Start(_ => { });
        var view = World.Stage.Add("Bowl").Rig(FishBowl.Figure, animation, loop: false).Require<RigView>();
        var start = view.Bone(FishBowl.Swimmer).Position;
        var glass = view.Bone("body").Bounds;
        // Steps of 0.05 add up with rounding and may miss 1, so the end is sought separately after
        // the loop.
        for (var share = 0f; share <= 1; share += 0.05f)
        {
            view.Seek(share * view.Current!.Duration);
            var fish = view.Bone(FishBowl.Fish).Bounds;
            Assert.True(fish.Left > glass.Left && fish.Right < glass.Right && fish.Bottom > glass.Bottom,
                $"{animation} takes the fish out of the bowl at {share:0.00}: {fish} in {glass}");
        }
        view.Seek(view.Current!.Duration);
        if (isCycle)
            Assert.True(Vector2.Distance(start, view.Bone(FishBowl.Swimmer).Position) < 0.5f, $"{animation} has a seam");
    }

    [Fact]
    public void The_fish_leaps_clear_of_the_top_of_the_water_and_dives_back_in()
    {
        using var play = Play.Start(_ => { });
        var view = World.Stage.Add("Bowl").Rig(FishBowl.Figure, "Jump", loop: false).Require<RigView>();
        var (rest, bowl) = (view.Bone(FishBowl.Swimmer).Position, view.Bone("body").Bounds);
        view.Seek(0.8f);
        // The water's top is taken as 30% below the rim: in a bowl from 0 to 200, the fish's
        // lowest point must be above 140.
        Assert.True(view.Bone(FishBowl.Fish).Bounds.Bottom > bowl.Top - 0.3f * bowl.Height, "the fish does not leave the water");
        view.Seek(view.Current!.Duration);
        Assert.True(Vector2.Distance(rest, view.Bone(FishBowl.Swimmer).Position) < 0.5f, "the fish does not come home");
    }
}
