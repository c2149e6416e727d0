/*
 * Plays the hippo's ferry game in its real scene, from the near bank to the cheer on the far one.
 * Passengers board by tap or drag, the third aboard starts the crossing, and at the far bank each
 * is taken ashore in the same two ways. Around that path the tests check the idle hints, how far
 * off a hinted tap may land, and how the picture looks at several screen ratios. Waits matter
 * throughout, as a passenger counts as aboard only once its jump has landed.
 */
using Zingo.Testing;

namespace Zingo.Animals1.Tests;

public class HippoGameTests
{
    const string Game = "PombyAnimal_MiniGame_Hippo";

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_three_passengers_wait_on_the_near_bank_whole_and_clear_of_one_another_and_of_the_hippo(ScreenRatio ratio)
    {
        using var play = Play.Start(Game, ratio: ratio).UntilReady();
        Standing.AssertApartOnScreen(
            [.. new[] { "Mouse", "Chicken", "Squirrel" }.Select(name => (name, play.Get<RigView>($"Passengers/{name}").Bounds)),
                ("Hippo", play.Get<RigView>("Hippo/Figure").Bounds)],
            ratio);
    }

    [Fact]
    public void Three_passengers_board_by_tap_or_drag_ride_across_with_the_camera_and_go_ashore_for_the_cheer()
    {
        using var play = Play.Start(Game).UntilReady();
        var hippo = play.Get<MNG_Hippo>();
        var mouse = play.Get<MNG_Hippo_Animals>("Passengers/Mouse");
        var chicken = play.Get<MNG_Hippo_Animals>("Passengers/Chicken");
        var squirrel = play.Get<MNG_Hippo_Animals>("Passengers/Squirrel");

        // A tap counts only when the jump lands; a drop beside the hippo goes back and counts nothing.
        play.Tap(mouse).Wait(0.3f);
        Assert.False(mouse.OnBodyHippo);
        play.Wait(0.4f);
        Assert.True(mouse.OnBodyHippo);
        // Read before the drag, as a failed drop must bring the squirrel back to exactly this
        // place.
        var stood = squirrel.Node.Position;
        play.Drag(squirrel, new Vector3(-900, -600, 0), 0.5f).Wait(0.2f);
        Assert.Equal(stood, squirrel.Node.Position);
        Assert.False(squirrel.OnBodyHippo);
        // The mouse is already aboard, so a drop in the open returns it to its seat on the hippo
        // and not to the bank.
        play.Drag(mouse, new Vector3(-800, -400, 0), 0.5f).Wait(0.2f);
        Assert.Equal(play.Find("Hippo/Back/Mouse Seat").Position, mouse.Node.Position);

        play.Drag(chicken, play.Find("Hippo/Back/Seat"), 0.5f).UntilSound(MNG_Hippo.ChickSound, 1);
        Assert.True(chicken.OnBodyHippo);
        // Must be read before the squirrel's tap: it is the third to board, which starts the
        // crossing and with it the camera's pan.
        var camera = Camera.Main.Node.X;
        play.Tap(squirrel).Until(() => hippo.IsCrossing, 1, "the crossing");

        // During the crossing nothing takes a touch; the camera pans as far as the hippo swims.
        play.Tap(squirrel).Until(() => !hippo.IsCrossing, 6, "the far bank");
        Assert.Equal(play.Find("Destination").Position, hippo.Node.Position);
        // The pan is 1400 - -200 = 1600 units from where the camera stood, compared to one decimal
        // place.
        Assert.Equal(camera + (1400 - -200), Camera.Main.Node.X, 1);
        // Had the tap made during the crossing been taken, the squirrel would be ashore by now.
        Assert.True(squirrel.OnBodyHippo && !squirrel.IsAshore);

        play.Drag(mouse, new Vector3(1300, -300, 0), 0.5f).Wait(0.2f);
        Assert.Equal(play.Find("Hippo/Back/Mouse Seat").Position, mouse.Node.Position);
        play.Drag(mouse, play.Find("FarBank/Mouse Spot"), 0.5f).Wait(0.2f);
        Assert.True(mouse.IsAshore);
        // Only X and Y are compared, so the mouse may stand at another depth than its spot.
        Assert.Equal(play.Find("FarBank/Mouse Spot").Position.AsVector2(), mouse.Node.Position.AsVector2());
        play.Tap(chicken).Wait(0.7f).Tap(squirrel).Wait(0.7f);
        Assert.True(chicken.IsAshore && squirrel.IsAshore);
        play.Until(() => hippo.p_IsEndGame, 6, "the cheer");
    }

    /// <summary>
    /// At the far bank a child who waits, the riders still aboard, is shown one dragged ashore within twelve seconds, and
    /// copying that drag through the window's mouse brings it ashore; also on a slow machine.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(15)]
    public void At_the_far_bank_a_child_who_waits_is_shown_a_rider_taken_ashore_and_copying_it_works(int pictures)
    {
        using var play = Play.Start(Game).UntilReady();
        var window = play.AsWindow(pictures);
        var hippo = play.Get<MNG_Hippo>();
        var riders = new[] { "Mouse", "Chicken", "Squirrel" }.Select(name => play.Get<MNG_Hippo_Animals>($"Passengers/{name}")).ToList();
        // The tap lands 40 units above each rider's origin, and the second's wait lets one jump
        // land before the next rider is tapped.
        foreach (var rider in riders)
            window.Tap(rider.Node.XY + new Vector2(0, 40)).Wait(1);
        window.Until(() => hippo.IsCrossing, 3, "the crossing").Until(() => !hippo.IsCrossing, 8, "the far bank");
        window.Until(() => play.HintedSinceTouch, 12, "the hand at the far bank");
        // The hint gives both ends of the shown drag in screen pixels, so they are replayed as
        // pixel targets and not as places in the world.
        var hint = play.Hint!.Value;
        window.Drag(Target.Pixel(hint.From), Target.Pixel(hint.To), 0.6f).Wait(0.5f);
        // Whichever rider the hand chose to show will do.
        Assert.Contains(riders, rider => rider.IsAshore);
    }

