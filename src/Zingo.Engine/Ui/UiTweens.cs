/*
 * Builds tweens that read a UI value through one lambda and write it through its property, so a
 * rectangle reflows just as on a direct assignment, and ties each to an owner with For.
 */
namespace Zingo.Engine;

/// <summary>
/// Tweens of anchored positions, sizes, gauges and groups. Those of a rectangle belong to its node, like any other move.
/// </summary>
public static class UiTweens
{
    public static Tween SlideTo(this UiRect rect, Vector2 to, float seconds) =>
        Tween.Value(() => rect.Position, to, seconds, position => rect.Position = position).For(rect.Node);

    /// <summary>
    /// Writes the whole Position with the current Y kept, so it can run beside SlideYTo; SlideTo
    /// writes both.
    /// </summary>
    public static Tween SlideXTo(this UiRect rect, float to, float seconds) =>
        Tween.Value(() => rect.X, to, seconds, x => rect.X = x).For(rect.Node);

    public static Tween SlideYTo(this UiRect rect, float to, float seconds) =>
        Tween.Value(() => rect.Y, to, seconds, y => rect.Y = y).For(rect.Node);

    /// <summary>
    /// Leaves the anchors alone and changes ExtraSize: under a parent 800 wide with anchors from 0
    /// to 1, a width of 600 becomes an extra of -200.
    /// </summary>
    public static Tween ResizeTo(this UiRect rect, Vector2 to, float seconds) =>
        Tween.Value(() => rect.Size, to, seconds, size => rect.Size = size).For(rect.Node);

    public static Tween RevealTo(this Image image, float amount, float seconds) =>
        Tween.Value(() => image.Amount, amount, seconds, shown => image.Amount = shown).For(image);

    public static Tween FadeTo(this UiGroup group, float alpha, float seconds) =>
        Tween.Value(() => group.Alpha, alpha, seconds, faded => group.Alpha = faded).For(group);

    public static Tween ScrollTo(this ScrollView view, float fraction, float seconds) =>
        Tween.Value(() => view.Fraction, fraction, seconds, shown => view.Fraction = shown).For(view);
}
