namespace Zingo.Alphabet.Old;

/// <summary>Names an effect of a <see cref="SpriteEffect"/> when it starts or ends.</summary>
public sealed record EffectInfo(EFFECT_NAME name);

/// <summary>The effects that a <see cref="SpriteEffect"/> plays.</summary>
public enum EFFECT_NAME { HALO, MOVE, FADE_IN, FADE_OUT, ELACTICITY, MOVE_n_SCALE, ONETIMES_ELAC, SPINE_FADE_OUT }

/// <summary>
/// Plays simple effects on its own object, each stepped once a physics step: a move with a spin, a move with scaling, fades,
/// a narrowing wobble, a single pulse and a turning halo. Each starts after its delay and raises <see cref="OnPlay"/>, and
/// raises <see cref="OnFinishEffect"/> when it is done; the letter games chain their steps on these two.
/// </summary>
/// <remarks>
/// A time is nominal: a fade or a move-and-scale is cut into time × 60 parts, one a physics step, so a nominal second lasts
/// 1.2 s. Each step runs the effects in the order move, fade in, fade out, figure fade, wobble, pulse, move-and-scale, halo.
/// Starting an effect that runs overwrites its settings. Positions and moves are in the parent's units.
/// </remarks>
public sealed class SpriteEffect : Component
{
    public enum DIR_EFFECT { AUTO, UP, DOWN, LEFT, RIGHT, UPLEFT, UPRIGHT, DOWNLEFT, DOWNRIGHT }

    const float DefaultRange = 200, EndlessHalo = 99999, StepsPerSecond = 60;

    public event Action<EffectInfo>? OnFinishEffect, OnPlay;

    public Node? m_gHalo;

    /// <summary>Where a move in a direction may end, in the parent's units: its target becomes the nearest such place.</summary>
    public Func<Vector2, Vector2>? KeepMoveTarget;

    // Move.
    bool m_isPlayMoveAnimation, m_isDeltaPos, m_isMovePlanned;
    Vector3 m_v3FirstPos, m_DeltaposMove, m_RotationMove;
    int m_SpeedMove;

    // Move and scale.
    bool m_isMoveAndScale;
    Vector3 m_v3PosMnS;
    float m_fStepPosMnS, m_fStepScaleMnS;

    // Fades.
    bool m_isFadeIn, m_isFadeOut, m_isSpineFadeOut;
    float m_speedFade, m_speedFadeSpine;
    int m_nMaxAlpha, m_nMinAlpha, m_spineAlpha;
    Node? m_skeAnim;

    // Wobble and pulse.
    bool m_isElacticity, m_isOneTimesElac;
    float m_fMaxScalce, m_fMinScale, m_fElacStep, m_fFirstScale;
    int m_nRetractiveOrDilate = 1;

    // Halo.
    bool m_isHalo;
    float m_fEulerAngleHalo;
    readonly Timer m_fCountTimeHalo = new();

    /// <summary>The alpha of the object's picture, from 0 to 1.</summary>
    public float Alpha
    {
        get => AlphaGroup.Of(Node).Alpha;
        set => SetAlpha(Node, value);
    }

    /// <summary>Where the move asked for last ends, from the moment it is asked for, also while it waits for its delay, until it arrives.</summary>
    public Vector2? MoveEnd => m_isMovePlanned ? MoveTarget.XY : null;

    Vector3 MoveTarget => m_isDeltaPos ? m_DeltaposMove : m_v3FirstPos + m_DeltaposMove;

    public bool IsPlaying(EFFECT_NAME name) => name switch
    {
        EFFECT_NAME.MOVE => m_isPlayMoveAnimation,
        EFFECT_NAME.MOVE_n_SCALE => m_isMoveAndScale,
        EFFECT_NAME.FADE_IN => m_isFadeIn,
        EFFECT_NAME.FADE_OUT => m_isFadeOut,
        EFFECT_NAME.SPINE_FADE_OUT => m_isSpineFadeOut,
        EFFECT_NAME.ELACTICITY => m_isElacticity,
        EFFECT_NAME.ONETIMES_ELAC => m_isOneTimesElac,
        _ => m_isHalo,
    };