    [Fact]
    public void An_idle_child_is_shown_the_next_passenger_with_its_marker_blinking_on_its_seat_until_a_finger_comes_down()
    {
        using var play = Play.Start(Game).UntilReady();
        var hand = play.Get<Hand_Tutorial>();
        float shown = 0;
        // The time is noted as soon as the hand starts, so the range below measures the idle wait
        // itself; the 9 is only the limit for giving up.
        play.Until(() => !hand.AnimDone, 9, "the hand").Do(() => shown = Time.SinceSceneLoad);
        Assert.InRange(shown, 7, 8);
        var hints = play.Get<MNG_Hippo>().hints;
        var marker = hints.Single(hint => hint.animal == ANIMAL.MOUSE).Node;
        var switches = 0;
        var was = marker.IsActive;
        // Runs again and again while play goes on and counts each change of the marker. From
        // hidden, four changes are shown, hidden, shown, hidden: two whole blinks, whichever state
        // it began in.
        play.Until(() =>
        {
            if (marker.IsActive != was)
                (switches, was) = (switches + 1, marker.IsActive);
            return switches >= 4;
        }, 3, "the marker blinking");
        Assert.False(hints.Single(hint => hint.animal == ANIMAL.CHICKEN).Node.IsActive);
        // The finger is held down and not yet lifted, so it is the press alone that must put the
        // marker out.
        play.Press(new Vector3(300, 300, 0)).Wait(0.1f);
        Assert.False(marker.IsActive);
        play.Release();
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void A_finger_a_fingertip_off_where_the_hand_taps_takes_the_passenger_it_shows(ScreenRatio ratio)
    {
        // Eight directions, 45° apart, each in a fresh game because a mouse that has boarded can't
        // be tapped aboard again.
        for (var turn = 0; turn < 8; turn++)
        {
            using var play = Play.Start(Game, ratio: ratio).UntilReady();
            var mouse = play.Get<MNG_Hippo_Animals>("Passengers/Mouse");
            play.Until(() => play.HintedSinceTouch, 9, "the hand");
            var angle = turn * MathF.Tau / 8;
            // The offset is nine tenths of a fingertip, just inside its reach. Turn 2, for
            // example, gives 90°, so the whole offset lies along Y.
            play.Tap(Target.Pixel(play.Hint!.Value.From + 0.9f * Child.FingertipOnLaptop * new Vector2(MathF.Cos(angle), MathF.Sin(angle)))).Wait(0.7f);
            Assert.True(mouse.OnBodyHippo, $"a finger {turn * 45}° off the hand's tap at {ratio} puts the mouse on the hippo");
        }
    }

    /// <summary>
    /// All the way across, the far water above the hippo has life on it: no stretch of it a sixth of the screen wide is bare
    /// blue.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void No_stretch_of_the_far_water_on_the_way_across_is_bare(ScreenRatio ratio)
    {
        using var play = Play.Start(Game, ratio: ratio).UntilReady().Wait(1);
        var hippo = play.Get<MNG_Hippo>();
        // Gathers the bare stretches from all three looks, so that a failure names each one and
        // not just the first.
        var bare = new List<string>();
        void Look(string when)
        {
            using var picture = play.Picture(Screen.Height / 2);
            // Between the hippo's back and the far shore's grass; pixels count from the lower left.
            var (low, high) = ((int)(Camera.Main.WorldToViewport(new Vector3(0, 70, 0)).Y * picture.Size.Y),
                (int)(Camera.Main.WorldToViewport(new Vector3(0, 290, 0)).Y * picture.Size.Y));
            const int Across = 6;
            for (var column = 0; column < Across; column++)
            {
                // Neighbouring columns share an edge that belongs to the right one: in a picture
                // 600 wide, column 2 covers 200 up to but not including 300.
                var (left, right) = ((int)(column * picture.Size.X / Across), (int)((column + 1) * picture.Size.X / Across));
                // A column counts as bare until one sampled pixel proves otherwise, which also
                // ends both loops. Every second pixel is read each way, enough to meet anything
                // but the smallest specks.
                var open = true;
                for (var y = low; y < high && open; y += 2)
                {
                    for (var x = left; x < right && open; x += 2)
                    {
                        var colour = picture.GetPixel(x, y);
                        // Blue water is a pixel where neither red nor green exceeds blue by more
                        // than 0.05: (0.2, 0.5, 0.8) keeps the column open, while (0.6, 0.5, 0.4)
                        // shows something on the water.
                        open = colour.R <= colour.B + 0.05f && colour.G <= colour.B + 0.05f;
                    }
                }
                if (open)
                    bare.Add($"{when} ({column})");
            }
        }

        Look("at the start");
        foreach (var passenger in new[] { "Mouse", "Chicken", "Squirrel" })
            play.Tap(play.Get<MNG_Hippo_Animals>($"Passengers/{passenger}")).Wait(1);
        // The second look must fall while the hippo still swims, so it is timed from the start of
        // the crossing.
        play.Until(() => hippo.IsCrossing, 2, "the crossing").Wait(1.5f);
        Look("half way");
        play.Until(() => !hippo.IsCrossing, 6, "the far bank").Wait(0.5f);
        Look("at the far bank");
        Assert.True(bare.Count == 0, $"{ratio}: bare far water {string.Join(", ", bare)}");
    }
}
