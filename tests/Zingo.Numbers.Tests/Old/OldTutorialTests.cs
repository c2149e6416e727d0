/*
 * Walks each digit's tutorial from its introduction to the next digit's, with a simulated finger
 * doing the writing. The theory picks one of three helpers by the tutorial's kind. Each helper
 * waits until the child may write, drags along points read from the live component, then waits for
 * that tutorial to end. The theory then goes on to the spoken name, the story and the next button,
 * so each wait depends on the one before it.
 */
using Zingo.Numbers.Old;
using Zingo.Testing;

namespace Zingo.Numbers.Tests.Old;

public class OldTutorialTests
{
    /// <summary>
    /// The digit's introduction, the tutorial written by a finger that follows the digit, the digit saying its name, its
    /// story with a sparkling tap, and the bar's next, which opens the next digit's tutorial.
    /// </summary>
    [Theory]
    [Trait("Run", SideBySide.Long)]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    public void A_digit_is_shown_written_by_the_child_named_and_its_story_leads_on_to_the_next_digit(int digit)
    {
        using var play = Play.Start($"{OldNumbers.Tutorial}:{digit}").UntilReady();
        Assert.Equal(digit, TutorialScene.Digit);
        play.UntilObject(TutorialScene.TutorialName, 60).UntilObject(GameUIController.BackToMenuName);
        // The kind decides both the component's type and its place: two kinds sit at Writing with
        // different components, and the rest are driven from Controller.
        switch (TutorialScene.KindOf(digit))
        {
            case TutorialScene.Kind.Sprites:
                WriteOverCheckpoints(play, play.Get<NewTutorial>($"{TutorialScene.TutorialName}/Writing"));
                break;
            case TutorialScene.Kind.Frames:
                WriteOverFrames(play, play.Get<AnimationControl>($"{TutorialScene.TutorialName}/Writing"));
                break;
            default:
                DragAlongPaths(play, play.Get<AnimationTutorialController>($"{TutorialScene.TutorialName}/Controller"));
                break;
        }
        var flow = play.Get<MainGamePlay>();
        play.UntilSound($"{digit}-r", 20).Until(() => flow.m_eStateScene == GAMESTATE.ANIMATIONTWO, 20);
        play.Tap(new Vector2(300, 200)).Wait(0.1f);
        // The particle is matched by the start of its name and must be active, so a hidden one
        // left on the stage does not count.
        Assert.Contains(World.Stage.Children, node => node.Name.StartsWith(TutorialScene.ParticleName, StringComparison.Ordinal) && node.IsActive);
        play.UntilObject(GameUIController.NextName, 60).Tap(GameUIController.NextName);
        // The digits form a ring: after 9 comes (9 + 1) % 10 = 0.
        play.Until(() => TutorialScene.Digit == (digit + 1) % 10, 5).UntilReady();
    }

    static void WriteOverCheckpoints(Play play, NewTutorial tutorial)
    {
        play.Until(() => tutorial.m_state == TUTORIAL_STATE.PLAYING, 30).Wait(0.3f);
        Drag(play, tutorial.m_CollisionManager.Select(point => point.Node.XY).ToList());
        play.Until(() => tutorial.m_state == TUTORIAL_STATE.END, 10);
    }

    static void WriteOverFrames(Play play, AnimationControl tutorial)
    {
        play.Until(() => tutorial is { m_isFirstTimePlay: false, m_isFirstTimePlayBack: false }, 30).Wait(0.3f);
        Drag(play, tutorial.m_listOfCollisionPoint.Select(point => point.Node.XY).ToList());
        // The end shows here as the tutorial's object leaving the scene, where the other two
        // helpers wait for an END state.
        play.Until(() => !play.Has(TutorialScene.TutorialName), 10);
    }

    static void DragAlongPaths(Play play, AnimationTutorialController tutorial)
    {
        foreach (var (player, path) in new[] { (tutorial.m_Player_1, tutorial.path), (tutorial.m_Player_2, tutorial.path_2) })
        {
            // A digit with one stroke has no second player, and the loop ends there; a path is
            // needed only where its player exists.
            if (player is null)
                break;
            // The controller must also have moved on to this player, or the second drag would
            // begin while the first stroke is still current.
            play.Until(() => tutorial.m_state == STATE.PLAY && tutorial.m_Player == player, 30).Wait(0.3f);
            Drag(play, path!.LinePointList);
        }
        play.Until(() => tutorial.m_state == STATE.END, 10);
    }

    /// <summary>
    /// The list needs at least one point, since the press lands on the first and the move takes the
    /// rest. The finger rests 0.2 s on the last point, about ten physics steps of 0.02 s, so that
    /// the end is seen before it lifts.
    /// </summary>
    static void Drag(Play play, List<Vector2> points) =>
        play.Press(points[0]).MoveAlong(points.Skip(1).Select(point => (Target)point), 3).Wait(0.2f).Release().Wait(0.3f);
}
