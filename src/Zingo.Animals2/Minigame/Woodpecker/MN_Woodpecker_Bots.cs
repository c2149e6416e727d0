namespace Zingo.Animals2;

/// <summary>What the sky bots share: the zones at the screen's edges that they meet, and moves at a speed.</summary>
static class SkyBot
{
    /// <summary>The tag of the zone at the screen's leading edge, and of the one at its trailing edge.</summary>
    public const string Music = "Music", Disable = "Disable";

    /// <summary>Moves the part to a world point at so many units a second, in a straight line.</summary>
    public static Tween MoveAtSpeed(Node part, Vector2 to, float speed) =>
        part.MoveTo(to, Math.Max(Vector2.Distance(part.XY, to) / speed, 0.01f)).Linear();
}

/// <summary>A bot in a little plane. Hit, the bot tumbles out one way and the plane the other, and both drop out of sight.</summary>
public sealed class MN_Woodpecker_BotPlane : Component
{
    const float BotThrow = 400, BotSpeed = 1800, PlaneThrow = 800, PlaneSpeed = 1200, PhoneScale = 1.1f;
    public const string FallSound = "Bot_Fly_Fail";
    public static readonly string[] WowSounds = ["Wow-D-B", "Wow-Wow-D-B"];

    public Node? m_Bot, m_Plane;

    /// <summary>Its height is how low the parts drop; its place is where the bot is put together again.</summary>
    public Node? m_PosFall;

    public Vector2 m_PosBotDefault, m_PosPlaneDefault;

    public void Fall()
    {
        Node.KillTweens();
        if (m_Bot is null || m_Plane is null || m_PosFall is null)
            return;
        SkyBot.MoveAtSpeed(m_Bot, new(m_Bot.X + BotThrow, m_PosFall.Y), BotSpeed);
        if (m_Bot.Get<SpineControll>() is { } pilot)
        {
            pilot.ChangeAnim(nameof(MN_WOODPECKER_ANIM_BOT_PLANE.Bot_Fly_Fail), loop: true);
            AudioManager.Play(FallSound);
        }
        SkyBot.MoveAtSpeed(m_Plane, new(m_Plane.X - PlaneThrow, m_PosFall.Y), PlaneSpeed).Then(Init);
    }

    public void Init()
    {
        if (m_Bot is null || m_Plane is null || m_PosFall is null)
            return;
        Node.Position = m_PosFall.Position;
        m_Bot.LocalPosition = m_PosBotDefault.WithZ(0);
        if (m_Bot.Get<SpineControll>() is { } pilot)
        {
            pilot.ChangeAnim(nameof(MN_WOODPECKER_ANIM_BOT_PLANE.Bot_Fly), loop: true);
            AudioManager.Play(Rand.Range(0f, 1f) > 0.5f ? WowSounds[0] : WowSounds[1]);
        }
        m_Plane.LocalPosition = m_PosPlaneDefault.WithZ(0);
    }

    public void SetUpTransWithDevice(DEVICE device)
    {
        if (device == DEVICE.IphoneX && m_Bot is not null)
            m_Bot.LocalScale *= PhoneScale;
    }

    protected override void OnFirstFrame()
    {
        (m_PosBotDefault, m_PosPlaneDefault) = (m_Bot?.LocalPosition.XY ?? default, m_Plane?.LocalPosition.XY ?? default);
        if (CameraMultiResolution_2.St_Instance is { } fitter)
            SetUpTransWithDevice(fitter.p_Device);
    }
}

/// <summary>A bot hanging from a balloon, who laughs every few seconds while it is on screen. Hit, the balloon pops and it drops.</summary>
public sealed class MN_Woodpecker_BotBubble : Component
{
    const float DropSpeed = 1500, LaughEvery = 3;

    public Node? m_Bubble;
    public RigView? m_OBJImpact;
    public Node? m_PosFall;
    public Color m_ColorEffect = Color.White;
    public MN_WOODPECKER_ANIM_BOT_BB m_NameAnimFly, m_NameAnimFall;
    public Vector2 m_PosBubbleDefault;

    /// <summary>Whether it is on screen and laughs.</summary>
    public bool m_PlayHihi;

    /// <summary>The seconds since it last laughed.</summary>
    public float m_Timer = 1;

    public SpineControll? AnimBubbleControll;

