/*
 * Decides what becomes of a card when the finger lets go. OnDragEnd picks the outcome, and Answer
 * compares the card's name with the clam's. A match slides in and goes on to Settle, which may end
 * the wave; a mismatch shakes and then returns. Dragable is off while a card moves by itself, and
 * only the end of ReturnOriginPosition turns it on again here.
 */
namespace Zingo.Hub.Practice;

// Letting go: in the tray it stays, on its own clam it slides in, on another it shakes, and anywhere else it goes back.
public sealed partial class CPracticeNameCard
{
    const float SlideSeconds = 0.25f, ShakeStep = 0.05f, ShakeDegrees = 10;
    const float CheerDelay = 0.6f, ParadeDelay = 1, ParadeSeconds = 3;
    const int Shakes = 11, StarOrder = 100;

    static CPracticeTextPictureManager Manager => CPracticeTextPictureManager.Instance!;

    public void OnDragEnd(Pointer pointer)
    {
        if (!Dragable)
            return;
        if (!IsDraging || Manager.dropZone.CheckHitBound(Node.ScreenToWorld(pointer.Position)))
        {
            IsDraging = false;
            ScaleDownCard();
        }
        else if (Manager.CheckHitClam(Require<Collider>().Bounds) is { Sleeping: false } clam)
        {
            // The pattern above fails for null as well as for a clam that has its card, so both
            // cases send the card back.
            Dragable = IsDraging = false;
            Answer(clam);
        }
        else
        {
            ReturnOriginPosition();
        }
    }

    void Answer(CPracticeClam clam)
    {
        if (clam.ItemName != TextName)
        {
            PlayAnimWrong(ReturnOriginPosition);
            Manager.PlaySoundWrong();
            return;
        }
        (clam.Sleeping, Holder) = (true, clam);
        // The clam already counts as sleeping during the slide, so a second card dropped on it
        // meanwhile is turned away.
        Node.TurnTo(0, SlideSeconds);
        Node.MoveTo(clam.nameCardPosition.Position, SlideSeconds).Linear().Then(() => Settle(clam));
    }

    void Settle(CPracticeClam clam)
    {
        // An outline still showing counts below as a card on its way, so this one must go before
        // that check.
        HideBoxLine();
        PlayAnimCorrect();
        clam.ActiveLight();
        EffectStarGreeting.ShowEffect(Node.Position, StarOrder);
        Manager.PlaySoundCombo();

        // Of two cards that slide in together, only the later ends the wave.
        if (!Manager.CheckFinal() || Manager.clams.Exists(other => other.boxLine.IsActive))
            return;
        After(CheerDelay, Manager.PlaySoundFinal);
        After(ParadeDelay, () =>
        {
            Manager.CloseAllClam();
            EffectBotSharkCongratulate.ShowBotCongratulate(ParadeSeconds, () =>
            {
                AudioManager.Play("Fast-Whiring");
                Manager.ActiveNewWave();
            });
        });
    }

    void ReturnOriginPosition()
    {
        Dragable = false;
        ScaleDownCard();
        // The position is set once more on arrival, so the card rests exactly where the drag
        // began.
        Require<Movement>()
            .SetDestination(beginDragPos, () => (Dragable, IsDraging, Node.Position) = (true, false, beginDragPos));
    }

    void PlayAnimCorrect() => Node.ScaleThrough(originScale, 0.09f, 0.9f, 1.15f, 1);

    void PlayAnimWrong(Action done)
    {
        var rest = Node.LocalAngle;
        Tween.Sequence(
                Node.TurnLocalTo(2 * rest + ShakeDegrees, ShakeStep),
                Node.TurnLocalTo(2 * rest - ShakeDegrees, ShakeStep).Looped(Shakes, LoopKind.BackAndForth),
                Node.TurnLocalTo(rest, ShakeStep))
            .For(Node).Then(done);
    }
}
