/*
 * Runs the egg as a small state machine around the sticker, which is the egg's child. A touch, the
 * timer or the end of a tween sets a request; OnUpdate acts on it once and moves on to its waiting
 * twin. In the usual round PerformEggBroken hops to the middle and plays the cracking, whose end
 * calls RaiseSticker. The timer started by the touch later brings CreateNewEgg.
 */
namespace Zingo.Hub.Painting;

// The egg: it breaks at a touch, gives one sticker, and is replaced after a while.
public sealed partial class CStickerController
{
    const float HopHeight = 300, LastHop = 200, RollDistance = 600;

    // While the sticker is small and hidden, a touch anywhere on the egg must reach it.
    const float ScaleInEgg = 0.5f, ReachInEgg = 170;

    public RigView m_EggSkeAnim = null!;
    public float m_NewStickerInterval = 180;

    readonly Timer m_StickerTimer = new();
    StickerState m_CurStickerState;
    Vector2 m_DefaultEggPos;
    Tween? eggMove;

    /// <summary>The first four are requests, which the next update turns into the matching state of waiting.</summary>
    enum StickerState
    {
        IN_EGG_FORM, BROKEN_EGG, READY_TO_USE, CREATE_NEW_EGG,
        Proceed_IN_EGG_FORM, Proceed_BROKEN_EGG, Proceed_READY_TO_USE, Proceed_CREATE_NEW_EGG,
    }

    /// <summary>The egg's animations.</summary>
    public enum EggStickerAnim { Panting_Egg_Tap }

    public bool InEggForm => m_CurStickerState == StickerState.Proceed_IN_EGG_FORM;

    public bool IsReady => m_CurStickerState is StickerState.READY_TO_USE or StickerState.Proceed_READY_TO_USE;

    static Vector2 ReadyPos => new(0, 120);

    Node Egg => Node.Parent!;

    public void PrepareToCreateNewEgg()
    {
        // Whatever was moving is stopped first, as a leftover tween could still set a state or a
        // position over the new egg's.
        eggMove?.Kill();
        Node.KillTweens();
        m_StickerTimer.SetCountDown(-1);
        ClearSticker();
        m_CurStickerState = StickerState.CREATE_NEW_EGG;
    }

    protected override void OnUpdate()
    {
        if (IsCloneSticker || !Initialized)
            return;
        // While the sticker is held the timer isn't ticked, so the egg isn't replaced under the
        // finger.
        if (!IsStickerPickedUp && m_StickerTimer.Tick())
            PrepareToCreateNewEgg();
        if (m_CurStickerState >= StickerState.Proceed_IN_EGG_FORM)
            return;

        // Reached only with a request, so the cover goes up when the egg breaks and stays until
        // READY_TO_USE or another request takes it down.
        CPaintingUI.Instance.EnableCoverPanel(m_CurStickerState == StickerState.BROKEN_EGG);
        if (m_CurStickerState == StickerState.IN_EGG_FORM)
            CloseEgg();
        else if (m_CurStickerState == StickerState.BROKEN_EGG)
            PerformEggBroken();
        else if (m_CurStickerState == StickerState.CREATE_NEW_EGG)
            CreateNewEgg();
        // Requests are 0 to 3 and their twins 4 to 7, so BROKEN_EGG, 1, becomes 5. The methods
        // called above may set a state only later, from a callback, or this sum would go wrong.
        m_CurStickerState += (int)StickerState.Proceed_IN_EGG_FORM;
    }

    void InitEgg()
    {
        m_DefaultEggPos = Egg.Ui.Position;
        m_StickerTimer.SetCountDown(-1);
        m_EggSkeAnim.Completed += _ => RaiseSticker();
        CloseEgg();
    }

    /// <summary>Breaks the egg if it is whole, and answers whether the sticker can be taken.</summary>
    bool IsReadyAfterTouch()
    {
        if (m_CurStickerState is StickerState.IN_EGG_FORM or StickerState.Proceed_IN_EGG_FORM)
        {
            // The touch that breaks the egg gets false, as this state isn't ready, and it also
            // starts the wait for the next egg.
            m_CurStickerState = StickerState.BROKEN_EGG;
            m_StickerTimer.SetCountDown(m_NewStickerInterval);
        }
        return IsReady;
    }

    void PlayEgg(float speed)
    {
        m_EggSkeAnim.TimeScale = speed;
        m_EggSkeAnim.Play(EggStickerAnim.Panting_Egg_Tap);
    }

    void CloseEgg()
    {
        PlayEgg(speed: 0);
        Node.Scaled(ScaleInEgg).Require<TouchArea>().Margin = ReachInEgg;
    }

    void PerformEggBroken()
    {
        static void Bounce() => AudioManager.Play(PaintSounds.EggHops);

        ChangeSticker();
        var middle = CPaintingUI.Instance.MainContentPanel.XY;
        // Two jumps share one second, so this is the first landing; the sequence itself sounds the
        // second at 1 and the last at 1.5.
        After(0.5f, Bounce);
        eggMove = Tween.Sequence(Egg.JumpTo(new Vector2(middle.X - LastHop, Egg.Y), HopHeight, 1, jumps: 2))
            .Call(Bounce)
            .Append(Egg.JumpTo(middle, HopHeight, 0.5f))
            .Call(Bounce)
            .Call(() => PlayEgg(speed: 1));
    }

    void RaiseSticker()
    {
        if (m_CurStickerState != StickerState.Proceed_BROKEN_EGG)
            return;
        AudioManager.Play(PaintSounds.StickerRises);
        (Effect.Confetti with { Sound = null }).Play(Node).OnLayer(Node.Layer);
        Require<TouchArea>().Margin = 0;
        // The sticker rises relative to the egg, so when the egg then slides home it takes the
        // sticker with it.
        eggMove = Tween.Sequence(Node.Ui.SlideTo(ReadyPos, 1).Linear())
            .Join(Node.ScaleTo(1, 1).Linear())
            .Call(static () => AudioManager.Play(PaintSounds.EggReturns))
            .Append(Egg.Ui.SlideTo(m_DefaultEggPos, 0.8f).Eased(Ease.OutQuint))
            .Call(() => m_CurStickerState = StickerState.READY_TO_USE);
    }

    void CreateNewEgg()
    {
        const float seconds = 2;
        (Egg.Ui.Position, Egg.LocalAngle) = (m_DefaultEggPos - new Vector2(RollDistance, 0), 0);
        CloseEgg();
        AudioManager.Play(PaintSounds.EggRollsIn);
        eggMove = Tween.Sequence(Egg.Ui.SlideTo(m_DefaultEggPos, seconds).Eased(Ease.OutQuint))
            .Join(Egg.TurnBy(-360, seconds).Eased(Ease.OutQuint))
            .Call(() =>
            {
                // Only now can a touch break it: during the roll the state is
                // Proceed_CREATE_NEW_EGG, which IsReadyAfterTouch leaves alone.
                ChangeSticker();
                m_CurStickerState = StickerState.IN_EGG_FORM;
            });
    }
}
