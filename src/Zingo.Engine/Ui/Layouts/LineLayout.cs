/*
 * Measure sums lengths and gaps along the axis and takes the broadest child across; Place walks
 * the same list with a running offset, so both must count gaps alike.
 */
namespace Zingo.Engine;

/// <summary>
/// Lines the children up at their own sizes, left to right or top to bottom. One that stretches across fills the line.
/// </summary>
public sealed class LineLayout : Layout
{
    public Axis Axis { get; set => Change(ref field, value); }

    public float Spacing { get; set => Change(ref field, value); }

    int Along => (int)Axis;

    int Across => 1 - Along;

    private protected override Vector2 Measure(List<UiRect> items)
    {
        var size = Vector2.Zero;
        // An empty line measures 0, not minus one gap.
        size[Along] = Spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
        {
            size[Along] += item.Size[Along];
            // A stretched child takes its breadth from the room, so it adds none here.
            size[Across] = Math.Max(size[Across], StretchesAcross(item) ? 0 : item.Size[Across]);
        }
        return size;
    }

    private protected override void Place(List<UiRect> items, Rect block, Rect room)
    {
        var used = 0f;
        foreach (var item in items)
        {
            var size = StretchesAcross(item) ? item.Size.WithElement(Across, room.Size[Across]) : item.Size;
            var corner = room.Min + (room.Size - size) * Alignment.Fraction();
            // Y grows upwards: with top 300, spacing 10 and heights 100 and 50, the corners lie at
            // 200 and 140.
            corner[Along] = Axis == Axis.Horizontal ? block.Left + used : block.Top - used - size.Y;
            item.Cover(new(corner, corner + size));
            used += size[Along] + Spacing;
        }
    }

    bool StretchesAcross(UiRect item) => item.AnchorMin[Across] != item.AnchorMax[Across];
}
