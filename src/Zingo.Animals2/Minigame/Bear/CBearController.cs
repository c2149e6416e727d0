namespace Zingo.Animals2;

/// <summary>
/// The bear of the fishing game. A finger lifted anywhere swipes the paw on its side of the screen into the water; for
/// 0.15 s after each tap, and again once a swipe has ended, what the paws' trigger touches is caught: a fish is thrown out
/// and scores, moss holds the bear while it pulls the weed off, and a bot fish bites the paw and holds the bear until its
/// attack is over. Won, the bear's swipe ends in its final dance, whose victory trumpet leads back to the glade.
/// </summary>
/// <remarks>
/// Order of a frame: the tap is taken, then an animation change left waiting by a completion is applied. Contacts come
/// from the physics step before both.
/// </remarks>
public sealed class CBearController : FishingHunter<CBearFishController>
{
    /// <summary>How long after a tap the paw can still catch.</summary>
    public const float CatchWindow = 0.15f;

    /// <summary>How long after a bot fish's touch the bear shows the bite.</summary>
    public const float BiteDelay = 0.35f;

    /// <summary>The trumpet whose end takes the won game back to the glade.</summary>
    public const string VictorySound = "Victory-Trumpet";

    public const float ThrowSpeed = 2500;
    public const float LeastSpin = 120, MostSpin = 360;

    CBearManager? m_BearManagerIns;
    StbSoundPlayer? m_StbSoundPlayer;
    List<CBearFishPhysics> m_FishGroupPhysicsList = [];
    bool m_IsLeftHand, m_IsExpiredCatchFish;

    /// <summary>What the bear plays in its fishing game.</summary>
    public enum BearAnim
    {
        Bear_MNG_Bot_Fish_Left, Bear_MNG_Bot_Fish_Right, Bear_MNG_Final, Bear_MNG_Left, Bear_MNG_Right, Bear_MNG_Wait,
        Bear_MNG_Rong_Left, Bear_MNG_Rong_Right,
    }

    static readonly string[] SwipeEnds =
    [
        nameof(BearAnim.Bear_MNG_Left), nameof(BearAnim.Bear_MNG_Right), nameof(BearAnim.Bear_MNG_Bot_Fish_Left),
        nameof(BearAnim.Bear_MNG_Bot_Fish_Right), nameof(BearAnim.Bear_MNG_Rong_Left), nameof(BearAnim.Bear_MNG_Rong_Right),
    ];

    static readonly string[] Busy =
    [
        nameof(BearAnim.Bear_MNG_Final), nameof(BearAnim.Bear_MNG_Bot_Fish_Left), nameof(BearAnim.Bear_MNG_Bot_Fish_Right),
        nameof(BearAnim.Bear_MNG_Rong_Left), nameof(BearAnim.Bear_MNG_Rong_Right),
    ];

    /// <summary>The final dance, a bite and the moss hold the bear; swipes do not.</summary>
    protected override IReadOnlyCollection<string> BusyAnimations => Busy;

    protected override void OnFirstFrame()
    {
        Init();
        RegisterAudioConstraint();
        SetAnimCallback();
    }

    void Init()
    {
        m_SkeAnim = Node.GetInChildren<RigView>();
        m_StbSoundPlayer = Node.GetInChildren<StbSoundPlayer>();
        m_BearManagerIns = CBearManager.Instance;
        m_FishGroupPhysicsList = [.. m_BearManagerIns?.p_FishGroupPhysicsList ?? []];
        (m_EnableInput, m_DoFinishGame, m_IsGameOver, m_IsLeftHand, m_IsExpiredCatchFish, m_DoChangeAnim) =
            (false, false, false, false, false, false);
        m_NewAnimName = "";
        Input.MultiTouch = true;
    }

    void RegisterAudioConstraint() => m_StbSoundPlayer?.RegisterAudioConstraint(VictorySound, 1, LoadScence);

    void SetAnimCallback()
    {
        if (m_SkeAnim is not { } figure)
            return;
        figure.Completed += _ =>
        {
            if (!SwipeEnds.Contains(figure.Animation))
                return;
            (m_DoChangeAnim, m_IsNewAnimLoop, m_IsExpiredCatchFish) = (true, true, false);
            m_NewAnimName = m_DoFinishGame ? nameof(BearAnim.Bear_MNG_Final) : nameof(BearAnim.Bear_MNG_Wait);
        };
    }

