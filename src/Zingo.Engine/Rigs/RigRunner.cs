namespace Zingo.Engine;

/// <summary>Advances one game's figures once a frame, in order of creation, whether or not they are drawn.</summary>
sealed class RigRunner
{
    /// <summary>
    /// Steps of the golden ratio leave any few neighbours far apart, and take nothing from the game's random numbers.
    /// </summary>
    const float PhaseStep = 0.618034f;

    readonly List<RigView> views = [];
    float phase;

    /// <returns>The share of a round by which the view is out of step.</returns>
    public float Enlist(RigView view)
    {
        views.Add(view);
        return phase = (phase + PhaseStep) % 1;
    }

    /// <summary>Lets go of the figures that have been destroyed, and so of all that they show.</summary>
    public void Prune() => views.RemoveAll(static view => view.IsDestroyed);

    /// <summary>Whether the last <see cref="Run"/> moved any figure on.</summary>
    public bool HasMoved { get; private set; }

    /// <returns>True when a figure played a one-shot, which is more than idling.</returns>
    public bool Run()
    {
        Prune();
        var delta = Time.Delta;
        HasMoved = false;
        if (delta == 0)
            return false;
        var isBusy = false;
        for (int i = 0, count = views.Count; i < count; i++)
        {
            if (views[i] is { IsRunning: true, HasStarted: true } view)
            {
                view.Advance(delta);
                HasMoved = true;
                isBusy |= view.PlaysOneShot;
            }
        }
        return isBusy;
    }
}
