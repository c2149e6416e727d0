namespace Zingo.Cars;

/// <summary>
/// The crane's rope from its arm's tip down to its hook, drawn from whichever of the crane's two figures shows: the arm's,
/// which lifts and carries, or the driving one's, whose hook hangs over the trouble while it waits at a stop.
/// </summary>
public sealed class CraneRope : Component
{
    static readonly Color RopeColor = Color.Hex("#4d4270");

    public RigView p_arm = null!;
    public RigView? p_driving;
    public float p_width = 6;
    public int p_order;
    public string p_layer = "";

    LineView? line;

    protected override void OnFirstFrame()
    {
        line = Node.Attach(new LineView { Width = p_width, Order = p_order, SortingLayer = p_layer, Color = RopeColor });
        p_arm.Posed += Follow;
        if (p_driving is not null)
            p_driving.Posed += Follow;
    }

    void Follow(RigView figure)
    {
        if (line is null || figure != Showing)
            return;
        var (tip, top) = (figure.Bone(CraneRigs.TipBone).Position, figure.Bone(CraneRigs.RopeBone).Position);
        line.Points = [tip, top];
    }

    /// <summary>The figure that is drawn: the arm's while it is on, else the driving one.</summary>
    RigView? Showing => p_arm.IsEnabled && p_arm.Node.IsActiveInScene ? p_arm
        : p_driving is { IsEnabled: true, Node.IsActiveInScene: true } ? p_driving : null;

    protected override void OnLateUpdate()
    {
        if (line is not null)
            line.IsEnabled = Showing is not null;
    }
}
