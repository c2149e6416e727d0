using static Zingo.Engine.Motion;

namespace Zingo.Engine.Tests;

/// <summary>
/// What a figure does while no camera sees it: it is not posed, yet keeps time, answers every question as if it were, and
/// shows the very pose on the frame that it comes into sight. Far away, beyond the run-up to being seen, its trailing parts
/// hang still, and swing afresh once it comes near. In sight, between the frames that are drawn, it waits to be posed until
/// something reads it, and swings its trailing parts on meanwhile.
/// </summary>
public sealed class RigSightTests : IDisposable
{
    /// <summary>Well beyond the camera's view, which is 200 high, and beyond the run-up of a view around it.</summary>
    static readonly Vector2 Far = new(3000, 0);

    /// <summary>Sways the body, so that the tail swings on its spring; the cue keeps neighbours in step.</summary>
    static readonly Rig Swaying = Puppet.Rig.Named("swaying puppet")
        .Animation("Sway", Turn("body", 0, 25, -25, 0).Lasting(0.8f) & Cue(0.4f, "sway"))
        .Animation("Flicker", Turn("body", 0, 25, -25, 0).Lasting(0.8f) & Fade("body", 1, 0, 0, 1, 1, 1, 1, 1).Lasting(0.8f) & Cue(0.4f, "flicker"))
        .Animation("Spin", Turn(Whole, 0, 180, 360).Lasting(1) & Size(Whole, 1, 1.5f, 1).Lasting(1) & Cue(0.5f, "spin"))
        .Animation("Hop", Move(Whole, 150, 80, 0.6f).Then(Move(Whole, -300, -80, 0.6f)) & Cue(0.2f, "hop"));

