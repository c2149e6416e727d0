namespace Zingo.Hub.Practice;

/// <summary>A stone gate with a picture on its door and, behind the door, a shark or the treasure.</summary>
/// <remarks>
/// A tap locks all gates; the gate says its word, the door opens, and the shark or the chest comes into play. A tap while the
/// gates are locked is kept for when they are free, unless the gates are dealt anew in between.
/// </remarks>
public sealed partial class CPracticeGate() : ItemHolder(CPracticePositionData.PRACTICE_TYPE.SOUND_PICTURE), ITapHandler
{
    const float SinkDepth = 12, SinkSeconds = 1.5f;

    /// <summary>From the opening of the chest until all doors close.</summary>
    public float openTime;

    /// <summary>From then until the gates sink.</summary>
    public float resetTime;
    public RigView skeAnimDoor = null!;

    public bool DoorOpening { get; private set; }
    public bool Touchable { get; set; }

    static CPracticeSoundPictureManager Manager => CPracticeSoundPictureManager.Instance!;

    public void OnTap(Pointer pointer)
    {
        if (!Touchable)
            Manager.KeepTap(this);
        OnPointerClick();
    }

    public void OnPointerClick()
    {
        if (!Touchable)
            return;
        if (DoorOpening)
        {
            PlayAnimSharkScare();
        }
        else
        {
            PlayVoice();
            ScaleGate();
            After(voiceClip?.Length ?? 0, () => skeAnimDoor.Play(GATE_ANIM.Gate_Open));
        }
        Manager.LockTouch();
        Manager.ResetVoiceTimer();
    }

    public void CloseDoor()
    {
        if (!DoorOpening)
            return;
        DoorOpening = false;
        skeAnimDoor.Play(GATE_ANIM.Gate_Close);
    }

    /// <summary>Sinks into the sand and rises again, touchable.</summary>
    public void MoveDown(Action? atBottom, Action? atTop)
    {
        var top = Node.Y;
        skeAnimDoor.Node.ShakePosition(new(0.6f, 0.6f, 0), SinkSeconds, vibrato: 250);
        Node.MoveYTo(top - SinkDepth, SinkSeconds).Linear().Then(() =>
        {
            atBottom?.Invoke();
            (SkeAnimShark.Node.LocalPosition, SkeAnimShark.Node.LocalScale) = (initSharkPosition, initSharkScale);
            Node.MoveYTo(top, SinkSeconds).Linear().Then(() =>
            {
                Touchable = true;
                atTop?.Invoke();
            });
        });
    }

    public void StopPlaySoundDoor() => skeAnimDoor.Get<AudioController>()?.StopAll();

    protected override void OnFirstFrame()
    {
        InitShark();
        InitTreasure();
        skeAnimDoor.Completed += ProcessSpineDoor;
    }

    void ScaleGate() => Node.ScaleThrough(Node.LocalScale, 0.2f, 1.15f, 1);

    void ProcessSpineDoor(RigPlay play)
    {
        if (play.Is(GATE_ANIM.Gate_Open))
        {
            DoorOpening = true;
            if (Manager.CheckFinal(this))
                OpenChest();
            else
                PlayAnimSharkScare();
            StopPlaySoundDoor();
        }
        else if (play.Is(GATE_ANIM.Gate_Close))
        {
            skeAnimDoor.Play(GATE_ANIM.Gate_Wait, loop: true);
            SkeAnimShark.Play(SHARK_ANIM.Shark_Swim, loop: true);
        }
    }
}
