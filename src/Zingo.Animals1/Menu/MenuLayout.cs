namespace Zingo.Animals1;

/// <summary>
/// Where the animals of a habitat's page stand: three to a page, in two rows, taking turns from left to right, the back row
/// on the far side of the lawn and the one in front near the screen's lower edge, between the arrows, reaching little over
/// the feet of those behind. The largest of the page stands nearly half the screen's height, where its width leaves room,
/// the others by how large they are beside it, and each is spaced by how wide it is drawn, so that none stands in its neighbour in its
/// own row and none leaves the screen, whatever its shape. The page keeps to the middle, clear of the back button above
/// the left and of the arrows below.
/// </summary>
static class MenuLayout
{
    /// <summary>One animal's place: its feet, its scale and whether it stands in front.</summary>
    public readonly record struct Place(Vector2 At, float Scale, bool InFront);

    /// <summary>How many animals a page holds.</summary>
    public const int PerPage = 3;

    /// <summary>Room kept clear at each side of the screen: less on the squarer tablet screen, which is short of width.</summary>
    static float Margin => Screen.Pick(tablet: 56f, wide: 90f, phone: 90f);

    /// <summary>How far in from the sides the arrows in the lower corners reach, with a little room round them.</summary>
    const float ArrowsReach = KitButtons.EdgeDistance + 105 + 40;

    /// <summary>The most room left between neighbours when the screen is wider than the page needs.</summary>
    const float MostSpare = 110;

    /// <summary>A large animal in the front row stands this share of the screen's height, where the width leaves room.</summary>
    const float LargeShare = 0.47f;

    /// <summary>The back row is drawn this much smaller, being further off.</summary>
    const float Depth = 0.92f;

    /// <summary>Where the front row's feet stand, as a share of the screen's height above its lower edge.</summary>
    const float FrontFeet = 0.045f;

    /// <summary>Where the back row's feet stand: higher on the tall tablet screen, which has room above the animals.</summary>
    static float BackFeet => Screen.Pick(tablet: 0.42f, wide: 0.4f, phone: 0.4f);

    /// <summary>The height in the world of the back row's feet, by which a habitat lays its ground.</summary>
    public static float BackRow => -Screen.Height / 2f + Screen.Height * BackFeet;

    /// <summary>No figure is drawn wider than this share of the room across the screen: on the tall tablet screen a long
    /// animal may take more of its width, or it would stand low and small beside the others.</summary>
    static float WidestShare => Screen.Pick(tablet: 0.56f, wide: 0.45f, phone: 0.4f);

    /// <summary>How far a figure may reach across its neighbour in the other row, as a share of the narrower one.</summary>
    const float CrossOverlap = 0.4f;

    /// <summary>How much of its height the widest figure of a page gives up, at most, before all of them are drawn smaller.</summary>
    const float LongestGives = 0.75f;

    /// <summary>How far a figure in front reaches across one behind whose feet it stays below.</summary>
    const float ClearOverlap = 0.8f;

    /// <summary>The least gap between two neighbours in one row.</summary>
    const float RowGap = 30;

    /// <summary>
    /// How large each animal is beside the largest: the elephant, the cow and their like stand tallest; the goldfish's bowl,
    /// rising well over the fish, keeps it smaller still.
    /// </summary>
    static float StatureOf(ANIMAL animal) => animal switch
    {
        ANIMAL.ELEPHANT or ANIMAL.BEAR or ANIMAL.LION or ANIMAL.HIPPO or ANIMAL.HORSE or ANIMAL.COW or ANIMAL.ALLIGATOR => 1,
        ANIMAL.FISH => 0.64f,
        ANIMAL.MOUSE or ANIMAL.PARROT or ANIMAL.CHICKEN or ANIMAL.WOODPECKER or ANIMAL.FROG => 0.78f,
        _ => 0.88f,
    };

    /// <summary>
    /// The habitat's animals page by page, in its order but for the largest of each page, who stands in front, in the middle
    /// (of two as large, the first). Where a page's animals are drawn smaller than their size for want of room across the
    /// screen, two of those behind the one in front trade pages, if that lets the smallest stand larger: on a squarer screen a
    /// long animal in front then shares its page with slim ones.
    /// </summary>
    public static IEnumerable<ANIMAL[]> Pages(IReadOnlyList<ANIMAL> animals) => Balanced([.. animals.Chunk(PerPage)]).Select(Fronted);

    static ANIMAL[] Fronted(ANIMAL[] page)
    {
        if (page.Length < 2)
            return page;
        var front = page[1] is var middle && page.All(animal => StatureOf(animal) <= StatureOf(middle)) ? middle : page.MaxBy(StatureOf);
        var rest = page.Where(animal => animal != front).ToList();
        rest.Insert(1, front);
        return [.. rest];
    }

    /// <summary>
    /// The pages, dealt again where the page drawn smallest on this screen would stand larger: each way of sharing two pages'
    /// animals between them is tried, each page keeping the habitat's order, the first page the habitat's first animal.
    /// </summary>
    static List<ANIMAL[]> Balanced(List<ANIMAL[]> pages)
    {
        float Smallest(List<ANIMAL[]> each) => each.Min(page => Share(Fronted(page)));
        if (pages.Count != 2 || pages[0].Length != PerPage || Smallest(pages) > 0.97f)
            return pages;
        var all = pages.SelectMany(page => page).ToArray();
        var best = pages;
        // Every set of a page's worth that holds the first animal, as the bits of a number.
        for (var set = 1; set < 1 << all.Length; set += 2)
        {
            if (System.Numerics.BitOperations.PopCount((uint)set) != PerPage)
                continue;
            List<ANIMAL[]> dealt = [[.. all.Where((_, i) => (set >> i & 1) == 1)], [.. all.Where((_, i) => (set >> i & 1) == 0)]];
            if (Smallest(dealt) > Smallest(best) + 0.02f)
                best = dealt;
        }
        return best;
    }

