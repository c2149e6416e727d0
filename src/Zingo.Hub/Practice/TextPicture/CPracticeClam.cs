namespace Zingo.Hub.Practice;

/// <summary>A clam that shows one item and wants the card with its name.</summary>
public sealed class CPracticeClam() : ItemHolder(CPracticePositionData.PRACTICE_TYPE.TEXT_PICTURE), ITapHandler
{
    /// <summary>The shares of its opening and of its closing at which the item comes into and goes out of sight.</summary>
    const float OpenedShare = 0.75f, ClosedShare = 1 / 3f;

    public RigView clamShell = null!, clamBody = null!;
    public AnimScaleControl scaleController = null!;
    public CStardust effectStardust = null!;

    /// <summary>Where a card counts as dropped on it.</summary>
    public List<Collider> boxs = [];

    /// <summary>The outline that shows while it waits for its card, and the card's place.</summary>
    public Node boxLine = null!, nameCardPosition = null!;
    public int closeLayer, openLayer;

    Vector3 defaultPos, defaultScale;

    /// <summary>Whether it holds its card.</summary>
    public bool Sleeping { get; set; }

    /// <summary>Whether it has finished closing.</summary>
    public bool FinishAnim { get; private set; }

    /// <summary>Whether the child has brought its card back in this wave.</summary>
    public bool WaitingFinal { get; private set; }

    public void SetVoice(SoundClip? voice) => voiceClip = voice;

    public bool IsActiveLight() => effectStardust.Node.IsActive;

    public void OpenShell()
    {
        FinishAnim = false;
        Move(CLAM_ANIM.Clam_Open, "Dau-Cham-Hoi", OpenedShare, () => (item.Hidden, clamShell.Order) = (false, openLayer));
    }

    public void CloseShell()
    {
        WaitingFinal = false;
        Move(CLAM_ANIM.Clam_Close, "Splat-Guts2", ClosedShare, () =>
        {
            (item.Hidden, clamShell.Order, effectStardust.Node.IsActive) = (true, closeLayer, false);
            scaleController.StopScaleLoop();
        });
    }

    public void ActiveLight()
    {
        effectStardust.Node.IsActive = WaitingFinal = true;
        effectStardust.StartEffect();
        effectStardust.SetLayer(item.Order - 1, SortingLayers.Default);
        scaleController.StartAnimScaleLoop();
    }

    public void ShowGuide() => item.Node.PunchTurn(30, 0.5f).Looped(2);

    public void OnTap(Pointer pointer)
    {
        if (Sleeping && !WaitingFinal)
            return;
        PlayVoice();
        item.Node.LocalScale = scaleController.GetLocalScaleValue();
        item.Node.Turned(0).ScaleThrough(item.Node.LocalScale, 0.25f, 1.15f, 1);
    }

    protected override void OnFirstFrame()
    {
        (defaultPos, defaultScale) = (item.Node.LocalPosition, item.Node.LocalScale);
        clamShell.Completed += play => FinishAnim |= play.Is(CLAM_ANIM.Clam_Close);
    }

    protected override void PlaceItem()
    {
        (item.Node.LocalPosition, item.Node.LocalScale) = (defaultPos, defaultScale);
        base.PlaceItem();
        scaleController.SaveLocalScaleValue();
    }

    void Move(CLAM_ANIM animation, string sound, float share, Action midway)
    {
        clamShell.Play(animation);
        clamBody.Play(animation);
        After(share * GameUtils.GetAnimDuration(clamShell, $"{animation}"), midway);
        AudioManager.Play(sound);
    }
}
