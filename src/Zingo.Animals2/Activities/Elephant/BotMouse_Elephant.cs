using static Zingo.Animals2.NameAnimCollection.Elephant.BOT_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The little mouse that visits the elephant's forest now and then: it walks along its path across the glade and leaves at
/// its end. Tapped while it is in view, it waits for the elephant, shrieks when the elephant trumpets at it, and flees at a
/// run the way it faces.
/// </summary>
/// <remarks>
/// Waiting (<see cref="runTime"/> counting down) → walking the path, tappable between the two bounds → gone at the path's end
/// → waiting. After a tap: stopped with its wait, scared a second after the elephant starts, fleeing fast and no longer
/// tappable, gone at whichever end of the path it reaches.
/// </remarks>
public sealed class BotMouse_Elephant : GladeVisitor
{
    public Node leftBound = null!, rightBount = null!;
    public Node meetingLocationLeft = null!, meetingLocationRight = null!;
    public float fastSpeed = 620;

    public const string Scream = "Scream-scared-B";

    public int pathPosID;
    public bool isBotScaring;

    PathWalk way = null!;

    public BotMouse_Elephant() => (normalSpeed, delaySpawnTime) = (260, 10);

    protected override void OnCreated()
    {
        base.OnCreated();
        way = WayAlong(pathIn);
    }

    protected override void OnFirstFrame() => spineAnimBot.skeAnimation.Completed += play => OnAnimationEnd(play.Name);

    protected override void OnUpdate()
    {
        if (isBotOnScreen)
        {
            if (!isBotScaring)
            {
                var x = movementBot.Node.X;
                activity.isReady = x >= leftBound.X && x <= rightBount.X;
            }
            return;
        }
        activity.isReady = false;
        if (Countdown.Runs(runTime))
            return;
        pathPosID = 0;
        (isBotOnScreen, isBotScaring) = (true, false);
        movementBot.p_speed = normalSpeed;
        way.PlaceOn(0);
        spineAnimBot.ChangeAnim(nameof(Bot_Move), loop: true);
        MoveFromRight();
    }

    /// <summary>Walks on toward the end of the path.</summary>
    public void MoveFromRight()
    {
        way.Index = pathPosID;
        way.Forward(Leave, index => pathPosID = index);
    }

    /// <summary>Walks back toward the start of the path.</summary>
    public void MoveFromLeft()
    {
        way.Index = pathPosID;
        way.Back(Leave, index => pathPosID = index);
    }

    void Leave()
    {
        isBotOnScreen = false;
        activity.isReady = false;
        runTime.SetCountDown(delaySpawnTime);
    }

    /// <summary>Stops it for the elephant, and a while later it shrieks with fright.</summary>
    public void Stop()
    {
        way.Stop();
        movementBot.Stop();
    }

    /// <summary>The elephant trumpets at it: it stops, and after the delay it shrieks and then flees.</summary>
    public void Scare(float delay)
    {
        Stop();
        isBotScaring = true;
        activity.isReady = false;
        if (delay <= 0)
            Shriek();
        else
            After(delay, Shriek);
    }

    void Shriek()
    {
        spineAnimBot.ChangeAnim(nameof(Bot_Scare), loop: false);
        AudioManager.Instance.PlayNewSoundV1(Scream);
    }

    void OnAnimationEnd(string name)
    {
        if (name != nameof(Bot_Scare))
            return;
        movementBot.p_speed = fastSpeed;
        spineAnimBot.ChangeAnim(nameof(Bot_Move_Scare), loop: true);
        if (spineAnimBot.GetFace() == FACE_DIRECTION.LEFT)
        {
            pathPosID--;
            MoveFromLeft();
        }
        else
        {
            pathPosID++;
            MoveFromRight();
        }
    }
}
