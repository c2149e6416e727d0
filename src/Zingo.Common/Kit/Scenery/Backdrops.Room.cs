namespace Zingo.Common;

// Indoors.
public static partial class Backdrops
{
    /// <summary>
    /// A playroom; the horizon is where the wall meets the floor. Unfurnished, it is just the wall and the floor; sunlit,
    /// the sun through its window falls across the floor.
    /// </summary>
    public static Node Room(this Node stage, float? horizon = null, Color? wall = null, bool furnished = true, bool sunlit = false) =>
        Compose(stage, "Room", -200, horizon, Daytime.Day, layers =>
        {
            var (far, above, middle, near) = layers;
            far.Band("Wall", Beyond, 200, wall ?? Color.Hex("#ffe9c9"));
            far.Prop("wallpaper", 0, 200 + Beyond / 2).Tiled(Props.StripWidth, Beyond);
            far.Strip("wainscot", 0);
            far.Band("Floor", 1, -Beyond, Color.Hex("#e8b478"));
            far.Prop("floorboards", 0, 0).Tiled(Props.StripWidth, Beyond);
            far.Band("Shade", 0, -18, Palette.Ink.WithAlpha(0.1f));
            if (!furnished)
                return;

            above.Strip("bunting", 4, 0.9f).Bob(3, 4);
            middle.Prop("window", -HalfWidth + 430, 430, 0.85f);
            middle.Prop("shelf-books", HalfWidth - 360, 370);
            middle.Prop("picture", 230, 600, 0.8f).Sway(1.5f, 5);
            middle.Prop("clock", -130, 520, 0.8f);
            middle.Prop("rug", 0, -200, 1.1f);
            middle.Prop("plant", -HalfWidth + 170, -50, 1.1f).Sway(0.8f, 5);
            middle.Prop("toy-box", HalfWidth - 220, -60, 0.9f);
            near.Prop("blocks", -HalfWidth + 170, 40, 0.9f);
            near.Prop("beach-ball", HalfWidth - 150, 46).Sway(4, 3);
            if (sunlit)
                middle.Prop("window-light", -HalfWidth + 430, 430, 0.85f);
        });
}
