namespace Zingo.Animals2;

/// <summary>The tractor that drives round the farm behind the fence, and hoots and hops when it is tapped.</summary>
public sealed class Tractor : Component
{
    /// <summary>Where it drives, from right to left, before it comes round again.</summary>
    public float fromX = 1500, toX = -1500;

    public float speed = 160;

    public List<Node> wheels = [];

    bool hopping;

    protected override void OnUpdate()
    {
        var step = speed * Time.Delta;
        Node.LocalPosition = Node.LocalPosition with { X = Node.LocalPosition.X - step };
        if (Node.LocalPosition.X < toX)
            Node.LocalPosition = Node.LocalPosition with { X = fromX };
        foreach (var wheel in wheels)
            wheel.LocalAngle += step / (wheel.LocalScale.X * 60) * 180 / MathF.PI;
    }

    public void Tap()
    {
        AudioManager.Play("Horn-Tractor");
        if (hopping)
            return;
        hopping = true;
        var body = Node.Find("Body")!;
        body.PunchPosition(new Vector3(0, 40, 0), 0.5f, 4).Then(() => hopping = false);
    }
}
