/*
 * Chains a rig's animations by listening for each one's end and looking up its name in the list to
 * find the one to play next. The first frame subscribes before it plays anything, then starts
 * either the first listed name or the view's own animation.
 */
namespace Zingo.Mechanics.Films;

/// <summary>Plays a number film's animations in turn, and tells when the last is over.</summary>
public sealed class ScreenTV_PombyNumber123_Old : Component
{
    public RigView? skeAnim;

    /// <summary>With no names, the figure's own animation is played.</summary>
    public List<string> multipleAnimName = [];

    public Node? otherObject;
    public float timeDelayShowOtherObject;

    [Runtime]
    public Action? OnAnimFinish { get; set; }

    /// <summary>What is shown when the list of animations ends.</summary>
    public Node? NextItem { get; set; }

    public bool IsAnimDone { get; private set; }

    public AudioController? AudioCtrler => Get<AudioController>();

    protected override void OnFirstFrame()
    {
        var view = skeAnim ??= Require<RigView>();
        view.Completed += play => OnCompleted(view, play);
        if (otherObject is not null)
            After(timeDelayShowOtherObject, () => otherObject.IsActive = true);
        if (multipleAnimName is [var first, ..])
            Cut(view, first);
        else if (view.Animation is { } own)
            view.Play(own);
    }

    static void Cut(RigView view, string animation)
    {
        view.Clear();
        view.Play(animation);
    }

    void OnCompleted(RigView view, RigPlay play)
    {
        // A name that is not listed gives 0 and is ignored below. IndexOf finds the first match,
        // so the names must differ for the chain to reach its end.
        var next = multipleAnimName.IndexOf(play.Name) + 1;
        // Has to come first: with an empty list next and Count are both 0, which would pass for
        // the end of a list.
        if (multipleAnimName.Count == 0)
        {
            IsAnimDone = true;
            OnAnimFinish?.Invoke();
        }
        else if (next == multipleAnimName.Count)
        {
            // Handlers run before the flag is set here, but after it in the branch above.
            OnAnimFinish?.Invoke();
            NextItem?.IsActive = true;
            IsAnimDone = true;
        }
        else if (next > 0)
        {
            Cut(view, multipleAnimName[next]);
            AudioCtrler?.Reset();
        }
    }
}
