/*
 * Checks how a figure looks on the screen and how skins, tints, layers and written bones or slots
 * combine with its animation. Most tests change the shared puppet and then either ask it for its
 * bones and slots or read single pixels through ColorAt, which takes a fresh screenshot at each
 * call. Points are given in stage units from the middle of the view, with the puppet's foot at (0,
 * 0). Some tests swap the puppet's rig, or build small drawings of their own where an exact shape
 * or shading matters.
 */
namespace Zingo.Engine.Tests;

/// <summary>How a figure looks, and what the game can write over its animation.</summary>
public sealed class RigViewTests : IDisposable
{
    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    /// <summary>
    /// The white background shows through wherever a part is missing or half clear, which the
    /// shading test relies on.
    /// </summary>
    readonly TestGame game = new(stage => stage.Camera(100, Color.White));
    readonly RigView view;

    public RigViewTests() => view = game.Stage.Add("Puppet").Rig(Puppet.Rig).Require<RigView>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Skins_are_ordered_merge_and_keep_the_track_running()
    {
        Assert.Equal(["default", "Blue", "Armed", "sheriff"], Puppet.Rig.SkinNames);
        view.Play("Lift");
        game.Wait(0.5f);
        // Changed halfway through Lift: the half second that follows completes it only if the
        // track ran on and was not started again. Both skins count, as the coat turns blue while
        // the doll is there.
        view.SetSkin("Blue", "Armed");
        game.Wait(0.5f);
        Assert.Equal((true, false, true), (view.Has("doll"), view.Has("badge"), view.Current!.IsComplete));
        Assert.Equal(Blue, ColorAt(-10, 25));
        // The dark band keeps its shade under the new colour, at half the strength of plain blue.
        Assert.Equal(0.5f, ColorAt(-10, 5).B, 0.02f);
    }

