namespace Zingo.Engine;

/// <summary>Tweens of the colour of whatever is drawn.</summary>
public static class VisualTweens
{
    /// <summary>Changes the opacity and leaves the hue alone.</summary>
    public static Tween FadeTo(this Visual visual, float alpha, float seconds) =>
        Tween.Value(() => visual.Alpha, alpha, seconds, value => visual.Alpha = value).For(visual);

    public static Tween TintTo(this Visual visual, Color color, float seconds) =>
        Tween.Value(() => visual.Color, color, seconds, value => visual.Color = value).For(visual);

    /// <summary>Carries a figure's whole tint to a colour; from none, it starts as that colour at nothing.</summary>
    public static Tween TintFigureTo(this RigView figure, Color color, float seconds) =>
        Tween.Value(() => figure.FigureTint ?? color.WithAlpha(0), color, seconds, value => figure.FigureTint = value).For(figure);

    /// <summary>Kills the tweens of this component, not those of its object.</summary>
    public static void KillTweens(this Component component, bool complete = false) => Tween.KillAllOf(component, complete);
}
