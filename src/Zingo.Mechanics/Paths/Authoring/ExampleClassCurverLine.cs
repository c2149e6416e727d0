/*
 * Lays a line of three fixed points on the first frame, then sets its width and width profile
 * again on each update, so that a change to either public field shows while the scene runs.
 */
namespace Zingo.Mechanics.Paths;

/// <summary>Shows a developer how a line's width follows a curve.</summary>
public sealed class ExampleClassCurverLine : Component
{
    public const float LeastWidth = 0.1f, GreatestWidth = 100;

    static readonly Profile Widening = Profile.Through(0, 10), Even = Profile.Through(100, 100);

    public bool useCurve = true;
    public float width = GreatestWidth;

    protected override void OnFirstFrame() => Require<LineView>().Points = [new(-2, -2), new(100, 200), new(200, -200)];

    protected override void OnUpdate()
    {
        var line = Require<LineView>();
        (line.WidthAlong, line.Width) = (useCurve ? Widening : Even, width);
    }
}
