using static Zingo.Common.Collage;
using static Zingo.Hub.Topics.PictureCard;

namespace Zingo.Hub.Topics;

// The three settings and the two pictures of the mix button.
public sealed partial class TitleChoiceScene
{
    const float SpotSize = 232;

    static Vector2 MixSize => new(MixWidth - 2 * Rim, GridHeight - 2 * Rim);

    /// <summary>One item of every topic, and where it stands on the mix button.</summary>
    static (Rig Item, float Width, Vector2 At)[] Sampler =>
    [
        (Cast.Elephant, 205, new(-108, 276)), (Cast.Strawberry, 135, new(118, 226)),
        (Cast.SchoolBus, 205, new(-118, 26)), (Cast.Octopus, 185, new(118, -24)),
        (Cast.Duck, 165, new(-118, -224)), (Cast.Pig, 195, new(108, -274)),
    ];

    static Sprite Mix => MixPicture(
        Sprite.Stack(Band(GridHeight / 2, -GridHeight / 2, "#8b6cff", "#ff7fb0"), Sprite.Named("hub/topics/rays")),
        color => Sprite.Stack(Sprite.Disc(SpotSize), Sprite.Disc(SpotSize - Rim).Tinted(color.Lighter(0.55f))));

    static Sprite PaintMix => MixPicture(
        Band(GridHeight / 2, -GridHeight / 2, "#fff3d6"),
        color => Sprite.Named("hub/topics/splat").Sized(SpotSize * 1.25f).Tinted(color));

    static Sprite MixPicture(Sprite ground, Func<Color, Sprite> spot)
    {
        Color[] colors = [Palette.Sun, Palette.Grass, Palette.Sky, Palette.Orange, Palette.Violet, Palette.Sky];
        return Framed(UserCache.TOPIC_MIX, MixSize, PictureRounding,
        [
            ground,
            .. Sampler.Zip(colors, (sample, color) => spot(color).Moved(sample.At.X, sample.At.Y)),
            .. Sampler.Select(sample => Sprite.Named(sample.Item.Name).Sized(sample.Width).Moved(sample.At.X, sample.At.Y)),
        ]);
    }

    static void AddSetting(Stage stage, string activity)
    {
        if (CTitleChoiceManger.IsPaintingGame(activity))
            AddPaints(stage.Room(wall: Color.Hex("#d9f2e6"), furnished: false));
        else if (CTitleChoiceManger.IsCardMatchingGame(activity))
            stage.Meadow(time: Daytime.Night);
        else
            AddPuzzlePieces(stage.Meadow());
    }

    static void AddPuzzlePieces(Node meadow)
    {
        var pieces = meadow.Find("Above")!.Add("Pieces");
        foreach (var (i, color) in Palette.Rainbow.Index())
        {
            pieces.Add("Piece").At(i * 400 - 1200, i % 2 == 0 ? -80 : -130).Turned(i * 50)
                .Sprite("hub/topics/piece", width: 130).Tint(color).Bob(14, 4).Sway(12, 5).Drift(18, reach: 1400);
        }
        pieces.OrderAll(Backdrop.MiddleOrder, Backdrop.SortingLayer);
    }

    static void AddPaints(Node room)
    {
        var (wall, floor) = (room.Find("Above")!.Add("Splashes"), room.Find("Near")!.Add("Pots"));
        foreach (var (i, color) in Palette.Rainbow.Index())
        {
            wall.Add("Splash").At(i * 370 - 1090, i % 2 == 0 ? -380 : -190).Turned(i * 50)
                .Sprite("hub/topics/splat", width: 210).Tint(color.Lighter(0.25f));
            floor.Add("Pot").At(i * 200 - 200, i % 2 == 0 ? 50 : 62).Sprite("hub/topics/paint-pot", width: 120).Tint(color);
        }
        wall.Strip("bunting", 4, 0.9f).Bob(3, 4);
        wall.OrderAll(Backdrop.MiddleOrder, Backdrop.SortingLayer);
        floor.OrderAll(Backdrop.NearOrder, Backdrop.SortingLayer);
    }
}
