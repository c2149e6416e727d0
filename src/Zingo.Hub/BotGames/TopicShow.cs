namespace Zingo.Hub.BotGames;

/// <summary>
/// A topic's item on its node's figure, with the steps of its big moment: it grows at the centre, speaks and fades.
/// </summary>
public abstract class TopicShow : Component
{
    public float m_ShowTimeDuration = 1;
    public float m_FadeOutDuration = 1;
    public float m_ScaleMultiplier = 2;

    /// <summary>The side of the square that the item fills at scale 1.</summary>
    public float Size = CTopicContentSO.Size;

    /// <summary>What it shows; null while it is blank.</summary>
    public CTopicContentSO? Item { get; private set; }

    public RigView Figure => Require<RigView>();

    /// <summary>Shows an item, fully opaque.</summary>
    public void InitSpineRender(CTopicContentSO item)
    {
        Item = item;
        Figure.Dress(item, Size);
        Figure.Alpha = 1;
    }

    /// <summary>Says the item's name, and answers how many seconds that takes.</summary>
    public float PlayVoice()
    {
        if (Item?.VoiceClip is not { } voice)
            return 0;
        Node.GetOrAttach<SoundSource>().Play(voice);
        return voice.Length;
    }

    /// <summary>Flies to the middle of the screen, turning upright and growing to a multiple of the given scale.</summary>
    protected Tween GrowAtCentre(Vector3 scale)
    {
        Node.ScaleTo(scale * m_ScaleMultiplier, m_ShowTimeDuration).Eased(Ease.OutQuint);
        Node.TurnTo(0, m_ShowTimeDuration).Eased(Ease.OutQuint);
        return Node.MoveTo(Camera.Main.Node.XY, m_ShowTimeDuration).Eased(Ease.OutQuint);
    }

    protected Tween FadeOut() => Figure.FadeTo(0, m_FadeOutDuration).Eased(Ease.OutQuint);
}