    /// <summary>Fades every picture of an object but its halo, each against its own alpha.</summary>
    public static void SetAlpha(Node node, float alpha) => AlphaGroup.Of(node).Alpha = alpha;

    public const string HaloName = "Halo";

    protected override void OnCreated() =>
        (m_isPlayMoveAnimation, m_isMoveAndScale, m_isFadeIn, m_isFadeOut, m_isSpineFadeOut, m_isElacticity, m_isOneTimesElac) =
        (false, false, false, false, false, false, false);

    /// <summary>A move in a direction by a random reach of 200 up to the range, or with delta to an absolute place.</summary>
    public void PlayChangePosition(DIR_EFFECT direction, Vector2 range, int speed, float delay, bool delta)
    {
        if (delta)
            m_DeltaposMove = new Vector3(range.X, range.Y, 0);
        else
        {
            if (direction == DIR_EFFECT.AUTO)
                direction = Rand.Pick([DIR_EFFECT.UPLEFT, DIR_EFFECT.UPRIGHT, DIR_EFFECT.DOWNLEFT]);
            if (range.LengthSquared() < 1e-10f)
                range = new Vector2(DefaultRange);
            var (rx, ry) = (Rand.Range(DefaultRange, range.X), Rand.Range(DefaultRange, range.Y));
            m_DeltaposMove = direction switch
            {
                DIR_EFFECT.UP => new(0, ry, 0),
                DIR_EFFECT.DOWN => new(0, -ry, 0),
                DIR_EFFECT.LEFT => new(-rx, 0, 0),
                DIR_EFFECT.RIGHT => new(rx, 0, 0),
                DIR_EFFECT.UPLEFT => new(-rx, ry, 0),
                DIR_EFFECT.UPRIGHT => new(rx, ry, 0),
                DIR_EFFECT.DOWNLEFT => new(-rx, -ry, 0),
                _ => new(rx, -ry, 0),
            };
            if (KeepMoveTarget is { } keep)
            {
                var from = Node.LocalPosition;
                m_DeltaposMove = new Vector3(keep((from + m_DeltaposMove).XY) - from.XY, 0);
            }
        }
        m_RotationMove = new Vector3(0, 0, Rand.Range(-60, 60));
        (m_SpeedMove, m_isDeltaPos, m_v3FirstPos, m_isMovePlanned) = (speed, delta, Node.LocalPosition, true);
        Begin(EFFECT_NAME.MOVE, delay);
    }

    public void PlayMoveAndScale(Vector3 position, float scale, float time, float delay)
    {
        var parts = time * StepsPerSecond;
        m_v3PosMnS = position;
        m_fStepPosMnS = Vector3.Distance(Node.LocalPosition, position) / parts;
        m_fStepScaleMnS = (scale - Node.LocalScale.X) / parts;
        Begin(EFFECT_NAME.MOVE_n_SCALE, delay);
    }

    public void PlayFadeIn(int maximum, float time, float delay)
    {
        m_nMaxAlpha = maximum;
        m_speedFade = (maximum - Alpha * 255) / 255 / (time * StepsPerSecond);
        Begin(EFFECT_NAME.FADE_IN, delay);
    }

    public void PlayFadeOut(int minimum, float time, float delay)
    {
        m_nMinAlpha = minimum;
        m_speedFade = (Alpha * 255 - minimum) / 255 / (time * StepsPerSecond);
        Begin(EFFECT_NAME.FADE_OUT, delay);
    }

    /// <summary>Fades a figure out; its node's alpha stands for the figure's.</summary>
    public void PlaySpineFadeOut(Node skeleton, int minimum, float time, float delay)
    {
        m_skeAnim = skeleton;
        m_spineAlpha = minimum;
        m_speedFadeSpine = (AlphaOf(skeleton) * 255 - minimum) / 255 / (time * StepsPerSecond);
        Begin(EFFECT_NAME.SPINE_FADE_OUT, delay);
    }

