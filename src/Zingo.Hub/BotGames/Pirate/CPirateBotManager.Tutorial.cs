namespace Zingo.Hub.BotGames.Pirate;

// A circle closes in on the bomb and a hand pulls it down, over and over until the child has let go of the paddle once.
public sealed partial class CPirateBotManager
{
    public const float TutorialSpread = 20;

    public Node p_TutorialGuide = null!;
    public Node p_TutorialCircle = null!;
    public Node p_TutorialHand = null!;
    public MN_Hand p_HandController = null!;
    public Vector3 p_TutorialScale = Vector3.One;
    public Vector2 p_TutorialStartPos;
    public Vector2 p_TutorialEndPos;

    Routine? tutorial;

    public bool DoEndTutorial
    {
        get;
        set
        {
            field = value;
            KillTutorialTweenerAndDelay();
            p_TutorialGuide.IsActive = false;
        }
    }

    /// <summary>After the lesson, the pull of the paddle back, as the lesson shows it, whenever a bomb on it waits to be thrown.</summary>
    protected override MoveHint? WaitingMove =>
        DoEndTutorial && p_SlingshotController.p_PaddleController is { WaitsForAPull: true }
            ? MoveHint.Drag(p_TutorialStartPos, p_TutorialEndPos)
            : null;

    public void ShowTutorial()
    {
        if (DoEndTutorial)
            return;
        KillTutorialTweenerAndDelay();
        tutorial = Run(Demonstrate());
    }

    public void KillTutorialTweenerAndDelay()
    {
        tutorial?.Stop();
        p_TutorialCircle.KillTweens();
        p_TutorialHand.KillTweens();
    }

    IEnumerable<Wait> Demonstrate()
    {
        var ring = p_TutorialCircle.Require<SpriteView>();
        while (true)
        {
            ring.FadeTo(1, 1).Eased(Ease.InQuint);
            p_TutorialCircle.ScaleTo(p_TutorialScale, 1).Linear();
            yield return p_TutorialCircle.MoveTo(p_TutorialStartPos, 1).Linear();
            yield return Wait.Seconds(0.2f);

            (p_TutorialHand.XY, p_TutorialHand.IsActive) = (p_TutorialCircle.XY, true);
            // What the hand shows is the pull of the paddle back, from where it rests to where it is let go.
            HintLog.Note(p_TutorialHand, HintGesture.Drag, p_TutorialStartPos, p_TutorialEndPos);
            yield return Wait.Seconds(0.5f);
            p_TutorialCircle.MoveTo(p_TutorialEndPos, 0.75f).Linear();
            yield return p_TutorialHand.MoveTo(p_TutorialEndPos, 0.75f).Linear();
            yield return Wait.Seconds(0.5f);

            p_HandController.ReleaseClick();
            yield return Wait.Seconds(0.3f);
            p_TutorialHand.IsActive = false;
            ring.FadeTo(0, 0.25f);
            yield return p_TutorialCircle.ScaleTo(p_TutorialScale * TutorialSpread, 1).Linear();
            yield return Wait.Seconds(3);
        }
    }
}
