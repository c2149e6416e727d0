namespace Zingo.Common;

/// <summary>One firework, which bursts in a colour of chance and, if its group repeats, again and again.</summary>
public sealed class EffectFireWork : Component
{
    /// <summary>The animator's flag that lets it off.</summary>
    public const string m_NameActive = "Active";

    /// <summary>The seconds from the end of one burst to the next; there is none unless this is above 0.</summary>
    public float p_TimerReset = -1;

    public List<Color> ListColor = [];

    GenericEffectFireWork? GanaricEffect => Node.Parent?.Get<GenericEffectFireWork>();

    public void ActiveEffect()
    {
        SetColor();
        p_TimerReset = GanaricEffect?.p_Repeatrate ?? p_TimerReset;
        Require<Animator>().SetBool(m_NameActive, true);
    }

    /// <summary>The burst's clip calls this as it ends.</summary>
    public void DeActive()
    {
        Require<Animator>().SetBool(m_NameActive, false);
        if (p_TimerReset > 0)
            After(p_TimerReset, ActiveEffect);
    }

    public void SetColor()
    {
        var view = Require<SpriteView>();
        if (ListColor.Count > 0)
            view.Color = Rand.Pick(ListColor).WithAlpha(view.Alpha);
    }
}