    /// <summary>How large the animal drawn smallest for its room on a fronted page stands, beside its size with room to spare.</summary>
    static float Share(ANIMAL[] page)
    {
        var largest = page.Max(StatureOf);
        return Of(page, 1).Select((place, i) => place.Scale / (Screen.Height * LargeShare * StatureOf(page[i]) / largest * (place.InFront ? 1 : Depth))).Min();
    }

    /// <summary>The places of the given animals, for a figure drawn at <paramref name="figureHeight"/> before scaling.</summary>
    public static IReadOnlyList<Place> Of(IReadOnlyList<ANIMAL> animals, float figureHeight)
    {
        var (width, height) = (Screen.Width, Screen.Height);
        var room = width - 2 * Margin;
        var inFront = animals.Select((_, i) => i % 2 == 1).ToArray();
        var aspects = animals.Select(animal => animal == ANIMAL.FISH ? FishBowlWidth : AspectOf(animal) * Sway).ToArray();
        var offsets = animals.Select(OffsetOf).ToArray();
        var largest = animals.Count == 0 ? 1 : animals.Max(StatureOf);
        var heights = animals.Select((animal, i) =>
        {
            var tall = height * LargeShare * StatureOf(animal) / largest * (inFront[i] ? 1 : Depth);
            return Math.Min(tall, (inFront[i] ? width - 2 * ArrowsReach : room * WidestShare) / aspects[i]);
        }).ToArray();
        var (front, back) = (-height / 2f + height * FrontFeet, BackRow);
        // A figure in front that stays below the feet of those behind may pass before them; one that rises among their
        // legs reaches only a little across them.
        float[] Crossings(float scale) => [.. animals.Select((_, i) => i == 0 ? 0
            : front + heights[inFront[i] ? i : i - 1] * scale < back - RowGap ? ClearOverlap : CrossOverlap)];
        float Needed() => Packed([.. heights.Select((tall, i) => tall * aspects[i])], Crossings(1)).Needed;
        // Where the page is too wide, the widest figure gives way first, so that one long animal does not make all small.
        var widest = heights.Index().MaxBy(each => each.Item * aspects[each.Index]).Index;
        var least = heights[widest] * LongestGives;
        for (var step = 0; step < 8 && Needed() > room && heights[widest] > least; step++)
            heights[widest] = Math.Max(least, heights[widest] - (Needed() - room) / aspects[widest]);
        var fit = Math.Min(1, room / Needed());
        var widths = heights.Select((tall, i) => tall * fit * aspects[i]).ToArray();
        var packed = Packed(widths, Crossings(fit));
        var spare = Math.Min(MostSpare, (room - packed.Needed) / Math.Max(1, animals.Count - 1));
        var left = -(packed.Needed + spare * (animals.Count - 1)) / 2;
        return [.. animals.Select((_, i) => new Place(
            new(left + packed.Centres[i] + spare * i - offsets[i] * heights[i] * fit, inFront[i] ? front : back),
            heights[i] * fit / figureHeight, inFront[i]))];
    }

    /// <summary>
    /// The centres of figures of these widths packed from the left as close as they may stand, and the width they take:
    /// a figure reaches over its neighbour in the other row by its share of the narrower in
    /// <paramref name="crossings"/>, and keeps a gap from the one before in its own.
    /// </summary>
    static (float[] Centres, float Needed) Packed(float[] widths, float[] crossings)
    {
        var centres = new float[widths.Length];
        for (var i = 0; i < widths.Length; i++)
        {
            var x = widths[i] / 2;
            if (i >= 1)
                x = Math.Max(x, centres[i - 1] + (widths[i - 1] + widths[i]) / 2 - crossings[i] * Math.Min(widths[i - 1], widths[i]));
            if (i >= 2)
                x = Math.Max(x, centres[i - 2] + (widths[i - 2] + widths[i]) / 2 + RowGap);
            centres[i] = x;
        }
        return (centres, centres.Length == 0 ? 0 : centres.Select((x, i) => x + widths[i] / 2).Max());
    }

    /// <summary>How much wider than at rest a figure is given room for: tails, trunks and heads swing as they wait.</summary>
    const float Sway = 1.1f;

    /// <summary>How wide the animal's menu figure is drawn for its height.</summary>
    static float AspectOf(ANIMAL animal) => MenuRigs.All[(int)animal].Bounds is { Height: > 0 } bounds ? bounds.Width / bounds.Height : 1;

    /// <summary>
    /// How wide the goldfish's bowl is for the fish's height: a little wider than the fish, and wide enough that the water
    /// rises over the fish's back.
    /// </summary>
    public static float FishBowlWidth => Math.Max(1.3f * AspectOf(ANIMAL.FISH), 1.85f);

    /// <summary>How far the middle of the goldfish lies to the right of its feet, for its height: the middle of its bowl.</summary>
    public static float FishMiddle => OffsetOf(ANIMAL.FISH);

    /// <summary>How far the middle of the figure lies to the right of its feet, for its height.</summary>
    static float OffsetOf(ANIMAL animal) => MenuRigs.All[(int)animal].Bounds is { Height: > 0 } bounds ? bounds.Center.X / bounds.Height : 0;
}
