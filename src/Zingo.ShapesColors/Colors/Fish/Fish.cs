/*
 * Moves one fish through flags shared by two drivers: the physics step swims it sideways while
 * m_isAutoSwim or m_isChangeColor is set, and coroutines play the timed parts. MoveOut and
 * ChangeColor only set flags, a speed and a stopping point, which later physics steps act on.
 * GoToFood clears m_isAutoSwim first, so that plain swimming does not pull against its coroutine.
 * Both ways of eating end by setting m_isAutoSwim again.
 */
using static Zingo.ShapesColors.Colors.Fish.FISH_GAME;

namespace Zingo.ShapesColors.Colors.Fish;

/// <summary>
/// A fish of the lake. It swims to and fro at its own depth; when its food is chosen it dives below the food, rises, bites
/// and swells; when another is chosen it swims out of sight, comes back to eat and takes the asked colour.
/// </summary>
public sealed class Fish : Component
{
    public const string BiteSound = "Bite-cartoon";
    const float Dive = -350, Rise = 100, RiseSpeed = 250, SortEvery = 0.5f;

    /// <summary>Raised when the fish has eaten its food.</summary>
    public event Action? OnEnd;

    public float _x_pos_ = 1200;
    public RigView m_Animation = null!;
    public bool m_isFlip;
    /// <summary>
    /// m_nCurrentDirection is 1 while the fish swims towards -_x_pos_ and -1 towards +_x_pos_. The
    /// sign of its product with m_nDirection decides whether the figure is mirrored.
    /// </summary>
    public int m_nDirection = 1, m_nCurrentDirection = 1;
    public float m_fYPos, m_fSpeed, m_fPosXChangeColor;
    public bool m_isAutoSwim, m_isChangeColor, m_isMoveOut;
    public Vector3 m_v3PosDone;

    protected override void OnFirstFrame()
    {
        m_fYPos = FishGame.Instance!.GetPosFish();
        m_nDirection = m_isFlip ? -1 : 1;
        m_nCurrentDirection = Rand.Range(0, 2) == 0 ? 1 : -1;
        ProcessSpine();
        AutoFlip();
        Node.Position = new(Node.Position.X, m_fYPos, 0);
        m_Animation.Play(nameof(FISH_ANIM.MNG_Swim), loop: true);
        Run(AutoUpdate());
    }

    /// <summary>Back to plain swimming.</summary>
    public void ProcessSpine()
    {
        m_fSpeed = Rand.Range(100, 300);
        m_isAutoSwim = true;
    }

    /// <summary>Faces the way it swims.</summary>
    public void AutoFlip() => Flip(m_nCurrentDirection * m_nDirection < 0);

    void Flip(bool flipped)
    {
        var scale = Node.LocalScale;
        Node.LocalScale = scale with { X = MathF.Abs(scale.X) * (flipped ? -1 : 1) };
    }

    /// <summary>Whether it shows mirrored, facing right.</summary>
    public bool IsFlipped => Node.LocalScale.X < 0;

