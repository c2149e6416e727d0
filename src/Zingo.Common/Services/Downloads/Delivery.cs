/*
 * Keeps the table that joins each listed download to its first scene, colour, emblem and, for
 * some, an action that plays it. Find looks a row up by name, and Picture builds its tile from the
 * row's colours and emblem. AppIconPacks offers one asset pack for each row, under a path that
 * ends in the same prefix and name that Picture gives its tile, so those two must change together.
 */
using static Zingo.Common.ENumCollection.ASSET_DELIVERY_NAME;

namespace Zingo.Common;

/// <summary>How a unit of download is shown to the family, and how its content is opened.</summary>
public sealed record Delivery(ASSET_DELIVERY_NAME Name, string FirstScene, Color Color, string Emblem, Action? Play = null)
{
    /// <summary>
    /// The side of the tile. The other sizes are shares of it: the disc is 344 across and the
    /// emblem's longer side is scaled towards 320.
    /// </summary>
    const float PictureSize = 400;

    /// <summary>Those that the settings list.</summary>
    public static IReadOnlyList<Delivery> Listed { get; } =
    [
        new(ZINGO_TRACING, GlobalDefine.ZINGO_SCENE_TRACE_ITEM_CHOICE, Palette.Leaf, "stock/pencil"),
        new(ZINGO_PAINT, GlobalDefine.ZINGO_SCENE_ACTIVITY_PAINT, Palette.Violet, "stock/artist-palette"),
        new(POMBY_CAR, GlobalDefine.POMBYCAR_SCENE_INTRO, Palette.Sun, "cast/firetruck", CDLCAutoplayManager.PlayPombyCar),
        new(POMBY_ANIMAL_1, GlobalDefine.POMBYANIMAL_INTRO, Palette.Sea, "cast/lion", CDLCAutoplayManager.PlayPombyAnimalOne),
        new(POMBY_ANIMAL_2, GlobalDefine.ANIMAL_2_INTRO, Palette.Grass, "cast/cow", CDLCAutoplayManager.PlayPombyAnimalTwo),
        new(POMBY_FRUIT, GlobalDefine.POMBYFRUITS_INTRO, Palette.Pink, "cast/strawberry", CDLCAutoplayManager.PlayPombyFruits),
        new(POMBY_123_NEW, GlobalDefine.FENNIMO123_NEW_INTRO, Palette.Orange, "stock/abacus",
            CDLCAutoplayManager.PlayPomby123New),
        new(POMBY_ABC_NEW, GlobalDefine.ALPHABET_NEW_SCENE_INTRO, Palette.Red, "stock/books",
            CDLCAutoplayManager.PlayPombyABCNew),
        new(OLD_POMBY_APPS, GlobalDefine.POMBYSHAPE_MENU, Palette.Sky, "cast/whale", CDLCAutoplayManager.PlayPombyApps),
    ];

    /// <summary>
    /// Only the play action decides this: tracing and painting have none and are ASSET, while the
    /// other rows are APP.
    /// </summary>
    public ASSET_DELIVERY_TYPE Type => Play is null ? ASSET_DELIVERY_TYPE.ASSET : ASSET_DELIVERY_TYPE.APP;

    /// <summary>
    /// Gives null for a name that the table does not list, so callers must allow for it.
    /// </summary>
    public static Delivery? Find(ASSET_DELIVERY_NAME name) => Listed.FirstOrDefault(delivery => delivery.Name == name);

    /// <summary>The emblem on a coloured tile.</summary>
    public Sprite Picture()
    {
        // The factor is 320 over the longer side, so that tall and wide emblems both fit the disc:
        // one of 100 by 200 is sized to 160.
        var emblem = Sprite.Named(Emblem).Pivoted(0.5f, 0.5f);
        return Collage.Framed(GlobalDefine.APP_ICON_PREFIX + Name, new(PictureSize), PictureSize / 5,
            Sprite.Gradient(PictureSize, PictureSize, Color.Lighter(0.35f), Color),
            Sprite.Disc(0.86f * PictureSize).Tinted(Color.White.WithAlpha(0.4f)),
            emblem.Sized(emblem.Size.X * 0.8f * PictureSize / Math.Max(emblem.Size.X, emblem.Size.Y)));
    }
}

/// <summary>The deliveries' pictures, under the resource paths at which the download-complete popup asks for them.</summary>
sealed class AppIconPacks : IFamily<AssetPack>
{
    /// <summary>
    /// The picture is passed as a function rather than made here. Each enumeration builds new
    /// packs.
    /// </summary>
    public IEnumerable<AssetPack> Members => Delivery.Listed.Select(delivery =>
        new AssetPack($"Icons/{GlobalDefine.APP_ICON_PREFIX}{delivery.Name}", () => [delivery.Picture()]));
}
