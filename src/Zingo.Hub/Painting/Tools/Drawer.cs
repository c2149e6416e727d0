namespace Zingo.Hub.Painting;

/// <summary>A piece of the painter's desk that slides between its place and one a fixed way off.</summary>
public class Drawer(Node node, Vector2 offset)
{
    Vector2 home = node.Ui.Position;
    Tween? m_MoveTweener;

    public Node Node => node;

    public void SetHome(Vector2 position) => node.Ui.Position = home = position;

    public void Slide(bool isOut)
    {
        m_MoveTweener?.Kill();
        m_MoveTweener = node.Ui.SlideTo(isOut ? home + offset : home, 1).Eased(Ease.OutQuint);
    }
}
