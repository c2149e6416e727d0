namespace Zingo.ShapesColors.Colors.Games;

/// <summary>
/// A touch component whose object is one figure that waits, fidgets, reacts to a wrong touch and celebrates a right one,
/// and a story figure, hidden until its turn, whose end ends the game. A wrong figure leaves when its reaction is over.
/// </summary>
public abstract class TouchFigure : TouchColor
{
    public RigView m_Animation = null!;
    public RigView m_AnimationStory = null!;

    /// <summary>The story in each of the ten colours.</summary>
    public IReadOnlyList<Rig> stories = [];

    /// <summary>The story's animation.</summary>
    public string storyName = "";
    public SoundSource? bgSound;

    /// <summary>Whether it can be touched.</summary>
    public bool IsActive => m_isTouchable;

    protected abstract string IdleName { get; }

    protected abstract string WrongName { get; }

    protected abstract string RightName { get; }

    protected abstract string WaitName { get; }

    protected override void Begin()
    {
        m_Animation.Completed += play =>
        {
            if (play.Name == WrongName)
                Node.IsActive = false;
            else if (play.Name == RightName)
            {
                RaiseFinish();
                LeadIn();
            }
            else if (play.Name == WaitName)
                m_Animation.Play(IdleName, loop: true);
        };
    }

    /// <summary>The fidget of an idle child's game.</summary>
    public void PlayAnimWait()
    {
        m_Animation.Clear();
        m_Animation.Play(WaitName);
    }

    /// <summary>From the celebration to the story.</summary>
    protected abstract void LeadIn();

    /// <summary>Stops the music, shows the story in the asked colour, and ends the game when it is over.</summary>
    protected void ShowStory()
    {
        bgSound?.Stop();
        m_AnimationStory.Node.IsActive = true;
        m_AnimationStory.Rig = ColorRigs.Of(stories, Asked);
        m_AnimationStory.Completed += _ => RaiseEnd();
        m_AnimationStory.Play(storyName);
    }
}

/// <summary>A game of figures: after five idle seconds one of those that can still be touched fidgets.</summary>
public abstract class FigureGame : MiniGameBase
{
    public override void UnactiveAction()
    {
        var waiting = m_listObject.Select(candidate => candidate.Get<TouchFigure>())
            .Where(figure => figure is { IsActive: true } && figure.Node.IsActiveInScene).ToList();
        if (waiting.Count > 0)
            Rand.Pick(waiting)!.PlayAnimWait();
    }
}
