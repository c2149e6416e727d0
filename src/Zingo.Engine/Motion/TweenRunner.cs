namespace Zingo.Engine;

/// <summary>Advances the tweens once a frame, oldest first; one started during the pass waits for the next.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public int Count => tweens.Count(static tween => tween.RunsByItself);

    public void Add(Tween tween)
    {
        if (!tween.IsListed)
            tweens.Add(tween);
        tween.IsListed = true;
    }

    public List<Tween> Running() => tweens.FindAll(tween => tween.RunsByItself);

    /// <returns>True when a tween with an end moved, which is more than idling.</returns>
    public bool Advance()
    {
        var isBusy = false;
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.RunsByItself)
            {
                var seconds = tween.IsUnscaled ? Time.UnscaledDelta : Time.Delta;
                tween.Advance(seconds);
                isBusy |= seconds != 0 && tween.MovesTowardAnEnd;
            }
        }
        tweens.RemoveAll(static tween => !(tween.IsListed = tween.RunsByItself));
        return isBusy;
    }
}