    public void Fall()
    {
        Node.KillTweens();
        m_PlayHihi = false;
        if (m_Bubble is null || m_OBJImpact is null || m_PosFall is null)
            return;
        SkyBot.MoveAtSpeed(m_Bubble, new(m_Bubble.X, m_PosFall.Y), DropSpeed).Then(Init);
        if (AnimBubbleControll is not null)
        {
            AnimBubbleControll.ChangeAnim(m_NameAnimFall.ToString(), loop: true);
            AudioManager.Play(MN_Woodpecker_Manager.S_BotBBscared);
        }
        m_OBJImpact.Color = m_ColorEffect;
        m_OBJImpact.Play(CFlappyBot_ANIM_IMPACTBB.Effect_No_Bong);
        AudioManager.Play(MN_Woodpecker_Manager.S_BotBBBalloonbang);
    }

    public void Init()
    {
        if (m_Bubble is null)
            return;
        if (m_PosFall is not null)
            Node.Position = m_PosFall.Position;
        m_Bubble.LocalPosition = m_PosBubbleDefault.WithZ(0);
        AnimBubbleControll?.ChangeAnim(m_NameAnimFly.ToString(), loop: true);
    }

    public void PlaySound() => AudioManager.Play(Rand.Range(0f, 1f) > 0.5f
        ? MN_Woodpecker_Manager.S_Laugh_Hihi : MN_Woodpecker_Manager.S_Laugh_HoHo);

    protected override void OnFirstFrame()
    {
        if (m_Bubble is not null)
            (m_PosBubbleDefault, AnimBubbleControll) = (m_Bubble.LocalPosition.XY, m_Bubble.Get<SpineControll>());
        if (Get<CFlappyBot_ItemFly>() is { } item)
            item.OnReset += () => (m_PlayHihi, m_Timer) = (false, 0);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        switch (other.Node.Tag)
        {
            case SkyBot.Music:
                m_PlayHihi = true;
                m_Timer += 1;
                break;
            case SkyBot.Disable: m_PlayHihi = false; break;
        }
    }

    protected override void OnUpdate()
    {
        if (!m_PlayHihi)
            return;
        if (m_Timer > LaughEvery)
        {
            m_Timer = 0;
            PlaySound();
        }
        else
            m_Timer += Time.Delta;
    }
}

/// <summary>A bot sailing on a leaf, whistling while it is on screen. Hit, it drops, sways, spins dizzy, and sails up again.</summary>
public sealed class MN_WoodPecker_BotLeaves : Component
{
    const float Nudge = 50, NudgeSeconds = 0.2f, Sway = 100, SwaySeconds = 0.5f, Drop = 300, DropSpeed = 2000, RiseSpeed = 800;

    /// <summary>What the leaf bot whistles while it is on screen.</summary>
    public const string Whistle = "Leaf-Whistle";

    public SpineControll? m_AnimControll, m_AnimImpactControll;

    /// <summary>Its height is where the bot sails up to after the drop.</summary>
    public Node? m_PosFall;

    AudioController? _audioController;
    CFlappyBot_ItemFly? _woodpeckerItemFly;

    public void Fall()
    {
        Node.KillTweens();
        var back = new Vector2(Node.X, m_PosFall?.Y ?? Node.Y);
        Node.MoveXTo(Node.X + Nudge, NudgeSeconds).Linear().Then(() =>
            Node.MoveXTo(Node.X - Sway, SwaySeconds).Forever(LoopKind.BackAndForth));
        Node.MoveYTo(Node.Y - Drop, Drop / DropSpeed).Linear().Then(() =>
            Node.MoveYTo(back.Y, Math.Max(Math.Abs(Node.Y - back.Y) / RiseSpeed, 0.01f)).Linear().Then(() =>
            {
                Node.KillTweens();
                Init();
            }));
        m_AnimControll?.ChangeAnim(nameof(MN_WOODPECKER_ANIM_BOT_LEAVES.MNG_Bot_La_Fail), loop: true);
        m_AnimImpactControll?.ChangeAnim(nameof(MN_WOODPECKER_ANIM_IMPACT.Effect_No), loop: false);
        _audioController?.Mute();
        AudioManager.Play(MN_Woodpecker_Manager.S_Impact);
    }

    public void Init() => m_AnimControll?.ChangeAnim(nameof(MN_WOODPECKER_ANIM_BOT_LEAVES.MNG_Bot_La_Fly), loop: true);

    protected override void OnFirstFrame()
    {
        _woodpeckerItemFly = Get<CFlappyBot_ItemFly>();
        _audioController = m_AnimControll?.Get<AudioController>();
        if (_audioController is not null)
        {
            _audioController.PlayAudioName(Whistle, doLoop: true);
            _audioController.Mute();
        }
        if (_woodpeckerItemFly is not null)
            _woodpeckerItemFly.OnReset += () => _audioController?.Mute();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        switch (other.Node.Tag)
        {
            case SkyBot.Music: _audioController?.UnMute(); break;
            case SkyBot.Disable: _audioController?.Mute(); break;
        }
    }
}
