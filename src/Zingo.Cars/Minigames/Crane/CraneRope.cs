namespace Zingo.Cars;

/// <summary>The crane's rope from its arm's tip down to its hook, drawn while the arm's figure shows and the hook hangs low.</summary>
public sealed class CraneRope : Component
{
    static readonly Color RopeColor = Color.Hex("#4d4270");

    public RigView p_arm = null!;
    public float p_width = 6;
    public int p_order;
    public string p_layer = "";

    LineView? line;

    protected override void OnFirstFrame()
    {
        line = Node.Attach(new LineView { Width = p_width, Order = p_order, SortingLayer = p_layer, Color = RopeColor });
        p_arm.Posed += Follow;
    }

    void Follow(RigView arm)
    {
        if (line is null)
            return;
        var (tip, top) = (arm.Bone(CraneRigs.TipBone).Position, arm.Bone(CraneRigs.RopeBone).Position);
        line.Points = [tip, top];
    }

    protected override void OnLateUpdate()
    {
        if (line is not null)
            line.IsEnabled = p_arm.IsEnabled && p_arm.Node.IsActiveInScene;
    }
}
