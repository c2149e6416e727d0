namespace Zingo.Common;

/// <summary>A part of a parents' panel that slides and fades in and out on its own.</summary>
public sealed class SlidingPart(CBaseUIPanel panel, Node part)
{
    readonly Vector2 restingPlace = part.Ui.Position;
    readonly UiGroup group = part.GetOrAttach<UiGroup>();
    Tween? move, fade;

    public void Animate(bool entering, Action? done = null)
    {
        group.CatchesPointer = entering;
        panel.PerformPanelAnimation(entering, part.Ui, restingPlace, ref move, done);
        panel.PerformCanvasGroupAlpha(entering, group, ref fade);
    }
}