    IEnumerable<Wait> AutoUpdate()
    {
        while (true)
        {
            yield return Wait.Seconds(SortEvery);
            // Lower fish get the higher order: y -350 gives 350, y 100 gives -100.
            m_Animation.Order = -(int)Node.Position.Y;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (m_isAutoSwim)
            SwimStep();
        if (!m_isChangeColor)
            return;
        // Steps seldom land exactly on the stopping point, so 10 units either side count. A fish
        // that steps over it turns at the end of its range and passes again.
        if (MathF.Abs(Node.Position.X - m_fPosXChangeColor) < 10)
        {
            m_isChangeColor = false;
            m_Animation.Play(nameof(FISH_ANIM.MNG_Eating));
            Run(ChangeColor());
        }
        SwimStep();
    }

    void SwimStep()
    {
        var position = Node.Position;
        if (MathF.Abs(position.X) >= MathF.Abs(_x_pos_ * m_nCurrentDirection))
        {
            // A fish moving out stops here, yet still turns and takes one step inwards, so it
            // already heads back when ChangeColor sets it going.
            if (m_isMoveOut)
                m_isAutoSwim = false;
            m_nCurrentDirection = -m_nCurrentDirection;
            AutoFlip();
        }
        Node.Position = Towards(position, new(-_x_pos_ * m_nCurrentDirection, position.Y, 0), m_fSpeed * Time.PhysicsStep);
    }

    /// <summary>Leaves the lake quickly and waits at the end of its range.</summary>
    public void MoveOut()
    {
        m_isMoveOut = true;
        m_fSpeed = Rand.Range(400, 700);
    }

    /// <summary>Comes back to eat near that x, then takes the asked colour.</summary>
    public void ChangeColor(float posX)
    {
        (m_isMoveOut, m_isChangeColor) = (false, true);
        m_fSpeed = Rand.Range(300, 800);
        // The fish stops on the side it comes from: for posX 0, one at -1200 stops 150 to 300 to
        // the left, one at 1200 stops 50 to 200 to the right.
        if (Node.Position.X < posX - 150)
        {
            Flip(!m_isFlip);
            m_fPosXChangeColor = posX - Rand.Range(150, 300);
        }
        else
        {
            Flip(m_isFlip);
            m_fPosXChangeColor = posX + Rand.Range(50, 200);
        }
    }

    IEnumerable<Wait> ChangeColor()
    {
        yield return Wait.Seconds(1);
        m_Animation.Play(nameof(FISH_ANIM.MNG_ChangeColor));
        // A negative index means the colour has no palette, and the fish keeps its present
        // colours.
        if (FishPalettes.IndexOf(ControlColor.m_currentColor) is >= 0 and var palette)
            Require<ChangeColorSpineRuntime>().ChangeColor(palette);
        yield return Wait.Seconds(1);
        m_Animation.Play(nameof(FISH_ANIM.MNG_Swim), loop: true);
        m_isAutoSwim = true;
        m_fSpeed = Rand.Range(100, 300);
    }

    /// <summary>Dives to its food near that x, eats it, and says so.</summary>
    public void GoToFood(float posX)
    {
        m_isAutoSwim = false;
        var fromTheLeft = Node.Position.X < posX - 150;
        Flip(fromTheLeft ? !m_isFlip : m_isFlip);
        m_v3PosDone = new(fromTheLeft ? posX - 150 : posX, Dive, Node.Position.Z);
        Run(MoveToPosDone());
    }

    IEnumerable<Wait> MoveToPosDone()
    {
        // Speed equals distance, so a dive takes about the same number of frames from anywhere; a
        // step of 0.02 s would make it 50.
        var speed = Vector3.Distance(Node.Position, m_v3PosDone);
        while (Vector3.Distance(Node.Position, m_v3PosDone) > 1)
        {
            Node.Position = Towards(Node.Position, m_v3PosDone, speed * Time.PhysicsStep);
            yield return Wait.Frame;
        }
        m_v3PosDone = new(m_v3PosDone.X, Rise, 0);
        After(1, () =>
        {
            m_Animation.Play(nameof(FISH_ANIM.MNG_Eating));
            AudioManager.Play(BiteSound);
        });
        // The rise aims at Rise but ends on the first frame at or above 0, so Rise must not be
        // negative. SwimStep keeps y, so the fish later swims on at this height, not at m_fYPos.
        while (Node.Position.Y < 0)
        {
            Node.Position = Towards(Node.Position, m_v3PosDone, Time.PhysicsStep * RiseSpeed);
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(0.5f);
        // Fixed before the loop, so ten steps up to 1.5 times the size and ten down cancel out,
        // mirrored or not.
        var step = Node.LocalScale / 20;
        ColorSound.Say(ControlColor.m_currentColor);
        for (var i = 0; i < 20; i++)
        {
            Node.LocalScale += i < 10 ? step : -step;
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(1.5f);
        // Handlers run before the swimming state is restored, so m_isMoveOut set in one is cleared
        // just below.
        OnEnd?.Invoke();
        Node.LocalRotation = Quaternion.Identity;
        m_isMoveOut = false;
        m_isAutoSwim = true;
        Flip(m_nDirection * m_nCurrentDirection < 0);
        m_Animation.Play(nameof(FISH_ANIM.MNG_Swim), loop: true);
    }

    /// <summary>
    /// Returning the target once it is within reach prevents overshooting and keeps Normalize from
    /// a zero vector, which would give NaN.
    /// </summary>
    static Vector3 Towards(Vector3 from, Vector3 to, float most) =>
        Vector3.Distance(from, to) <= most ? to : from + Vector3.Normalize(to - from) * most;
}
