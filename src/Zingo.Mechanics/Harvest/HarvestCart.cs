using Zingo.Mechanics.Digging;

namespace Zingo.Mechanics.Harvest;

/// <summary>How the full cart is shown off: where it rides, how it swells, and where its items are thrown.</summary>
/// <param name="To">Where the cart rides to.</param>
/// <param name="Pulse">The size it swells to, ten times, before it rides.</param>
/// <param name="Zoom">The size it grows to as it rides.</param>
/// <param name="ItemPulse">The size each item on it swells to, over and over, from the ride on.</param>
/// <param name="Order">The drawing order of the items from the ride on, in front of the garden.</param>
/// <param name="Spots">Where the items are thrown, one by one.</param>
/// <param name="ThrowHeight">How high they fly.</param>
public sealed record CartShow(Node To, Vector3 Pulse, Vector3 Zoom, float ItemPulse, int Order, IReadOnlyList<PosFall> Spots, float ThrowHeight);

/// <summary>
/// The cart that a harvest is heaped on: the items on the heap, which are laid on their sides for a thief to carry, drawn
/// in front of the garden while they are carried, and cleared away once the thief has gone; and the show at the goal.
/// </summary>
/// <param name="heap">The heap as it lies on its cart, to which it is put back when it has been carried off.</param>
public sealed class HarvestCart(Node heap)
{
    const float PulseSeconds = 0.3f, RideSeconds = 1, ThrowInterval = 0.2f;

    readonly Node cart = heap.Parent!;
    readonly Vector3 home = heap.Position;

    /// <summary>The items on the heap.</summary>
    public List<CCollectorBot_Item> Items => heap.AllInChildren<CCollectorBot_Item>();

    /// <summary>Lays on their sides the items that are not lying so already.</summary>
    public void LayOnSides()
    {
        foreach (var item in Items.Where(item => item.Node.Angle is > 150 or < 40))
            item.Node.Angle = Rand.Range(50, 110);
    }

    public void SetOrder(int order) => Items.ForEach(item => item.m_TopicSpine.Order = order);

    /// <summary>Destroys the items and puts the empty heap back on the cart.</summary>
    public void Clear()
    {
        foreach (var item in Items)
        {
            item.p_Active = false;
            item.Node.Destroy();
        }
        heap.SetParent(cart);
        heap.Position = home;
    }

    /// <summary>
    /// The cart swells and shrinks ten times, rides out growing with its items pulsing, and throws them about one by one; this
    /// ends as the throwing starts, which goes on by itself.
    /// </summary>
    public IEnumerable<Wait> ShowOff(CartShow show)
    {
        yield return cart.ScaleTo(show.Pulse, PulseSeconds).Linear().Looped(10, LoopKind.BackAndForth);

        SetOrder(show.Order);
        cart.MoveTo(show.To.Position, RideSeconds);
        AudioManager.Play("Rise-Up");
        Items.ForEach(item => item.ScaleCarrotLoop(show.ItemPulse));
        yield return cart.ScaleTo(show.Zoom, RideSeconds);

        Scheduler.Run(Throw(show), GameUtils.CanBeKilled);
    }

    IEnumerable<Wait> Throw(CartShow show)
    {
        foreach (var item in Items)
        {
            yield return Wait.Seconds(ThrowInterval);
            item.CarrotJumpForTarget(Rand.Pick(show.Spots), show.ThrowHeight);
        }
    }
}

/// <summary>The places of a harvest game, as its scene lays them out.</summary>
public static class HarvestBuilding
{
    /// <summary>A place where a thrown item lands, with the place a little aside that it hops from.</summary>
    public static PosFall Landing(Node parent, Vector2 place) =>
        new(parent.Add("PosJump").At(place + new Vector2(12, -8)), parent.Add("PosFall").At(place));

    /// <summary>Twelve places round the middle, in three rows from the lowest up, where the show throws the items.</summary>
    public static List<PosFall> ThrowSpots(Node party, float lowest, float rowHeight) => [.. Enumerable.Range(0, 12).Select(spot =>
        Landing(party, new((spot % 2 == 0 ? -1 : 1) * (540 + 260 * (spot / 2 % 2)), lowest + rowHeight * (spot / 4))))];

    /// <summary>Fireworks on either side and a rain of confetti, in a node that waits switched off for the goal.</summary>
    public static Node Fireworks(Node party)
    {
        var sky = party.Add("Fireworks").Inactive();
        sky.Add("Left").At(-560, 330).Fireworks();
        sky.Add("Right").At(480, 300).Fireworks(startAfter: 0.5f);
        sky.Add("Confetti").At(0, 800).Particles(EffectStyles.ConfettiRain with { Rate = 26, Loops = true })
            .Order(Effect.Order, Effect.SortingLayer);
        return sky;
    }
}
