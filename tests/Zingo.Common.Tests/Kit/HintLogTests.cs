using Zingo.Testing;

namespace Zingo.Common.Tests;

public sealed class HintLogTests
{
    /// <summary>Where a finger that is down passes, on the screen, frame by frame.</summary>
    sealed class FingerTrail : Component
    {
        public List<Vector2> Points { get; } = [];

        protected override void OnUpdate()
        {
            if (Input.Held)
                Points.Add(Input.Position);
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
}
