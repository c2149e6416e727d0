namespace Zingo.Hub.Tracing;

/// <summary>The autumn garden behind the figure, which picks a lantern or a pumpkin, and a ghost or a bat, by chance.</summary>
sealed class BackgroudTracingZingo : Component
{
    public Node land = null!;
    public Node pumpkin = null!;
    public Node blackPanel = null!;
    public Node itemPosition = null!;
    public Node dooDooPosition = null!;
    public Node batPositon = null!;

    public void InitBackground()
    {
        blackPanel.IsActive = false;
        ShowOneOf(land, pumpkin);
        ShowOneOf(dooDooPosition, batPositon);

        // The canvas fits itself to the camera's new size only as the frame is drawn.
        Run(GameUtils.DelayOneFrameCallback(() => land.XY = pumpkin.XY = itemPosition.XY));
    }

    static void ShowOneOf(Node first, Node second)
    {
        first.IsActive = Rand.Chance(0.5f);
        second.IsActive = !first.IsActive;
    }
}
