namespace Zingo.Animals1;

/// <summary>
/// An animal of a habitat menu. Touched, it says its name and swells, the other animals go, and it walks to the middle,
/// where its name and two lines are shown big and heard. Then three foods are served below it; each one dragged and let
/// go flies into its mouth and it eats, its eyes on the finger while it waits. After the third it cheers, says its name
/// once more and six seconds later its game fades in.
/// </summary>
/// <remarks>
/// Order of events: touch → grow (physics steps) → 1 s → shrink → 0.5 s → pages go, walk (physics steps) → name, 1 s →
/// lines (0.5 s, 1.5 s each) → at the end of the talking a serving, and again at the end of each meal → after the third
/// meal the cheer, two frames, the water slots cleared, 6 s → the game.
/// </remarks>
public sealed partial class MenuAnimals : Component, IPressHandler
{
    const float PhysicsStep = 0.02f, SwellBy = 1.4f, SwellRate = 2, SwellNear = 0.1f, Walk = 750, WalkNear = 0.5f;
    const float TouchDelay = 1, SwellHold = 1, SwellRest = 0.5f, NameHold = 1, VoiceWait = 0.5f, VoiceHold = 1.5f, GameWait = 6;
    const float BackgroundVolume = 0.2f, SingleVoiceSize = 250, FirstScale = 0.6f, SecondScale = 0.4f;

    /// <summary>The two lines' font sizes: a whole number from 180 up to but not including 220.</summary>
    const int VoiceSizeLow = 180, VoiceSizeHigh = 220;

    /// <summary>How far inside the screen's edges an animal's line stays.</summary>
    const float LineMargin = 30, LineShrinksTo = 0.7f;

    const int EyeFrames = 5;

    static readonly Vector3 NamePosition = new(0, -400, 0), SingleVoicePosition = new(-220, 480, 0);
    static readonly Vector3[] FoodSlots = [new(-400, -400, 0), new(0, -400, 0), new(400, -400, 0)];

    static readonly Slot<bool> canTouch = new();

    public string _animals_chose_ = MenuRigs.Choose, _animals_voice_ = MenuRigs.Voice, _animals_wait_ = MenuRigs.FeedWait,
        _animals_wait_2 = MenuRigs.Wait, _animals_food01_ = MenuRigs.Food1, _animals_food02_ = MenuRigs.Food2, _animals_food03_ = MenuRigs.Food3;

    public ANIMAL animal;
    public string voice01 = "", voice02 = "";
    public string? m_ClipName, m_ClipVoice01, m_ClipVoice02;
    public SoundSource? m_AudioSource, m_AuBGSfx;
    public Color bgclor = Palette.Sky, textclor = Palette.Cream;
    public Node m_TextVoiceTemplate = null!;
    public EyeActivities? m_gLeftEye;
    public Vector3 eyeScaleV3 = Vector3.One;
    public float m_fInnerBlack = 1, m_fInnerWhite = 1;
    public DragFood? m_Food_1, m_Food_2, m_Food_3;
    public Node? m_Shadow;
    public bool m_isShowShadowInMenu;
    public Vector3 m_vCenterPos;
    public float m_fMaxScale = 0.45f;
    public Vector3 m_VoicePosition_1 = new(-400, 400, 0), m_v3VoicePosition_2 = new(300, 400, 0);

    int m_nCountFeed;
    bool touched;
    Node? txtVoice01, txtVoice02, txtName;
    bool m_isChangeAnimation, m_isLoopAnimation;
    string m_sNextAnimation = "";
    RigView skeleton = null!;
    AudioController? sounds;
    Collider? box;

    /// <summary>Whether any menu animal takes a touch; one touched takes it away from all.</summary>
    public static bool m_CanTouch { get => canTouch.Value; set => canTouch.Value = value; }

    public event Action? OnTouch, OnFeedComplete, AnimalsTurnLeft, AnimalsTurnRight;

    /// <summary>Whether the child has touched it and it has begun to come forward.</summary>
    public bool IsTouched => touched;

    /// <summary>How many foods it has eaten.</summary>
    public int Eaten => m_nCountFeed;

    IEnumerable<DragFood> Foods => new[] { m_Food_1, m_Food_2, m_Food_3 }.OfType<DragFood>();

    protected override void OnCreated() => Input.MultiTouch = false;

    protected override void OnEnabled() => After(TouchDelay, () => m_CanTouch = true);

    protected override void OnFirstFrame()
    {
        Get<MenuControlFood>()?.IsEnabled = false;
        (box, skeleton, sounds) = (Get<Collider>(), Require<RigView>(), Get<AudioController>());
        sounds?.Mute();
        m_Shadow?.IsActive = m_isShowShadowInMenu;
        (m_CanTouch, m_nCountFeed) = (false, 0);
        foreach (var food in Foods)
            food.Node.IsActive = false;
        if (m_Food_1 is not null)
        {
            foreach (var food in Foods)
                food.OnChoose += () => HideOthers(food);
        }
        m_Food_1?.OnChooseDone += value => Eat(value, _animals_food01_);
        m_Food_2?.OnChooseDone += value => Eat(value, _animals_food02_);
        m_Food_3?.OnChooseDone += value => Eat(value, _animals_food03_);
    }

    protected override void OnDestroyed() => m_CanTouch = false;

    protected override void OnUpdate()
    {
        if (!m_isChangeAnimation)
            return;
        m_isChangeAnimation = false;
        skeleton.Play(m_sNextAnimation, m_isLoopAnimation);
    }

    public void OnPress(Pointer pointer)
    {
        if (!m_CanTouch)
            return;
        (m_CanTouch, touched) = (false, true);
        GameManagerAnimals.Instance.AnimalName = animal;
        GameManagerAnimals.Instance.ReturnAnimal = animal;
        Run(Touched());
    }

    /// <summary>Its name, once.</summary>
    public void VoiceName()
    {
        if (m_ClipName is not null && SoundClip.Find(m_ClipName) is { } clip)
            m_AudioSource?.Play(clip);
    }

    public void OnOffEye(bool onoff)
    {
        m_gLeftEye?.IsEnabled = onoff;
        if (onoff)
            Run(ScaleEyes());
    }

    IEnumerable<Wait> ScaleEyes()
    {
        m_gLeftEye?.SetScale(eyeScaleV3.X, eyeScaleV3.Y);
        for (var frame = 0; frame < EyeFrames; frame++)
            yield return Wait.Frame;
        m_gLeftEye?.SetScale(eyeScaleV3.X, eyeScaleV3.Y);
    }

    /// <summary>From now on back reloads the menu, which ends the feeding, instead of going to the choice.</summary>
    public void ResetEventButtonBack()
    {
        if (UIControllerAnimal.Instance is not { backBtn: { } back } bar)
            return;
        back.OnClick -= bar.OnClickPlay;
        back.OnClick -= bar.OnClickBack;
        back.OnClick += bar.OnClickBack;
    }

    /// <summary>A Fade to the animal's game, named after its object.</summary>
    public void ChangeScene() => CSceneTransitionManager.Instance.DeloyTransition(
        () => Utilities.LoadSceneByName(GlobalDefine.MinigameOf(Node.Name)), SceneTransitionType.Fade);

    void RequestAnimation(string name, bool loop) => (m_isChangeAnimation, m_sNextAnimation, m_isLoopAnimation) = (true, name, loop);

    void HideOthers(DragFood chosen)
    {
        foreach (var food in Foods.Where(food => food != chosen))
            food.Node.IsActive = false;
    }
}
