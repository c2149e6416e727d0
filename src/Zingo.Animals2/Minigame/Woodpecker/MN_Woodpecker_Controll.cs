using static Zingo.Animals2.MN_WOODPECKER_ANIM;

namespace Zingo.Animals2;

/// <summary>
/// The woodpecker of the flying game: asleep on its branch until the first tap, then flying right through the forest, a
/// flap at each tap. Trees, dark clouds and planes knock it down; white clouds, balloon bots and leaf bots only answer.
/// </summary>
public sealed class MN_Woodpecker_Controll : FlyerControll
{
    static readonly FlyerLooks BirdLooks = new(nameof(WoodPK_Sleep), nameof(WoodPK_MNG_Fly), nameof(WoodPK_MNG_Wait),
        nameof(WoodPK_MNG_BuiCay), nameof(WoodPK_MNG_SetDanh))
    {
        StruckLoop = nameof(WoodPK_MNG_SetDanh_Loop),
        Final = nameof(WoodPK_MNG_Final),
    };

    /// <summary>How hard a plane throws the woodpecker back and down, and how much heavier it falls then.</summary>
    public float m_ForcePlane = 35000, m_GravityPlane = 1.5f;

    static MN_Woodpecker_Manager Manager => MN_Woodpecker_Manager.ST_Instance!;

    public string p_NameCloudWhite => m_NAME_CLOUD_WHITE;

    protected override IFlyerGame Game => Manager;

    protected override FlyerLooks Looks => BirdLooks;

    protected override string[] ThunderSounds => [MN_Woodpecker_Manager.S_CloudBlack, MN_Woodpecker_Manager.S_BirdCloudBlack];

    /// <summary>The tap that wakes the bird on its stump, or sends it off again, is answered with its flap.</summary>
    protected override void OnPressed()
    {
        if (p_Status is MN_WOODPECKER_STATUS.Sleep or MN_WOODPECKER_STATUS.Wait)
            AudioManager.Play(MN_Woodpecker_Manager.S_Jump_short);
    }

    public void ColliderBotPlane(Node bot)
    {
        bot.Get<MN_Woodpecker_BotPlane>()?.Fall();
        p_Status = MN_WOODPECKER_STATUS.Collided;
        ForceCollider(m_ForcePlane, m_GravityPlane);
        ChangeAnim(nameof(WoodPK_MNG_VaCham), loop: true);
        AddAnim(nameof(WoodPK_MNG_VaCham_Loop), loop: true);
        AudioManager.Play(MN_Woodpecker_Manager.S_Impact);
        Manager.VibrateCamera();
    }

    public void ColliderBotBubble(Node bot)
    {
        bot.Get<MN_Woodpecker_BotBubble>()?.Fall();
        AudioManager.Play(MN_Woodpecker_Manager.S_Impact);
    }

    public void ColliderBotLeaves(Node bot)
    {
        bot.Get<MN_WoodPecker_BotLeaves>()?.Fall();
        AudioManager.Play(MN_Woodpecker_Manager.S_BotLeaves);
    }

    protected override void CollidedWith(Node other)
    {
        switch (other.Name)
        {
            case m_NAME_BOT_PLANE: ColliderBotPlane(other); break;
            case m_NAME_BOT_BUBBLE: ColliderBotBubble(other); break;
            case m_NAME_BOT_LEAVES: ColliderBotLeaves(other); break;
        }
    }
}
