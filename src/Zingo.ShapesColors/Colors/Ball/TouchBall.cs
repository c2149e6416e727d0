/*
 * Plays out a touch on one ball, as a wait sequence for the right colour and another for a wrong
 * one. Begin hooks the ends of the hoop's and the face's animations, and those handlers, not the
 * sequences, put a wrong ball back to rest. The right ball's sequence waits on hoopLoops, which
 * CountLoop raises as the hoop's animation comes round. The animation names join the two sides, so
 * a handler acts only on the play it knows.
 */
using Zingo.ShapesColors.Colors.Games;

namespace Zingo.ShapesColors.Colors.Ball;

/// <summary>
/// A ball of the ball game, with its face and its hoop. A wrong ball's hoop wobbles and, 1.9 s later, the ball looks
/// sad, and it can be touched again once that is over. The right one sends every other ball away, grows as it rolls to
/// the middle, and laughs while a little ball of its colour drops through its hoop four times among fireworks; then
/// the game ends, with cheering.
/// </summary>
public sealed class TouchBall : TouchColor
{
    public const string RightSound = "Boost-Feel-Good-2", CheerSound = "Cheering";

    const float WrongDelay = 1.9f, CheerDelay = 2, GrowUntil = 0.8f, Grow = 0.03f, Speed = 600;
    const int Loops = 4;
    static readonly Vector3 GrowShift = new(-14, -9, 0);

    /// <summary>Each colour's names for its character's happy, idle and sad animations, as they stand.</summary>
    public static IReadOnlyList<BallAnimations> Sets { get; } =
    [
        new(GAMECOLOR.RED, "Head_Red_Happy", "Head_Red_Idle", "Head_Red_Sad"),
        new(GAMECOLOR.BLUE, "PombyColor_Mini_Happy", "PombyColor_Mini_Waitting", "PombyColor_Mini_Sad"),
        new(GAMECOLOR.GREEN, "Head_Green_Happy", "Head_Green_Idle", "Head_Green_Sad"),
        new(GAMECOLOR.ORANGE, "Head_Orange_Happy", "Head_Orange_Idle", "Head_orange_Sad"),
        new(GAMECOLOR.YELLOW, "Head_Yellow_Happy", "Head_Yellow_Idle", "Head_Yellow_Sad"),
        new(GAMECOLOR.PINK, "Head_Pink_Happy", "Head_Pink_Idle", "Head_Pink_Sad"),
        new(GAMECOLOR.PURPLE, "Head_Purple_Happy", "Head_Purple_Idle", "Head_Purplei_Sad"),
        new(GAMECOLOR.BROWN, "Head_Brown_Happy", "Head_Brown_Idle", "Head_Brown_Sad"),
        new(GAMECOLOR.WHITE, "Head_White_Happy", "Head_White_Idle", "Head_White_Sad"),
        new(GAMECOLOR.BLACK, "Head_Black_Happy", "Head_Black_Idle", "Head_Black_Sad"),
    ];

    public RigView m_AnimationAnimal = null!, m_AnimationHoop = null!;
    public Node m_AnimationFirework = null!;
    public SoundSource? bgMusic;
    public int originLayer;
    public Vector3 m_v3CenterPoint;

    int hoopLoops;

    /// <summary>
    /// Null when no row has the ball's colour; the face then keeps the animation it has.
    /// </summary>
    BallAnimations? Set => Sets.FirstOrDefault(set => set.Color == objColor.m_Color);

    protected override void Begin()
    {
        m_v3CenterPoint = Vector3.Zero;
        m_AnimationHoop.Node.IsActive = true;
        m_AnimationFirework.IsActive = false;
        // The event also comes for the hoop's other animations, hence the check of the name. Only
        // the wobble's end brings back the idle net and the old drawing order.
        m_AnimationHoop.Completed += play =>
        {
            if (play.Name == nameof(BALL_HOOP_ANIM.Ball_Wrong))
            {
                m_AnimationHoop.Play(nameof(BALL_HOOP_ANIM.Ball_Net_Idle), loop: true);
                ReturnOriginLayer();
            }
        };
        // A wrong ball becomes touchable again here, when the sad face has played to its end, and
        // not when the hoop stops.
        m_AnimationAnimal.Completed += play =>
        {
            if (Set is { } set && play.Name == set.Sad)
            {
                m_isTouchable = true;
                ChangeAnimAnimal(set.Idle, true);
            }
        };
        // Taken from the order the face has now, so the slot's layer must be set before Begin;
        // ReturnOriginLayer goes back to this value.
        originLayer = m_AnimationAnimal.Order;
        m_AnimationHoop.Order = originLayer + 1;
    }

