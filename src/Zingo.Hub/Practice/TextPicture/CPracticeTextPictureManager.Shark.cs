namespace Zingo.Hub.Practice;

// The shark chases the diver along the clams and flings every card that it touches into a zone of its own.
public sealed partial class CPracticeTextPictureManager
{
    public const string CardTag = "Enemy", SharkTag = "Item", DiverTag = "Player";

    const float SharkPhase = 1.3f, WhooshDelay = 0.5f, ThrowHeight = 15, ThrowSeconds = 0.5f;

    public List<CPracticeDropZone> miniZones = [];

    /// <summary>The swimmers are put away at these, the diver only at the last.</summary>
    public List<ObjectTrigger2D> bounds = [];
    public Node initBotPosition = null!, initSharkPosition = null!;
    public PingPongMove movementBotDiver = null!, movementBotShark = null!;
    public RigView skeAnimShark = null!;

    List<CPracticeDropZone> tempZones = [];

    public void ResetData() => tempZones = [.. miniZones];

    static void Launch(PingPongMove swimmer, Node start, float phase)
    {
        swimmer.Node.Position = start.Position;
        swimmer.Node.IsActive = true;
        swimmer.BeginPingPong(phase);
        swimmer.BeginMove();
    }

    void InitSwimmers()
    {
        movementBotDiver.Require<AudioController>().Mute();
        movementBotShark.Require<ObjectTrigger2D>().TriggerEnter += HitItemNameCard;
        bounds.Deactivate(SharkTag);
        bounds[^1..].Deactivate(DiverTag);
        ResetData();
    }

    void MoveBot()
    {
        Launch(movementBotDiver, initBotPosition, 0);
        Launch(movementBotShark, initSharkPosition, SharkPhase);
        movementBotDiver.Require<AudioController>().UnMute();
        After(WhooshDelay, () => AudioManager.Play("Time-past2"));
    }

    void HitItemNameCard(Collider other)
    {
        // With no zone left, this is a card that a quick child has put back under the shark's tail.
        if (other.Node.Tag != CardTag || other.Get<CPracticeNameCard>() is not { isMoving: false, Holder: { } clam } card
            || tempZones.Count == 0)
            return;
        waitTimer.IsEnabled = enableCheckFinal = true;
        card.ShowBoxLine();
        clam.OpenShell();
        (clam.Sleeping, card.isMoving, card.Holder) = (false, true, null);
        skeAnimShark.Node.ShakePosition(new(0.5f, 0.5f, 0), 0.3f, vibrato: 200, randomness: 180);

        var zone = tempZones.Draw();
        card.Node.TurnTo(zone.RandomAngle() + (int)zone.RandomRotate() * 360, ThrowSeconds, shortWay: false);
        card.Node.JumpTo(zone.RandomPoint(), ThrowHeight, ThrowSeconds)
            .Then(() => (card.isMoving, card.Dragable) = (false, true));
        AudioManager.Play("Throw");
    }
}
