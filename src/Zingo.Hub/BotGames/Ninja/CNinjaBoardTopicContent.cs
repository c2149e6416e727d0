namespace Zingo.Hub.BotGames.Ninja;

/// <summary>
/// The item on a board. Once it is out, the game stands still while it grows at the centre, says its name and fades.
/// </summary>
public sealed class CNinjaBoardTopicContent : TopicShow
{
    const float PulseScale = 1.25f, PulseShare = 0.75f;

    public CStardust m_EffectShiny = null!;
    public Node Light = null!;

    static CNinjaBotManager Manager => CNinjaBotManager.Instance!;

    public void Execute(Vector3 defaultScale) => Run(Show(defaultScale));

    IEnumerable<Wait> Show(Vector3 defaultScale)
    {
        Manager.AllowInput = false;
        Manager.Pause();
        Manager.Ninja.TurnOffAudio();
        Figure.SortingLayer = CTagLayerData.ITEM_SORTING_LAYER;
        var flight = GrowAtCentre(defaultScale);
        m_EffectShiny.Node.IsActive = Light.IsActive = true;
        m_EffectShiny.StartEffect();
        m_EffectShiny.SetLayer(Figure.Order - 1, Figure.SortingLayer);
        yield return flight;

        Node.ScaleTo(Node.LocalScale * PulseScale, m_ShowTimeDuration * PulseShare).Looped(2, LoopKind.BackAndForth);
        yield return Wait.Seconds(PlayVoice());

        m_EffectShiny.Node.IsActive = Light.IsActive = false;
        yield return FadeOut();

        Manager.AllowInput = true;
        Manager.Resume();
        Manager.Ninja.TurnOnAudio();
        Node.Destroy();
    }
}