    protected override int LeavesAtSignal => 1;

    protected override void Touched()
    {
        // Closed at once, so that a second tap cannot start another sequence while this one runs.
        // Nothing here opens it again for the right ball.
        m_isTouchable = false;
        if (IsRight)
        {
            RaiseFinish();
            Run(RightColor());
            AudioManager.Play(RightSound);
        }
        else
        {
            SetTouchLayer();
            Run(WrongColor(WrongDelay));
        }
    }

    IEnumerable<Wait> RightColor()
    {
        ColorSound.Say(Asked);
        yield return Wait.EndOfFrame;
        while (true)
        {
            // Grows by a step a frame while the ball also rolls. From the scene's 0.62, about six
            // steps of 0.03 reach 0.8, moving it some 84 left and 54 down on the way.
            if (Node.LocalScale.X < GrowUntil)
            {
                Node.LocalScale += new Vector3(Grow);
                Node.Position += GrowShift;
            }
            Node.Position = Towards(Node.Position, m_v3CenterPoint, Speed * PhysicsStep);
            yield return Wait.EndOfFrame;
            // Being within 1 of the middle counts as arrived, which spares an exact comparison of
            // floats.
            if (Vector3.Distance(Node.Position, m_v3CenterPoint) < 1)
                break;
        }
        yield return Wait.EndOfFrame;
        m_AnimationFirework.IsActive = true;
        ColorSound.Say(Asked);
        PlayAnimHappy();
        // Subscribed before the animation starts, so that its first round is counted too.
        m_AnimationHoop.Completed += CountLoop;
        m_AnimationHoop.Play(nameof(BALL_HOOP_ANIM.Ball_Right), loop: true);
        // The fourth round ends the game at once; the cheering comes later, by CountLoop's own
        // delay.
        yield return Wait.Until(() => hoopLoops >= Loops);
        RaiseEnd();
    }

    void CountLoop(RigPlay play)
    {
        // The count rises only for Ball_Right, because the second test is skipped for other names.
        // Rounds 1 to 3 return here, and the fourth goes on, once.
        if (play.Name != nameof(BALL_HOOP_ANIM.Ball_Right) || ++hoopLoops != Loops)
            return;
        // A time scale of 0 holds the hoop and the fireworks still in the picture they have
        // reached.
        m_AnimationHoop.TimeScale = 0;
        foreach (var burst in m_AnimationFirework.AllInChildren<RigView>())
            burst.TimeScale = 0;
        After(CheerDelay, () =>
        {
            bgMusic?.Stop();
            AudioManager.Play(CheerSound);
        });
    }

    /// <summary>
    /// The delay runs from the start of the wobble, so the sad face comes 1.9 s after the touch
    /// whether or not the hoop has finished.
    /// </summary>
    IEnumerable<Wait> WrongColor(float delay)
    {
        ColorSound.Hush();
        m_AnimationHoop.Clear();
        m_AnimationHoop.Play(nameof(BALL_HOOP_ANIM.Ball_Wrong));
        yield return Wait.Seconds(delay);
        PlayAnimWrong();
    }

    public void PlayAnimHappy()
    {
        if (Set is { } set)
            ChangeAnimAnimal(set.Happy, true);
    }

    /// <summary>
    /// Played once, without looping, since its end is what lets the ball be touched again.
    /// </summary>
    public void PlayAnimWrong()
    {
        if (Set is { } set)
            ChangeAnimAnimal(set.Sad, false);
    }

    public void ChangeAnimAnimal(string animation, bool loop) => m_AnimationAnimal.Play(animation, loop);

    /// <summary>
    /// BallGame's orders run from 0 to 43, so adding 50 lifts even the lowest ball above those not
    /// raised, and keeps the hoop in front of its face.
    /// </summary>
    public void SetTouchLayer()
    {
        m_AnimationAnimal.Order += 50;
        m_AnimationHoop.Order += 50;
    }

    public void ReturnOriginLayer()
    {
        m_AnimationAnimal.Order = originLayer;
        m_AnimationHoop.Order = originLayer + 1;
    }
}
