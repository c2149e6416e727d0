using Zingo.Mechanics.Digging;

namespace Zingo.Mechanics.Harvest;

/// <summary>
/// The party at a harvest's goal, as the scene lays it: fireworks go up, and after the cheer stars burst over the cart and
/// stardust shines on it while it is shown off and its items are thrown about; the stardust goes before the game moves on.
/// </summary>
public sealed class HarvestParty
{
    /// <summary>The cheer before the cart is shown off, the shine after, and the rest before the game moves on.</summary>
    public const float CheerSeconds = 3, ShineSeconds = 3.9f, RestSeconds = 2;

    const float ItemPulse = 0.515f;
    const int ItemOrder = 30;

    public Node Fireworks = null!, StarsBurst = null!, Stardust = null!;

    /// <summary>Where the full cart rides to.</summary>
    public Node ShowPlace = null!;

    /// <summary>Where the cart's items are thrown.</summary>
    public List<PosFall> ThrowSpots = [];

    /// <summary>Adds the stardust and the burst of stars over the cart, both switched off for the goal.</summary>
    public void DressCart(Node cart, int cartOrder)
    {
        Stardust = cart.Stardust(620, 420, order: cartOrder + 1).At(0, 240).Inactive();
        StarsBurst = cart.Add("StarsExplosion").At(0, 300).Scaled(1.6f).Inactive().Burst(Effect.Stars);
    }

    /// <summary>
    /// Lays the party: the place the cart rides to, at <paramref name="showY"/> in the middle, the spots its items are thrown
    /// to, three rows from <paramref name="lowest"/> up, and the fireworks.
    /// </summary>
    public void Lay(Node party, float showY, float lowest, float rowHeight)
    {
        ShowPlace = party.Add("PosCountCarrot").At(0, showY);
        ThrowSpots = HarvestBuilding.ThrowSpots(party, lowest, rowHeight);
        Fireworks = HarvestBuilding.Fireworks(party);
    }

    /// <summary>
    /// The party, from the fireworks to the moment the game moves on; the cart swells to <paramref name="pulse"/>, grows to
    /// <paramref name="zoom"/> as it rides, and throws its items <paramref name="throwHeight"/> high.
    /// </summary>
    public IEnumerable<Wait> Celebrate(HarvestCart cart, Vector3 pulse, Vector3 zoom, float throwHeight)
    {
        Fireworks.IsActive = true;
        yield return Wait.Seconds(CheerSeconds);

        StarsBurst.IsActive = true;
        Stardust.IsActive = true;
        foreach (var wait in cart.ShowOff(new CartShow(ShowPlace, pulse, zoom, ItemPulse, ItemOrder, ThrowSpots, throwHeight)))
            yield return wait;
        yield return Wait.Seconds(ShineSeconds);
        Stardust.IsActive = false;
        yield return Wait.Seconds(RestSeconds);
    }
}
