namespace Zingo.Animals1;

/// <summary>
/// The cow of the milking game, and its manager. A tap on her, or on any bottle, while she waits plays the next of four
/// milkings: she stands for it while the bot milks into the pail, the milk runs after 0.667 s and the bottle of that
/// milking fills 0.8 s after the tap. After the fourth she and the bot cheer, and at the end of her cheer the storyboard
/// follows. A child who does not tap for five seconds while she waits is shown the tap.
/// </summary>
public sealed class MNG_Cow : PackMinigameManager, IPressHandler
{
    /// <summary>What the cow and the milker play.</summary>
    public enum ANIM_NAME
    {
        PombyAnimal_ATV_VuiMung = 0,
        PombyAnimal_ATV_Wait = 1,
        PombyAnimal_ATV_Xo1 = 2,
        PombyAnimal_ATV_Xo2 = 3,
        PombyAnimal_ATV_Xo3 = 4,
        PombyAnimal_ATV_Xo4 = 5,
        PombyAnimal_ATV_Milk = 6,
    }

    /// <summary>The next milking.</summary>
    public enum NextState
    {
        MILK01 = 0,
        MILK02 = 1,
        MILK03 = 2,
        MILK04 = 3,
        END = 4,
    }

    public const float MilkSoundAfter = 0.667f;

    static readonly ANIM_NAME[] Milkings = [ANIM_NAME.PombyAnimal_ATV_Xo1, ANIM_NAME.PombyAnimal_ATV_Xo2, ANIM_NAME.PombyAnimal_ATV_Xo3, ANIM_NAME.PombyAnimal_ATV_Xo4];

    public float _time_free_run_tut_ = 5;
    public RigView m_SkeletonAnim = null!, m_SubSkeletonAnim = null!;
    public Hand_Tutorial m_HandTutorial = null!;
    public Node m_Shadow01 = null!, m_Shadow02 = null!, m_tutorialPos = null!;
    public MNG_Cow_Milk_Bottle m_Bottle01 = null!, m_Bottle02 = null!, m_Bottle03 = null!, m_Bottle04 = null!;
    public SoundSource? m_waterSfx;

    /// <summary>The milk running into the pail, shown from the milk sound to the end of the milking.</summary>
    public Node? m_Stream;

    bool m_Cantouch;
    NextState m_NextState;
    readonly Timer m_fCountTimeRunTut = new();

    public event Action<int>? OnTouch;

    public NextState Next => m_NextState;

    public bool CanTouch => m_Cantouch;

    MNG_Cow_Milk_Bottle[] Bottles => [m_Bottle01, m_Bottle02, m_Bottle03, m_Bottle04];

    protected override void SetUp()
    {
        base.SetUp();
        m_fCountTimeRunTut.SetCountDown(_time_free_run_tut_);
        (m_NextState, m_Cantouch) = (NextState.MILK01, true);
        m_SkeletonAnim.Completed += OnComplete;
        (m_Shadow01.IsActive, m_Shadow02.IsActive) = (true, false);
        m_Stream?.IsActive = false;
        foreach (var bottle in Bottles)
            bottle.OnTouch += Touch;
    }

    public void ChangeAnim(string name, bool loop) => m_SkeletonAnim.Play(name, loop);

    public void ChangeSubAnim(string name, bool loop) => m_SubSkeletonAnim.Play(name, loop);

    public void OnPress(Pointer pointer) => Touch();

    void Touch()
    {
        if (!m_Cantouch || m_NextState == NextState.END)
            return;
        m_Cantouch = false;
        m_fCountTimeRunTut.SetCountDown(_time_free_run_tut_);
        m_HandTutorial.ForceStop();
        (m_Shadow01.IsActive, m_Shadow02.IsActive) = (false, true);
        var milking = (int)m_NextState + 1;
        After(MilkSoundAfter, () =>
        {
            m_waterSfx?.Play();
            m_Stream?.IsActive = true;
        });
        ChangeAnim(Milkings[milking - 1].ToString(), loop: false);
        ChangeSubAnim(nameof(ANIM_NAME.PombyAnimal_ATV_Milk), loop: false);
        OnTouch?.Invoke(milking);
        m_NextState++;
    }

    void OnComplete(RigPlay play)
    {
        var current = m_SkeletonAnim.Animation;
        if (current is nameof(ANIM_NAME.PombyAnimal_ATV_Xo1) or nameof(ANIM_NAME.PombyAnimal_ATV_Xo2) or nameof(ANIM_NAME.PombyAnimal_ATV_Xo3))
        {
            ChangeAnim(nameof(ANIM_NAME.PombyAnimal_ATV_Wait), loop: true);
            ChangeSubAnim(nameof(ANIM_NAME.PombyAnimal_ATV_Wait), loop: true);
            m_Cantouch = true;
            (m_Shadow01.IsActive, m_Shadow02.IsActive) = (true, false);
            m_Stream?.IsActive = false;
        }
        else if (current == nameof(ANIM_NAME.PombyAnimal_ATV_Xo4))
        {
            ChangeAnim(nameof(ANIM_NAME.PombyAnimal_ATV_VuiMung), loop: false);
            ChangeSubAnim(nameof(ANIM_NAME.PombyAnimal_ATV_VuiMung), loop: false);
            (m_Shadow01.IsActive, m_Shadow02.IsActive) = (true, false);
            m_Stream?.IsActive = false;
        }
        else if (current == nameof(ANIM_NAME.PombyAnimal_ATV_VuiMung))
            FinishGame(0);
    }

    protected override void OnUpdate()
    {
        if (!m_Cantouch)
            return;
        if (!m_fCountTimeRunTut.TickEvery(_time_free_run_tut_))
            return;
        m_HandTutorial.Touch(m_tutorialPos.Position, m_tutorialPos.Position);
    }
}