    public override void Strike() => ProceedMouseClick();

    /// <summary>One swipe, of the paw on the side of the screen where the finger is.</summary>
    public void ProceedMouseClick()
    {
        var x = Camera.Main.ScreenToWorld(Input.Position).X;
        bool left;
        if (x <= 0)
            left = true;
        else if (x > 0)
            left = false;
        else
            return;
        m_IsLeftHand = left;
        m_IsExpiredCatchFish = false;
        ChangeAnim(left ? nameof(BearAnim.Bear_MNG_Left) : nameof(BearAnim.Bear_MNG_Right), false, 1);
        // Each tap has its own timer: an earlier tap on the same side may close the window of a later one.
        Run(GameUtils.DelayCallBack(CatchWindow, () =>
        {
            if (m_IsLeftHand == left)
                m_IsExpiredCatchFish = true;
        }));
    }

    /// <summary>A touch of the paws' trigger: a swimmer is caught while the window is open and the game goes on.</summary>
    public void OnPawContact(Collider other)
    {
        if (m_IsExpiredCatchFish || m_BearManagerIns is not { p_DoFinishGame: false } manager)
            return;
        if (other.Node.Parent?.Get<CBearFishController>() is not { } fish || !manager.CreatedFishList.Contains(fish))
            return;
        m_HuntedFish = fish;
        HandleFishHunt(fish);
    }

    void HandleFishHunt(CBearFishController fishController)
    {
        var manager = m_BearManagerIns!;
        switch (fishController.p_FishType)
        {
            case CBearFishController.FishType.Normal_Fish:
                var spin = Rand.Range(LeastSpin, MostSpin);
                var (velocity, torque) = m_IsLeftHand ? (new Vector2(ThrowSpeed, ThrowSpeed), spin) : (new Vector2(-ThrowSpeed, ThrowSpeed), -spin);
                m_FishGroupPhysicsList.Find(thrown => thrown.Node.Name == fishController.Node.Name)
                    ?.Init(velocity, torque, fishController.Node.Position, fishController.Node.LocalScale);
                manager.RemoveFish(fishController);
                OnSucceedCatchingFish?.Invoke();
                break;
            case CBearFishController.FishType.Moss:
                ChangeAnim(m_IsLeftHand ? nameof(BearAnim.Bear_MNG_Rong_Left) : nameof(BearAnim.Bear_MNG_Rong_Right), false, 1);
                OnFailCatchingFish?.Invoke();
                manager.RemoveFish(fishController);
                break;
            case CBearFishController.FishType.Bot_Fish:
                var left = m_IsLeftHand;
                Run(GameUtils.DelayCallBack(BiteDelay, () =>
                {
                    ChangeAnim(left ? nameof(BearAnim.Bear_MNG_Bot_Fish_Left) : nameof(BearAnim.Bear_MNG_Bot_Fish_Right), false, 1);
                    OnFailCatchingFish?.Invoke();
                }));
                if (!fishController.IsAttacking)
                {
                    m_EnableInput = false;
                    fishController.PlayAttackAnim(left);
                }
                break;
        }
    }

    /// <summary>Back to the glade, with a Fade.</summary>
    public void LoadScence()
    {
        var scene = GlobalDefine.ActivityOf(ANIMAL.BEAR);
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(scene), SceneTransitionType.Fade);
    }

    /// <summary>
    /// Won, the swipe under way ends in the final dance; a bear that stands waiting, with no swipe to end, goes into it
    /// at once, since only the dance's trumpet leads back.
    /// </summary>
    public override void FinishGame(bool result)
    {
        base.FinishGame(result);
        if (result && m_SkeAnim is { Animation: nameof(BearAnim.Bear_MNG_Wait) })
            (m_DoChangeAnim, m_NewAnimName, m_IsNewAnimLoop) = (true, nameof(BearAnim.Bear_MNG_Final), true);
    }

    protected override void OnDestroyed() => Input.MultiTouch = false;
}
