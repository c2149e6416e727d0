namespace Zingo.Common;

/// <summary>The bot who paddles across the curtain, in another boat each time.</summary>
public sealed class CLoadingCharController : Component
{
    RigView? m_SkeGraphic;

    /// <summary>The five boats in which the bot can paddle across.</summary>
    public enum PirateBotSkin { Boat_1, Boat_2, Boat_3, Boat_4, Boat_5 }

    public void ChangeAnim(PirateBotAnim animation, bool loop) => m_SkeGraphic?.Play(animation.ToString(), loop);

    public void RandomSkin()
    {
        if (m_SkeGraphic is not { Rig: { } rig })
            return;
        var skin = Rand.Pick(Enum.GetNames<PirateBotSkin>());
        m_SkeGraphic.SetSkin(rig.HasSkin(skin) ? skin : nameof(PirateBotSkin.Boat_5));
        m_SkeGraphic.ResetPose();
    }

    protected override void OnCreated() => m_SkeGraphic = Node.Find("PirateBot")?.Get<RigView>();
}
