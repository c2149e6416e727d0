namespace Zingo.Engine;

/// <summary>
/// An animator's states, of which the first is played at the start, and the ways between them, tried in the order they
/// were added. A chart holds no object, so many animators can share it.
/// </summary>
/// <example><c>new StateChart().State("Shut").State("Open", open, then: "Shut").OnTrigger("Knock", to: "Open")</c></example>
public sealed class StateChart
{
    internal List<AnimatorState> States { get; } = [];

    internal List<AnimatorLink> Links { get; } = [];

    /// <summary>
    /// Adds a state; one without a clip drives nothing. <paramref name="then"/> follows when the clip has played.
    /// </summary>
    public StateChart State(string name, KeyClip? clip = null, string? then = null)
    {
        States.Add(new(name, clip ?? new KeyClip(0)));
        return then is null ? this : When(static _ => true, then, name, atEnd: true);
    }

    /// <summary>Goes to a state, from any if none is named, when the trigger is set, and uses the trigger up.</summary>
    public StateChart OnTrigger(string trigger, string to, string? from = null, bool atEnd = false)
    {
        Links.Add(new(from, to, atEnd, animator => animator.ResetTrigger(trigger)));
        return this;
    }

    public StateChart OnBool(string name, bool value, string to, string? from = null, bool atEnd = false) =>
        When(animator => animator.GetBool(name) == value, to, from, atEnd);

    public StateChart OnInt(string name, int value, string to, string? from = null, bool atEnd = false) =>
        When(animator => animator.GetInt(name) == value, to, from, atEnd);

    /// <summary>Goes to a state, from any other if none is named, while a condition holds.</summary>
    public StateChart When(Func<Animator, bool> condition, string to, string? from = null, bool atEnd = false)
    {
        Links.Add(new(from, to, atEnd, from is null ? animator => !animator.IsIn(to) && condition(animator) : condition));
        return this;
    }
}

/// <summary>A named clip of a chart.</summary>
sealed record AnimatorState(string Name, KeyClip Clip);

/// <summary>A way between two states, which with <paramref name="AtEnd"/> opens only once the clip has played.</summary>
sealed record AnimatorLink(string? From, string To, bool AtEnd, Func<Animator, bool> IsOpen);
