using Zingo.Mechanics.Digging;
using Zingo.Mechanics.Minigames;

namespace Zingo.Mechanics.Harvest;

/// <summary>
/// The places that a harvest game keeps: the field's rows, the spots on the heap where a swiped item lands, and the place a
/// wilting one is thrown to; and the lesson's item, planted in a hole drawn by chance.
/// </summary>
public sealed class HarvestPlaces
{
    static readonly Vector2 SwipeFrom = new(0, 100), SwipeTo = new(50, 300);

    public List<CCollectorBot_LandLine> Rows = [];

    /// <summary>Where a swiped item lands on the heap.</summary>
    public List<PosFall> Landings = [];

    /// <summary>Where a wilting item that is swiped is thrown.</summary>
    public Node ThrowAway = null!;

    /// <summary>Where the next swiped item lands, drawn by chance.</summary>
    public PosFall Landing() => Rand.Pick(Landings);

    /// <summary>Plants the lesson's item in a hole of a row, both drawn by chance, and gives the hole.</summary>
    public Node PlantLesson()
    {
        var line = Rand.Pick(Rows);
        var hole = Rand.Pick(line.p_ListTransPos);
        line.AddCarrot(hole);
        return hole;
    }

    /// <summary>
    /// The swipe up, as the lesson's hand shows it, from the hole of the first item that stands in a row still to be taken:
    /// not swiped, nor sinking back; none while no item stands.
    /// </summary>
    public MoveHint? NextSwipe()
    {
        foreach (var row in Rows)
        {
            foreach (var hole in row.p_ListTransPos)
            {
                if (hole.Children.Any(child => child.IsActiveInScene && child.Get<CCollectorBot_Item>() is { p_IsHarvest: false, p_Active: true, m_IsTestFade: false } item
                    && item.Get<Collider>() is { IsEnabled: true }))
                    return MoveHint.Swipe(hole.XY + SwipeFrom, hole.XY + SwipeTo);
            }
        }
        return null;
    }

    /// <summary>Sets the lesson's hand to swipe up from a hole.</summary>
    public static void ShowSwipe(MN_Hand hand, Node hole) => hand.Init(hole.XY + SwipeFrom, hole.XY + SwipeTo);
}
