namespace Zingo.Animals2;

/// <summary>
/// A bucket in one of the game's colours, with its counter. A toy of its colour hovers over it and drops in, a little star
/// jumps out and flies to the counter, and the count goes up; at its third toy the bucket is full, though it still takes
/// toys of its colour.
/// </summary>
public sealed class BucketControll : Component
{
    public const float HoverSeconds = 0.3f, DropSeconds = 0.6f, EffectDelay = 0.2f, JumpSeconds = 0.7f, JumpHeight = 130,
        StarWait = 0.65f, FlySeconds = 0.4f, PulseSeconds = 0.3f, ShrinkSeconds = 0.3f;

    /// <summary>How far in, beside the count, the toy sinks: its sprite order, below the bucket's front.</summary>
    public const int InsideOrder = 8;

    /// <summary>How large a toy in the bucket is.</summary>
    public static readonly Vector2 InsideScale = new(0.5f, 0.5f);

    public ColorParrot p_ColorBucket = null!;
    public int IndexPos;
    public int m_CountStart = 3;
    public int m_Score;
    public Node m_TransPosFall = null!;
    public Node m_TransStar = null!;
    public Node m_TransPosStarComplete = null!;
    public TextView? m_TextScore;
    public Node? m_Effect;

    /// <summary>Where, in the bucket's space, the little star starts, and its size there.</summary>
    public Vector2 m_PosLocalStar = new(0, 76), m_PosScaleStar = new(0.65f, 0.65f);

    /// <summary>The pictures that take the bucket's colour: its own, the counter's icon and the little star.</summary>
    public List<SpriteView> m_Paint = [];

    Vector3 counterScale;

    static MiniGameParrotManager? Manager => MiniGameParrotManager.ST_Instance;

    protected override void OnCreated() => counterScale = m_TransPosStarComplete.LocalScale;

    /// <summary>Empty, in its colour.</summary>
    public void Init()
    {
        m_Score = 0;
        foreach (var sprite in m_Paint)
            sprite.Color = p_ColorBucket.p_Color;
        m_TextScore?.Text = "0";
        m_TransStar.IsActive = false;
        m_Effect?.IsActive = false;
    }

    /// <summary>The drop of a toy of its colour, from hovering over the bucket to the count.</summary>
    public void FallToy(ToyControll toy)
    {
        toy.Lock();
        var node = toy.Node;
        node.KillTweens();
        node.MoveTo(m_TransPosFall.XY.WithZ(0), HoverSeconds).Then(() =>
        {
            toy.SetOrder(InsideOrder);
            node.ScaleTo(InsideScale.WithZ(0), DropSeconds);
            node.MoveTo(Node.XY.WithZ(0), DropSeconds);
            After(EffectDelay, () => JumpStar(toy));
        });
    }

    void JumpStar(ToyControll toy)
    {
        if (m_Effect is { } effect)
        {
            effect.IsActive = false;
            effect.IsActive = true;
        }
        var star = m_TransStar;
        star.KillTweens();
        star.IsActive = true;
        (star.LocalPosition, star.LocalScale) = (m_PosLocalStar.WithZ(0), m_PosScaleStar.WithZ(1));
        var side = Rand.Chance(0.5f) ? 1 : -1;
        var landing = m_TransPosFall.XY + new Vector2(side * Rand.Range(65, 95), 0);
        star.JumpTo(m_TransPosFall.XY, JumpHeight, JumpSeconds);
        star.MoveXTo(landing.X, JumpSeconds);
        After(StarWait, () => star.MoveTo(m_TransPosStarComplete.XY.WithZ(0), FlySeconds).Then(() => StarArrived(toy)));
    }

    void StarArrived(ToyControll toy)
    {
        if (m_Score < m_CountStart - 1)
        {
            var counter = m_TransPosStarComplete;
            counter.KillTweens();
            counter.LocalScale = counterScale;
            counter.ScaleTo(counterScale * 1.35f, PulseSeconds).Then(() => counter.ScaleTo(counterScale, PulseSeconds));
        }
        AudioManager.Instance.PlayNewSoundV1(MiniGameParrotManager.StarSound);
        m_TransStar.ScaleTo(Vector3.Zero, ShrinkSeconds).Then(() => Counted(toy));
    }

    void Counted(ToyControll toy)
    {
        m_TransStar.IsActive = false;
        m_Score++;
        if (m_TextScore is { } text)
        {
            if (m_Score <= m_CountStart)
                text.Text = m_Score.ToString(CultureInfo.InvariantCulture);
            Manager?.ResetToy(toy);
        }
        if (m_Score == m_CountStart)
            Manager?.TestScore(p_ColorBucket, IndexPos);
    }

    /// <summary>Says the bucket's colour.</summary>
    public void PlayVoiceColor() => AudioManager.Instance.PlayNewSoundV1(p_ColorBucket.Voice);
}
