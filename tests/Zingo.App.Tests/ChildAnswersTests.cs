using Zingo.Testing;

namespace Zingo.App.Tests;

// The check of what answers a child's moves in the games without an end: what the child sees change where its finger
// went counts as much as a sound, and what changes by itself is no answer.
public class ChildAnswersTests
{
    static readonly Color Cream = Color.Hex("#fff3dc"), Red = Color.Hex("#e8413a");

    /// <summary>A child plays for half a minute with a disc in the middle of an empty screen, which does what it is given.</summary>
    static ChildAnswers Play(Action<Node>? pressed, Action<Node, float>? byItself = null)
    {
        using var play = Testing.Play.Start(stage =>
        {
            stage.Sounds("Take");
            stage.Camera().With<Raycaster>();
            var disc = stage.Add("Disc").Sprite(Sprite.Disc(300)).Tint(Cream).Box(300, 300);
            disc.With(new Answers(pressed, byItself));
        });
        var child = new Child(play, 3);
        var answers = new ChildAnswers(play, child);
        child.PlayUntil(answers.Look, 30);
        answers.Finish();
        Assert.Equal(child.Moves, answers.Moves.Count);
        Assert.True(child.Moves >= 8, $"only {child.Moves} moves");
        return answers;
    }

    [Fact]
    public void A_disc_that_turns_red_or_grows_silently_under_the_finger_is_seen_to_answer_it()
    {
        foreach (var answer in new Action<Node>[] { disc => disc.Tint(disc.Require<SpriteView>().Color == Red ? Cream : Red), disc => disc.Scaled(disc.LocalScale.X > 1 ? 1 : 1.4f) })
        {
            var answers = Play(answer);
            Assert.Equal(0, answers.Heard);
            Assert.True(answers.Seen >= 0.9 * answers.Moves.Count, string.Join("\n", answers.Moves));
        }
    }

    [Fact]
    public void A_disc_that_only_sounds_is_heard_and_not_seen()
    {
        var answers = Play(_ => AudioManager.Play("Take"));
        Assert.True(answers.Heard >= 0.9 * answers.Moves.Count, string.Join("\n", answers.Moves));
        Assert.True(answers.Seen <= 0.1 * answers.Moves.Count, string.Join("\n", answers.Moves));
        Assert.Equal(answers.Heard, answers.OnlyHeard);
    }

    // What changes by itself where the finger goes, as often as a child acts, is told from an answer for most moves: a
    // blink that falls just after the finger comes down, with none just before, is counted.
    [Fact]
    public void A_disc_that_blinks_by_itself_answers_few_moves()
    {
        var answers = Play(null, (disc, time) => disc.Tint(time % 0.7f < 0.35f ? Cream : Red));
        Assert.Equal(0, answers.Heard);
        Assert.True(answers.Seen <= answers.Moves.Count / 4.0, string.Join("\n", answers.Moves));
    }

    sealed class Answers(Action<Node>? pressed, Action<Node, float>? byItself) : Component, IPressHandler
    {
        float time;

        public void OnPress(Pointer pointer) => pressed?.Invoke(Node);

        protected override void OnUpdate()
        {
            time += Time.Delta;
            byItself?.Invoke(Node, time);
        }
    }
}
