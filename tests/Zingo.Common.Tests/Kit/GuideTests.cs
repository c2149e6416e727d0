/*
 * Checks the guides that show a child what to do: the pointing hand with its swipe arrow, the
 * tapping hand, the closing circle and the spotlight. A test builds the guide in a scene, starts a
 * move on it and reads its pose at chosen moments, or compares boxes and pixels on the screen.
 * Many checks convert between world and screen, because guides must keep their size and stay whole
 * whatever the camera or screen ratio. HandsShown lists the hands on show, so a test stops one
 * guide before it judges another. Dimmed reads the spotlight's effect from a rendered picture.
 */
using Zingo.Testing;

namespace Zingo.Common.Tests;

public sealed class GuideTests
{
    [Fact]
    public void The_hand_drags_hides_and_comes_again_until_it_is_told_to_tap()
    {
        using var play = Play.Start(stage => stage.PointingHand(out _));
        var (hand, picture) = (play.Get<MN_Hand>(), play.Get<SpriteView>());
        var (start, end) = (new Vector2(-200, 0), new Vector2(300, 100));

        hand.Init(start, end);
        // The three readings follow one round of the drag: at 0.95 seconds the hand still waits at
        // the start, at 2.3 it has reached the end and is hidden, at 3.7 it is back at the start
        // and visible.
        play.Wait(0.95f);
        Assert.Equal(start, hand.Node.XY);
        play.Wait(1.35f);
        Assert.Equal((end, true), (hand.Node.XY, picture.Hidden));
        play.Wait(1.4f);
        Assert.Equal((start, false), (hand.Node.XY, picture.Hidden));

        hand.IsClick = true;
        hand.ProceedClickType();
        // A tap is a lift to a local height near 30 and a return to exactly zero, each within its
        // own time limit. Six in a row show that the tapping goes on and that the hand no longer
        // hides between rounds.
        for (int tap = 0; tap < 6; tap++)
            play.Until(() => hand.Node.LocalXY.Y > 29, 0.8f).Until(() => hand.Node.LocalXY == Vector2.Zero, 0.4f);
        Assert.False(picture.Hidden);
    }

