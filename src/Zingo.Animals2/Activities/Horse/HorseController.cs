namespace Zingo.Animals2;

/// <summary>
/// The horse: tapped, it rears or hops for joy, and across the field it runs rather than walks.
/// </summary>
public sealed class HorseController : AnimalActivity
{
    /// <summary>Farther than this, the horse runs.</summary>
    public const float RunBeyond = 350;

    int taps;

    protected override void ProcessAnimalActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (WakeFirst(() => Perform(NextTap())))
            return;
        Perform(NextTap());
    }

    string NextTap() => taps++ % 2 == 0 ? "Tap_1" : "Tap_2";

    protected override (string Animation, float Speed) Gait(Vector3 point) =>
        Vector2.Distance(point.AsVector2(), movement.Node.Position.AsVector2()) > RunBeyond
            ? (Anim("Run"), runSpeed)
            : (Anim("Walk"), normalSpeed);
}
