namespace Zingo.Hub.BotGames;

/// <summary>The bot games' guide circle, which opens out wider than the others.</summary>
public sealed class CCollectorBotGuide : MN_GuideControll
{
    public float m_RevertGuideSizeFactor = 20;

    protected override float WideFactor => m_RevertGuideSizeFactor;

    /// <summary>Adds "Guide", whose hidden circle closes in to a diameter, so high above its target.</summary>
    public static CCollectorBotGuide AddTo(Node parent, float diameter, float height = 0)
    {
        var guide = new CCollectorBotGuide { ValueHight = height };
        guide.m_CircleGuide = parent.Add("Guide").With(guide).Add("Circle").Scaled(guide.WideFactor).Inactive();
        guide.m_CircleGuide.Add("Ring").Sprite("kit/guide/circle", diameter).Order(Effect.Order, Effect.SortingLayer)
            .Spin(-30).Pulse(0.04f, 1);
        return guide;
    }
}
