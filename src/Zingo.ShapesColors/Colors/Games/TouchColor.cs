namespace Zingo.ShapesColors.Colors.Games;

/// <summary>
/// What the ten games' touch components share: a finger on the object, while it can be touched, compares its colour with
/// the asked one; the right one raises the completion signal, names the colour and plays its success; a wrong one cuts the
/// voice and plays its wrong reaction. Either way it cannot be touched again until its game allows. Every object hears
/// the completion signals and counts them; by default a wrong one leaves the picture at the second.
/// </summary>
public abstract class TouchColor : Component, IPressHandler
{
    /// <summary>Raised when this object is found, and again on the way to its story.</summary>
    public event Action? OnFinishUserAction;

    /// <summary>Raised when the game's story is over.</summary>
    public event Action? OnEnd;

    public MiniGameBase m_Controller = null!;
    public ObjectColor objColor = null!;
    public bool m_isTouchable = true;
    public int m_nCountFinishAction;

    /// <summary>The colour to find.</summary>
    protected static GAMECOLOR Asked => ControlColor.m_currentColor;

    /// <summary>Whether this is the object of the asked colour.</summary>
    public bool IsRight => objColor.m_Color == Asked;

    protected override void OnFirstFrame()
    {
        objColor ??= Require<ObjectColor>();
        m_Controller.OnFinishUserAction += Signal;
        Begin();
    }

    /// <summary>The object's own start.</summary>
    protected virtual void Begin()
    {
    }

    void Signal()
    {
        m_nCountFinishAction++;
        OnSignal(m_nCountFinishAction);
    }

    /// <summary>The completion signal at which an object of another colour leaves the picture.</summary>
    protected virtual int LeavesAtSignal => 2;

    /// <summary>The object's answer to the completion signal of that number.</summary>
    protected virtual void OnSignal(int count)
    {
        if (count == LeavesAtSignal && !IsRight)
            Node.IsActive = false;
    }

    public void OnPress(Pointer pointer)
    {
        Pressed();
        if (m_isTouchable)
            Touched();
    }

    /// <summary>A finger came down on the object, whether it can be touched now or not.</summary>
    protected virtual void Pressed()
    {
    }

    /// <summary>A finger came down on the object while it can be touched.</summary>
    protected virtual void Touched()
    {
        var right = IsRight;
        m_isTouchable = false;
        if (right)
        {
            RaiseFinish();
            ColorSound.Say(Asked);
            Right();
        }
        else
        {
            ColorSound.Hush();
            Wrong();
        }
    }

    protected virtual void Right()
    {
    }

    protected virtual void Wrong()
    {
    }

    protected void RaiseFinish() => OnFinishUserAction?.Invoke();

    protected void RaiseEnd() => OnEnd?.Invoke();

    /// <summary>
    /// The way to the story: the transform glides to the centre at 800 times the physics step a frame, the colour is named,
    /// it swells and shrinks back over twenty frames, stepping back by <paramref name="shift"/> a frame as it swells and
    /// forward as it shrinks, and after the pause the story follows.
    /// </summary>
    protected IEnumerable<Wait> StoryLeadIn(Node moved, Vector3 centre, float pause, Action story, Vector3 shift = default)
    {
        var step = moved.LocalScale / 20;
        while (Vector3.Distance(moved.Position, centre) >= 2)
        {
            moved.Position = Towards(moved.Position, centre, 800 * PhysicsStep);
            yield return Wait.Frame;
        }
        ColorSound.Say(Asked);
        for (var i = 0; i < 20; i++)
        {
            moved.LocalScale += i < 10 ? step : -step;
            if (shift != Vector3.Zero)
                moved.Position += i < 10 ? -shift : shift;
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(pause);
        story();
    }

    /// <summary>The physics step, which the games' per-frame moves are written against.</summary>
    protected const float PhysicsStep = 0.02f;

    protected static Vector3 Towards(Vector3 from, Vector3 to, float most) =>
        Vector3.Distance(from, to) <= most ? to : from + Vector3.Normalize(to - from) * most;
}