    public void PlayElacticity(float maximum, float minimum, float delay)
    {
        (m_fMaxScalce, m_fMinScale, m_fFirstScale) = (maximum, minimum, Node.LocalScale.X);
        m_fElacStep = (maximum - minimum) / 10;
        m_nRetractiveOrDilate = 1;
        Begin(EFFECT_NAME.ELACTICITY, delay);
    }

    public void PlayOneTimesElac(float maximum, float time, float delay) => Begin(EFFECT_NAME.ONETIMES_ELAC, delay, () =>
    {
        (m_fMaxScalce, m_fFirstScale) = (maximum, Node.LocalScale.X);
        m_fElacStep = (maximum - m_fFirstScale) / 10;
        m_nRetractiveOrDilate = 1;
    });

    public void PlayHaloRotate(float degreesPerStep, float time, float delay, bool endless)
    {
        m_fCountTimeHalo.SetCountDown(endless ? EndlessHalo : time);
        if (m_gHalo is not null)
        {
            m_gHalo.SetParent(Node, keepWorldPose: true);
            m_gHalo.Order(6);
        }
        m_fEulerAngleHalo = degreesPerStep;
        Begin(EFFECT_NAME.HALO, delay);
    }

    void Begin(EFFECT_NAME name, float delay, Action? onStart = null) => Run(DelayEffect(name, delay, onStart));

    IEnumerable<Wait> DelayEffect(EFFECT_NAME name, float delay, Action? onStart)
    {
        yield return Wait.Seconds(delay);
        onStart?.Invoke();
        switch (name)
        {
            case EFFECT_NAME.MOVE: m_isPlayMoveAnimation = true; break;
            case EFFECT_NAME.MOVE_n_SCALE: m_isMoveAndScale = true; break;
            case EFFECT_NAME.FADE_IN: m_isFadeIn = true; break;
            case EFFECT_NAME.FADE_OUT: m_isFadeOut = true; break;
            case EFFECT_NAME.SPINE_FADE_OUT: m_isSpineFadeOut = true; break;
            case EFFECT_NAME.ELACTICITY: m_isElacticity = true; break;
            case EFFECT_NAME.ONETIMES_ELAC: m_isOneTimesElac = true; break;
            case EFFECT_NAME.HALO: m_isHalo = true; break;
        }
        OnPlay?.Invoke(new EffectInfo(name));
    }

    protected override void OnPhysicsStep()
    {
        Step(ref m_isPlayMoveAnimation, EFFECT_NAME.MOVE, Move);
        Step(ref m_isFadeIn, EFFECT_NAME.FADE_IN, FadeIn);
        Step(ref m_isFadeOut, EFFECT_NAME.FADE_OUT, FadeOut);
        if (m_isSpineFadeOut && m_skeAnim?.IsAlive() != true)
            return;
        Step(ref m_isSpineFadeOut, EFFECT_NAME.SPINE_FADE_OUT, SpineFadeOut);
        Step(ref m_isElacticity, EFFECT_NAME.ELACTICITY, Elacticity);
        Step(ref m_isOneTimesElac, EFFECT_NAME.ONETIMES_ELAC, OneTimesElac);
        Step(ref m_isMoveAndScale, EFFECT_NAME.MOVE_n_SCALE, MoveAndScale);
        Step(ref m_isHalo, EFFECT_NAME.HALO, Halo);
    }

    void Step(ref bool active, EFFECT_NAME name, Func<bool> step)
    {
        if (!active || !step())
            return;
        OnFinishEffect?.Invoke(new EffectInfo(name));
        active = false;
    }

    bool Move()
    {
        var target = MoveTarget;
        if (Node.LocalPosition == target)
        {
            m_v3FirstPos = Node.LocalPosition;
            m_isMovePlanned = false;
            return true;
        }
        Node.LocalPosition = MoveTowards(Node.LocalPosition, target, m_SpeedMove);
        Node.LocalEulerAngles += m_RotationMove;
        return false;
    }

