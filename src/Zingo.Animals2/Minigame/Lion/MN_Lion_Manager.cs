namespace Zingo.Animals2;

/// <summary>
/// The lion's hide-and-seek game: shows the three hiders, has the lion cover its eyes while they hide, turns each press
/// into taps on what lies under the finger, and at the third catch throws the party and goes back to the lion.
/// </summary>
public sealed class MN_Lion_Manager : MinigameManager
{
    public const string TAG_NAME_ANIMAL = "Item", TAG_NAME_BOT = "Bot", NAME_HOLE_CHECKCLICK = "Tree Hole";

    /// <summary>The tune of the party.</summary>
    public const string PartyMusic = "Music-Tribe";

    /// <summary>How long the hiders stand in view, and how long the party lasts before the way back.</summary>
    public const float ShowSeconds = 3, PartySeconds = 10;

    static readonly Slot<MN_Lion_Manager?> instance = new();

    public static MN_Lion_Manager? ST_instance => instance.Value is { } manager && manager.Node.IsAlive() ? manager : null;

    public MN_LION_STATUS p_Status;
    public MN_Lion_AnimalsGeneControll? m_AnimalGeneControll;
    public Color m_ColorIConShow = Color.White, m_ColorIConHide = new(0.35f, 0.35f, 0.42f, 0.85f);
    public SpineControll? m_AnimLionControll;
    public MN_Lion_BotManager? p_BotManager;
    public Node? p_ObjInTreeHole;
    Camera? m_MainCamera;

    public Color p_ColorIConShow => m_ColorIConShow;

    public Color p_ColorIConHide => m_ColorIConHide;

    protected override string BackScene => GlobalDefine.ActivityOf(ANIMAL.LION);

    protected override void OnCreated()
    {
        base.OnCreated();
        if (ST_instance is null)
            instance.Value = this;
    }

    protected override void SetUp()
    {
        m_MainCamera = Camera.Main;
        p_Status = MN_LION_STATUS.Wait;
        InitHideAnimal();
    }

    void InitHideAnimal()
    {
        if (m_AnimalGeneControll.OrNull() is not { } generator)
            return;
        generator.InitAnimal();
        Run(GameUtils.DelayCallBack(ShowSeconds, generator.ActiveAllAnimalsHide));
    }

    protected override void OnUpdate()
    {
        if (Input.Pressed && p_Status == MN_LION_STATUS.Play)
            Click();
    }

    /// <summary>
    /// Every collider under the finger gets its tap: a hider, a bot, a bounce of other scenery, and the tree hole for the
    /// hider inside. A hider struck directly and through the hole in the same press takes one tap, not two.
    /// </summary>
    void Click()
    {
        var point = (m_MainCamera ?? Camera.Main).ScreenToWorld(Input.Position).XY;
        var tapped = new HashSet<Node>();
        foreach (var collider in Colliders.AllAt(point))
        {
            var obj = collider.Node;
            if (obj.Tag == TAG_NAME_ANIMAL)
                TapAnimal(obj, tapped);
            else if (obj.Tag == TAG_NAME_BOT)
                StartClickBot(obj);
            else if (obj.Name != NAME_HOLE_CHECKCLICK)
                StartAnimHit(obj, 1.02f);
            else if (p_ObjInTreeHole.OrNull() is { } hidden)
                TapAnimal(hidden, tapped);
        }
    }

    protected override float HintIdleSeconds => GlobalDefine.HINT_IDLE_SECONDS;

    /// <summary>While the lion seeks, a tap on a hider not yet caught: on the tree hole for the one inside it, else on the hider.</summary>
    protected override MoveHint? WaitingMove
    {
        get
        {
            if (p_Status != MN_LION_STATUS.Play || m_AnimalGeneControll.OrNull() is not { } generator)
                return null;
            foreach (var hider in generator.m_ListAnimalActive)
            {
                if (!hider.IsActiveInScene || hider.Get<MN_Lion_AnimalsControll>() is not { m_CountClick: < 2 })
                    continue;
                if (hider == p_ObjInTreeHole.OrNull() && Node.Stage?.FindDeep(NAME_HOLE_CHECKCLICK)?.Get<Collider>() is { } hole)
                    return MoveHint.Tap(hole.Bounds.Center);
                if (hider.Get<Collider>() is { } body)
                    return MoveHint.Tap(body.Bounds.Center);
            }
            return null;
        }
    }

