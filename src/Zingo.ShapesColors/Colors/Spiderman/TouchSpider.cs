using Zingo.ShapesColors.Colors.Games;

namespace Zingo.ShapesColors.Colors.Spiderman;

/// <summary>The spider-suit game's animation and skin names, as its figures name them.</summary>
public static class SPIDER_GAME
{
    /// <summary>The boy's animations.</summary>
    public enum BOY_ANIM
    {
        PombyColor_MNG_Spiderman_Idle,
        PombyColor_MNG_Spiderman_Wrong,
    }

    /// <summary>The boy's skins, one a colour.</summary>
    public enum BOY_SKIN
    {
        Black,
        Blue,
        Brown,
        Green,
        Orange,
        Pink,
        Purple,
        White,
        Yellow,
        Red,
    }

    /// <summary>The animations of a suit on show and of the boy dressed in it.</summary>
    public enum SPIDERMAN_ANIM
    {
        PombyColor_MNG_Spiderman_Outfit,
        PombyColor_MNG_Spiderman_Right,
    }

    /// <summary>The boy's skin of a colour, or none for what is not one of the ten.</summary>
    public static string? SkinOf(GAMECOLOR color) => ControlColor.IsTaught(color) ? ColorSound.VoiceOf(color) : null;
}

/// <summary>
/// A hero suit on its hanger. Touched, it bounces; a wrong one is tried on by the bot, who takes its colour and shakes his
/// head, and it may be touched again; the right one dresses him in it, with a cape and a trumpet, and his story follows.
/// </summary>
public sealed class TouchSpider : TouchColor
{
    public const string TrumpetSound = "Victory-Trumpet";
    const float TrumpetVolume = 0.8f, Bounce = 0.2f;

    public RigView m_AnimationRight = null!, m_AnimationOutfit = null!, m_AnimationBoy = null!, m_AnimationStory = null!;
    public SoundSource? bgSound;

    /// <summary>The story in each of the ten colours.</summary>
    /// <summary>The spare suits that hang on the rails again while the story plays.</summary>
    public Node? m_gWardrobe;

    public IReadOnlyList<Rig> stories = [];

    protected override void Begin() => m_isTouchable = true;

    protected override void OnSignal(int count)
    {
        if (count == 2)
            m_isTouchable = false;
        else if (count == 3 && !IsRight)
            Node.IsActive = false;
    }

    protected override void Touched()
    {
        m_isTouchable = false;
        var scale = Node.LocalScale;
        Node.ScaleTo(scale * 1.2f, Bounce).Then(() => Node.ScaleTo(scale, Bounce).Then(Judge));
    }

    void Judge()
    {
        if (!IsRight)
        {
            ColorSound.Hush();
            ProcessChooseWrong();
            m_isTouchable = true;
            return;
        }
        RaiseFinish();
        ColorSound.Say(Asked);
        m_AnimationRight.Node.IsActive = true;
        m_AnimationBoy.Node.IsActive = false;
        m_AnimationRight.Completed += _ =>
        {
            RaiseFinish();
            Run(DelayStoryBoard());
        };
        m_AnimationRight.Play(nameof(SPIDER_GAME.SPIDERMAN_ANIM.PombyColor_MNG_Spiderman_Right));
        m_AnimationOutfit.Node.IsActive = false;
        bgSound?.Stop();
        AudioManager.Play(TrumpetSound, TrumpetVolume);
    }

    /// <summary>The bot tries the suit on: he takes its colour and shakes his head.</summary>
    public void ProcessChooseWrong()
    {
        if (SPIDER_GAME.SkinOf(objColor.m_Color) is { } skin)
            m_AnimationBoy.Skin = skin;
        m_AnimationBoy.ResetPose();
        m_AnimationBoy.Play(nameof(SPIDER_GAME.BOY_ANIM.PombyColor_MNG_Spiderman_Wrong));
    }

    /// <summary>Six suits of the other colours hang on the rails again.</summary>
    void HangSpares()
    {
        if (m_gWardrobe is not { } wardrobe)
            return;
        wardrobe.IsActive = true;
        var spares = ControlColor.Taught.Where(color => color != Asked).Select(color => wardrobe.Find($"Spare {color}")).OfType<Node>();
        foreach (var (at, spare) in SpiderGame.Rails.Zip(spares))
            (spare.Position, spare.IsActive) = (at.WithZ(0), true);
    }

    public void ProcessSpineStoryBoard() => m_AnimationStory.Completed += _ => RaiseEnd();

    IEnumerable<Wait> DelayStoryBoard()
    {
        var dressed = m_AnimationRight.Node;
        var step = dressed.LocalScale / 30;
        yield return Wait.Seconds(0.7f);
        ColorSound.Say(Asked);
        for (var i = 0; i < 20; i++)
        {
            dressed.LocalScale += i < 10 ? step : -step;
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(2);
        m_AnimationStory.Node.IsActive = true;
        HangSpares();
        m_AnimationStory.Rig = ColorRigs.Of(stories, Asked);
        m_AnimationStory.Play(ColorRigs.SpiderStory);
        ProcessSpineStoryBoard();
        m_AnimationBoy.Node.IsActive = false;
        dressed.IsActive = false;
        RaiseFinish();
    }
}

/// <summary>The spider-suit game: six suits in two rows on the left, and the bot beside them.</summary>
public sealed class SpiderGame : MiniGameBase
{
    public RigView skeAnimBoy = null!;

    protected override ITEMCOLOR Item => ITEMCOLOR.SPIDERMAN;

    protected override GAMECOLOR DefaultColor => GAMECOLOR.ORANGE;

    /// <summary>
    /// The six places on the two rails. On a 16:9 screen the back button comes down over the rack's far corner, so there the
    /// suits hang closer together and further in, and the rack is shorter.
    /// </summary>
    public static IReadOnlyList<Vector2> Rails => Screen.Ratio == ScreenRatio.Wide ? WideRails : OtherRails;

    static readonly Vector2[] WideRails = [new(-550, 255), new(-180, 255), new(190, 255), new(-550, -260), new(-180, -260), new(190, -260)],
        OtherRails = [new(-750, 255), new(-325, 255), new(100, 255), new(-750, -260), new(-325, -260), new(100, -260)];

    protected override IReadOnlyList<Vector2> Positions => Rails;

    protected override void SetUp()
    {
        base.SetUp();
        skeAnimBoy.Completed += _ =>
        {
            if (skeAnimBoy.Animation == nameof(SPIDER_GAME.BOY_ANIM.PombyColor_MNG_Spiderman_Wrong))
                skeAnimBoy.Play(nameof(SPIDER_GAME.BOY_ANIM.PombyColor_MNG_Spiderman_Idle), loop: true);
        };
    }
}
