/*
 * Takes the egg from rest to hatched. A tap, or a drop that touches the nest, leads to EnterNest,
 * which places the egg and lets the nest check whether it is time to hatch. Hatch plays the
 * opening, whose end triggers HideEgg, and OnCompleteHideEgg runs after the fade. ShowEgg makes
 * the egg ready for another round.
 */
namespace Zingo.Common;

/// <summary>An egg that is tapped or dragged into the nest, where it cracks open.</summary>
public sealed class Menu_Egg : Component, IPressHandler, IReleaseHandler, ITapHandler, IDragHandler
{
    const float FadeSeconds = 0.5f;

    public Menu_Nest nestController = null!;
    public RigView skeAnimEgg = null!;
    public Collider colNest = null!, colEgg = null!;
    public SpriteView shadowEgg = null!;
    public Node attachBabySlot = null!;
    /// <summary>
    /// The defaults cancel out: 0.8 × 1.25 = 1.
    /// </summary>
    public float babyScaleDownRatio = 0.8f, babyScaleUpRatio = 1.25f;
    public int outsideNestLayer, insideNestLayer, babyLayer;

    Tween? fading;
    Vector3 orginPosition;
    Vector2 deltaPos;
    bool isMouseDown, holdsStrip, dragable = true;

    /// <summary>The egg's animation.</summary>
    public enum EGG_ANIM { Open }

    /// <summary>Runs when the opened egg has faded away.</summary>
    public Action? OnCompleteHideEgg { get; set; }

    public void ShowEgg()
    {
        // A fade still running would go on hiding the egg and at its end switch off the collider
        // enabled below.
        fading?.Kill();
        (dragable, isMouseDown) = (true, false);
        (skeAnimEgg.Color, skeAnimEgg.Order) = (Color.White, outsideNestLayer);
        skeAnimEgg.Node.IsActive = shadowEgg.Node.IsActive = colEgg.IsEnabled = true;
        CMenuItem.ChangeAnim(skeAnimEgg, nameof(EGG_ANIM.Open), loop: false, clearState: true);
        // Holds the opening animation at its start until Hatch plays it.
        skeAnimEgg.TimeScale = 0;
    }

    public void Hatch() => CMenuItem.ChangeAnim(skeAnimEgg, nameof(EGG_ANIM.Open), loop: false);

    public void HideEgg()
    {
        fading = skeAnimEgg.FadeTo(0, FadeSeconds).Linear().Then(() =>
        {
            colEgg.IsEnabled = false;
            OnCompleteHideEgg?.Invoke();
        });
        ScaleUpBaby();
    }

    public void ScaleUpBaby()
    {
        foreach (var baby in attachBabySlot.Children.Where(static child => child.IsActiveInScene))
            baby.ScaleTo(baby.LocalScale * babyScaleUpRatio, FadeSeconds);
    }

    public void OnPress(Pointer pointer)
    {
        // Remembers that this egg took the lock, so that ReleaseStrip does not lift one it never
        // set.
        holdsStrip = dragable;
        if (holdsStrip)
            MenuController.Instance?.LockUpdate();
    }

    public void OnRelease(Pointer pointer) => ReleaseStrip();

    public void OnTap(Pointer pointer)
    {
        // The drag test keeps a drop outside the nest from also counting as a tap.
        if (dragable && !pointer.IsDragging)
            EnterNest();
    }

    public void OnDragBegin(Pointer pointer)
    {
        // The grip is kept as an offset: a finger at (5, 3) on an egg at (4, 1) gives (1, 2), so
        // the egg does not jump to the finger.
        if (!dragable)
            return;
        (isMouseDown, orginPosition, deltaPos) = (true, Node.LocalPosition, PointOf(pointer) - Node.XY);
        shadowEgg.Node.IsActive = false;
    }

    public void OnDrag(Pointer pointer)
    {
        if (isMouseDown)
            Node.XY = PointOf(pointer) - deltaPos;
    }

    public void OnDragEnd(Pointer pointer)
    {
        if (!isMouseDown)
            return;
        isMouseDown = false;
        // Touching bounds are enough; the egg need not lie inside the nest. Otherwise it returns
        // to its starting place and regains its shadow.
        if (colEgg.Bounds.Overlaps(colNest.Bounds))
            EnterNest();
        else
            (Node.LocalPosition, shadowEgg.Node.IsActive) = (orginPosition, true);
    }

    protected override void OnFirstFrame() => skeAnimEgg.Completed += _ => HideEgg();

    // A fling can carry the screen away, and the egg with it, from under the finger.
    protected override void OnDisabled() => ReleaseStrip();

    static Vector2 PointOf(Pointer pointer) => Camera.Main.ScreenToWorld(pointer.Position).XY;

    /// <summary>
    /// Can run twice for one press, on release and on disabling; the second call finds holdsStrip
    /// false and does nothing.
    /// </summary>
    void ReleaseStrip()
    {
        if (holdsStrip)
            MenuController.Instance?.UnlockUpdate();
        holdsStrip = false;
    }

    void EnterNest()
    {
        (dragable, shadowEgg.Node.IsActive, skeAnimEgg.Order) = (false, false, insideNestLayer);
        // The egg is placed before it is attached, and attached before the nest checks, so that
        // the check can count it.
        Node.Position = nestController.GetFreeSlot().Position;
        nestController.AttachEgg(this);
        nestController.CheckHatchCondition();
    }
}
