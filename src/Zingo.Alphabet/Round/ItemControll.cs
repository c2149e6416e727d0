namespace Zingo.Alphabet;

/// <summary>
/// The word's picture, in a round white badge, waiting at the end of the stroke being traced. When the stroke is traced it
/// plays its effect: it swells and wiggles under the pen, glitter bursts where it stands, the letter's voice sounds, and
/// it shrinks away; only then is the next stroke set up.
/// </summary>
public sealed class ItemControll : Component
{
    public const string EffectItem = "EffectItem", IconName = "Icon", BadgeName = "Badge", EffectName = "ItemEffect";
    public const float Size = 150, EffectSeconds = 0.85f;

    public int m_OrtherInLayerIdle = 44, m_OrtherInLayerActive = 41;
    public Node? m_Render, m_EffectIconPar;
    public Sprite? m_Item;
    Vector2 m_PosEffect;
    Action? m_CallBack;
    Node? m_Child;

    /// <summary>Whether its effect is playing.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Builds the badge and its glitter below the letter, hidden until a stroke shows it.</summary>
    public static ItemControll AddTo(Node letter)
    {
        var item = letter.Add("Item").Inactive();
        var icon = item.Add(IconName).Sprite(Sprite.Disc(Size)).Tint(Color.White);
        icon.Add(BadgeName).Sprite(Sprite.Disc(Size + 14)).Tint(Palette.Ink.WithAlpha(0.25f));
        var effect = letter.Add(EffectName).Burst(Effect.Twinkle).Inactive();
        var controll = new ItemControll { m_Render = icon, m_EffectIconPar = effect };
        item.With(controll);
        controll.SetOrder(controll.m_OrtherInLayerIdle);
        return controll;
    }

    protected override void OnCreated()
    {
        m_Child = Node.Children.Count > 0 ? Node.Children[0] : null;
        if (m_EffectIconPar is { } effect)
            m_PosEffect = effect.XY;
    }

    /// <summary>Shows the round's picture on the badge.</summary>
    public void SetSkinIcon(Sprite? sprite)
    {
        m_Item = sprite;
        SetOrder(m_OrtherInLayerIdle);
        if (sprite is null || m_Render is not { } render)
            return;
        render.Find("Picture")?.Destroy();
        var (fit, wide) = (Size * 0.8f, sprite.Size.X > sprite.Size.Y);
        render.Add("Picture").Sprite(sprite, wide ? fit : null, wide ? null : fit).Order(m_OrtherInLayerIdle + 1);
    }

    /// <summary>Stands the badge at a point of the letter, whole and at rest.</summary>
    public void ShowAt(Vector2 local)
    {
        Tween.KillAllOf(Node);
        Node.LocalXY = local;
        Node.LocalScale = Vector3.One;
        Node.LocalAngle = 0;
        Node.IsActive = true;
        SetOrder(m_OrtherInLayerIdle);
    }

    /// <summary>Plays the effect; the callback runs when it has ended.</summary>
    public void StartAnim(Action? callBack)
    {
        PlayAnim(EffectItem);
        SetOrder(m_OrtherInLayerActive);
        if (m_EffectIconPar is { } effect)
        {
            if (m_Child is { } child)
                m_PosEffect = child.XY;
            effect.XY = m_PosEffect;
            effect.IsActive = false;
            effect.IsActive = true;
        }
        if (callBack is not null)
            m_CallBack = callBack;
        GameManagerTcAndDg.ST_Instance?.PlayAudioCompleteTC1Line();
    }

    /// <summary>Plays one of its animations by name; it has only its effect.</summary>
    public void PlayAnim(string name)
    {
        if (name != EffectItem || !Node.IsActive)
            return;
        IsPlaying = true;
        Tween.KillAllOf(Node);
        Tween.Sequence(
                Node.ScaleTo(1.4f, 0.22f).Eased(Ease.OutBack),
                Node.PunchTurn(18, 0.3f, 6),
                Node.ScaleTo(0, 0.33f).Eased(Ease.InBack))
            .Then(EnableItem).For(Node);
    }

    /// <summary>The end of the effect: the next stroke is set up, and the badge and its glitter go.</summary>
    public void EnableItem()
    {
        IsPlaying = false;
        var callBack = m_CallBack;
        m_CallBack = null;
        // Put away before the next stroke is set up, which stands the badge at its end again.
        m_EffectIconPar?.IsActive = false;
        Node.IsActive = false;
        SetOrder(m_OrtherInLayerIdle);
        callBack?.Invoke();
    }

    void SetOrder(int order)
    {
        if (m_Render is not { } render)
            return;
        render.Order(order);
        render.Find(BadgeName)?.Order(order - 1);
        render.Find("Picture")?.Order(order + 1);
    }
}
