/*
 * Runs the end of the dig game at the chest. A tap only wobbles it and shows the thought of the
 * key; the dog's touch does the same until it has the key, and then opens the chest. Opening is a
 * chain of callbacks: the key flies to the lock, the lid's animation plays, and its end finishes
 * the game and brings out the treasure.
 */
namespace Zingo.Animals2;

/// <summary>The chest in its open cell: it wobbles when reached or tapped, and opens to the key, showing its treasure.</summary>
public sealed class MN_Dog_CofferControll : Component, IPressHandler
{
    const float WobbleSeconds = 0.2f, KeyInSeconds = 2, TreasureDelay = 1, TreasureSeconds = 1, HeavenDelay = 0.5f;
    const int OpenedOrder = 10;

    public SpineControll? m_SpineControll;
    public SpineControll? m_SpineControllFinal;
    public UpdateFollowBone? m_KeyControll;

    /// <summary>Where the key goes into the lock.</summary>
    public Node m_TranPosUseKey = null!;

    public RigView? m_MeshRD;

    /// <summary>
    /// True while a wobble runs, so repeated taps or touches do not stack tweens; the end of the
    /// turning sequence clears it.
    /// </summary>
    bool m_IsActive;

    /// <summary>Whether it has been opened.</summary>
    public bool IsOpened { get; private set; }

    static MN_Dog_Manager Manager => MN_Dog_Manager.ST_Instance!;

    public void ActiveCoffer()
    {
        if (m_IsActive)
            return;
        m_IsActive = true;
        Node.ScaleTo(1.05f, WobbleSeconds).Looped(4, LoopKind.BackAndForth);
        Tween.Sequence(
            Node.TurnLocalTo(-1, 0.1f),
            Node.TurnLocalTo(1, WobbleSeconds).Looped(4, LoopKind.BackAndForth),
            Node.TurnLocalTo(0, 0.1f)).For(Node).Then(() => m_IsActive = false);
    }

    public void OpenCoffer()
    {
        if (IsOpened)
            return;
        // Set before the key's two-second flight, so that touching the chest again meanwhile
        // cannot start a second one.
        IsOpened = true;
        UseKey(Open);
        AudioManager.Play("Appear-4");
    }

    /// <summary>The key leaves the dog's mouth, spins down to nothing and goes into the lock.</summary>
    public void UseKey(Action onOpen)
    {
        if (m_KeyControll is not { } follower || follower.Node.Children is not [var child, ..])
            return;
        // The key must stop following the mouth before it can travel to the lock.
        follower.p_IsFollowerBone = false;
        // The picture makes seven and a half turns while its parent node travels.
        child.TurnBy(-2700, KeyInSeconds).Linear();
        Tween.Sequence(child.ScaleTo(new Vector3(1, 1, 0), KeyInSeconds / 2), child.ScaleTo(new Vector3(0.2f, 0.2f, 0), KeyInSeconds / 2))
            .For(child);
        follower.Node.MoveTo(m_TranPosUseKey.XY, KeyInSeconds).Then(onOpen);
    }

    public void OnPress(Pointer pointer)
    {
        Manager.ShowThinkKey();
        ActiveCoffer();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!other.IsDigger())
            return;
        ActiveCoffer();
        if (Manager.p_IsHaveKey)
            OpenCoffer();
        else
            Manager.ShowThinkKey();
    }

    void Open()
    {
        if (m_SpineControll is not { } chest)
            return;
        chest.SetSpeed(1);
        AudioManager.Play("Treasure-Chest-Open1");
        chest.p_Action = name =>
        {
            if (name != nameof(MN_DOG_NAME_ANIM_COFFER.Mini_CaiRuong_Open))
                return;
            chest.p_Action = null;
            // Lifts the chest from order 6 to 10, in front of the dog at 8.
            m_MeshRD?.Order = OpenedOrder;
            Manager.EndGame();
            // Taken as the lid finishes opening, a second before the treasure moves; the camera's
            // own depth is dropped.
            var centre = Camera.Main.Node.Position.WithZ(0);
            if (m_SpineControllFinal is not { } treasure)
                return;
            treasure.Node.IsActive = true;
            treasure.ChangeAnim(nameof(MN_DOG_NAME_ANIM_COFFER.Mini_CaiRuong_Final), loop: true);
            After(HeavenDelay, () => AudioManager.Play("heaven"));
            // Both delays count from the lid's end: the sound at 0.5 seconds, the treasure's
            // growth from 1 to 2.
            After(TreasureDelay, () =>
            {
                treasure.Node.ScaleTo(new Vector3(1, 1, 0), TreasureSeconds).Linear();
                treasure.Node.MoveTo(centre, TreasureSeconds).Linear();
            });
        };
    }
}