    /// <summary>A small body with a long tail, jerked up and down: the tail overshoots all that the animation shows.</summary>
    static readonly Rig Kite = Rig.From(Drawing.Parse("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 100">
          <g id="root" data-pivot="100 100">
            <g id="body" data-pivot="100 90">
              <rect x="95" y="80" width="10" height="20" fill="#0f0"/>
              <g id="tail" data-pivot="100 85"><rect x="100" y="84" width="100" height="2"/></g>
            </g>
          </g>
        </svg>
        """, "kite")).Animation("Shake", MoveY("body", 0, 30, 30, 30, 30, 0, 0, 0, 0).Lasting(1) & Cue(0.1f, "shake"));

    readonly TestGame game = new(stage => stage.Camera(100, Color.White));

    public void Dispose() => game.Dispose();

    /// <summary>"Flicker" hides the body that the tail hangs from for a while, tail and all.</summary>
    public static TheoryData<string> Animations => ["Lift", "Slide", "Sway", "Flicker", "Spin", "Hop"];

    [Theory]
    [MemberData(nameof(Animations))]
    public void Out_of_sight_it_keeps_time_fires_its_cues_and_tells_its_bones_and_bounds_as_one_in_sight(string animation)
    {
        var away = JustOutOfSight(animation);
        var (seen, unseen) = (Figure(animation, Vector2.Zero), Figure(animation, away));
        var cues = (Seen: new List<string>(), Unseen: new List<string>());
        var completions = (Seen: 0, Unseen: 0);
        seen.Cued += cue => cues.Seen.Add(cue.Name);
        unseen.Cued += cue => cues.Unseen.Add(cue.Name);
        seen.Completed += _ => completions.Seen++;
        unseen.Completed += _ => completions.Unseen++;

        for (var frame = 0; frame < 100; frame++)
        {
            game.Step();
            Assert.True(unseen.IsUnseen, $"the figure far away was posed on frame {frame}");
            if (frame % 7 != 0)
                continue;
            Near(seen.Bounds.Moved(away), unseen.Bounds);
            Near(seen.Bone("hand").Bounds.Moved(away), unseen.Bone("hand").Bounds);
            Assert.Equal(0, Vector2.Distance(seen.Bone("tail").Position + away, unseen.Bone("tail").Position), 0.01f);
            Assert.Equal(seen.Bone("tail").Angle, unseen.Bone("tail").Angle, 0.01f);
            Assert.Equal(seen.Slot("eyes").Picture, unseen.Slot("eyes").Picture);
        }
        Assert.Equal(cues.Seen, cues.Unseen);
        Assert.Equal(completions.Seen, completions.Unseen);
        Assert.NotEqual(0, completions.Unseen);
    }

    [Theory]
    [MemberData(nameof(Animations))]
    public void A_figure_that_comes_into_sight_after_the_rig_pass_is_drawn_in_the_pose_of_one_seen_all_along(string animation)
    {
        var away = JustOutOfSight(animation);
        var (seen, unseen) = (Figure(animation, Vector2.Zero), Figure(animation, away));
        game.Wait(1.3f);
        Assert.True(unseen.IsUnseen);

        // Moved in between the rig pass and the drawing, as a camera or a game may do in its late update.
        unseen.Node.XY = Vector2.Zero;
        (seen.Hidden, unseen.Hidden) = (true, false);
        var arriving = Pixels();
        (seen.Hidden, unseen.Hidden) = (false, true);
        Assert.Equal(Pixels(), arriving);
        Assert.Contains(arriving, pixel => pixel.G > 0.9f && pixel.R < 0.1f);
        for (var i = 0; i < seen.Pose!.Joints.Length; i++)
            Assert.Equal(seen.Pose.Joints[i].Matrix, unseen.Pose!.Joints[i].Matrix);
    }

    [Theory]
    [MemberData(nameof(Animations))]
    public void From_far_away_through_the_run_up_into_sight_it_shows_the_pose_of_one_seen_all_along(string animation)
    {
        var away = JustOutOfSight(animation);
        var (seen, unseen) = (Figure(animation, Vector2.Zero), Figure(animation, Far));
        game.Wait(1.3f);
        Assert.True(unseen.IsUnseen);

        unseen.Node.XY = away;
        game.Wait(3);
        Assert.True(unseen.IsUnseen);
        unseen.Node.XY = Vector2.Zero;
        game.Step();
        Assert.False(unseen.IsUnseen);
        Near(seen.Bounds, unseen.Bounds);
        Assert.Equal(0, Vector2.Distance(seen.Bone("tail").Position, unseen.Bone("tail").Position), 0.01f);
        Assert.Equal(seen.Bone("tail").Angle, unseen.Bone("tail").Angle, 0.01f);
    }

    [Theory]
    [MemberData(nameof(Animations))]
    [InlineData("Shake")]
    public void The_box_known_without_posing_holds_every_pose_at_any_size(string animation)
    {
        var unseen = Figure(animation, Far, animation == "Shake" ? Kite : Swaying);
        (unseen.Height, unseen.IsCentered) = (260, true);
        for (var frame = 0; frame < 150; frame++)
        {
            game.Step();
            var reach = unseen.Extent;
            var bounds = unseen.LocalBounds;
            Assert.True(reach.Union(bounds) == reach, $"{bounds} lies outside {reach} on frame {frame}");
        }
    }

    [Theory]
    [MemberData(nameof(Animations))]
    [InlineData("Shake")]
    public void Between_the_frames_that_are_drawn_a_figure_in_sight_shows_the_pose_of_one_drawn_at_every_frame(string animation)
    {
        const int FramesPerPicture = 5;
        var rig = animation == "Shake" ? Kite : Swaying;
        var sometimes = Figure(animation, Vector2.Zero, rig);
        using var everyFrame = new TestGame(stage => stage.Camera(100, Color.White));
        var always = Figure(animation, Vector2.Zero, rig, everyFrame);

        for (var frame = 1; frame <= 100; frame++)
        {
            everyFrame.Game.Step(draw: () => { });
            game.Game.Step(frame % FramesPerPicture == 0 ? () => { } : null);
            if (frame % FramesPerPicture != 0 && frame % 7 != 0)
                continue;
            everyFrame.Game.MakeCurrent();
            var (pixels, joints) = (Pixels(), Shown(always));
            game.Game.MakeCurrent();
            Assert.Equal(joints, Shown(sometimes));
            Assert.True(pixels.SequenceEqual(Pixels()), $"the figure drawn now and then looks otherwise on frame {frame}");
        }
    }

    [Fact]
    public void A_figure_far_away_whose_bone_is_pinned_into_sight_is_posed_and_drawn()
    {
        var far = Figure("Sway", Far);
        far.Bone("arm_right").Position = new(-20, 20);
        game.Step(3);
        Assert.False(far.IsUnseen);
        Assert.Contains(Pixels(), pixel => pixel.G > 0.9f && pixel.R < 0.1f);
    }

    /// <summary>
    /// Where a figure that plays an animation stands out of sight by a little, beside the camera's view: past the lead-in of
    /// half its half height that counts as seen, with all that it reaches and the space of its own size around it at rest,
    /// and well inside the run-up.
    /// </summary>
    Vector2 JustOutOfSight(string animation)
    {
        var probe = Figure(animation, Far);
        game.Step();
        Assert.True(probe.IsUnseen);
        var (reach, rest) = (probe.Extent, probe.RestBounds);
        probe.Node.Destroy();
        var view = Camera.FindMain()!.View;
        var left = MathF.Min(reach.Left, rest.Left - MathF.Max(rest.Width, rest.Height));
        return new(view.Right + view.Height / 4 + 10 - left, 0);
    }

    RigView Figure(string animation, Vector2 at, Rig? rig = null, TestGame? inGame = null)
    {
        (inGame ?? game).Game.MakeCurrent();
        return (inGame ?? game).Stage.Add("Puppet").At(at.X, at.Y).Rig(rig ?? Swaying, animation).Require<RigView>();
    }

    /// <summary>Where each joint that shows stands: one hidden keeps whatever place it last had.</summary>
    static List<Matrix3x2?> Shown(RigView figure) =>
        [.. figure.Pose!.Joints.Select(joint => joint.IsShown ? joint.Matrix : (Matrix3x2?)null)];

    static void Near(Rect expected, Rect actual)
    {
        const float Tolerance = 0.01f;
        var gap = MathF.Max(Vector2.Distance(expected.Min, actual.Min), Vector2.Distance(expected.Max, actual.Max));
        Assert.True(gap < Tolerance, $"{actual} is not {expected}");
    }

    static Color[] Pixels()
    {
        using var shot = Renderer.Current.Screenshot(200);
        return [.. shot.GetPixels().Select(pixel => pixel.ToColor())];
    }
}
