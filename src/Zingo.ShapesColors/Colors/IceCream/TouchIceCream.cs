using Zingo.ShapesColors.Colors.Games;

namespace Zingo.ShapesColors.Colors.IceCream;

/// <summary>
/// A tub of ice cream on the parlour's counter, with its spoon and a cone that shows when it is touched. The spoon scoops
/// a ball onto the cone: of the asked colour, the cone laughs and gets its cherry, the tub glides to the middle and swells,
/// and the story of the ice cream follows; of another, the ball slides off the sad cone, which goes, and the tub can be
/// touched again.
/// </summary>
public sealed class TouchIceCream : TouchColor
{
    /// <summary>The spoon's animations.</summary>
    public enum SPOOM_ANIM
    {
        Icecream_Spoon_Idle,
        Icecrem_Spoon_XucKem,
    }

    /// <summary>The cone's animations.</summary>
    public enum CONE_ANIM
    {
        Icecream_Idle,
        Icecream_Right,
        Icecream_Wrong,
    }

    public const string StorySound = "Boost-Feel-Good";
    public const float RightScoop = 1.35f, WrongScoop = 1.32f, Pause = 0.5f;

    public static readonly Vector3 Centre = new(190, -185, 0);

    public RigView m_AnimationSpoon = null!, m_AnimationCone = null!, m_AnimationStory = null!;

    public Node m_gBG_Minigame = null!, m_gMusicBG = null!;

    /// <summary>The story in each of the ten colours.</summary>
    public IReadOnlyList<Rig> stories = [];

    protected override void Begin()
    {
        m_isTouchable = true;
        OnCompleteAnim();
        m_gBG_Minigame.IsActive = true;
        m_AnimationCone.Node.IsActive = false;
    }

    /// <summary>The spoon goes back to waiting after its scoop; the cone's end leads on.</summary>
    public void OnCompleteAnim()
    {
        m_AnimationSpoon.Completed += _ =>
        {
            if (m_AnimationSpoon.Animation == nameof(SPOOM_ANIM.Icecrem_Spoon_XucKem))
                m_AnimationSpoon.Play(nameof(SPOOM_ANIM.Icecream_Spoon_Idle), loop: true);
        };
        m_AnimationCone.Completed += play =>
        {
            if (play.Name == nameof(CONE_ANIM.Icecream_Right))
            {
                RaiseFinish();
                Run(DelayStoryBoard());
            }
            else if (play.Name == nameof(CONE_ANIM.Icecream_Wrong))
            {
                m_isTouchable = true;
                m_AnimationCone.Clear();
                m_AnimationCone.Node.IsActive = false;
            }
        };
    }

    protected override void Touched()
    {
        m_isTouchable = false;
        RaiseFinish();
        m_AnimationSpoon.Clear();
        m_AnimationSpoon.Play(nameof(SPOOM_ANIM.Icecrem_Spoon_XucKem));
        m_AnimationCone.Node.IsActive = true;
        if (IsRight)
        {
            ColorSound.Say(Asked);
            m_AnimationCone.Node.LocalPosition = Vector3.Zero;
            Run(PlayAnimRight(RightScoop));
        }
        else
        {
            ColorSound.Hush();
            m_AnimationCone.Play(nameof(CONE_ANIM.Icecream_Wrong));
            m_AnimationCone.TimeScale = 0;
            Run(PlayAnimWrong(WrongScoop));
        }
    }

    public IEnumerable<Wait> PlayAnimRight(float delay)
    {
        yield return Wait.Seconds(delay);
        Scoop(CONE_ANIM.Icecream_Right);
    }

    public IEnumerable<Wait> PlayAnimWrong(float delay)
    {
        yield return Wait.Seconds(delay);
        Scoop(CONE_ANIM.Icecream_Wrong);
    }

    void Scoop(CONE_ANIM animation)
    {
        m_AnimationCone.Play(animation.ToString());
        m_AnimationCone.ResetPose();
        m_AnimationCone.Tint(ObjectColor.TintGroup, ControlColor.GetColor(objColor.m_Color));
        m_AnimationCone.TimeScale = 1;
    }

    IEnumerable<Wait> DelayStoryBoard()
    {
        RaiseFinish();
        AudioManager.Play(StorySound);
        foreach (var wait in StoryLeadIn(Node, Node.Parent!.ToWorld(Centre), Pause, () => { }))
            yield return wait;
        m_gBG_Minigame.IsActive = false;
        m_gMusicBG.IsActive = false;
        Node.IsActive = false;
        m_AnimationStory.Node.IsActive = true;
        m_AnimationStory.Rig = ColorRigs.Of(stories, Asked);
        m_AnimationStory.Completed += _ => RaiseEnd();
        m_AnimationStory.Play(ColorRigs.IceCreamStory);
    }

    public IEnumerable<Wait> delayHideObject(Node node, float delay)
    {
        yield return Wait.Seconds(delay);
        node.IsActive = false;
    }
}

/// <summary>The ice-cream game: six tubs in two rows of three on the parlour's counters, the lower row in front.</summary>
public sealed class IceCreamGame : MiniGameBase
{
    protected override ITEMCOLOR Item => ITEMCOLOR.ICECREAM;

    protected override GAMECOLOR DefaultColor => GAMECOLOR.RED;

    protected override IReadOnlyList<Vector2> Positions { get; } =
        [new(-350, 200), new(225, 200), new(800, 200), new(-350, -420), new(225, -420), new(800, -420)];

    /// <summary>The lower row draws in front of the upper one.</summary>
    protected override void Layer(ObjectColor candidate, int slot)
    {
        if (slot < 3)
            return;
        foreach (var figure in candidate.Node.AllInChildren<RigView>(true))
            figure.Order += Front;
    }

    const int Front = 10;
}
