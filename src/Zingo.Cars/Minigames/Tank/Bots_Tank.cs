using BOT = Zingo.Cars.AnimCollection.BOT;
using BONGBAY = Zingo.Cars.AnimCollection.BONGBAY;

namespace Zingo.Cars;

/// <summary>
/// A bot hanging from a balloon in the tank's sky: it flies to its place and bobs there. A black bot whose balloon is hit
/// falls at a steady speed onto the road and is carried off with it; a coloured one is a friend, only frightened.
/// </summary>
public sealed class Bots_Tank : Component
{
    public BOT_COLOR p_botColor = BOT_COLOR.BLUE;
    public BOT_TYPE p_botType;
    public Movement p_movement = null!;
    public Balloom p_balloon = null!;
    public RigView p_skeAnim = null!;
    public float p_maxPingPongSpeed = 60, p_minPingPongSpeed = 30;
    public float p_maxPingPongHeight = 60, p_minPingPongHeight = 30;

    /// <summary>How fast a hit bot falls, steadily, in units a second.</summary>
    public float p_gravity = 9.8f;

    public bool p_onHit, p_onGround, p_autoSortingOrder;
    public Vector3 InitPosition;
    public float m_pingPongSpeed, m_pingPongRange, m_hitGroundY;
    public bool m_OnScreen, m_motionUp = true;
    public Vector3 m_startPosition, m_endPosition;

    /// <summary>Where the bot takes its sorting order from: its height, lower in front.</summary>
    public int p_baseOrder = 100;

    /// <summary>The tints of the coloured bots; black bots are washed dark.</summary>
    public static Color TintOf(BOT_COLOR color) => color switch
    {
        BOT_COLOR.PINK => Color.Hex("#ff8fcf"),
        BOT_COLOR.YELLOW => Color.Hex("#ffd23f"),
        BOT_COLOR.BLACK => Color.Hex("#3b3650"),
        _ => Color.Hex("#52b6ff"),
    };

    public bool IsBlack => p_botColor == BOT_COLOR.BLACK;

    /// <summary>Whether a tap may reach it: in its place, not falling, not down.</summary>
    public bool IsTappable => m_OnScreen && !p_onHit && !p_onGround && Node.IsActive;

    protected override void OnFirstFrame()
    {
        m_pingPongSpeed = Rand.Range(p_minPingPongSpeed, p_maxPingPongSpeed);
        m_pingPongRange = Rand.Range(p_minPingPongHeight, p_maxPingPongHeight);
        m_startPosition = InitPosition + new Vector3(0, m_pingPongRange / 2, 0);
        m_endPosition = InitPosition - new Vector3(0, m_pingPongRange / 2, 0);
        if (!IsBlack)
            RandomeColor();
        SetAnimColor();
        p_movement.SetDestination(InitPosition, () =>
        {
            m_OnScreen = true;
            AutoSetLayer();
        });
    }

    /// <summary>A friend's colour, drawn among blue, pink and yellow.</summary>
    public void RandomeColor() => p_botColor = (BOT_COLOR)Rand.Range(0, (int)BOT_COLOR.BLACK);

    public void SetAnimColor()
    {
        p_skeAnim.FigureTint = TintOf(p_botColor);
        switch (p_botColor)
        {
            case BOT_COLOR.BLUE:
                ChangeAnimBot(nameof(BOT.Bot_Color_Tank_SoHai_2), true);
                break;
            case BOT_COLOR.PINK:
                ChangeAnimBot(nameof(BOT.Bot_Color_Tank_SoHai_3), true);
                break;
            case BOT_COLOR.YELLOW:
                ChangeAnimBot(nameof(BOT.Bot_Color_Tank_SoHai_1), true);
                break;
            default:
                p_skeAnim.Clear();
                p_botType = RandomBotType();
                ChangeAnimBot(p_botType == BOT_TYPE.TYPE_1 ? nameof(BOT.Bot_Dark_Tank_Den_Angry_1) : nameof(BOT.Bot_Dark_Tank_Den_Angry_2), true);
                break;
        }
    }

    /// <summary>A black bot's kind: the first or the second.</summary>
    public static BOT_TYPE RandomBotType() => (BOT_TYPE)Rand.Range(1, Enum.GetValues<BOT_TYPE>().Length - 1);

    public void ChangeAnimBot(string animation, bool loop) => p_skeAnim.Play(animation, loop);

    protected override void OnUpdate() => PingPong();

