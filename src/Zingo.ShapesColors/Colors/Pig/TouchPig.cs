using Zingo.ShapesColors.Colors.Games;

namespace Zingo.ShapesColors.Colors.Pig;

/// <summary>The pig game's animation names, as its figures name them.</summary>
public static class PIG_GAME
{
    /// <summary>The animations of a cage with its pig, and of the freed pig.</summary>
    public enum PIG_ANIM
    {
        Pig_Chuong_Right,
        Pig_Fun,
        Pig_Walk,
        Pig_Idle,
        Pig_Right,
        Pig_Wrong,
        Pig_Wrong_Loop,
    }
}

/// <summary>
/// A cage of the farmyard with a pig inside. A wrong cage's pig shakes its head and sobs behind the bars for good; the
/// right cage's pig jumps for joy, its door swings open, and the pig trots out, down and to the front while it grows,
/// dances, and the story follows.
/// </summary>
public sealed class TouchPig : TouchColor
{
    const float WalkDown = 0.5f, FunSeconds = 2.65f, Grow = 1.25f;

    public static readonly Vector3 Front = new(550, -600, 0);

    public RigView m_AnimationCage = null!, m_AnimationPig = null!, m_AnimationStory = null!;
    public Node m_gBG_Mini = null!;
    public float p_MoveSpeed = 300;

    /// <summary>The story in each of the ten colours.</summary>
    public IReadOnlyList<Rig> stories = [];

    PigGame Game => (PigGame)m_Controller;

    /// <summary>Whether it can still be touched.</summary>
    public bool IsActive => m_isTouchable;

    protected override void Begin()
    {
        m_AnimationPig.Node.IsActive = false;
        OnCompleteAnim();
    }

    public void OnCompleteAnim() => m_AnimationCage.Completed += _ =>
    {
        switch (m_AnimationCage.Animation)
        {
            case nameof(PIG_GAME.PIG_ANIM.Pig_Wrong):
                m_AnimationCage.Play(nameof(PIG_GAME.PIG_ANIM.Pig_Wrong_Loop), loop: true);
                break;
            case nameof(PIG_GAME.PIG_ANIM.Pig_Right):
                m_AnimationCage.Play(nameof(PIG_GAME.PIG_ANIM.Pig_Chuong_Right));
                break;
            case nameof(PIG_GAME.PIG_ANIM.Pig_Chuong_Right):
                Free();
                break;
        }
    };

    void Free()
    {
        var pig = m_AnimationPig.Node;
        pig.Position = Node.Position;
        pig.IsActive = true;
        m_AnimationPig.Order = m_AnimationCage.Order + 10;
        if (pig.Children.Count > 0 && pig.Children[0].Get<SpriteView>() is { } shadow)
            shadow.Order = m_AnimationCage.Order + 9;
        m_AnimationPig.Play(nameof(PIG_GAME.PIG_ANIM.Pig_Walk), loop: true);
        pig.Get<AutoPlaySound>()?.PlaySound(0.5f);
        var movement = pig.Require<Movement>();
        (movement.p_moveDir, movement.p_autoMode) = (Movement.DIRECTION.DOWN, true);
        Run(DelayStoryBoard(movement));
    }

    protected override void Touched()
    {
        Game.MutePigSound();
        m_isTouchable = false;
        string animation;
        if (IsRight)
        {
            RaiseFinish();
            ColorSound.Say(Asked);
            animation = nameof(PIG_GAME.PIG_ANIM.Pig_Right);
        }
        else
        {
            ColorSound.Hush();
            animation = nameof(PIG_GAME.PIG_ANIM.Pig_Wrong);
        }
        m_AnimationCage.Clear();
        m_AnimationCage.Play(animation);
    }

    IEnumerable<Wait> DelayStoryBoard(Movement movement)
    {
        var pig = m_AnimationPig.Node;
        var target = Node.Parent!.ToWorld(Front);
        var step = pig.LocalScale / 200;
        var full = pig.LocalScale * Grow;
        yield return Wait.Seconds(WalkDown);
        movement.p_autoMode = false;
        while (Vector3.Distance(pig.Position, target) >= 2)
        {
            pig.Position = Towards(pig.Position, target, p_MoveSpeed * PhysicsStep);
            if (pig.LocalScale.X < full.X)
                pig.LocalScale += step;
            yield return Wait.Frame;
        }
        m_AnimationPig.Play(nameof(PIG_GAME.PIG_ANIM.Pig_Fun));
        pig.Get<AutoPlaySound>()?.EnablePlay = false;
        ColorSound.Say(Asked);
        yield return Wait.Seconds(FunSeconds);
        RaiseFinish();
        m_gBG_Mini.IsActive = true;
        m_AnimationCage.IsEnabled = false;
        pig.IsActive = false;
        m_AnimationStory.Node.IsActive = true;
        m_AnimationStory.Rig = ColorRigs.Of(stories, Asked);
        m_AnimationStory.Play(ColorRigs.PigStory);
        Game.TurnOffMusicBG();
        Run(ProcessSpineStory());
    }

    IEnumerable<Wait> ProcessSpineStory()
    {
        m_AnimationStory.TimeScale = 0;
        yield return Wait.Seconds(0.2f);
        m_AnimationStory.TimeScale = 1;
        m_AnimationStory.Completed += _ => RaiseEnd();
    }
}

/// <summary>
/// The pig game: six cages in the farmyard, 320 apart from left to right, the first, third and fifth a step nearer the front, so that
/// the cages stand large without touching; each is drawn over the one on its left.
/// </summary>
public sealed class PigGame : MiniGameBase
{
    public Node? m_musicBG;

    protected override ITEMCOLOR Item => ITEMCOLOR.PIG;

    protected override GAMECOLOR DefaultColor => GAMECOLOR.RED;

    /// <summary>How much nearer the front the first, third and fifth cages stand.</summary>
    public const float FrontStep = 290;

    protected override IReadOnlyList<Vector2> Positions { get; } =
        [new(-350, -FrontStep), new(-30, 0), new(290, -FrontStep), new(610, 0), new(930, -FrontStep), new(1250, 0)];

    protected override void Layer(ObjectColor candidate, int slot) => candidate.Require<TouchPig>().m_AnimationCage.Order = slot;

    /// <summary>Silences the cages touched before.</summary>
    public void MutePigSound()
    {
        foreach (var cage in m_listObject.Select(candidate => candidate.Require<TouchPig>()).Where(cage => cage.Node.IsActive && !cage.IsActive))
            foreach (var controller in cage.Node.AllInChildren<AudioController>())
                controller.Mute();
    }

    public void TurnOffMusicBG() => m_musicBG?.IsActive = false;
}
