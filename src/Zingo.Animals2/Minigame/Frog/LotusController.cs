namespace Zingo.Animals2;

/// <summary>
/// A lotus leaf of the frog's game: it bobs and breathes without end, so that where it is when the frog comes down decides
/// the landing; it can be held still, and it can carry a gift box, a flower or both.
/// </summary>
public sealed class LotusController : Component
{
    public enum GiftType { Gift, Flower, Both, None }

    /// <summary>The y is how far the leaf bobs down to, and the uniform scale it breathes to; one way takes <see cref="p_Duration"/>.</summary>
    public Vector2 p_MovementYRange, p_MovementScale = Vector2.One;

    public float p_Duration = 1;

    /// <summary>Where a frog that fell from this leaf is put back.</summary>
    public Node? p_StartPosTran;

    public Node? p_Gift, p_Flower;
    public GiftType p_GiftType = GiftType.None;

    /// <summary>The leaf's landing surface, in its own space.</summary>
    public Rect p_Surface = new(new(-100, -30), new(100, 30));

    Tween? m_TwMove, m_TwScale;

    public bool IsStaticLotus { get; set; }

    public bool IsStaticAlreadyPassed { get; set; }

    public bool DoContainGift { get; private set; }

    /// <summary>The leaf's landing surface in the world, as it is now.</summary>
    public Rect Bounds
    {
        get
        {
            var scale = Node.WorldScale.AsVector2();
            var at = Node.Position.AsVector2();
            return new(at + p_Surface.Min * scale, at + p_Surface.Max * scale);
        }
    }

    protected override void OnFirstFrame()
    {
        IsStaticLotus = IsStaticAlreadyPassed = false;
        m_TwMove = Node.MoveLocalYTo(p_MovementYRange.Y, p_Duration).Linear().Forever(LoopKind.BackAndForth);
        m_TwScale = Node.ScaleTo(new Vector3(p_MovementScale.Y, p_MovementScale.Y, 1), p_Duration).Linear().Forever(LoopKind.BackAndForth);
    }

    /// <summary>Runs or holds both movements where they are.</summary>
    public void ToggleTweener(bool run)
    {
        m_TwMove?.TimeScale = run ? 1 : 0;
        m_TwScale?.TimeScale = run ? 1 : 0;
    }

    public void KillTweeners()
    {
        m_TwMove?.Kill();
        m_TwScale?.Kill();
        m_TwMove = m_TwScale = null;
    }

    /// <summary>Shows or hides what the leaf carries: a flower, a gift box, or both of them for any other kind.</summary>
    public void EnableGift(GiftType kind, bool show)
    {
        switch (kind)
        {
            case GiftType.Flower:
                p_Flower?.IsActive = show;
                break;
            case GiftType.Gift:
                p_Gift?.IsActive = show;
                break;
            default:
                p_Gift?.IsActive = show;
                p_Flower?.IsActive = show;
                break;
        }
        DoContainGift = show;
        p_GiftType = kind is GiftType.Flower or GiftType.Gift ? kind : GiftType.Both;
    }

    public Vector3 GetStartOverPos() => p_StartPosTran?.Position ?? Vector3.Zero;

    public void StartEffectGift()
    {
        if (p_Gift is not null && MNG_Frog_Manager.ST_Instance is { } manager)
            manager.StartEffectGift(p_Gift.Position.X, p_Gift.Position.Y);
    }

    public void StartEffectFlower()
    {
        if (p_Flower is not null && MNG_Frog_Manager.ST_Instance is { } manager)
            manager.StartEffectFlower(p_Flower.Position.X, p_Flower.Position.Y);
    }
}

/// <summary>A wave of the frog's river, bobbing and swelling in the same way as the leaves, for the look of it.</summary>
public sealed class WaterAnim : Component
{
    public float p_WavePosYOffset = 8, p_Speed = 1.2f;
    public Vector2 p_WaveScaleOffset = new(0.15f, 0.1f);

    Tween? p_PosTweener, p_ScaleTweener;

    protected override void OnFirstFrame()
    {
        var y = Node.LocalPosition.Y;
        var s = Node.LocalScale;
        p_PosTweener = Node.MoveLocalYTo(y + p_WavePosYOffset, p_Speed).Linear().Forever(LoopKind.BackAndForth);
        p_ScaleTweener = Node.ScaleTo(new Vector3(s.X + p_WaveScaleOffset.X, s.Y + p_WaveScaleOffset.Y, s.Z), p_Speed).Linear()
            .Forever(LoopKind.BackAndForth);
    }

    public void EnableTweener(bool run)
    {
        p_PosTweener?.TimeScale = run ? 1 : 0;
        p_ScaleTweener?.TimeScale = run ? 1 : 0;
    }
}
