using Zingo.Mechanics.Flyer;
using static Zingo.Hub.BotGames.Flappy.MN_FLYINGBOT_ANIM;

namespace Zingo.Hub.BotGames.Flappy;

/// <summary>The winged bot that flies over the valley in the skin that was chosen, and bursts the topic's bubbles.</summary>
public sealed class CFlappyBot_Controll : FlyerControll
{
    static readonly FlyerLooks BotLooks = new(
        nameof(Bot_Wait), nameof(Bot_Fly), nameof(Bot_Wait), nameof(Bot_Attack_Tree), nameof(Bot_Attack_Set_Danh));

    static CFlappyBot_Manager Manager => CFlappyBot_Manager.Instance!;

    protected override IFlyerGame Game => Manager;

    protected override FlyerLooks Looks => BotLooks;

    /// <summary>The tap that wakes the bot on its perch is answered with a beat of its wings.</summary>
    protected override string? TakeOffSound => "Flap";

    public void ColliderBotBubble(Node bubble)
    {
        bubble.Require<CFlappyBot_BotBubble>().Fall();
        AudioManager.Play(CFlappyBot_Manager.S_BotBBBalloonbang);
    }

    protected override void CollidedWith(Node other)
    {
        if (other.Name == m_NAME_BOT_BUBBLE)
            ColliderBotBubble(other);
    }

    protected override void OnPressed() => Manager.p_BGManager.InitFirstPlay();

    protected override void OnEnabled() => Require<RigView>().WearSkin(Manager.BotSkinIndex);
}
