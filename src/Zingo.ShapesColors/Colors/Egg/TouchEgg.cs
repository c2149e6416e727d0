using Zingo.ShapesColors.Colors.Games;

namespace Zingo.ShapesColors.Colors.Egg;

/// <summary>
/// A dinosaur of the egg game. A wrong one shakes its head and walks off the screen, the orange one flies; the right one
/// lays an egg of its colour, comes to the middle and swells, and the egg's story follows.
/// </summary>
public sealed class TouchEgg : TouchColor
{
    public const float Pause = 1.5f;
    const int Behind = 100;
    const float Shift = 10;

    static readonly Vector3 Centre = new(0, -200, 0);

    public RigView m_AnimationDino = null!, m_AnimationEgg = null!;
    public Movement movement = null!;
    public SoundSource? bgSound;
    public DinosaurSurprise m_StoryBoard = null!;

    DinoAnimations Names => DinoAnimations.All.First(names => names.Color == objColor.m_Color);

    protected override void Begin()
    {
        m_AnimationEgg.Node.IsActive = false;
        m_AnimationDino.Completed += play =>
        {
            if (play.Name == Names.Wrong)
            {
                ChangeAnimDino(Names.Leave, true);
                MoveOut();
            }
        };
        m_StoryBoard.OnEnd += RaiseEnd;
    }

    protected override void Touched()
    {
        m_isTouchable = false;
        if (IsRight)
        {
            RaiseFinish();
            m_AnimationDino.Clear();
            PlayAnimRight();
            ColorSound.Say(Asked);
        }
        else
        {
            ColorSound.Hush();
            m_AnimationDino.Clear();
            PlayWrongAnim();
        }
    }

    public void PlayAnimRight()
    {
        ChangeAnimDino(Names.LayEgg, false);
        m_AnimationEgg.Node.IsActive = true;
        m_AnimationEgg.Play(nameof(EGG_ANIM.PombyColor_MNG_Egg));
        m_AnimationEgg.Completed += play =>
        {
            if (play.Name == nameof(EGG_ANIM.PombyColor_MNG_Egg))
                Run(DelayStoryBoard());
        };
    }

    public void PlayWrongAnim() => ChangeAnimDino(Names.Wrong, false);

    public void ChangeAnimDino(string animation, bool loop)
    {
        m_AnimationDino.Play(animation, loop);
        m_AnimationDino.TimeScale = 1;
    }

    public void MoveOut()
    {
        m_AnimationDino.Order -= Behind;
        if (Node.Position.X > 0)
            movement.p_moveDir = Movement.DIRECTION.RIGHT;
        else
        {
            Node.LocalScale = Node.LocalScale with { X = -Node.LocalScale.X };
            movement.p_moveDir = Movement.DIRECTION.LEFT;
        }
        movement.p_autoMode = true;
        movement.SetBound(800, -800, -1400, 1400);
    }

    IEnumerable<Wait> DelayStoryBoard()
    {
        RaiseFinish();
        foreach (var wait in StoryLeadIn(Node, Centre, Pause, ShowStory, new Vector3(Shift, Shift, 0)))
            yield return wait;
    }

    void ShowStory()
    {
        m_StoryBoard.Node.IsActive = true;
        bgSound?.Stop();
        foreach (var child in Node.Children)
            child.IsActive = false;
    }
}

/// <summary>The egg game: six dinosaurs in two rows of three in the valley.</summary>
public sealed class EggGame : MiniGameBase
{
    protected override ITEMCOLOR Item => ITEMCOLOR.EGG;

    protected override GAMECOLOR DefaultColor => GAMECOLOR.ORANGE;

    /// <summary>The far row stands lower on the wider screens, with a quarter of the screen's sky above its heads.</summary>
    static float FarRow => Screen.Pick(-20f, -80f, -80f);

    protected override IReadOnlyList<Vector2> Positions { get; } =
        [new(-630, FarRow), new(-30, FarRow + 20), new(570, FarRow), new(-630, -520), new(-30, -500), new(570, -520)];

    protected override void Layer(ObjectColor candidate, int slot) => candidate.Require<TouchEgg>().m_AnimationDino.Order = slot + 2;
}
