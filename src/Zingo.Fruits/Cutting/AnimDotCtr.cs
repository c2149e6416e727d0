namespace Zingo.Fruits;

/// <summary>
/// One dot of a cut line: the first dot of a line has a ring of its own look, the others are plain; a dot pops as it appears,
/// and now and then lets a drop run down from it along the cut.
/// </summary>
public sealed class AnimDotCtr : Component
{
    public const float DropSlide = -40;

    /// <summary>The first dot's look, the others' look and the running drop.</summary>
    public Node? m_Skin0, m_Skin1, m_Skin2;

    Visual? m_RdSkin0, m_RdSkin0_1, m_RdSkin1, m_RdSkin2;
    Vector3 m_Size = Vector3.One;
    Color m_ColorSkinGeneral = Color.White;
    bool m_IsActive;

    public bool p_IsShow { get; private set; } = true;

    bool HasLooks => m_RdSkin0 is not null && m_RdSkin0_1 is not null && m_RdSkin1 is not null && m_RdSkin2 is not null;

    public void ActiveSkin(int index)
    {
        if (index is < 0 or > 2 || (m_Skin0 is null && m_Skin1 is null && m_Skin2 is null))
            return;
        m_Skin0?.IsActive = index == 0;
        m_Skin1?.IsActive = index == 1;
        m_Skin2?.IsActive = index == 2;
    }

    public void SetColor(Color color1, Color color2)
    {
        if (!HasLooks)
            return;
        m_RdSkin0!.Color = m_RdSkin1!.Color = m_RdSkin2!.Color = color1;
        m_RdSkin0_1!.Color = color2;
        m_ColorSkinGeneral = color1;
    }

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    /// <summary>Swells and settles, unless the dot is busy.</summary>
    public void AnimActive1()
    {
        if (m_IsActive)
            return;
        m_IsActive = true;
        Node.LocalScale = m_Size;
        Tween.Sequence(Node.ScaleTo(m_Size * 1.3f, 0.1f).Linear(), Node.ScaleTo(m_Size, 0.2f).Linear()).Then(() => m_IsActive = false);
    }

    /// <summary>The plain look fades while a drop swells from it, runs down the cut and fades, and the look comes back.</summary>
    public void AnimTutorial1()
    {
        if (m_IsActive || !HasLooks || m_Skin2 is not { } drop)
            return;
        m_IsActive = true;
        m_RdSkin2!.Color = m_ColorSkinGeneral.WithAlpha(0);
        m_RdSkin1!.Color = m_ColorSkinGeneral;
        drop.LocalScale = Vector3.Zero;
        drop.IsActive = true;
        m_RdSkin1.TintTo(m_ColorSkinGeneral.WithAlpha(0), 0.4f).Then(() =>
        {
            m_RdSkin2.TintTo(m_ColorSkinGeneral, 0.5f);
            drop.ScaleTo(Vector3.One, 0.3f);
            drop.MoveLocalYTo(DropSlide, 0.3f).Linear().Then(() => After(0.5f, () =>
            {
                if (!IsEnabled || !m_IsActive)
                    return;
                m_RdSkin2.TintTo(m_ColorSkinGeneral.WithAlpha(0), 0.5f).Then(() =>
                {
                    drop.LocalPosition = Vector3.Zero;
                    m_IsActive = false;
                });
                After(0.3f, () => m_RdSkin1.TintTo(m_ColorSkinGeneral, 0.2f));
            }));
        });
    }

    void SetShown(bool shown)
    {
        if (!HasLooks)
            return;
        m_RdSkin0!.Hidden = m_RdSkin0_1!.Hidden = m_RdSkin1!.Hidden = m_RdSkin2!.Hidden = !shown;
        p_IsShow = shown;
    }

    protected override void OnCreated()
    {
        m_Size = Node.LocalScale;
        m_RdSkin0 = m_Skin0?.Get<Visual>();
        m_RdSkin0_1 = m_Skin0 is { Children: [var inner, ..] } ? inner.Get<Visual>() : null;
        m_RdSkin1 = m_Skin1?.Get<Visual>();
        m_RdSkin2 = m_Skin2?.Get<Visual>();
    }
}
