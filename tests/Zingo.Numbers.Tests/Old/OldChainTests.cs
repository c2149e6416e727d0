using Zingo.Numbers.Old;
using Zingo.Testing;

namespace Zingo.Numbers.Tests.Old;

/// <summary>The menu's chain on its jointed bodies, as a child flings and taps it.</summary>
public class OldChainTests
{
    [Fact]
    public void A_fling_carries_the_chain_round_past_its_walls_in_one_piece_and_the_middles_spring_settles_a_new_digit_there()
    {
        using var play = Play.Start(OldNumbers.Menu).UntilReady().UntilSettled();
        var chain = play.Chain();
        var first = chain.CentredIndex;
        for (var fling = 0; fling < 3; fling++)
            play.Press(new Vector2(0, 0)).Move(new Vector2(-900, 0), 0.25f).Release().Wait(0.4f);
        play.UntilSettled();
        Assert.NotEqual(first, chain.CentredIndex);
        Assert.True(MathF.Abs(chain.Buttons[chain.CentredIndex].Position.X) < 1.5f);
        var places = chain.Buttons.Select(button => button.Position.X).Order().ToList();
        var spacing = chain.SpacingInWorld;
        Assert.All(places.Zip(places.Skip(1)), pair => Assert.Equal(spacing, pair.Second - pair.First, 2f));
        Assert.True(places[0] < -Screen.Width / 2f && places[^1] > Screen.Width / 2f, "The chain reaches past both edges of the screen.");
    }

    [Fact]
    public void The_chosen_digit_creeps_to_the_exact_middle_and_the_chain_lets_go_of_its_bodies_and_joints()
    {
        using var play = Play.Start(OldNumbers.Menu).UntilReady().UntilSettled();
        var chain = play.Chain();
        var button = chain.Buttons[chain.CentredIndex];
        play.Tap(new Vector2(0, 0)).Until(() => chain.ChosenDigit is not null, 3).Wait(0.1f);
        Assert.True(MathF.Abs(button.Position.X) < 0.01f);
        Assert.All(chain.Buttons, each => Assert.Null(each.Get<Body>()));
        Assert.All(chain.Buttons, each => Assert.Null(each.Get<FixedJoint>()));
        play.UntilScene(OldNumbers.SceneOf(chain.ChosenDigit!.Value), 8);
    }

    /// <summary>The finger moves only the button it holds, by hand through physics; the joints carry the other nine along.</summary>
    [Fact]
    public void A_held_button_follows_the_finger_and_its_joints_carry_the_whole_chain_along_evenly()
    {
        using var play = Play.Start(OldNumbers.Menu).UntilReady().UntilSettled();
        var chain = play.Chain();
        var held = chain.Buttons[chain.CentredIndex];
        var spacing = chain.SpacingInWorld;
        play.Press(new Vector2(0, 0)).Move(new Vector2(-500, 0), 1).Wait(0.2f);
        Assert.Equal(-500, held.Position.X, 3f);
        var places = chain.Buttons.Select(button => button.Position.X).Order().ToList();
        Assert.All(places.Zip(places.Skip(1)), pair => Assert.Equal(spacing, pair.Second - pair.First, 2f));
        play.Release();
    }
}
