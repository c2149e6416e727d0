namespace Zingo.Alphabet;

/// <summary>
/// The pack's one set of calls over a figure: play, queue, freeze and tint its animations, and hear when one completes.
/// Listeners of <see cref="p_Action"/> hear the name of the animation that is current when any completes, a loop at the end of
/// every pass.
/// </summary>
public sealed class SpineControllAlphabet : Component
{
    public Action<string>? p_Action;

    RigPlay? m_TrackEntry;

    public RigView? p_Skele { get; private set; }

    protected override void OnCreated() => p_Skele = Get<RigView>();

    protected override void OnFirstFrame()
    {
        if (p_Skele is { } skeleton)
            skeleton.Completed += _ => p_Action?.Invoke(skeleton.Animation ?? "");
    }

    public void SetSpeed(float value) => ChangeTimescale(value);

    public void ChangeTimescale(float value)
    {
        if (p_Skele is { } skeleton)
            skeleton.TimeScale = value;
    }

    public void ChangeAnim(string name, bool loop)
    {
        if (p_Skele?.Play(name, loop) is { } entry)
            m_TrackEntry = entry;
    }

    /// <summary>Sets the animation unless it is the one playing already.</summary>
    public void ChangeAnimOther(string name, bool loop)
    {
        if (p_Skele is { } skeleton && skeleton.Animation != name)
            ChangeAnim(name, loop);
    }

    /// <summary>Queues the animation to follow the one last set here, a whole length of it later.</summary>
    public void AddAnim(string name, bool loop)
    {
        if (p_Skele?.Queue(name, loop, m_TrackEntry?.Duration ?? 0) is { } entry)
            m_TrackEntry = entry;
    }

    public float GetTime() => m_TrackEntry?.AnimationTime ?? 0;

    /// <summary>Holds the current animation still at so many seconds into it, until <see cref="ResetTime"/> or a new one.</summary>
    public void SetTime(float seconds)
    {
        if (p_Skele?.Current is not { } play)
            return;
        play.Speed = 0;
        play.Time = seconds;
    }

    /// <summary>Plays the current animation again from its start at its own speed.</summary>
    public void ResetTime()
    {
        if (p_Skele?.Current is not { } play)
            return;
        play.Time = 0;
        play.Speed = 1;
    }

    /// <summary>Dresses the figure in the skin of this name.</summary>
    public void ChangeSkin(string name) => p_Skele?.SetSkin(name);

    /// <summary>The names of the figure's animations, in the order of its rig; none without a figure.</summary>
    public IReadOnlyList<string> GetListNameAnim() => p_Skele?.Rig?.AnimationNames ?? [];

    /// <summary>Gives every slot of the figure this colour.</summary>
    public void changeColor(Color color) => p_Skele?.SetSlotColors(color);

    /// <summary>How many seconds into the current animation its first cue of this name comes; 0 without one.</summary>
    public float GetTimeKey(string name)
    {
        if (p_Skele is not { Current: { } play, Rig: { } rig })
            return 0;
        foreach (var cue in rig.CuesOf(play.Name))
        {
            if (cue.Name == name)
                return cue.Time;
        }
        return 0;
    }

    public void changeColorSpine(Color color)
    {
        if (p_Skele is { } skeleton)
            skeleton.FigureTint = color;
    }
}
