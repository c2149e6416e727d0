/*
 * Checks that the sea closes on itself: a swim past its end comes round again with the character,
 * camera and scenery carried over together. The first test compares neighbouring frames, since a
 * jump shows only between two of them. The others check the speed of the swim, the turning of the
 * figure, a load that cannot finish, and what ten minutes of swimming leave behind. Sea() has to
 * run before the static instances and Camera.Main are read.
 */
using Zingo.Testing;

namespace Zingo.Undersea.Tests.Gameplay;

public class SeaWrapTests
{
    static Play Sea() => SeaPlay.Woken();

    /// <summary>Where each plant and rock stands on the screen, for those in sight.</summary>
    static Dictionary<Node, float> OnScreen(IEnumerable<Node> scenery)
    {
        var camera = Camera.Main;
        var seen = new Dictionary<Node, float>();
        foreach (var node in scenery)
        {
            // The viewport runs from 0 to 1 across the screen; 0.2 more on both sides keeps nodes
            // whose edge may still be in sight.
            var x = camera.WorldToViewport(node.Position).X;
            if (x is > -0.2f and < 1.2f)
                seen[node] = x;
        }
        return seen;
    }

    [Fact]
    public void Swimming_one_way_by_touch_carries_the_character_camera_and_scenery_over_the_seam_without_a_jump()
    {
        using var play = Sea();
        var player = play.Find(CSeaWrap.PlayerName);
        var wrap = CEnvironmentManager.Instance!.Wrap!;
        var scenery = CEnvironmentManager.Instance.GetOrderParentOfLayer(SortingLayerType.Interaction, SortingOrderType.Middle)!
            .Children.ToList();
        var before = OnScreen(scenery);
        float widest = 0, lag = 0;
        int seen = 0;
        play.Press(Target.Fraction(0.95f, 0.5f));
        // At most 2400 frames, 40 seconds at 60 a second, so that a swim that does not reach the
        // seam ends in a failed assertion rather than a hang.
        for (int frame = 0; frame < 60 * 40 && wrap.Rounds < 1; frame++)
        {
            play.Frames(1);
            var now = OnScreen(scenery);
            foreach (var (node, x) in now)
            {
                // A node missing from the frame before is passed over, so scenery moved a whole
                // span while out of sight does not count as a jump.
                if (before.TryGetValue(node, out var was))
                    (widest, seen) = (Math.Max(widest, Math.Abs(x - was)), seen + 1);
            }
            before = now;
            lag = Math.Max(lag, Math.Abs(Camera.Main.Node.X - player.X));
        }
        play.Release().Wait(1.5f);

        Assert.Equal(1, wrap.Rounds);
        Assert.InRange(player.X, 0, 60);
        // Without enough pairs compared, widest would stay near 0 and prove nothing.
        Assert.True(seen > 1000, $"only {seen} sightings of the scenery");
        Assert.True(widest < 0.05f, $"a plant jumped {widest} of the screen's width in one frame");
        Assert.True(lag < 25, $"the camera fell {lag} units behind");
        Assert.InRange(Camera.Main.Node.X - player.X, -3, 3);

        // After the seam the sea is as it was: each plant stands within half a span of the camera.
        Assert.All(scenery, node => Assert.InRange(node.X - Camera.Main.Node.X, -CSeaWrap.Span / 2, CSeaWrap.Span / 2));
    }

    [Fact]
    public void The_swim_is_a_share_of_the_way_a_frame_and_never_more_than_one_unit_a_frame()
    {
        using var play = Sea();
        var player = play.Find(CSeaWrap.PlayerName);
        var controller = play.Get<CPlayerController>();
        var start = player.Position;

        // The places rest, so that none that the character passes takes it away from this swim.
        play.Do(() => CEventManager.Instance!.SetUpdateState(CEventManager.UpdatingState.ProcessingFindActivityToPlay));
        play.Do(() => controller.MoveToPosition(start + new Vector3(150, 0, 0), null));
        play.Until(() => controller.IsMoving(), 2);
        var steps = new List<float>();
        for (int frame = 0; frame < 60; frame++)
        {
            float x = player.X;
            play.Frames(1);
            steps.Add(player.X - x);
        }
        // 150 units is far enough for the cap to hold throughout: after 60 steps of 1 there are
        // still 90 left, and even a twentieth of that is 4.5.
        Assert.All(steps, step => Assert.InRange(step, 0.99f, 1.0001f));

        // Close by, each frame covers a share of what is left.
        play.Do(() => controller.MoveToPosition(player.Position + new Vector3(3, 0, 0), null)).Until(() => controller.IsMoving(), 2);
        // Measured once the swim has begun. With about 3 units left, a share of 0.05 to 0.09 is at
        // most some 0.27 a frame, well below the cap of 1.
        float from = player.X, target = controller.GetMousePos().X;
        play.Frames(1);
        float share = (player.X - from) / (target - from);
        Assert.InRange(share, 0.05f, 0.09f);
    }

