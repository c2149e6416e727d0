using Zingo.ShapesColors.Colors.Games;

namespace Zingo.ShapesColors.Colors.PlayDoh;

/// <summary>
/// A lump of clay of the play-dough game; a touched lump comes to the front. A wrong one flinches, flattens and is gone;
/// the right one bounces with joy, glides to the middle, swells, and the rolling pin makes a star of it.
/// </summary>
public sealed class TouchPlayDoh : TouchFigure
{
    /// <summary>The clay's animations.</summary>
    public enum CLAY_ANIM
    {
        Clay_Idle,
        Clay_Right,
        Clay_Wait,
        Clay_Wrong,
    }

    public const string JoySound = "Boost-Feel-Good";
    public const float Pause = 1.5f;

    public static readonly Vector3 Centre = new(0, -100, 0);

    public int activeLayer;

    protected override string IdleName => nameof(CLAY_ANIM.Clay_Idle);

    protected override string WrongName => nameof(CLAY_ANIM.Clay_Wrong);

    protected override string RightName => nameof(CLAY_ANIM.Clay_Right);

    protected override string WaitName => nameof(CLAY_ANIM.Clay_Wait);

    protected override void Begin()
    {
        m_isTouchable = true;
        base.Begin();
    }

    protected override void Touched()
    {
        m_isTouchable = false;
        m_Animation.Order = activeLayer;
        if (IsRight)
        {
            RaiseFinish();
            ColorSound.Say(Asked);
            m_Animation.Clear();
            m_Animation.Play(RightName);
        }
        else
        {
            ColorSound.Hush();
            m_Animation.Clear();
            m_Animation.Play(WrongName);
        }
    }

    protected override void LeadIn()
    {
        AudioManager.Play(JoySound);
        Run(StoryLeadIn(m_Animation.Node, Centre, Pause, () =>
        {
            m_Animation.Node.IsActive = false;
            ShowStory();
        }));
    }
}

/// <summary>The play-dough game: six lumps of clay in two rows of three on the craft table.</summary>
public sealed class PlayDohGame : FigureGame
{
    protected override ITEMCOLOR Item => ITEMCOLOR.PLAYDOH;

    protected override GAMECOLOR DefaultColor => GAMECOLOR.RED;

    protected override IReadOnlyList<Vector2> Positions { get; } =
        [new(-650, 200), new(0, 200), new(650, 200), new(-650, -400), new(0, -400), new(650, -400)];
}
