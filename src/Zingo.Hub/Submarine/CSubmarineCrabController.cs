/*
 * A touch sends the crab up, plays its answer at the top and lets it sink back to where it began.
 * The steps are chained: the jump's end starts the animation, and the base class calls OnAnswered
 * when that completes. Playing_Anim stays true until the crab has landed, which keeps further
 * touches out.
 */
namespace Zingo.Hub.Submarine;

/// <summary>A crab on the sea floor that jumps when the submarine brushes it, and shows that it is an oval.</summary>
public sealed class CSubmarineCrabController : SeaCreature
{
    const int SinkingOrder = 3;

    public Node shadow = null!;

    /// <summary>
    /// Local, so the landing place holds even if the parent moves meanwhile.
    /// </summary>
    Vector3 originPosition;

    public CSubmarineCrabController() => jumpTime = 0.5f;

    public void PlayAnimationHit()
    {
        if (!CanAnswer)
            return;
        (Playing_Anim, shadow.IsActive) = (true, false);
        Node.MoveYTo(Node.Y + jumpDistance, jumpTime).Eased(Ease.OutCubic).Then(() =>
        {
            SortByHeight();
            PlayAnswer();
        });
    }

    public void ResetDefault() => (Node.LocalPosition, Node.IsActive) = (originPosition, true);

    public void DeactiveObject() => Node.IsActive = false;

    protected override void OnAnswered()
    {
        skeAnim.Order = SinkingOrder;
        Node.MoveLocalTo(originPosition, jumpTime).Eased(Ease.OutCubic)
            .Then(() => (Playing_Anim, shadow.IsActive) = (false, true));
    }

    protected override void OnFirstFrame()
    {
        // Loads the animation names and listens for the end of the answer; without it CanAnswer
        // would stay false.
        base.OnFirstFrame();
        originPosition = Node.LocalPosition;
    }

    protected override void OnPhysicsStep()
    {
        if (isMoving)
            SortByHeight();
    }
}
