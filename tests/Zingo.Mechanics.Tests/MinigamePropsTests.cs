/*
 * Checks the props that minigames share by playing them: a tool dragged by the finger, a double
 * that takes a figure's place, and a demo hand. The sponge is a small tool written here on top of
 * MN_DragTool, so the slide, pulse, clamp and overlap helpers are tried the way a game would use
 * them. Calls that change the stage run inside play.Do, and the waits after them are worked out
 * from the tool's own durations.
 */
using Zingo.Mechanics.Minigames;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

public class MinigamePropsTests
{
    /// <summary>A sponge that slides in, pulses until the child takes it, follows the finger inside a frame, and counts the spots it covers.</summary>
    sealed class Sponge : MN_DragTool, IDragHandler
    {
        public static readonly Vector2 FrameX = new(-400, 400), FrameY = new(-300, 300);

        public List<Node> spots = [];
        public int wiped;

        /// <summary>
        /// Each drag ends the pulse, moves the tool to the finger held inside the frame, and only
        /// then looks for overlaps, so spots are judged against the place where the sponge really
        /// is.
        /// </summary>
        void IDragHandler.OnDrag(Pointer pointer)
        {
            StopPulse();
            Node.Position = Clamp(FingerAt(pointer), FrameX, FrameY);
            // ToList finishes the search before the loop starts, because the body removes from the
            // very list being searched.
            foreach (var spot in Overlapping(spots, spot => spot.Get<Collider>(), Get<Collider>()).ToList())
            {
                spot.IsActive = false;
                spots.Remove(spot);
                wiped++;
            }
        }
    }

