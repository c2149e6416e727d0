namespace Zingo.Engine;

/// <summary>Advances the running animators once a frame, in the order in which they were enabled.</summary>
sealed class AnimatorRunner
{
    readonly List<Animator> animators = [];

    public void Add(Animator animator)
    {
        if (!animators.Contains(animator))
            animators.Add(animator);
    }

    /// <returns>True when an animator played a clip that does not loop, which is more than idling.</returns>
    public bool Advance()
    {
        var isBusy = false;
        for (var i = 0; i < animators.Count; i++)
        {
            if (animators[i].IsRunning)
            {
                Game.Guard(animators[i], static animator => animator.Advance());
                isBusy |= animators[i].PlaysOneShot;
            }
        }
        animators.RemoveAll(static animator => !animator.IsRunning);
        return isBusy;
    }
}
