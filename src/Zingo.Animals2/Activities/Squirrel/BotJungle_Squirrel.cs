using static Zingo.Animals2.NameAnimCollection.Squirrel.BOT_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The hedgehog from the jungle who visits the squirrel's forest now and then: it runs in along a path to the chestnuts,
/// sniffs about, and runs out along another. Tapped on the way, it stops and waits for the squirrel, takes its gift happily
/// and runs on.
/// </summary>
/// <remarks>
/// Waiting (<see cref="runTime"/> counting down, held while <see cref="pauseSpawn"/> is set) → running in, tappable → at the
/// chestnut spot ("Bot_Jungle_NoTap") → running out, tappable until its first point out → waiting. Once tapped: waiting for
/// the squirrel → taking the gift → the rest of the way in, and the whole way out without stopping at the chestnuts.
/// </remarks>
public sealed class BotJungle_Squirrel : GladeVisitor
{
    public List<Node> pathOut = [];
    public Node chestnutPosition = null!, meetingLocation = null!;

    /// <summary>Set by the squirrel's mushroom dance: a visit that falls due waits.</summary>
    public bool pauseSpawn;

    /// <summary>Seconds a held visit is put off at a time.</summary>
    const float HeldSeconds = 1;

    public bool isBotReceiveGift, isBotGetItem;

    PathWalk wayIn = null!, wayOut = null!;

    public BotJungle_Squirrel() => (normalSpeed, delaySpawnTime) = (320, 12);

    /// <summary>The next point of the way in, and of the way out.</summary>
    public int pathInPosID => wayIn.Index;

    public int pathOutPosID => wayOut.Index;

    protected override void OnCreated()
    {
        base.OnCreated();
        wayIn = WayAlong(pathIn);
        wayOut = WayAlong(pathOut);
        spineAnimBot.skeAnimation.Completed += play => OnAnimationEnd(play.Name);
    }

    protected override void OnUpdate()
    {
        if (isBotOnScreen)
            return;
        if (Countdown.Runs(runTime))
            return;
        if (pauseSpawn)
        {
            runTime.SetExistTime(runTime.GetExistTime() + HeldSeconds);
            return;
        }
        isBotGetItem = false;
        isBotReceiveGift = false;
        isBotOnScreen = true;
        activity.isReady = true;
        movementBot.p_speed = normalSpeed;
        wayIn.PlaceOn(0);
        spineAnimBot.ChangeAnim(nameof(Bot_Jungle_Run), loop: true);
        MoveIn();
    }

    /// <summary>Walks on along the way in; past its last point, out again or to the chestnuts.</summary>
    public void MoveIn() => wayIn.Forward(done: () =>
    {
        wayOut.Index = 0;
        if (isBotReceiveGift)
        {
            MoveOut();
            return;
        }
        movementBot.SetDestination(chestnutPosition.Position with { Z = movementBot.Node.Position.Z }, () =>
        {
            isBotGetItem = true;
            spineAnimBot.ChangeAnim(nameof(Bot_Jungle_NoTap), loop: false);
        });
    });

    /// <summary>Walks on along the way out, no longer to be tapped once past its first point; past its last, the visit is over.</summary>
    public void MoveOut() => wayOut.Forward(arrived: _ => activity.isReady = false, done: () =>
    {
        isBotOnScreen = false;
        runTime.SetCountDown(delaySpawnTime);
    });

    /// <summary>Stops where it is and waits for the squirrel.</summary>
    public void TapBot()
    {
        wayIn.Stop();
        wayOut.Stop();
        movementBot.Stop();
        spineAnimBot.ChangeAnim(nameof(Bot_Jungle_Wait), loop: true);
        AudioManager.Play("Roar-B");
    }

    /// <summary>Takes the squirrel's gift.</summary>
    public void ReceiveGift()
    {
        isBotReceiveGift = true;
        spineAnimBot.skeAnimation.Clear();
        spineAnimBot.ChangeAnim(nameof(Bot_Jungle_Tap), loop: false);
    }

    public bool CheckBotGetItem() => isBotGetItem;

    public void PlayRandomSoundRun() => AudioManager.Play(Rand.Range(0f, 1f) > 0.5f ? "Wow-D-B" : "Wow-Wow-D-B");

    void OnAnimationEnd(string name)
    {
        if (name == nameof(Bot_Jungle_NoTap))
        {
            spineAnimBot.ChangeAnim(nameof(Bot_Jungle_NoTap_Run), loop: true);
            PlayRandomSoundRun();
            MoveOut();
        }
        else if (name == nameof(Bot_Jungle_Tap))
        {
            spineAnimBot.ChangeAnim(nameof(Bot_Jungle_Tap_Run), loop: true);
            PlayRandomSoundRun();
            MoveIn();
        }
    }
}
