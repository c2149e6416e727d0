namespace Zingo.Alphabet.Old;

/// <summary>
/// The board that the row of frames hangs on in the letters' half: a dark slate in a wooden rim on two legs, standing on the
/// field in front of the fence, so that the pale frames stand out over whatever the valley shows behind them; under each
/// frame a star waits dark in the slate and lights up in the sun's colour as its letter is placed.
/// </summary>
public sealed class LetterBoard : Component
{
    public const string BoardName = "LetterBoard", StarPrefix = "Star ";

    public static readonly Color Slate = Color.Hex("#3a3578"), SlateLight = Color.Hex("#47428c"), WoodShade = Color.Hex("#7d4a2b"),
        WoodLight = Color.Hex("#c4844f"), Socket = Color.Hex("#57509a");

    /// <summary>Where the board draws: under the frames, over the valley's fence, windmill and butterflies.</summary>
    public const int Order = -30;

    /// <summary>
    /// The air round the row of frames, at the sides, above and below (the stars' strip), the rim, the stars and the legs, as
    /// shares of the frames' height, which counts as no more than <see cref="MostHeight"/>: a single large frame keeps a
    /// narrow rim.
    /// </summary>
    const float Side = 0.2f, Above = 0.18f, Below = 0.46f, Rim = 0.09f, StarSize = 0.32f, LegWidth = 0.1f;

    const float MostHeight = 110;

    /// <summary>How far below the board's foot its legs stand on the field, in the old pack's units.</summary>
    const float LegDrop = 40;

    readonly Dictionary<Node, Node> stars = [];
    readonly HashSet<Node> lit = [];

    const string LitStar = "kit/effects/star";

    /// <summary>The star of a frame, under it in the slate's foot.</summary>
    public Node? StarOf(Node frame) => stars.GetValueOrDefault(frame);

    /// <summary>Builds the board round the frames, which stand in the row they are played in, under the same node.</summary>
    public static LetterBoard Around(Node parent, IReadOnlyList<Node> frames)
    {
        var boxes = frames.Select(LetterFigure.FrameBox).ToList();
        var row = boxes.Aggregate((a, b) => a.Union(b));
        var height = Math.Min(boxes.Max(box => box.Height), MostHeight);
        var face = new Rect(row.Min - new Vector2(Side * height, Below * height), row.Max + new Vector2(Side * height, Above * height));
        var rim = Rim * height;
        var node = parent.Add(BoardName);
        var board = node.Attach<LetterBoard>();
        var outer = face.Grown(rim);
        var foot = outer.Bottom - LegDrop;
        node.Add("Shadow").At(outer.Center.X, foot).Sprite(Sprite.SoftDisc(outer.Width * 1.05f, rim * 2.4f, 0.4f))
            .Tint(Palette.Ink.WithAlpha(0.22f)).Order(Order);
        foreach (var side in new[] { -1f, 1f })
        {
            var x = outer.Center.X + side * (outer.Width / 2 - 2.5f * rim);
            var legWidth = LegWidth * height;
            var leg = node.Add(side < 0 ? "Leg Left" : "Leg Right").At(x, (outer.Bottom + foot) / 2 + rim / 2);
            leg.Sprite(Sprite.Box(legWidth, outer.Bottom - foot + rim, legWidth / 3)).Tint(WoodShade).Order(Order + 1);
        }
        var corner = rim * 1.6f;
        node.Add("Rim Shade").At(outer.Center.X, outer.Center.Y - rim * 0.45f)
            .Sprite(Sprite.Box(outer.Width, outer.Height, corner)).Tint(WoodShade).Order(Order + 2);
        node.Add("Rim").At(outer.Center).Sprite(Sprite.Box(outer.Width, outer.Height, corner)).Tint(Palette.Wood).Order(Order + 3);
        node.Add("Rim Light").At(outer.Center.X, outer.Top - rim * 0.35f)
            .Sprite(Sprite.Box(outer.Width - 2 * corner, rim * 0.3f, rim * 0.15f)).Tint(WoodLight).Order(Order + 4);
        node.Add("Slate").At(face.Center).Sprite(Sprite.Box(face.Width, face.Height, corner * 0.6f)).Tint(Slate).Order(Order + 5);
        // A sheen across the slate's top: one lighter band, as light falls on it.
        node.Add("Sheen").At(face.Center.X, face.Top - face.Height * 0.14f)
            .Sprite(Sprite.Box(face.Width - corner, face.Height * 0.2f, corner * 0.5f)).Tint(SlateLight).Order(Order + 6);
        var size = StarSize * height;
        foreach (var (frame, box) in frames.Zip(boxes))
        {
            var star = node.Add(StarPrefix + frame.Name).At(box.Center.X, face.Bottom + Below * height * 0.5f)
                .Sprite(Sprite.Named(LitStar).Silhouette(Socket), height: size).Order(Order + 7);
            board.stars[frame] = star;
        }
        return board;
    }

    /// <summary>Lights the star of a placed letter's frame: it swaps to the sun's star and pops.</summary>
    public void Light(Node frame)
    {
        if (StarOf(frame) is not { } star || !lit.Add(frame))
            return;
        star.Set<SpriteView>(view => view.Sprite = Sprite.Named(LitStar));
        var scale = star.LocalScale;
        star.LocalScale = scale * 1.7f;
        star.ScaleTo(scale, 0.45f).Eased(Ease.OutBack).For(star);
    }
}
