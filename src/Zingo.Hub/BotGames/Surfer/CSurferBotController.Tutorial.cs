namespace Zingo.Hub.BotGames.Surfer;

// The lesson at every load: the bot rides in, stops before a stone, and waits for the first tap.
public sealed partial class CSurferBotController
{
    const float TutorialReach = 20, HandTravelSeconds = 0.5f, HandRestSeconds = 1;

    public Node tutorialPoint = null!;
    public Node tapPoint = null!;
    public HandTutorial handTutorial = null!;

    public bool PlayTutorial { get; set; } = true;

    void InitTutorial()
    {
        (enableMove, enableClick, hitGround) = (true, false, true);
        FirstFree(stones)?.Spawn(tutorialPoint.Position);
    }

    void ShowHowToJump()
    {
        enableMove = false;
        skeAnimMouse.TimeScale = 0;
        handTutorial.Node.Position = tutorialPoint.Position;
        handTutorial.ShowHand();
        handTutorial.Node.MoveTo(tapPoint.Position, HandTravelSeconds).Then(() =>
        {
            handTutorial.RotateTouch();
            enableClick = true;
        });

        // A tween, which unlike a routine outlasts a visit to the item panel.
        handTutorial.OnDone = () => Tween.After(HandRestSeconds, RepeatGesture).For(this);
    }

    void RepeatGesture()
    {
        if (PlayTutorial)
            handTutorial.RotateTouch();
    }
}
