/*
 * Plays the menu scene through simulated touches and checks where the chain of digit buttons comes
 * to rest. Tests start the scene, wait until it is ready and settled, fetch the chain, and then
 * fling, hold or tap at (0, 0), where the centred button hangs. Measurements are taken after a
 * settling wait, because positions read in mid-swing would depend on timing. Two tests go on past
 * the tap, through the chosen digit being carried off, until that digit's scene opens. Each test
 * owns its own play and disposes of it at the end.
 */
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
        // Each fling presses the middle, sweeps 900 units left in a quarter of a second and lets
        // go. The 0.4 s wait is short on purpose of the loop: the settling wait comes once, after
        // the third fling.
        for (var fling = 0; fling < 3; fling++)
            play.Press(new Vector2(0, 0)).Move(new Vector2(-900, 0), 0.25f).Release().Wait(0.4f);
        play.UntilSettled();
        Assert.NotEqual(first, chain.CentredIndex);
        Assert.True(MathF.Abs(chain.Buttons[chain.CentredIndex].Position.X) < 1.5f);
        // Buttons are sorted by position because the chain can carry its ends round, so list order
        // need not run from left to right.
        var places = chain.Buttons.Select(button => button.Position.X).Order().ToList();
        var spacing = chain.SpacingInWorld;
        // Pairing the sorted places with themselves shifted by one gives each gap between
        // neighbours. One gap more than 2 units off the spacing means the chain came apart or
        // bunched up.
        Assert.All(places.Zip(places.Skip(1)), pair => Assert.Equal(spacing, pair.Second - pair.First, 2f));
        Assert.True(places[0] < -Screen.Width / 2f && places[^1] > Screen.Width / 2f, "The chain reaches past both edges of the screen.");
    }

    /// <summary>
    /// At rest, after the chain slides in and after a fling, every digit button that a child sees stands whole in the
    /// picture, plate and digit: none is cut by the screen's sides.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet, 3)]
    [InlineData(ScreenRatio.Wide, 3)]
    [InlineData(ScreenRatio.Phone, 5)]
    public void At_rest_every_digit_button_in_the_picture_stands_whole(ScreenRatio ratio, int seen)
    {
        using var play = Play.Start(new PlayOptions { Scene = OldNumbers.Menu, Ratio = ratio }).UntilReady().UntilSettled();
        var chain = play.Chain();
        var view = play.Find("Main Camera").Require<Camera>().View;
        void Whole(string when)
        {
            // The box joins plate and digit, so a digit that sticks out beyond its plate counts
            // too. Buttons wholly outside the view are dropped first, since being out of sight is
            // allowed and being cut is not.
            var plates = chain.Buttons.Select(button => (button.Name, Box: button.Find("Plate")!.Require<Visual>().Bounds.Union(button.Find("Digit")!.Require<Visual>().Bounds)))
                .Where(plate => plate.Box.Overlaps(view)).ToList();
            Assert.All(plates, plate => Assert.True(view.Contains(plate.Box.Min) && view.Contains(plate.Box.Max),
                $"{ratio}, {when}: {plate.Name} {plate.Box} is cut by the picture {view}"));
            // The count keeps the check above from passing on an empty or short list: 3 buttons on
            // tablet and wide screens, 5 on a phone.
            Assert.Equal(seen, plates.Count);
        }
        Whole("slid in");
        // Flings of every length come to rest with a digit in the middle, however wide apart the buttons hang.
        foreach (var (i, length) in new[] { 300f, 450f, 600f, 750f, 900f, 1100f }.Index())
        {
            // Even turns fling left and odd turns right, so 300 goes left, 450 right, 600 left and
            // so on. Each fling starts from where the last one left the chain.
            play.Press(new Vector2(0, 0)).Move(new Vector2(i % 2 == 0 ? -length : length, 0), 0.25f).Release().Wait(0.4f).UntilSettled().Wait(0.5f);
            Assert.True(MathF.Abs(chain.Buttons[chain.CentredIndex].Position.X) < 1.5f, $"{ratio}: a fling of {length} left the chain off the middle");
            Whole($"after a fling of {length}");
        }
    }

    [Fact]
    public void The_chosen_digit_creeps_to_the_exact_middle_and_the_chain_lets_go_of_its_bodies_and_joints()
    {
        using var play = Play.Start(OldNumbers.Menu).UntilReady().UntilSettled();
        var chain = play.Chain();
        // The button is taken before the tap, so the later position check follows the very one
        // that hung in the middle when it was chosen.
        var button = chain.Buttons[chain.CentredIndex];
        play.Tap(new Vector2(0, 0)).Until(() => chain.ChosenDigit is not null, 3).Wait(0.1f);
        // This is far tighter than the 1.5 units allowed for a chain that has merely settled:
        // after the choice the button must reach the middle almost exactly.
        Assert.True(MathF.Abs(button.Position.X) < 0.01f);
        Assert.All(chain.Buttons, each => Assert.Null(each.Get<Body>()));
        Assert.All(chain.Buttons, each => Assert.Null(each.Get<FixedJoint>()));
        play.UntilScene(OldNumbers.SceneOf(chain.ChosenDigit!.Value), 8);
    }

    [Fact]
    public void A_tap_on_a_digit_while_the_chosen_one_is_carried_off_sparkles_and_the_chosen_scene_still_opens()
    {
        using var play = Play.Start(OldNumbers.Menu).UntilReady().UntilSettled();
        var chain = play.Chain();
        play.Tap(new Vector2(0, 0)).Until(() => chain.ChosenDigit is not null, 3).Wait(0.5f);
        // The first choice is kept before the second tap, so the last check would notice if that
        // tap changed which scene opens.
        var chosen = chain.ChosenDigit!.Value;
        // One spacing to the right of the middle is where the chosen digit's neighbour hangs.
        play.Tap(new Vector2(ButtonControllerNumber.Spacing, 0)).Wait(0.1f);
        Assert.True(play.SoundsSinceTouch.Contains(Effect.Twinkle.Sound), "a digit tapped while the tongs carry the chosen one off sparkles");
        play.UntilScene(OldNumbers.SceneOf(chosen), 8);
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
        // The press began with the button at the middle, so a finger moved by -500 should bring it
        // to about x = -500. The finger is still down here, and releasing it earlier would let the
        // chain settle elsewhere.
        Assert.Equal(-500, held.Position.X, 3f);
        var places = chain.Buttons.Select(button => button.Position.X).Order().ToList();
        Assert.All(places.Zip(places.Skip(1)), pair => Assert.Equal(spacing, pair.Second - pair.First, 2f));
        play.Release();
    }
}
