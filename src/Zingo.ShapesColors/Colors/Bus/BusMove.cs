namespace Zingo.ShapesColors.Colors.Bus;

/// <summary>
/// The bus's story: shown, it stands at the park's left with its friends on board, drives 800 units along, stops and lets
/// them out, and a second later the story is over.
/// </summary>
public sealed class BusMove : Component
{
    const float Distance = 800, Speed = 200, PhysicsStep = 0.02f, AfterOpen = 1;

    static readonly Vector3 Start = new(-600, -320, 0);

    public event Action? OnEnd;

    public Node m_gBG = null!;
    public RigView m_MainAnimation = null!;

    protected override void OnFirstFrame()
    {
        Node.Position = Start;
        m_gBG.IsActive = true;
        m_MainAnimation.Rig = ColorRigs.Of(ColorRigs.BusStories, ControlColor.m_currentColor);
        m_MainAnimation.Play(nameof(BUS_STB_ANIM.STB_Bus_Run), loop: true);
        Run(ControlBus());
    }

    IEnumerable<Wait> ControlBus()
    {
        var target = Node.Position + new Vector3(Distance, 0, 0);
        while (Vector3.Distance(Node.Position, target) >= 1)
        {
            Node.Position = Vector3.Distance(Node.Position, target) <= Speed * PhysicsStep ? target
                : Node.Position + Vector3.Normalize(target - Node.Position) * Speed * PhysicsStep;
            yield return Wait.EndOfFrame;
        }
        m_MainAnimation.Play(nameof(BUS_STB_ANIM.STB_Bus_Open));
        yield return Wait.Seconds(AfterOpen);
        OnEnd?.Invoke();
    }
}
