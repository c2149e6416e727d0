using Zingo.ShapesColors.Colors.Games;

namespace Zingo.ShapesColors.Colors.Pomby;

/// <summary>The pomby's animations.</summary>
public enum POMBY_ANIM
{
    Pomby_Idle,
    Pomby_Wrong,
    Pomby_Right,
    Pomby_Wait,
}

/// <summary>
/// A pomby of the pomby game. It compares with the colour asked when it started. A wrong one shivers, sighs and vanishes;
/// the right one jumps for joy, glides to the middle, swells, and its balloons story follows.
/// </summary>
public sealed class TouchPomby : TouchFigure
{
    public const float Pause = 1.5f;
    public const int RaisedBy = 10;

    public static readonly Vector3 Centre = new(350, -225, 0);

    public GAMECOLOR m_mainColor;

    protected override string IdleName => nameof(POMBY_ANIM.Pomby_Idle);

    protected override string WrongName => nameof(POMBY_ANIM.Pomby_Wrong);

    protected override string RightName => nameof(POMBY_ANIM.Pomby_Right);

    protected override string WaitName => nameof(POMBY_ANIM.Pomby_Wait);

    protected override void Begin()
    {
        m_mainColor = Asked;
        base.Begin();
    }

    protected override void OnSignal(int count)
    {
        if (count == 1)
            m_isTouchable = true;
        else if (count == 2 && objColor.m_Color != m_mainColor)
            m_Animation.IsEnabled = false;
    }

    protected override void Touched()
    {
        if (m_mainColor == objColor.m_Color)
        {
            RaiseFinish();
            m_Animation.Clear();
            m_Animation.Play(RightName);
            m_Animation.Order += RaisedBy;
            ColorSound.Say(Asked);
        }
        else
        {
            ColorSound.Hush();
            m_Animation.Play(WrongName);
        }
        m_isTouchable = false;
    }

    protected override void LeadIn() => Run(StoryLeadIn(Node, Node.Parent!.ToWorld(Centre), Pause, () =>
    {
        m_Animation.IsEnabled = false;
        ShowStory();
    }));
}

/// <summary>The pomby game: six pombies in two rows of three.</summary>
public sealed class PombyGame : FigureGame
{
    protected override ITEMCOLOR Item => ITEMCOLOR.POMBY;

    protected override GAMECOLOR DefaultColor => GAMECOLOR.RED;

    protected override IReadOnlyList<Vector2> Positions { get; } =
        [new(0, 0), new(550, 0), new(1100, 0), new(0, -550), new(550, -550), new(1100, -550)];
}
