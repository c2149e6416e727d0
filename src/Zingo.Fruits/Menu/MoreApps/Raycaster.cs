namespace Zingo.Fruits;

/// <summary>The more-apps panel's tap detector: a tap that starts and ends on the front card, while the cards rest, opens it.</summary>
/// <remarks>
/// It runs before the carousel in each frame, so that it sees the release before the carousel starts to settle. A press
/// that hits no card keeps the card hit before; a release after a drag only clears the carousel's scroll report.
/// </remarks>
public sealed class Raycaster : Component
{
    public SwipeController? m_swipeController;
    public Node? hitObject;

    protected override void OnUpdate()
    {
        if (m_swipeController is not { } swipe)
            return;
        if (Input.Pressed && CardAt(Input.Position) is { } pressed)
            hitObject = pressed;
        if (!Input.Released)
            return;
        if (swipe.IsScroll)
        {
            swipe.IsScroll = false;
            return;
        }
        if (swipe.DoMoveWithForce || swipe.DoMoveToDefaultPos)
            return;
        if (CardAt(Input.Position) is { } released && released == hitObject
            && swipe.CurMainCardIndex < swipe.p_CardList.Count && swipe.p_CardList[swipe.CurMainCardIndex] == hitObject)
            hitObject.Get<Banner>()?.OpenApplication();
    }

    // The nearest card under the finger, as a ray into the screen meets it first.
    Node? CardAt(Vector2 screen)
    {
        if (Camera.FindMain() is not { } camera || m_swipeController is not { } swipe)
            return null;
        var point = camera.ScreenToWorld(screen).XY;
        return Colliders.AllAt(point).Select(collider => collider.Node).Where(swipe.p_CardList.Contains)
            .OrderBy(card => card.Position.Z).FirstOrDefault();
    }
}
