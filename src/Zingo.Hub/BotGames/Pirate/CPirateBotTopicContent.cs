namespace Zingo.Hub.BotGames.Pirate;

/// <summary>The item in the pirate's cage.</summary>
public sealed class CPirateBotTopicContent : TopicShow
{
    const float CommonScale = 0.5f;

    public Node m_effectShiny = null!;
    public Node m_effectLight = null!;

    Vector3 m_DefaultLocalPos;

    /// <summary>Shows an item at its place in the cage, twinkling.</summary>
    public void LockIn(CTopicContentSO item)
    {
        InitSpineRender(item);
        Node.At(m_DefaultLocalPos).Scaled(item.IsCommonData ? CommonScale : 1);
        m_effectShiny.IsActive = true;
    }

    /// <summary>The steps of the reveal: it says its name as it grows at the centre, and then fades.</summary>
    public IEnumerable<Wait> ShowUp()
    {
        (m_effectLight.IsActive, m_effectShiny.IsActive) = (true, false);
        PlayVoice();
        yield return GrowAtCentre(Node.LocalScale);
        Tween.After(m_FadeOutDuration / 3, () => m_effectLight.IsActive = false).For(Node);
        yield return FadeOut();
    }

    protected override void OnCreated() => m_DefaultLocalPos = Node.LocalPosition;
}
