namespace Zingo.Fruits;

/// <summary>The juicer: the plate that touches it tips the fruit in, and it whirls the fruit into juice.</summary>
public sealed class JuiceMachineCtr : Component
{
    public enum NameAnim
    {
        PombyFruits_Mini_SinhTo_AddFruit,
        PombyFruits_Mini_SinhTo_Wait,
        PombyFruits_Mini_SinhTo_Fruit,
    }

    /// <summary>How the plate tips its fruit into the jar: up to the jar's mouth, shrinking away.</summary>
    public const float TipHeight = 420, TipSeconds = 0.35f;

    SpineControll? m_SpineCtr;
    MyBoneCtroll? m_BoneCtr;
    RigView? figure;

    public void ChangeAnim(NameAnim animation, bool loop) => m_SpineCtr?.ChangeAnim(animation.ToString(), loop);

    public void ChangeSkin(string skin) => m_SpineCtr?.ChangeSkin(skin);

    public void AddFruits()
    {
        figure?.Clear();
        ChangeAnim(NameAnim.PombyFruits_Mini_SinhTo_AddFruit, false);
        MakeJuiceManager.ST_Instance?.PlayFailRoll();
        void Once(RigPlay _)
        {
            figure!.Completed -= Once;
            StartMachine();
        }
        if (figure is not null)
            figure.Completed += Once;
    }

    public void StartMachine() => Run(Routine.Call(Wait.EndOfFrame, () =>
    {
        figure?.Clear();
        ChangeAnim(NameAnim.PombyFruits_Mini_SinhTo_Fruit, false);
        MakeJuiceManager.ST_Instance?.SetUpMachine();
    }));

    protected override void OnCreated()
    {
        m_SpineCtr = Get<SpineControll>();
        m_BoneCtr = Get<MyBoneCtroll>();
        figure = Get<RigView>();
    }

    /// <summary>A collider came into the juicer's opening.</summary>
    public void Entered(Collider other)
    {
        if (other.Node.Get<PlateCtr>() is not { p_IsComplete: false } plate)
            return;
        plate.p_IsComplete = true;
        m_BoneCtr?.StopUpdateBone();
        plate.Node.MoveTo(Node.Position + new Vector3(0, TipHeight, 0), TipSeconds);
        plate.Node.ScaleTo(Vector3.Zero, TipSeconds).Eased(Ease.InBack).Then(() => plate.Node.IsActive = false);
        AddFruits();
    }
}

/// <summary>The press, which the child taps once: it hums and fills its cup, then hands the cup to the glass.</summary>
public sealed class JuiceMachineCtr2 : Component
{
    public enum NameAnim
    {
        PombyFruits_Mini_SinhTo_Dungyen,
        PombyFruits_Mini_SinhTo_MayQuay,
    }

    public const float HideJuicerAfter = 2;

    SpineControll? m_SpineCtr;
    RigView? figure;
    bool m_IsClick;

    public void ChangeAnim(NameAnim animation, bool loop) => m_SpineCtr?.ChangeAnim(animation.ToString(), loop);

    public void ChangeSkin(string skin) => m_SpineCtr?.ChangeSkin(skin);

    public void Press()
    {
        if (m_IsClick)
            return;
        Run_();
    }

    void Run_()
    {
        m_IsClick = true;
        TutorialCtr.ST_Instance?.DeActiveHand();
        figure?.Clear();
        ChangeAnim(NameAnim.PombyFruits_Mini_SinhTo_MayQuay, false);
        MakeJuiceManager.ST_Instance?.DeActiveAddFruits(HideJuicerAfter);
        if (figure is not null)
            figure.Completed += _ => EndRun();
    }

    public void EndRun() => MakeJuiceManager.ST_Instance?.SetupPourIntoGlass();

    protected override void OnCreated()
    {
        m_SpineCtr = Get<SpineControll>();
        figure = Get<RigView>();
    }
}

/// <summary>The glass: the cup that is brought over it tips and pours, and the glass fills.</summary>
public sealed class GlassCtr : Component
{
    public enum NameAnim
    {
        PombyFruits_MNG_Juice_Pouring,
        PombyFruits_MNG_Juice_Wait,
    }

    SpineControll? m_SpineCtr;
    MyBoneCtroll? m_BoneCtr;
    RigView? figure;

    public void ChangeAnim(NameAnim animation, bool loop) => m_SpineCtr?.ChangeAnim(animation.ToString(), loop);

    public void ChangeSkin(string skin) => m_SpineCtr?.ChangeSkin(skin);

    public void PourIntoGlass()
    {
        figure?.Clear();
        ChangeAnim(NameAnim.PombyFruits_MNG_Juice_Pouring, false);
        MakeJuiceManager.ST_Instance?.ActiveFinalGame();
        if (figure is not null)
            figure.Completed += _ => MakeJuiceManager.ST_Instance?.EndJuicePouring();
    }

    protected override void OnCreated()
    {
        m_SpineCtr = Get<SpineControll>();
        m_BoneCtr = Get<MyBoneCtroll>();
        figure = Get<RigView>();
    }

    /// <summary>A collider came over the glass.</summary>
    public void Entered(Collider other)
    {
        if (other.Node.Name != CupCtr.NodeName || other.Node.Get<CupCtr>() is not { p_IsComplete: false } cup)
            return;
        cup.p_IsComplete = true;
        m_BoneCtr?.StopUpdateBone();
        PourIntoGlass();
    }
}

/// <summary>The finished glass of juice, in the fruit's colour.</summary>
public sealed class MakeJuiceDecorCtr : Component
{
    public void ChangeSkin(string skin) => Get<SpineControll>()?.ChangeSkin(skin);
}