    /// <summary>Bobs between its top and bottom while it hangs in its place.</summary>
    public void PingPong()
    {
        if (!m_OnScreen || p_onHit || p_onGround)
            return;
        var position = Node.Position;
        if (m_motionUp)
        {
            if (m_startPosition.Y - position.Y > 0)
                Node.Position = position with { Y = position.Y + Time.Delta * m_pingPongSpeed };
            else
                m_motionUp = false;
        }
        else if (position.Y - m_endPosition.Y > 0)
        {
            Node.Position = position with { Y = position.Y - Time.Delta * m_pingPongSpeed };
        }
        else
        {
            m_motionUp = true;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (p_onHit)
        {
            Node.Position += new Vector3(0, -Time.Delta * p_gravity, 0);
            CheckHitGround();
        }
        else if (p_onGround && MinigameTankManager.Instance is { } manager)
        {
            Node.Position += new Vector3(-Time.Delta * manager.p_scrollSpeed, 0, 0);
            if (Node.XY.X < -1.2f * manager.HalfWidth)
                Node.IsActive = false;
        }
    }

    public void CheckHitGround()
    {
        if (Node.XY.Y >= m_hitGroundY)
            return;
        (p_onGround, p_onHit) = (true, false);
        Node.Position = Node.Position with { Y = m_hitGroundY };
        AutoSetLayer(force: true);
        ChangeAnimBot(nameof(BOT.Bot_Dark_Tank_Den_Fall), false);
        p_skeAnim.Queue(nameof(BOT.Bot_Sadness_2), loop: true);
        MinigameTankManager.Instance?.CheckFinish();
    }

    /// <summary>Struck: it stops, lets go of its balloon and falls toward a spot on the road.</summary>
    public void HitAmmo()
    {
        if (p_onHit || p_onGround)
            return;
        p_onHit = true;
        p_movement.Stop();
        var manager = MinigameTankManager.Instance;
        m_hitGroundY = manager?.RandomHitGroundHeight() ?? Node.XY.Y - 400;
        manager?.OnBotHit(this);
    }

    /// <summary>Its sorting order from its height, when it takes it so; its balloon in front and its rope behind.</summary>
    public void AutoSetLayer(bool force = false)
    {
        if (!p_autoSortingOrder && !force)
            return;
        var order = p_baseOrder + (int)(-Node.XY.Y / 10);
        p_skeAnim.Order = order;
        p_balloon.SetLayer(order);
    }

    /// <summary>The balloon's body rests: nothing in the game calls it.</summary>
    public void TurnOffRigidbody() => p_balloon.p_rigidbody2d?.Sleep();

    /// <summary>Where the hint points and a shot aims: the balloon's middle.</summary>
    public Vector3 BalloonPoint => p_balloon.Node.Position + new Vector3(0, 70 * p_balloon.Node.WorldScale.Y, 0);
}

/// <summary>A bot's balloon in one of five colours: a shell that meets a black bot's balloon bursts it.</summary>
public sealed class Balloom : Component
{
    public enum BALLOOM_COLOR { BLUE, GREEN, PINK, RED, BRONZE }

    public const string BangSound = "Balloon-bang";

    public BALLOOM_COLOR p_color;
    public SoundSource? p_soundBang;
    public Node? p_rope;
    public Bots_Tank p_bot = null!;
    public RigView? p_efxBoom;
    public Body? p_rigidbody2d;
    public string p_balloom_red = "tank/balloon-red", p_balloom_green = "tank/balloon-green", p_balloom_blue = "tank/balloon-blue",
        p_balloom_pink = "tank/balloon-pink", p_balloom_bronze = "tank/balloon-bronze";

    SpriteView? m_spriteRender;

    protected override void OnFirstFrame()
    {
        m_spriteRender = Node.Get<SpriteView>();
        if (m_spriteRender is null)
            return;
        p_color = (BALLOOM_COLOR)Rand.Range(0, Enum.GetValues<BALLOOM_COLOR>().Length);
        m_spriteRender.Sprite = Sprite.Named(p_color switch
        {
            BALLOOM_COLOR.BLUE => p_balloom_blue,
            BALLOOM_COLOR.GREEN => p_balloom_green,
            BALLOOM_COLOR.PINK => p_balloom_pink,
            BALLOOM_COLOR.RED => p_balloom_red,
            _ => p_balloom_bronze,
        });
    }

    /// <summary>The burst's animation for the balloon's colour.</summary>
    public string FindAnimationName() => (p_color switch
    {
        BALLOOM_COLOR.BLUE => BONGBAY.BongBay_Vo_XD,
        BALLOOM_COLOR.GREEN => BONGBAY.BongBay_Vo_XL,
        BALLOOM_COLOR.PINK => BONGBAY.BongBay_Vo_Hong,
        BALLOOM_COLOR.RED => BONGBAY.BongBay_Vo_Do,
        _ => BONGBAY.BongBay_Vo_Vang,
    }).ToString();

    static Color BurstColourOf(BALLOOM_COLOR color) => color switch
    {
        BALLOOM_COLOR.BLUE => Color.Hex("#42a8ff"),
        BALLOOM_COLOR.GREEN => Color.Hex("#4fcf6a"),
        BALLOOM_COLOR.PINK => Color.Hex("#ff7fc8"),
        BALLOOM_COLOR.RED => Color.Hex("#ff5a5f"),
        _ => Color.Hex("#f2a93b"),
    };

    public void SetLayer(int order)
    {
        m_spriteRender ??= Node.Get<SpriteView>();
        m_spriteRender?.Order = order;
        if (p_rope?.Get<SpriteView>() is { } rope)
            rope.Order = order - 1;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (p_bot.p_onHit || p_bot.p_onGround || !p_bot.IsBlack)
            return;
        if (other.Node.Get<Projectile>() is { } shell)
            shell.Exlopsion();
        if (other.Node.Tag != Projectile.AmmoTag)
            return;
        p_bot.HitAmmo();
        Node.IsActive = false;
        p_soundBang?.Play();
        if (p_efxBoom is not { } boom)
        {
            p_rope?.IsActive = false;
            return;
        }
        boom.Node.Position = Node.Position + new Vector3(0, 70 * Node.WorldScale.Y, 0);
        boom.Node.IsActive = true;
        boom.FigureTint = BurstColourOf(p_color);
        boom.Play(FindAnimationName(), loop: false);
        void Done(RigPlay play)
        {
            boom.Completed -= Done;
            p_rope?.IsActive = false;
            boom.Node.IsActive = false;
        }
        boom.Completed += Done;
    }
}
