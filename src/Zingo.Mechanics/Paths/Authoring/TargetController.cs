/*
 * Passes one switch to the listed paths and, while gathering is on, steps the listed targets
 * towards the focus node each frame.
 */
namespace Zingo.Mechanics.Paths;

/// <summary>Switches markers between running along their paths and gathering on one spot.</summary>
public sealed class TargetController : Component
{
    public List<PathCreating> PathList = [];
    public List<Node> TargetList = [];
    public float Speed = 10;
    public Node? focusTransform;
    public bool moveToFocus;

    public void SetPathAutoPlay(bool runs)
    {
        PathList.ForEach(path => path.autoPlay = runs);
        // The opposite of the paths' flag, so that gathering begins as they are told to stop.
        moveToFocus = !runs;
    }

    public void SetFocusTranform(Node focus) => focusTransform = focus;

    protected override void OnUpdate()
    {
        if (!moveToFocus || focusTransform is null)
            return;
        foreach (var target in TargetList)
            target.Position = Vector2.MoveTowards(target.XY, focusTransform.XY, Speed * Time.Delta).WithZ(0);
    }
}
