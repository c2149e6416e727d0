using Zingo.Testing;

namespace Zingo.Common.Tests;

public sealed class HintLogTests
{
    /// <summary>Where a finger that is down passes, on the screen, frame by frame.</summary>
    sealed class FingerTrail : Component
    {
        public List<Vector2> Points { get; } = [];

        /// <summary>When each point was passed, in seconds of play.</summary>
        public List<float> Times { get; } = [];

        protected override void OnUpdate()
        {
            if (!Input.Held)
                return;
            Points.Add(Input.Position);
            Times.Add(Time.Now);
        }

        /// <summary>For how long the finger stayed within a pixel of <paramref name="point"/>.</summary>
        public float HeldAt(Vector2 point)
        {
            var at = Points.Index().Where(seen => Vector2.Distance(seen.Item, point) < 1).Select(seen => Times[seen.Index]).ToList();
            return at.Count == 0 ? 0 : at[^1] - at[0];
        }
    }

    [Fact]
    public void A_drag_hinted_along_a_bending_way_is_copied_along_that_way_and_not_straight_across()
    {
        using var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            stage.Add("Trail").With(new FingerTrail());
        });
        var trail = play.Get<FingerTrail>();
        // Half a ring from its left to its right over the top, as a stroke of a letter goes.
        Vector2[] arc =
            [.. Enumerable.Range(0, 13).Select(step => 300 * new Vector2(-MathF.Cos(step * MathF.PI / 12), MathF.Sin(step * MathF.PI / 12)))];

        play.Do(() => HintLog.NoteAlong(trail.Node, arc));
        var hint = play.Hint!.Value;
        play.Follow(hint);

        Assert.Equal((HintGesture.Drag, 13), (hint.Gesture, hint.Path!.Count));
        Assert.Equal((hint.Path[0], hint.Path[^1]), (hint.From, hint.To));
        var top = Vector2.Zero;
        play.Do(() => top = trail.Node.WorldToScreen(arc[6]));
        Assert.Contains(trail.Points, point => Vector2.Distance(point, top) < 10);
        Assert.Contains(trail.Points, point => Vector2.Distance(point, hint.To) < 1);
    }

    [Theory]
    [InlineData(HintGesture.Drag, 2.5f)]
    [InlineData(HintGesture.Hold, 4.5f)]
    public void A_move_hinted_as_held_where_it_ends_is_copied_held_there_as_long(HintGesture gesture, float held)
    {
        using var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            stage.Add("Trail").With(new FingerTrail());
        });
        var trail = play.Get<FingerTrail>();
        var (from, to) = (new Vector2(-200, 0), gesture == HintGesture.Hold ? new Vector2(-200, 0) : new Vector2(200, 100));

        play.Do(() => HintLog.Note(trail.Node, gesture, from, to, held));
        var hint = play.Hint!.Value;
        play.Follow(hint);

        Assert.Equal(held, hint.Held);
        Assert.InRange(trail.HeldAt(hint.To), held - 0.1f, held + 0.5f);
        Assert.Contains(trail.Points, point => Vector2.Distance(point, hint.From) < 1);
    }

    // The hand that scrubs swings from where it pulls the brush to one side and back: a child rubs to and fro over that
    // stretch, not only once along the pull.
    [Fact]
    public void A_drag_hinted_with_a_swing_where_it_ends_is_copied_by_a_child_rubbing_to_and_fro_across_that_stretch()
    {
        using var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            stage.Add("Trail").With(new FingerTrail());
        });
        var trail = play.Get<FingerTrail>();
        play.Do(() => HintLog.Note(trail.Node, HintGesture.Drag, new(-500, -100), new(0, 0), swing: -250));
        var hint = play.Hint!.Value;
        var child = new Child(play, seed: 1);
        child.PlayUntil(() => child.Moves > 0, 10);

        var perPixel = play.Read(() => trail.Node.WorldToScreen(new(1, 0)).X - trail.Node.WorldToScreen(Vector2.Zero).X);
        Assert.Equal(-250 * perPixel, hint.Swing, 0.01f);
        var over = trail.Points.Where(point => point.X > hint.To.X + hint.Swing - child.Fingertip && point.X < hint.To.X + child.Fingertip
            && MathF.Abs(point.Y - hint.To.Y) < child.Fingertip).ToList();
        var turns = over.Zip(over.Skip(1), (one, next) => MathF.Sign(next.X - one.X)).Where(sign => sign != 0)
            .Aggregate((Turns: 0, Last: 0), (seen, sign) => (seen.Turns + (seen.Last != 0 && sign != seen.Last ? 1 : 0), sign)).Turns;
        Assert.True(turns >= 4, $"The child turned back {turns} times over the stretch that the hand swings across.");
    }
}
