using Zingo.Mechanics.Digging;
using Zingo.Mechanics.Minigames;

namespace Zingo.Mechanics.Harvest;

/// <summary>
/// The places that a harvest game keeps: the field's rows, the spots on the heap where a swiped item lands, and the place a
/// wilting one is thrown to; and the lesson's item, planted in a hole drawn by chance.
/// </summary>
public sealed class HarvestPlaces
{
    /// <summary>The swipe that the hand shows, from the middle of an item as it stands out of its hole.</summary>
    static readonly Vector2 SwipeUp = new(50, 200);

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

    /// <summary>How long an item must have yet before it wilts for the hand to show it, time for a child to copy the swipe.</summary>
    public const float HintedSecondsLeft = 2.5f;

    /// <summary>
    /// The swipe up, as the lesson's hand shows it, from the middle of the first item that stands in a row still to be
    /// taken: not swiped, nor sinking back, nor so near its wilting that a child who copies the hand would come too late;
    /// none while no item stands. It starts on the item, where a finger that lands a little off it still takes it; an item
    /// whose reach stands over its hole is shown where it will stand, so that the hand need not chase it as it rises.
    /// </summary>
    public MoveHint? NextSwipe()
    {
        foreach (var row in Rows)
        {
            foreach (var hole in row.p_ListTransPos)
            {
                if (hole.Children.Select(child => child.IsActiveInScene ? child.Get<CCollectorBot_Item>() : null)
                    .FirstOrDefault(item => item is { p_IsHarvest: false, p_Active: true, m_IsTestFade: false, SecondsToWilt: >= HintedSecondsLeft }
                        && item.Get<Collider>() is { IsEnabled: true })
                    is { } ripe)
                {
                    var from = ripe.ReachesWhereItStands ? hole.ToWorld(new Vector2(ripe.Node.LocalXY.X, ripe.m_PosOffset_3.Y)) : ripe.Node.XY;
                    return MoveHint.Swipe(from, from + SwipeUp);
                }
            }
        }
        return null;
    }

    /// <summary>Sets the lesson's hand to swipe up from the middle of the item in a hole, where it will stand once it is out.</summary>
    public static void ShowSwipe(MN_Hand hand, Node hole)
    {
        var from = hole.Children.Select(child => child.Get<CCollectorBot_Item>()).OfType<CCollectorBot_Item>().FirstOrDefault() is { } item
            ? hole.ToWorld(new Vector2(0, item.m_PosOffset_3.Y))
            : hole.XY;
        hand.Init(from, from + SwipeUp);
    }
}