    bool MoveAndScale()
    {
        if (Node.LocalPosition == m_v3PosMnS)
            return true;
        Node.LocalPosition = MoveTowards(Node.LocalPosition, m_v3PosMnS, m_fStepPosMnS);
        var scale = Node.LocalScale;
        Node.LocalScale = new Vector3(scale.X + m_fStepScaleMnS, scale.Y + m_fStepScaleMnS, scale.Z);
        return false;
    }

    bool FadeIn()
    {
        if (Alpha >= m_nMaxAlpha / 255f)
            return true;
        Alpha += m_speedFade;
        return false;
    }

    bool FadeOut()
    {
        if (Alpha <= m_nMinAlpha / 255f)
            return true;
        Alpha -= m_speedFade;
        return false;
    }

    bool SpineFadeOut()
    {
        var alpha = AlphaOf(m_skeAnim!);
        if (alpha <= m_spineAlpha / 255f)
        {
            SetAlpha(m_skeAnim!, m_spineAlpha / 255f);
            return true;
        }
        SetAlpha(m_skeAnim!, alpha - m_speedFadeSpine);
        return false;
    }

    bool Elacticity()
    {
        var x = Node.LocalScale.X;
        if (m_fMaxScalce <= m_fFirstScale && m_fFirstScale <= m_fMinScale)
            return true;
        if (x >= m_fMaxScalce && m_nRetractiveOrDilate > 0)
        {
            m_nRetractiveOrDilate = -1;
            if (m_fMaxScalce > m_fFirstScale)
                m_fMaxScalce -= m_fElacStep;
        }
        else if (x <= m_fMinScale && m_nRetractiveOrDilate < 0)
        {
            m_nRetractiveOrDilate = 1;
            if (m_fMinScale < m_fFirstScale)
                m_fMinScale += m_fElacStep;
        }
        Grow(m_fElacStep * m_nRetractiveOrDilate);
        return false;
    }

    bool OneTimesElac()
    {
        var x = Node.LocalScale.X;
        if (x <= m_fFirstScale && m_nRetractiveOrDilate < 0)
        {
            Node.LocalScale = new Vector3(m_fFirstScale, m_fFirstScale, m_fFirstScale);
            return true;
        }
        if (x >= m_fMaxScalce && m_nRetractiveOrDilate > 0)
            m_nRetractiveOrDilate = -2;
        Grow(m_fElacStep * m_nRetractiveOrDilate);
        return false;
    }

    bool Halo()
    {
        if (m_gHalo is null)
        {
            Log.Info("Missing halo object");
            return true;
        }
        if (m_fCountTimeHalo.IsDone())
            return true;
        m_gHalo.IsActive = true;
        m_gHalo.LocalAngle += m_fEulerAngleHalo;
        m_fCountTimeHalo.Update(Time.Delta);
        return false;
    }

    void Grow(float by)
    {
        var scale = Node.LocalScale;
        Node.LocalScale = new Vector3(scale.X + by, scale.Y + by, scale.Z);
    }

    static float AlphaOf(Node node) => AlphaGroup.Of(node).Alpha;

    static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var gap = to - from;
        var distance = gap.Length();
        return distance <= step || distance == 0 ? to : from + gap / distance * step;
    }
}

/// <summary>
/// The alpha of an object as a whole: every picture of it, but its halo, is shown at its own alpha times this one. The
/// pictures are read when the object is first faded.
/// </summary>
public sealed class AlphaGroup : Component
{
    readonly List<(Visual Visual, float Own)> pictures = [];
    float alpha = 1;

    public float Alpha
    {
        get => alpha;
        set
        {
            alpha = value;
            foreach (var (visual, own) in pictures)
                visual.Alpha = own * Math.Clamp(value, 0, 1);
        }
    }

    public static AlphaGroup Of(Node node)
    {
        if (node.Get<AlphaGroup>() is { } group)
            return group;
        group = node.Attach<AlphaGroup>();
        group.Collect(node);
        return group;
    }

    void Collect(Node node)
    {
        foreach (var visual in node.Components.OfType<Visual>())
            pictures.Add((visual, visual.Alpha));
        foreach (var child in node.Children.Where(child => child.Name != SpriteEffect.HaloName))
            Collect(child);
    }
}