    /// <summary>
    /// Starts a stage with the sponge waiting off to the left at -900 and two spots at -200 and
    /// 200. The tool is made before the stage, as a lambda may not capture an out parameter.
    /// </summary>
    static Play StartSponge(out Sponge sponge)
    {
        var tool = new Sponge();
        var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            var node = stage.Add("Sponge").At(-900, 0).Sprite(Sprite.Disc(120)).Box(120, 120).With(tool);
            foreach (var (x, i) in new[] { -200f, 200f }.Select((x, i) => (x, i)))
                tool.spots.Add(stage.Add($"Spot {i + 1}").At(x, 0).Sprite(Sprite.Disc(60)).Tint(Palette.Ink).Box(60, 60));
            node.Order(10);
        }).UntilReady();
        sponge = tool;
        return play;
    }

    [Fact]
    public void A_tool_slides_in_pulses_until_dragged_and_stays_in_its_frame_wiping_what_it_covers_and_slides_out()
    {
        using var play = StartSponge(out var sponge);
        var arrived = false;
        play.Do(() => sponge.SlideIn(Vector3.Zero, () => arrived = true)).Wait(MN_DragTool.SlideSeconds / 2);
        // Half of the slide from -900 to 0 is -450, and the range leaves 50 on either side for the
        // frame on which the wait ends.
        Assert.InRange(sponge.Node.X, -500, -400);
        play.Wait(MN_DragTool.SlideSeconds / 2 + 0.1f);
        Assert.True(arrived);
        Assert.Equal(Vector3.Zero, sponge.Node.Position);

        // It waits a tenth larger at the top of its pulse, and the first drag brings it back to its size.
        play.Do(sponge.Pulse).Wait(MN_DragTool.PulseSeconds);
        Assert.Equal(MN_DragTool.PulseSize, sponge.Node.LocalScale.X, 2);
        // The drag ends on Spot 1 at -200 and keeps clear of Spot 2 at 200, so exactly one spot is
        // wiped.
        play.Drag(Vector2.Zero, new Vector2(-200, 0), 0.5f);
        Assert.Equal((1, 1f), (sponge.wiped, sponge.Node.LocalScale.X));
        Assert.False(play.Has("Spot 1"));

        // Dragged far past its frame, it stops at the frame's edge, wiping the other spot on the way.
        play.DragAlong([new Vector2(-200, 0), new Vector2(200, 0), new Vector2(900, 900)], 1);
        // The finger ends at (900, 900), and each axis is clamped by itself: 900 becomes 400
        // across and 300 up.
        Assert.Equal(new Vector2(400, 300), sponge.Node.XY);
        Assert.Equal(2, sponge.wiped);

        var gone = false;
        play.Do(() => sponge.SlideOut(new Vector3(900, 0, 0), () => gone = true)).Wait(MN_DragTool.SlideSeconds + 0.1f);
        Assert.True(gone);
        Assert.Equal(900, sponge.Node.X);
    }

    [Fact]
    public void A_double_takes_the_figures_place_size_and_look_while_the_figure_is_parked_and_hands_it_back_where_it_ended()
    {
        StandIn? standIn = null;
        using var play = Play.Start(stage =>
        {
            stage.Camera();
            stage.Sounds("Call-Cow");
            // The negative x scale mirrors the cow, so the test also shows that the double copies
            // the mirroring and that offsets follow it.
            stage.Add("Cow").At(-300, -200).Scaled(-0.8f, 0.8f).Rig(Cast.Cow, "Idle", height: 300).CuedSounds();
            var twin = stage.Add("Twin").Rig(Cast.Cow, "Walk", height: 300).CuedSounds();
            standIn = new StandIn(twin, twin.Require<RigView>());
            standIn.Park();
        }).UntilReady();
        var (cow, twin) = (play.Find("Cow"), standIn!.Root);
        var cowView = cow.Require<RigView>();
        Assert.False(standIn.IsOnStage);

        // The double is posed before it takes the stage and plays after it, all in one step.
        play.Do(() =>
        {
            standIn.Pose("Walk");
            standIn.TakeStage(new Vector3(100, -200, 0), cow, cowView, order: 5);
            standIn.Play("Walk", loop: true);
        }).Frames(2);
        Assert.True(standIn.IsOnStage);
        Assert.Equal((new Vector2(100, -200), cow.LocalScale, 5), (twin.XY, twin.LocalScale, standIn.View.Order));
        // While the double acts, the real cow stands at the parking height.
        Assert.Equal(StandIn.Parking.Y, cow.Y);

        // The figure comes back at the double's place moved by an offset in the double's units: mirrored, 80 left is 64 right.
        var landing = Vector3.Zero;
        play.Do(() => landing = standIn.HandBack(cow, cowView, new Vector2(80, 50))).Frames(1);
        // The offset is multiplied by the double's scale: 80 × -0.8 = -64 and 50 × 0.8 = 40, so
        // the cow lands at (36, -160).
        Assert.Equal(new Vector2(100 - 64, -200 + 40), cow.XY);
        Assert.Equal(landing.XY, cow.XY);
        Assert.False(standIn.IsOnStage);
    }

    [Fact]
    public void A_hidden_demo_hand_shows_nothing_until_the_game_wakes_it_and_then_pulls_from_the_object_to_the_goal()
    {
        MN_Pig_HandControll hand = null!;
        Node brush = null!;
        using var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            brush = stage.Add("Brush").At(-400, 0).Sprite(Sprite.Disc(80));
            hand = stage.HiddenDemoHand();
        }).UntilReady();
        // Five idle seconds show that the hidden hand does not appear by itself; only the game's
        // activation below brings it out.
        play.Wait(5);
        Assert.False(play.Has("Finger"));

        play.Do(() =>
        {
            hand.Node.IsActive = true;
            hand.InitDragHand(brush, new Vector2(300, 0), 40);
        }).Wait(0.1f);
        Assert.True(play.Has("Finger"));
        Assert.Equal(-400, hand.Node.X, 0);
        // Grown and pulled within its first second, it swings about the goal.
        play.Wait(1.4f);
        // The hand swings up to 40 to each side of the goal at 300, as InitDragHand was told, and
        // one more is allowed for rounding.
        Assert.InRange(hand.Node.X, 300 - 41, 300 + 41);
    }
}
