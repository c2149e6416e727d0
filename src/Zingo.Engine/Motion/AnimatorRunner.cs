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

    public void Advance()
    {
        for (var i = 0; i < animators.Count; i++)
        {
            if (animators[i].IsRunning)
                Game.Guard(animators[i], static animator => animator.Advance());
        }
        animators.RemoveAll(static animator => !animator.IsRunning);
    }
}
