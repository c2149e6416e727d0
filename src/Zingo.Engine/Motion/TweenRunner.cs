namespace Zingo.Engine;

/// <summary>Advances the tweens once a frame, oldest first; one started during the pass waits for the next.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween)
    {
        if (!tween.IsListed)
            tweens.Add(tween);
        tween.IsListed = true;
    }

    public List<Tween> Running() => tweens.FindAll(tween => tween.RunsByItself);

    public void Advance()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.RunsByItself)
                tween.Advance(tween.IsUnscaled ? Time.UnscaledDelta : Time.Delta);
        }
        tweens.RemoveAll(static tween => !(tween.IsListed = tween.RunsByItself));
    }
}