    [Fact]
    public void Facing_none_mirrors_the_figure_as_right_does_and_a_turn_to_the_side_faced_calls_back_at_once()
    {
        using var play = Sea();
        var controller = play.Get<CPlayerController>();
        var skeleton = controller.Skeleton!.Node;
        play.Do(() => controller.FlipCharacter(FaceDirection.Left));
        Assert.True(skeleton.LocalScale.X < 0);
        play.Do(() => controller.FlipCharacter(FaceDirection.None));
        Assert.True(skeleton.LocalScale.X > 0);

        int called = 0;
        play.Do(() => controller.ChangeFaceDirection(FaceDirection.Right, () => called++, immediately: false));
        Assert.Equal((1, CPlayerController.PlayerState.ProcessIdle), (called, controller.Player_State));

        // A spin to the left turns the character about and calls back once the spin is over.
        play.Do(() => controller.ChangeFaceDirection(FaceDirection.Left, () => called++, immediately: false)).Frames(2);
        Assert.True(controller.IsSpinning);
        play.Until(() => called == 2, 3).Wait(1);
        // A spin turns the node itself, whereas FlipCharacter mirrors the skeleton by the sign of
        // its scale.
        Assert.True(play.Find(CSeaWrap.PlayerName).Right.X < -0.99f);
        Assert.Equal(GubblyRigs.Wait, controller.Skeleton.Animation);
    }

    [Fact]
    public void A_sea_whose_camera_cannot_follow_gives_up_loading_and_goes_back_to_the_title()
    {
        // This stage has only a camera and the game manager, so loading cannot finish. The
        // patience is counted in frames, hence the division by 60 for seconds, with 5 to spare.
        using var play = Play.Start(stage =>
        {
            stage.Camera(10);
            stage.Add("Game").With<CGameManager>();
        });
        play.UntilScene(GlobalDefine.GUBBLY_MENU, CGameManager.LoadingPatienceFrames / 60f + 5);
    }

    [Trait("Run", SideBySide.Long)]
    [Fact]
    public void Ten_minutes_swimming_one_way_round_the_sea_leave_the_objects_and_memory_as_they_were()
    {
        using var play = Sea();
        var wrap = CEnvironmentManager.Instance!.Wrap!;
        // The press is not released, so the swim goes on to the end. The first minute lets things
        // that are made once come into being before anything is counted.
        play.Press(Target.Fraction(0.95f, 0.55f)).Wait(60);
        var objects = Objects();
        // This counter only grows, freed memory included, so it shows what the frames make. It is
        // read after Objects() to leave that call's own lists out.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        play.Wait(540);
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - allocated) / (540 * 60);
        Assert.True(wrap.Rounds >= 10, $"went round only {wrap.Rounds} times");
        var after = Objects();
        Assert.Equal((objects.Nodes, objects.Components), (after.Nodes, after.Components));
        Assert.InRange(after.Particles, 0, objects.Particles + 40);

        // What each frame makes it also lets go: nothing that a frame makes is kept, and frames make little.
        Assert.True(perFrame < 4096, $"each frame made {perFrame} bytes");
        Assert.InRange(play.Find(CSeaWrap.PlayerName).X, 0, CSeaWrap.Span);
    }

    static (int Nodes, int Components, int Particles) Objects()
    {
        var nodes = World.Stage.Descendants();
        // The notes that the singing creatures were singing as the character passed come and go with the moment.
        return (nodes.Count, World.Stage.AllInChildren<Component>(includeInactive: true).Count(component => component is not SoundSource),
            World.Stage.AllInChildren<Emitter>().Sum(emitter => emitter.Particles.Length));
    }
}