    [Fact]
    public void A_prepared_skin_builds_nothing_when_it_is_first_worn_and_played()
    {
        var rig = Puppet.Rig.Named("prepared puppet");
        rig.Prepare("Blue", "Armed");
        var before = GC.GetAllocatedBytesForCurrentThread();
        var clips = new[] { rig.SkeletonIn(["Blue"]).ClipOf("Lift"), rig.SkeletonIn(["Armed"]).ClipOf("Slide") };
        // The thousand bytes leave room for the small arrays of names and clips that the measured
        // line makes itself.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);

        // A counter-check: the same request on a rig that was not prepared must go over the limit,
        // or the limit above would prove nothing.
        var fresh = Puppet.Rig.Named("fresh puppet");
        before = GC.GetAllocatedBytesForCurrentThread();
        fresh.SkeletonIn(["Blue"]).ClipOf("Lift");
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before > 1000, "an unprepared skin is built on first use");
        Assert.All(clips, clip => Assert.NotNull(clip));
    }

    [Fact]
    public void Writes_outlast_animations_and_skins_until_a_reset()
    {
        view.Bone("body").Offset = new(0, -10);
        view.Slot("eyes").Picture = "wide";
        view.Slot("arm_right").Color = Color.Black;
        view.Tint("coat", Green);
        (view.Skin, view.Animation) = ("sheriff", "Slide");
        // The hand rests at (40, 60); the body's offset of -10 carries it down to 50, even though
        // the skin and the animation were set after the write.
        view.Bone("hand").IsAt(40, 50);
        Assert.Equal(("wide", Color.Black, Green), (view.Slot("eyes").Picture, ColorAt(30, 50), ColorAt(10, 20)));

        // One call takes back all four kinds of write: the offset, the picture, the slot's colour
        // and the tint. The arm is therefore looked for at its old height of 60 again.
        view.ResetPose();
        Assert.Equal(("open", Green, Red), (view.Slot("eyes").Picture, ColorAt(30, 60), ColorAt(10, 20)));
    }

    [Fact]
    public void Tint_groups_are_listed_and_asked_for_by_name_and_go_with_the_slots_on_a_reset()
    {
        Assert.Equal((true, false), (view.HasTint("coat"), view.HasTint("no such group")));
        Assert.Contains("coat", view.TintGroups);
        Assert.All(view.TintGroups, group => Assert.True(view.HasTint(group)));
        foreach (var group in view.TintGroups.Where(group => group.StartsWith('c')))
            view.Tint(group, Green);
        Assert.Equal(Green, ColorAt(10, 20));
        // Resetting the slots is enough to clear the group tints as well, with no need of a full
        // pose reset.
        view.ResetSlots();
        Assert.Equal(Red, ColorAt(10, 20));
    }

    /// <summary>
    /// A shading in a tint group, such as water that fades out at its edges, takes the tint's colour all over and keeps its
    /// opacity, fading to what lies behind: it was left a flat white.
    /// </summary>
    [Fact]
    public void A_tinted_shading_takes_the_colour_and_keeps_its_fade()
    {
        var water = Rig.From(Drawing.Parse("""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 100">
              <defs><linearGradient id="fade" x1="0" y1="0" x2="1" y2="0">
                <stop offset="0" stop-color="#3fb8ea" stop-opacity="1"/><stop offset="1" stop-color="#7fdcf5" stop-opacity="0"/></linearGradient></defs>
              <g id="root" data-pivot="100 100"><rect data-tint="water" x="0" width="200" height="100" fill="url(#fade)"/></g>
            </svg>
            """, "water"));
        // The puppet stands where the water goes and would spoil the pixels read below.
        view.Node.Destroy();
        game.Stage.Add("Water").Rig(water.Tint("water", Green));
        game.Wait(0.1f);
        // The water runs from -100 to 100 and fades evenly from opaque to clear. At -90 it is 95%
        // opaque, so the white behind adds about 0.05 each to red and blue; at 0 it is half
        // opaque, which leaves both at 0.5 while green stays full.
        var (full, half) = (ColorAt(-90, 50), ColorAt(0, 50));
        Assert.True(full.G > 0.95f && full.R + full.B < 0.15f, $"the opaque end of the water is not the tint: {full}");
        Assert.True(half.G > 0.95f && half.R is > 0.4f and < 0.6f && half.R == half.B, $"halfway along, the water is not the tint half over the white behind: {half}");
    }

    [Fact]
    public void A_layer_lets_a_sprite_pass_between_parts_and_a_silhouette_is_flat()
    {
        // The wall at order 1 comes between the arm at 2 and the rest of the figure below it, so
        // it hides the coat at (10, 25) but not the arm. The silhouette then blackens the arm too,
        // on its layer of its own.
        view.Node.RigLayer("arm_right", order: 2);
        game.Stage.Add("Wall").With(new SpriteView { Sprite = Sprite.Box(200, 200), Color = Blue, Order = 1 });
        Assert.Equal((Green, Blue), (ColorAt(10, 60), ColorAt(10, 25)));
        view.Silhouette = Color.Black;
        Assert.Equal(Color.Black, ColorAt(10, 60));
    }

    [Fact]
    public void A_stack_draws_its_parts_five_orders_apart_with_room_between_them()
    {
        view.Order = 10;
        var stack = view.Node.RigStack("arm_right").Require<RigStack>();
        var wall = game.Stage.Add("Wall").With(new SpriteView { Sprite = Sprite.Box(200, 200), Color = Blue }).Require<SpriteView>();
        // Sets where the whole stack begins, in place of the 10 given before: the body's part
        // lands on 20 and the arm's on 25. A wall at 21 fits between them, and one at 26 covers
        // both.
        stack.SetOrder(20);
        Assert.Equal([20, 25], stack.Parts.Select(part => part.Order));
        wall.Order = 21;
        Assert.Equal((Green, Blue), (ColorAt(10, 60), ColorAt(10, 25)));
        wall.Order = 26;
        Assert.Equal((Blue, Blue), (ColorAt(10, 60), ColorAt(10, 25)));
    }

    [Fact]
    public void A_whole_figure_tint_keeps_its_shades_or_lifts_its_darks_and_tweens_from_one_colour_to_another()
    {
        // Three samples of different brightness: the plain coat, its dark band and the lighter
        // arm. They are kept to prove at the end that a clear tint gives back the very same
        // colours.
        var (main, shade, arm) = (ColorAt(10, 20), ColorAt(-10, 5), ColorAt(30, 60));
        view.FigureTint = Blue;
        Assert.Equal(Blue, ColorAt(10, 20));
        var darker = ColorAt(-10, 5);
        Assert.True(darker.B is > 0.48f and < 0.52f && darker.R + darker.G < 0.02f, $"the dark band is a darker blue: {darker}");
        var paler = ColorAt(30, 60);
        Assert.True(paler.B > 0.95f && paler.R is > 0.2f and < 0.6f && paler.R == paler.G, $"the lighter arm is a paler blue: {paler}");
        // Depth scales how far a dark shade falls short of the full tint. The band lacks 0.5 of
        // full blue at depth 1, so at 0.4 it lacks 0.4 × 0.5 = 0.2 and shows 0.8; the coat and the
        // paler arm do not change.
        view.FigureTintDepth = 0.4f;
        var lifted = ColorAt(-10, 5);
        Assert.True(lifted.B is > 0.78f and < 0.82f && lifted.R + lifted.G < 0.02f, $"a shallower wash lifts the dark band to a mid blue: {lifted}");
        Assert.Equal((Blue, paler), (ColorAt(10, 20), ColorAt(30, 60)));
        view.FigureTintDepth = 1;

        view.TintFigureTo(Green, 1);
        game.Wait(0.5f);
        var between = ColorAt(10, 20);
        // The bounds are wide because only a mixture of both colours is asked for, not an exact
        // course of the tween. After 1.1 seconds in all it must have arrived.
        Assert.True(between.G is > 0.2f and < 0.95f && between.B is > 0.05f and < 0.8f, $"half way it is between: {between}");
        game.Wait(0.6f);
        Assert.Equal(Green, ColorAt(10, 20));

        view.FigureTint = Green.WithAlpha(0);
        Assert.Equal((main, shade, arm), (ColorAt(10, 20), ColorAt(-10, 5), ColorAt(30, 60)));
    }

    [Fact]
    public void A_slot_that_keeps_its_own_colours_stands_out_of_the_whole_figure_tint_with_all_inside_it()
    {
        var arm = ColorAt(30, 60);
        view.Slot("arm_right").KeepsOwnColours = true;
        view.FigureTint = Blue;
        Assert.Equal((Blue, arm), (ColorAt(10, 20), ColorAt(30, 60)));
        // Switched off while the tint is on, so the arm has to take the tint without its being set
        // again.
        view.Slot("arm_right").KeepsOwnColours = false;
        Assert.NotEqual(arm, ColorAt(30, 60));
    }

    [Fact]
    public void An_echo_shows_the_figure_at_its_own_node_in_the_same_pose()
    {
        var echo = game.Stage.Add("Echo").At(-40, 0).Attach(new RigEcho { View = view });
        // With the figure itself hidden, green at -30 can only be the echo's arm: it is the
        // figure's point (10, 60) moved by -40. The hidden figure still plays, and the echo has to
        // follow its pose.
        view.Hidden = true;
        Assert.Equal(Green, ColorAt(-30, 60));

        view.Play("Lift");
        game.Wait(1);
        Assert.Equal(view.LocalBounds, echo.LocalBounds);
    }

    [Fact]
    public void A_node_follows_a_bone_of_a_mirrored_figure_or_drives_it()
    {
        view.Node.At(10, 0).Mirrored();
        view.Height = 200;
        var held = view.Node.Add("Held").OnBone("hand");
        view.Play("Lift");
        game.Wait(1);
        // At double size the lifted hand stands at (0, 200) from the figure's foot, and the node
        // adds its 10.
        Assert.Equal(0, Vector2.Distance(held.XY, new(10, 200)), 0.1f);
        Assert.Equal(90, held.LocalAngle, 0.1f);

        // Turns the link round: from now on the node places the bone. The node's angle is given
        // inside the mirrored figure, so its 20 reads as -20 on the bone.
        held.Require<BoneFollower>().Drives = true;
        (held.XY, held.LocalAngle) = (new(-50, 30), 20);
        game.Step(2);
        view.Bone("hand").IsAt(-50, 30);
        Assert.Equal(-20, view.Bone("hand").Angle, 0.1f);
    }

    [Fact]
    public void A_driven_bone_gives_way_to_the_animation_by_its_weight_and_takes_over_again()
    {
        view.Height = 100;
        var ball = game.Stage.Add("Ball").At(-50, 30).With(new BoneFollower { View = view, Bone = "hand", Drives = true, FollowsTurn = false });
        view.Play("Lift");
        game.Wait(1);
        view.Bone("hand").IsAt(-50, 30);

        // Turned up by the lift, the hand is 40 above the shoulder at (0, 60).
        view.Bone("hand").Weight = 0;
        game.Step(2);
        view.Bone("hand").IsAt(0, 100);
        view.Bone("hand").Weight = 0.5f;
        game.Step(2);
        // Halfway between the animation's (0, 100) and the ball's (-50, 30): x is -25 and y is
        // (100 + 30) / 2 = 65.
        view.Bone("hand").IsAt(-25, 65);

        view.Bone("hand").Weight = 1;
        // The ball is moved in the same go as the weight returns, so the hand must take up the
        // ball's present place and not the one it held before.
        ball.XY = new(20, 20);
        game.Step(2);
        view.Bone("hand").IsAt(20, 20);
        var held = ball.Add("Chestnut").At(5, 5);
        Assert.Equal(new Vector2(25, 25), held.XY);
    }

    [Fact]
    public void Slots_and_aliases_can_be_added_and_another_rig_keeps_what_it_shares()
    {
        (view.Skin, view.Animation) = ("Blue", "Idle");
        // The new rig has an "Idle" too, so that animation plays on, but it lacks the "Blue" skin
        // and the figure falls back to "default". The slot hangs on the alias, which must lead to
        // the real hand.
        view.Rig = Puppet.Bare.Animation("Idle", Motion.Show("item", "doll", 1)).Alias("B_hand", "hand").Slot("item", "B_hand", ("doll", Puppet.Bare));
        Assert.Equal(("Idle", "default", "doll"), (view.Animation, view.Skin, view.Slot("item").Picture));
        // The doll is a whole puppet 100 high, standing on the hand at a height of 60, so the top
        // comes to 160.
        Assert.Equal(160, view.Bounds.Top, 0.1f);
    }

    [Fact]
    public void A_copy_has_the_look_and_the_animation_but_starts_afresh()
    {
        (view.Skin, view.Animation, view.Height) = ("Armed", "Idle", 50);
        game.Wait(0.3f);
        var copy = view.Node.Copy().Require<RigView>();
        // Equal rest bounds show that the height of 50 was copied as well, while the time is back
        // at 0 though the first figure had played for 0.3 seconds.
        Assert.Equal(("Armed", "Idle", 0, view.RestBounds), (copy.Skin, copy.Animation, copy.Current!.Time, copy.RestBounds));
    }

    [Fact]
    public void Neighbours_idle_out_of_step()
    {
        var rig = Puppet.Bare.Animation("Idle", Motion.Bob("body", 10).OutOfStep());
        var neighbours = Enumerable.Range(0, 3).Select(_ => game.Stage.Add("Neighbour").Rig(rig, "Idle").Require<RigView>()).ToArray();
        game.Wait(0.4f);
        // Heights are rounded to whole units, so the three figures have to be visibly apart and
        // not merely differ by a rounding error.
        Assert.Distinct(neighbours.Select(figure => MathF.Round(figure.Bone("body").Position.Y)));
    }

    [Fact]
    public void Bone_writes_made_as_the_pose_is_worked_out_stand_over_that_frames_animation_stack_and_a_scale_of_zero_hides_the_part()
    {
        view.Play("Idle", loop: true);
        var calls = 0;
        void Follow(RigView figure)
        {
            calls++;
            figure.Bone("arm_right").Position = new(-30, 60);
            figure.Bone("arm_right").Turn = 0;
        }
        // The same method is added twice on purpose: it then runs twice a frame, which makes 14
        // calls in 7 frames, and each removal must take away just one of them.
        view.Posed += Follow;
        view.Posed += Follow;
        game.Step(7);
        Assert.Equal(14, calls);
        view.Bone("arm_right").IsAt(-30, 60);
        // Unturned, the arm reaches 40 to the right of its shoulder, from -30 to 10, so this point
        // lies on it.
        Assert.Equal(Green, ColorAt(-10, 60));

        // One removal leaves one follow; the second leaves the bone to the animation once its writes are reset.
        view.Posed -= Follow;
        game.Step();
        Assert.Equal(15, calls);
        view.Posed -= Follow;
        // The position and turn written by the handler outlast its removal, so the bone returns to
        // the animation's (0, 60) only after this.
        view.Bone("arm_right").Reset();
        game.Step();
        Assert.Equal(15, calls);
        view.Bone("arm_right").IsAt(0, 60);

        view.Bone("arm_right").Scale = Vector2.Zero;
        game.Step();
        Assert.NotEqual(Green, ColorAt(30, 60));
        Assert.True(view.Bone("arm_right").Bounds.Width < 0.01f);
    }

    /// <summary>
    /// A square hung on the body under its arm covers the body but not the arm, as a ball held between a figure's paws
    /// does; hung with no part named it covers both, and a part that the bone does not hold is a problem of the rig.
    /// </summary>
    [Fact]
    public void An_attachment_under_a_part_is_drawn_over_the_bones_shapes_and_under_that_part()
    {
        var square = Rig.From(Drawing.Parse("<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 20 20'>"
            + "<rect width='20' height='20' fill='#00f'/></svg>", "square")).Centered();
        foreach (var (under, onTheArm) in new[] { ("arm_right", Green), (null, Blue) })
        {
            view.Rig = Puppet.Bare.Attach("body", square, 20, 10, name: "ball", under: under);
            game.Step();
            // The first point lies on the arm, the second beside it but still on the square. Only
            // the first changes with the order of drawing; the second proves that the square is
            // there in both cases.
            Assert.Equal((onTheArm, Blue), (ColorAt(20, 60), ColorAt(14, 52)));
        }
        // An unknown part does not make Attach throw; it turns up among the rig's problems, quoted
        // by name.
        Assert.Contains(Puppet.Bare.Attach("body", square, under: "wing").Problems(), problem => problem.Contains("\"wing\""));
    }

    [Fact]
    public void A_collider_fitted_to_a_figure_takes_its_narrowing_outline_and_leaves_the_corners_of_its_box_and_hidden_parts()
    {
        // A triangle with its tip at the top, and a hidden circle in the top left corner. An
        // outline stretched round that circle as well would take in the corner point tested below.
        var hill = Rig.From(Drawing.Parse("<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 100'><g id='root' data-pivot='50 100'>"
            + "<path d='M0 100 L50 0 L100 100 Z'/><circle display='none' cx='2' cy='2' r='2'/></g></svg>", "hill"));
        var figure = game.Stage.Add("Hill").Rig(hill, height: 200).HitFigure();
        game.Step();
        var (box, collider) = (figure.Require<RigView>().RestBounds, figure.Require<HitPolygon>());
        Assert.Equal(200, box.Height, 0.01f);
        // Turns fractions of the figure's box into a point on the stage, with (0, 0) at the bottom
        // left and (1, 1) at the top right.
        Vector2 At(float x, float y) => box.Min + box.Size * new Vector2(x, y);

        Assert.All(new[] { At(0.5f, 0.02f), At(0.5f, 0.95f), At(0.1f, 0.05f), At(0.9f, 0.05f) }, point => Assert.True(collider.Contains(point), $"{point}"));
        // At a height h the triangle spans h / 2 to 1 - h / 2 of the width. At 0.7 that is 0.35 to
        // 0.65, so 0.2 is inside the box but outside the outline; the last point is above the tip.
        Assert.All(new[] { At(0.05f, 0.95f), At(0.95f, 0.95f), At(0.2f, 0.7f), At(0.5f, 1.1f) }, point => Assert.False(collider.Contains(point), $"{point}"));
    }

    [Fact]
    public void A_drawing_made_by_code_is_made_when_the_figure_is_first_shown()
    {
        var made = 0;
        var rig = Rig.From("tests/made", () =>
        {
            made++;
            return Drawing.Parse("<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 40 40'><g id='root' data-pivot='20 40'>"
                + "<rect width='40' height='40' fill='#0f0'/></g></svg>", "made");
        }).Animation("Idle", Motion.Bob("root", 2, 1));
        // Neither making the rig nor giving it an animation may run the function; the count must
        // reach exactly 1 once the figure has been on the stage for a frame.
        Assert.Equal(0, made);

        game.Stage.Add("Made").At(0, -40).Rig(rig, "Idle");
        game.Step();
        Assert.Equal(("tests/made", 1), (rig.Name, made));
        // The square hangs from the middle of its lower edge at (0, -40), so it reaches up to 0
        // and this is its centre, which a bob of 2 cannot uncover.
        Assert.Equal(Green, ColorAt(0, -20));
    }

    /// <summary>
    /// Reads the pixel at a point counted from the middle of the view, with y upwards. The
    /// screenshot is 200 pixels high, as many as the view has units, so one unit is one pixel and y
    /// has to stay between -100 and 99.
    /// </summary>
    static Color ColorAt(int x, int y)
    {
        using var shot = Renderer.Current.Screenshot(200);
        return shot.GetPixel(shot.Width / 2 + x, 100 + y);
    }
}