    void TapAnimal(Node obj, HashSet<Node> tapped)
    {
        if (tapped.Add(obj))
            StartClickAnimal(obj);
    }

    public void StartClickAnimal(Node obj)
    {
        obj.Get<MN_Lion_AnimalsControll>()?.ShowClick();
        ChangeAnim(MN_LION_ANIM_LION.Lion_Tap, false);
        AddAnim(MN_LION_ANIM_LION.Lion_Idle, true);
    }

    public void StartClickBot(Node obj) => obj.Get<MN_Lion_BotControll>()?.ClickBot();

    /// <summary>A small bounce of whatever else was tapped, back to its own size.</summary>
    public static void StartAnimHit(Node obj, float x)
    {
        obj.KillTweens();
        obj.ScaleTo(new Vector2(x, x), 0.2f).Then(() => obj.ScaleTo(Vector2.One, 0.3f));
    }

    public MN_Lion_IconConTroll? GetIconFind(string name) => m_AnimalGeneControll.OrNull()?.GetIcon(name);

    public void StartAnimCoverEyes()
    {
        ChangeAnim(MN_LION_ANIM_LION.Lion_CheMat_Down, false);
        Run(GameUtils.DelayCallBack(0.667f, EndAnimCoverEyes));
    }

    public void EndAnimCoverEyes()
    {
        ChangeAnim(MN_LION_ANIM_LION.Lion_CheMat_Up, false);
        Run(GameUtils.DelayCallBack(0.3f, () => ChangeAnim(MN_LION_ANIM_LION.Lion_Idle, true)));
    }

    public void EndGame()
    {
        p_Status = MN_LION_STATUS.Final;
        AudioManager.Play(PartyMusic);
        ChangeAnim(MN_LION_ANIM_LION.Lion_Fun, true);
        m_AnimalGeneControll.OrNull()?.EndGame();
        Run(GameUtils.DelayCallBack(PartySeconds, BackToActivity));
    }

    /// <summary>The home button: back to the lion at any time, with its ping.</summary>
    public void Home()
    {
        BackToActivity();
        AudioManager.Play(BackSound);
    }

    public void ChangeAnim(MN_LION_ANIM_LION anim, bool loop) => m_AnimLionControll.OrNull()?.ChangeAnim(anim.ToString(), loop);

    public void AddAnim(MN_LION_ANIM_LION anim, bool loop) => m_AnimLionControll.OrNull()?.AddAnim(anim.ToString(), loop);

    protected override void OnDestroyed()
    {
        StopAllRoutines();
        Scheduler.Kill(GameUtils.CanBeKilled);
        if (instance.Value == this)
            instance.Value = null;
        base.OnDestroyed();
    }
}

/// <summary>
/// Makes what rises up the picture smaller, from its full size at the near height to a share of it at the far one. It sizes
/// after the frame's tweens, so that within its band it has the last word over them.
/// </summary>
public sealed class MN_Lion_Controll : Component
{
    public Node? m_TransStart, m_TransEnd;
    public float m_RatioSizeMin = 0.4f;
    float m_DisMax, m_ValueSizeMin, m_DisSize;
    Vector2 m_Size;

    protected override void OnFirstFrame()
    {
        m_Size = Node.LocalScale.XY;
        if (m_TransStart is null || m_TransEnd is null)
            return;
        m_DisMax = Math.Abs(m_TransEnd.Y - m_TransStart.Y);
        m_ValueSizeMin = m_RatioSizeMin * m_Size.X;
        m_DisSize = m_Size.X - m_RatioSizeMin * m_Size.X;
    }

    protected override void OnLateUpdate()
    {
        if (m_TransEnd is null || m_TransStart is null || m_DisMax <= 0)
            return;
        var y = Node.Y;
        if (y <= m_TransStart.Y || y >= m_TransEnd.Y)
            return;
        var k = m_ValueSizeMin + Math.Abs(m_TransEnd.Y - y) / m_DisMax * m_DisSize;
        Node.LocalScale = new Vector3(k * m_Size.X, k * m_Size.Y, 1);
    }
}
