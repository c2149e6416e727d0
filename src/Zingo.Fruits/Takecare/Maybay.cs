namespace Zingo.Fruits;

/// <summary>
/// The aeroplane over the orchard (`maybay`): it flies slowly across the sky from right to left, and once it has left the screen it
/// comes in again at one of its two re-entry points, for as long as the scene lasts.
/// </summary>
public sealed class Maybay : Component
{
    public const float Speed = 50, LeaveX = -1500;

    public Node? VTmay1, VTmay2;

    readonly List<Node> m_DSvtmay = [];

    protected override void OnFirstFrame()
    {
        m_DSvtmay.Clear();
        m_DSvtmay.AddRange(new[] { VTmay1, VTmay2 }.OfType<Node>());
    }

    protected override void OnUpdate()
    {
        Node.LocalPosition -= new Vector3(Speed * Time.Delta, 0, 0);
        if (Node.Position.X < LeaveX && m_DSvtmay.Count > 0)
            Node.Position = m_DSvtmay[Rand.Range(0, m_DSvtmay.Count)].Position;
    }
}