    [Fact]
    public void The_arrow_of_a_drag_across_the_screen_points_along_its_middle_no_larger_than_a_hand()
    {
        using var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            stage.PointingHand(out _);
        });
        var hand = play.Get<MN_Hand>();
        var swipe = hand.Node.Parent!.Find(MN_Hand.SwipeName)!;
        // A way almost across the view and one of only 120 units try both limits of the arrow's
        // length.
        foreach (var (start, end) in new[] { (new Vector2(-900, -400), new Vector2(800, 420)), (new Vector2(-60, 0), new Vector2(60, 0)) })
        {
            hand.Init(start, end);
            play.Step();
            // The arrow's two ends are taken in its own space and carried through world to screen,
            // so the length and direction measured include its scale and turn.
            var (tip, tail) = (swipe.WorldToScreen(swipe.ToWorld(new Vector2(0, GuideBuilding.SwipeHeight / 2))),
                swipe.WorldToScreen(swipe.ToWorld(new Vector2(0, -GuideBuilding.SwipeHeight / 2))));
            var (from, to) = (play.Locate(start), play.Locate(end));
            var length = Vector2.Distance(tip, tail);
            Assert.InRange(length, 0.75f * GuideBuilding.SwipeHeight, MN_Hand.LongestSwipe * GuideBuilding.SwipeHeight + 1);
            Assert.True(Vector2.Distance((tip + tail) / 2, (from + to) / 2) < 2, "the arrow stands off the way's middle");
            // The dot product of two unit vectors is the cosine of the angle between them; above
            // 0.99 means less than about 8 degrees off.
            Assert.True(Vector2.Dot(Vector2.Normalize(tip - tail), Vector2.Normalize(to - from)) > 0.99f, "the arrow points off the way");
        }
    }

    [Fact]
    public void The_arrow_of_a_drag_lies_beside_its_way_clear_of_what_it_must_not_hide_and_pointing_along_it()
    {
        using var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            stage.PointingHand(out _);
        });
        var hand = play.Get<MN_Hand>();
        var arrow = hand.Node.Parent!.Find(MN_Hand.SwipeName)!.Require<SpriteView>();
        var view = play.Read(() => Camera.Main.View);
        // A picture across the way's middle, a word at its end, and the way between them too short for the arrow: it lies
        // beside the picture; with the picture as wide as the view, below the word's end, smaller.
        var (start, end) = (new Vector2(-100, -300), new Vector2(100, 300));
        var word = Rect.Around(end, new Vector2(900, 160));
        // The way climbs from -300 to 300. The picture fills -170 to 130 and the word begins at
        // 220, which leaves 90 units between them. The second picture spans the view's width and
        // so takes away the room at the sides.
        foreach (var picture in new[] { Rect.Around(new Vector2(0, -20), new Vector2(500, 300)), Rect.Around(new Vector2(0, -20), new Vector2(view.Width, 300)) })
        {
            hand.KeepClearOf = () => [picture, word];
            hand.Init(start, end);
            play.Step();
            // The arrow's own upward direction, carried into the world, is the way it points.
            // Bounds alone could not tell it from one turned upside down.
            var (drawn, pointing) = play.Read(() => (arrow.Bounds, Vector2.Normalize(arrow.Node.ToWorld(Vector2.UnitY) - arrow.Node.XY)));
            Assert.False(drawn.Overlaps(picture) || drawn.Overlaps(word), $"the arrow {drawn} hides the picture {picture} or the word {word}");
            Assert.True(view.Contains(drawn.Min) && view.Contains(drawn.Max), $"the arrow {drawn} is cut at the view's edge");
            Assert.True(Vector2.Dot(pointing, Vector2.Normalize(end - start)) > 0.99f, "the arrow points off the way");
            // The way leans about 18 degrees from upright, so the box around the arrow is a little
            // lower than the arrow is long, about 0.95 of it at the least. The factor 0.9 allows
            // for that.
            Assert.True(drawn.Height >= MN_Hand.ShortestSwipe * GuideBuilding.SwipeHeight * 0.9f, $"the arrow {drawn} is smaller than a finger");
        }
        // Where no place is clear, it lies in the way's middle.
        hand.KeepClearOf = () => [view];
        // The whole view is now to be kept clear, so no spot qualifies and the arrow falls back to
        // the middle of the way.
        hand.Init(start, end);
        play.Step();
        Assert.True(Vector2.Distance(play.Read(() => arrow.Node.XY), (start + end) / 2) < 1, "the arrow stands off the way's middle");
    }

    [Fact]
    public void A_single_press_is_held_until_it_is_released()
    {
        using var play = Play.Start(stage => stage.PointingHand(out _, ClickType.ONE_CLICK).Inactive());
        // The guide starts inactive, so the search has to include inactive nodes.
        var hand = play.All<MN_Hand>(includeInactive: true)[0];

        // The press is chosen before the parent is switched on, so the hand wakes with it already
        // set.
        hand.IsClick = true;
        hand.Node.Parent!.IsActive = true;
        play.Wait(3);
        // Three seconds on, the hand is still in its pressed pose, shifted and squashed. Nothing
        // but ReleaseClick below brings it back to zero and full size.
        Assert.Equal((new Vector2(-30, 30), new Vector2(0.8f, 0.7f)), (hand.Node.LocalXY, hand.Node.LocalScale.XY));
        hand.ReleaseClick();
        play.Wait(0.5f);
        Assert.Equal((Vector2.Zero, Vector2.One), (hand.Node.LocalXY, hand.Node.LocalScale.XY));
    }

    [Fact]
    public void A_double_tap_reports_its_end_unless_it_is_broken_off()
    {
        using var play = Play.Start(stage => stage.TappingHand(out _));
        var hand = play.Get<HandTutorial>();
        int ends = 0;
        hand.OnDone = () => ends++;

        hand.RotateTouch();
        play.Wait(1.3f);
        // At 1.3 seconds the second touch is on show and the double tap not yet over; by 1.5 it
        // has reported once and the finger is gone.
        Assert.True(play.Has("Finger") && play.Has("EffectTouch2") && !hand.IsDone);
        play.Wait(0.2f);
        Assert.Equal((1, true, false), (ends, hand.IsDone, play.Has("Finger")));

        // A new touch clears IsDone, and ForceStop does not set it again. The two seconds after
        // the stop are longer than the double tap above took, so a late report would show up in
        // the count.
        hand.TouchScreen(new(100, 50, 0));
        play.Wait(0.4f).Do(hand.ForceStop).Wait(2);
        Assert.Equal((1, false, false), (ends, hand.IsDone, play.Has("Finger")));
    }

    [Fact]
    public void The_circle_closes_in_above_its_target_and_widens_away()
    {
        using var play = Play.Start(stage => stage.GuideCircle(out _));
        var guide = play.Get<MN_GuideControll>();
        bool arrived = false;
        guide.ValueHight = 40;

        guide.ActiveGuide(World.Stage.Add("Target").At(200, 100), () => arrived = true);
        play.Until(() => arrived, 0.9f);
        // ValueHight raises the circle above its target: 100 + 40 is 140, with the place across
        // unchanged.
        Assert.Equal((new Vector2(200, 140), Vector3.One), (play.Find("Circle").XY, play.Find("Circle").LocalScale));
        play.Do(guide.DeActiveGuide).UntilGone("Guide", 0.9f);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void The_circle_shows_a_tap_on_its_target_unless_the_game_shows_another_move_there(bool showsTap)
    {
        using var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            stage.GuideCircle(out _);
        });
        var guide = play.Get<MN_GuideControll>();
        guide.ShowsTap = showsTap;
        var target = play.Read(() => World.Stage.Add("Target").At(200, 100));
        guide.ActiveGuide(target);
        play.Step();
        // With ShowsTap off, the pattern must fail: no hint at all passes, and so does a hint of
        // another gesture or from another place.
        Assert.Equal(showsTap, play.Hint is { Gesture: HintGesture.Tap } tap && tap.From == target.ScreenPoint());
    }

    [Theory]
    [InlineData(MN_GuideControll.Widening)]
    [InlineData(2.5f)]
    public void The_circle_closes_in_from_the_size_it_is_given_and_widens_back_to_it(float widening)
    {
        using var play = Play.Start(stage => stage.GuideCircle(out _, widening: widening));
        var guide = play.Get<MN_GuideControll>();
        var circle = guide.m_CircleGuide!;
        // Before it is used, the circle already waits at its wide size, so the first closing
        // starts from there.
        Assert.Equal(Vector2.One * widening, circle.LocalScale.XY);

        guide.ActiveGuide(World.Stage.Add("Target").At(0, 0));
        play.Wait(0.4f);
        // At 0.4 seconds the scale must lie strictly between the two ends, which rules out a jump.
        // By 0.9 it is exactly 1, and widening away takes no longer than that either.
        Assert.InRange(circle.LocalScale.X, 1.01f, widening - 0.01f);
        play.Wait(0.5f);
        Assert.Equal(Vector2.One, circle.LocalScale.XY);
        guide.DeActiveGuide();
        play.Wait(0.9f);
        Assert.Equal(Vector2.One * widening, circle.LocalScale.XY);
        Assert.False(guide.Node.IsActive);
    }

    [Fact]
    public void A_hand_on_the_buttons_over_the_screen_is_as_large_as_one_in_a_world_the_camera_sees_from_afar()
    {
        using var play = Play.Start(stage =>
        {
            stage.Camera(6, Color.White);
            stage.TappingHand(out _);
            // One hand lives in a world 12 units high, the other on a canvas. Box heights are
            // compared on the screen, where the two must agree to within a pixel.
            stage.Canvas("Buttons").TappingHand(out _);
        });
        var tappers = play.All<HandTutorial>();
        foreach (var tapper in tappers)
            tapper.TouchScreen(Vector3.Zero);
        play.Wait(0.6f);
        var heights = play.HandsShown.Select(hand => hand.Box.Height).ToList();
        Assert.Equal(2, heights.Count);
        Assert.InRange(heights[0], GuideBuilding.HandReach.Height / 2, GuideBuilding.HandReach.Height + 1);
        Assert.InRange(heights[1], heights[0] - 1, heights[0] + 1);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void Both_hands_turn_to_stand_whole_on_the_screen_wherever_they_show_a_move(ScreenRatio ratio)
    {
        using var play = Play.Start(stage =>
        {
            stage.Camera(6, Color.White);
            stage.TappingHand(out _);
            stage.PointingHand(out _).Inactive();
        }, new() { Ratio = ratio });
        var (tapper, pointer) = (play.Get<HandTutorial>(), play.All<MN_Hand>(includeInactive: true)[0]);
        var screen = Screen.SizeOf(ratio);
        // Four points 40 pixels in from the corners, where a hand in its usual pose is most likely
        // to be cut off, and the middle. The drags below take only the first four, so the corners
        // must stay in front.
        Vector2[] near = [new(40, 40), new(screen.X - 40, 40), new(screen.X - 40, screen.Y - 40), new(40, screen.Y - 40), screen / 2];
        // Follows the shown hands for 90 frames and fails at the first box that crosses an edge of
        // the screen. It passes when no hand is shown, which is why the callers check HandsShown
        // first.
        void Whole(string what)
        {
            for (var frame = 0; frame < 90; frame++, play.Frames(1))
            {
                // When no box is cut, FirstOrDefault gives the default rectangle, which is empty;
                // the assertion relies on that.
                var cut = play.HandsShown.Select(hand => hand.Box).FirstOrDefault(box => box.Left < 0 || box.Bottom < 0 || box.Right > screen.X || box.Top > screen.Y);
                Assert.True(cut.IsEmpty, $"{what}: the hand stands at {cut}");
            }
        }

        foreach (var tip in near)
        {
            play.Do(() => tapper.TouchScreen(tapper.Node.ScreenToWorld(tip).WithZ(0)));
            Assert.NotEmpty(play.HandsShown);
            Whole($"a tap at {tip}");
            // Stopping the tap takes its hand out of HandsShown before the next point is tried.
            play.Do(tapper.ForceStop);
        }
        // A drag keeps one facing for the whole of its move, whole at both ends: from each corner to the middle and back, and
        // along each edge a third of the way.
        play.Do(() => pointer.Node.Parent!.IsActive = true);
        var mid = screen / 2;
        // Each corner gives three drags, twelve in all. The last kind goes 0.6 of the way to the
        // middle and only across: on a screen 1000 wide, from 40 to 316.
        var drags = near[..4].SelectMany(tip => new[] { (tip, mid), (mid, tip), (tip, tip + (mid - tip) * new Vector2(0.6f, 0)) });
        foreach (var (from, to) in drags)
        {
            play.Do(() => pointer.Init(pointer.Node.ScreenToWorld(from), pointer.Node.ScreenToWorld(to))).Wait(0.5f);
            Assert.NotEmpty(play.HandsShown);
            // Turning the hand over flips the sign of its scale across or upwards, so one pair of
            // signs in the set means it kept its facing. A mere change of size leaves the signs
            // alone.
            var facings = new HashSet<(int, int)>();
            for (var frame = 0; frame < 90; frame++, play.Frames(1))
                facings.Add((Math.Sign(pointer.Node.LocalScale.X), Math.Sign(pointer.Node.LocalScale.Y)));
            Assert.True(facings.Count == 1, $"a drag from {from} to {to} turns the hand over on its way: {string.Join(", ", facings)}");
            Whole($"a drag from {from} to {to}");
        }
    }

    [Fact]
    public void Both_hands_keep_their_size_on_the_screen_as_the_camera_draws_near_while_they_show_a_move()
    {
        using var play = Play.Start(stage =>
        {
            stage.Camera(6, Color.White);
            stage.TappingHand(out _);
            stage.PointingHand(out _).Inactive();
        });
        var (tapper, pointer) = (play.Get<HandTutorial>(), play.All<MN_Hand>(includeInactive: true)[0]);
        var (camera, screen) = (play.Get<Camera>(), Screen.SizeOf(ScreenRatio.Wide));
        // Shows a move at zoom 1, then brings the camera nearer in 60 small steps while the move
        // runs, up to a zoom of 2.5. A hand with a fixed size in the world would grow to two and a
        // half times its height.
        void Zoom(string what, Action show)
        {
            // The zoom is reset first, since the call before left the camera at 2.5.
            play.Do(() => camera.Zoom = 1).Do(show).Wait(0.6f);
            Assert.NotEmpty(play.HandsShown);
            for (var frame = 0; frame < 60; frame++)
            {
                play.Do(() => camera.Zoom += 1.5f / 60).Frames(1);
                foreach (var (_, box) in play.HandsShown)
                {
                    Assert.True(box.Height <= GuideBuilding.HandReach.Height + 1, $"{what}: the hand grows to {box.Height} pixels high as the camera draws near");
                    Assert.True(box.Bottom >= 0 && box.Top <= screen.Y && box.Left >= 0 && box.Right <= screen.X, $"{what}: the hand stands at {box}");
                }
            }
        }

        Zoom("a tap", () => tapper.TouchScreen(Vector3.Zero));
        // The tapping hand is stopped before the pointing one is switched on, so the second round
        // measures the drag alone.
        play.Do(tapper.ForceStop).Do(() => pointer.Node.Parent!.IsActive = true);
        Zoom("a drag", () => pointer.Init(new(-0.5f, 0), new(0.5f, 0)));
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_spotlight_dims_all_but_its_hole_wherever_it_shines_and_opens_past_every_edge(ScreenRatio ratio)
    {
        const float HalfHeight = 6;
        using var play = Play.Start(stage =>
        {
            stage.Camera(HalfHeight, Color.White);
            stage.Spotlight(out _, diameter: 420);
        }, new() { Ratio = ratio });
        var spotlight = play.Get<Spotlight>();
        // The place is given for a view 24 units high and scaled to this one: with a half height
        // of 6 it becomes -4.5 across and 2 up.
        var target = new Vector3(-9, 4, 0) * HalfHeight / 12;
        Assert.True(spotlight.IsOpen);
        Assert.Equal(0, Dimmed(play, corners: true, at: null));

        bool arrived = false;
        play.Do(() => spotlight.FocusOn(target).Then(() => arrived = true)).Until(() => arrived, 0.6f);
        // Closed in, the spotlight leaves all four corners dark and the target bright. A mask
        // scale of 1 then means the hole has the diameter it was built with.
        Assert.Equal((4, false), (Dimmed(play, corners: true, at: null), Dimmed(play, corners: false, at: target) > 0));
        Assert.Equal(target.XY, spotlight.mask.XY);
        Assert.Equal(Vector3.One, spotlight.mask.LocalScale);

        // Half as wide again as the hole is dark; wide open, even a corner-to-corner view is bright.
        var outside = target + new Vector3(1.5f * 210 * 2 * HalfHeight / Screen.SizeOf(ratio).Y, 0, 0);
        // The hole's radius is 210 screen pixels, so the point lies 315 to the right of the
        // target's centre. Multiplying by the view's height over the screen's turns that into
        // world units: 3.5 on a screen 1080 high.
        Assert.Equal(1, Dimmed(play, corners: false, at: outside));
        play.Do(() => spotlight.Widen(Spotlight.FullyOpen)).Wait(0.6f);
        Assert.Equal(0, Dimmed(play, corners: true, at: null));
        // Open is called with the mask still off-centre, so it has to bring the mask back to the
        // middle as well as widen it.
        play.Do(() => spotlight.FocusOn(target, 0.1f)).Wait(0.2f).Do(() => spotlight.Open()).Wait(0.6f);
        Assert.Equal((true, Vector2.Zero), (spotlight.IsOpen, spotlight.mask.LocalXY));
        Assert.Equal(0, Dimmed(play, corners: true, at: null));
    }

    [Fact]
    public void A_light_spotlight_dims_the_rest_of_the_screen_visibly_but_far_less_than_the_full_one()
    {
        // Gives the red of a pixel near a corner once the spotlight has closed in on the middle.
        // The ground is white, so 1 would mean no dimming and lower values a darker screen.
        float CornerRed(float dim)
        {
            using var play = Play.Start(stage =>
            {
                stage.Camera(6, Color.White);
                stage.Spotlight(out _, diameter: 420, dim: dim);
            });
            var spotlight = play.Get<Spotlight>();
            bool arrived = false;
            play.Do(() => spotlight.FocusOn(Vector3.Zero).Then(() => arrived = true)).Until(() => arrived, 0.6f);
            using var picture = play.Picture(240);
            return picture.GetPixel(2, 2).R;
        }

        var (full, light) = (CornerRed(1), CornerRed(GuideBuilding.LightDim));
        Assert.InRange(full, 0, 0.7f);
        // The upper limit of 0.95 makes sure the light dim can be seen at all, the lower one keeps
        // it brighter than the full dim may be.
        Assert.InRange(light, 0.7f, 0.95f);
    }

    // How many of the screen's corners, or the one point, show the dim over the white ground.
    static int Dimmed(Play play, bool corners, Vector3? at)
    {
        using var picture = play.Picture(240);
        var camera = play.Get<Camera>();
        // Pixel positions below use the picture's own size, as Picture's 240 is not the screen's.
        // The point in at is needed only when corners is false and must not be null then.
        int width = picture.Width, height = picture.Height;
        (int X, int Y)[] points = corners
            ? [(2, 2), (width - 3, 2), (2, height - 3), (width - 3, height - 3)]
            : [Pixel(at!.Value)];
        // The white ground has a red of 1, so less than 0.7 counts as dimmed. A light spotlight
        // would not register here.
        return points.Count(point => picture.GetPixel(point.X, point.Y).R < 0.7f);

        (int, int) Pixel(Vector3 world)
        {
            // Maps the view onto the picture and holds for a camera at the origin with a zoom of
            // 1. With a half height of 6 and a picture of 400 by 240 the half width is 10, so the
            // point (-4.5, 2) falls on pixel (110, 160).
            float halfWidth = camera.HalfHeight * width / height;
            return ((int)((world.X / halfWidth + 1) / 2 * width), (int)((world.Y / camera.HalfHeight + 1) / 2 * height));
        }
    }
}
