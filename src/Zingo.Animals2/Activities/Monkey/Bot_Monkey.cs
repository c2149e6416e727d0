namespace Zingo.Animals2;

/// <summary>
/// The banana thief of the monkey's forest: now and then he walks in along his way, steals a bunch of bananas and walks
/// off with it, unless a banana thrown by the monkey hits him, when he drops the bunch and goes on empty-handed.
/// </summary>
/// <remarks>
/// Order of a visit: <see cref="delaySpawnTime"/> counts down; he is put on the first point of <see cref="pathIn"/> and
/// walks it on a <see cref="PathWalk"/>, then to the bananas on the side he faces (<see cref="bananaLeftPosition"/> when
/// facing right), steals them ("Bot_Trom_HaiChuoi"), can be hit a second later (<see cref="activity"/> ready), and walks
/// <see cref="pathOut"/> with them; at its end the countdown starts again. A hit ("Bot_Trom_Tap") during the steal or
/// the walk out goes on with the walk out from where he is; one that lands after the visit is over does nothing. While he
/// can be hit and outside <see cref="leftBound"/> to <see cref="rightBount"/>, a banana no longer hurts him.
/// </remarks>
public sealed class Bot_Monkey : Component
{
    /// <summary>How long after the steal begins before he can be hit.</summary>
    public const float ReadyAfterSteal = 1;

    public Movement movementBot = null!;
    public SpineObject spineAnim = null!;
    public ActivityObject activity = null!;
    public List<Node> pathIn = [], pathOut = [];
    public Node bananaLeftPosition = null!, bananaRightPosition = null!, hitPosition = null!, leftBound = null!, rightBount = null!;
    public float normalSpeed = 160, delaySpawnTime = 8;

    public readonly Timer runTime = new();
    public bool isBotOnScreen, processingMoveIn, processingMoveOut, vulnerable;

    PathWalk? wayIn, wayOut;

    PathWalk WayIn => wayIn ??= new(movementBot, pathIn) { Facing = AutoFlipFace };

    PathWalk WayOut => wayOut ??= new(movementBot, pathOut) { Facing = AutoFlipFace };

    public int pathInPosID => WayIn.Index;

    public int pathOutPosID => WayOut.Index;

    protected override void OnCreated()
    {
        runTime.SetCountDown(delaySpawnTime);
        spineAnim.skeAnimation.Completed += play => OnComplete(play.Name);
    }

    protected override void OnUpdate()
    {
        if (!isBotOnScreen)
        {
            if (!Countdown.Runs(runTime))
                StartVisit();
            return;
        }
        if (activity.isReady && (Node.Position.X > rightBount.Position.X || Node.Position.X < leftBound.Position.X))
            vulnerable = false;
    }

    void StartVisit()
    {
        (vulnerable, isBotOnScreen, processingMoveIn, processingMoveOut) = (true, true, true, false);
        activity.isReady = false;
        movementBot.p_speed = normalSpeed;
        WayIn.PlaceOn(0);
        WayOut.Index = 0;
        spineAnim.ChangeAnim("Bot_Trom_Walk", loop: true);
        MoveIn();
    }

    /// <summary>Walks the rest of the way in, then to the bananas, and steals them.</summary>
    public void MoveIn() => WayIn.Forward(() =>
    {
        var bananas = spineAnim.GetFace() == FACE_DIRECTION.RIGHT ? bananaLeftPosition : bananaRightPosition;
        AudioManager.Play("Roar-B");
        AudioManager.Play("Laugh-HoHo-B");
        movementBot.SetDestination(bananas.Position with { Z = Node.Position.Z }, () =>
        {
            spineAnim.ChangeAnim("Bot_Trom_HaiChuoi", loop: false);
            After(ReadyAfterSteal, () =>
            {
                if (processingMoveIn)
                    activity.isReady = true;
            });
        });
    });

    /// <summary>Walks the rest of the way out; at its end he waits off screen for the next visit.</summary>
    public void MoveOut() => WayOut.Forward(() =>
    {
        processingMoveOut = false;
        isBotOnScreen = false;
        runTime.SetCountDown(delaySpawnTime);
    });

    /// <summary>A banana has hit him: he stops and drops the bunch; once his visit is over, nothing happens.</summary>
    public void Hit()
    {
        if (!isBotOnScreen)
            return;
        WayIn.Stop();
        WayOut.Stop();
        movementBot.Stop();
        spineAnim.ChangeAnim("Bot_Trom_Tap", loop: false);
    }

    void OnComplete(string name)
    {
        switch (name)
        {
            case "Bot_Trom_HaiChuoi" when processingMoveIn:
                spineAnim.ChangeAnim("Bot_Trom_Walk_Chuoi", loop: true);
                AudioManager.Play(Rand.Value > 0.5f ? "Laugh-Success-D-B" : "Laugh-Wicked-D-B");
                (processingMoveIn, processingMoveOut) = (false, true);
                MoveOut();
                break;
            case "Bot_Trom_Tap" when isBotOnScreen:
                // Hit during the steal or on the way out: on with the walk out, empty-handed.
                spineAnim.ChangeAnim("Bot_Trom_Walk", loop: true);
                (processingMoveIn, processingMoveOut) = (false, true);
                MoveOut();
                break;
        }
    }

    /// <summary>Faces right toward a point further right, left toward one further left.</summary>
    public void AutoFlipFace(Vector3 origin, Vector3 destination)
    {
        if (destination.X != origin.X)
            spineAnim.FlipFace(destination.X > origin.X ? FACE_DIRECTION.RIGHT : FACE_DIRECTION.LEFT);
    }
}
