using Zingo.Mechanics.Films;

namespace Zingo.Fruits;

/// <summary>
/// The fruits' own orchard, where their trees grow and their stories begin: rows of fruit trees over the far hills, a
/// wooden fence, and crates and a basket of picked fruit at the meadow's edges.
/// </summary>
static class OrchardSetting
{
    public const string CratesName = "Orchard Crates";

    static readonly (float X, float Y, float Scale)[] FarRow =
        [(-1250, -70, 0.34f), (-980, -60, 0.3f), (-700, -66, 0.33f), (-420, -58, 0.3f), (-150, -64, 0.32f), (130, -58, 0.3f), (420, -66, 0.33f), (700, -60, 0.3f), (980, -68, 0.34f), (1250, -60, 0.31f)];

    static readonly (float X, float Y, float Scale)[] NearRow = [(-840, -180, 0.8f), (830, -165, 0.74f), (-1240, -170, 0.7f), (1240, -175, 0.72f)];

    public static Node FruitOrchard(this Node stage)
    {
        var orchard = stage.Meadow().Without("windmill", "cottage", "tree-tall", "tree", "tree-blossom", "rocks");
        var middle = orchard.Find("Middle")!;
        foreach (var (i, (x, y, scale)) in FarRow.Index())
            middle.Prop(i % 3 == 1 ? "tree-blossom" : "tree-apple", x, y, scale).Tint(Color.White.Lighter(0.1f));
        middle.Strip("fence", -150, 0.7f);
        foreach (var (i, (x, y, scale)) in NearRow.Index())
            middle.Prop(i % 2 == 0 ? "tree-apple" : "tree-autumn", x, y, scale).Sway(2, 3.4f + i * 0.3f);
        var crates = middle.Add(CratesName).At(0, -150);
        crates.Add("Crate").At(-600, -120).Sprite("fruits/menu/crate", width: 220);
        crates.Add("Crate 2").At(-460, -140).Sprite("fruits/menu/crate", width: 190);
        crates.Add("Basket").At(620, -130).Sprite("fruits/intro/basket", width: 230);
        return orchard;
    }
}
