namespace Zingo.Alphabet.Old;

/// <summary>
/// How the old pack draws a letter: the pack's letter character of that capital, drawn along its pen strokes with eyes,
/// smile and feet, in the letter's colour; and the letter's frame, its pale flat twin that it is dragged back onto.
/// </summary>
/// <remarks>
/// The character stands in "Body/Figure", its middle at the letter's node. It rests, wiggles while it is held or flies
/// (<see cref="Rest"/>, <see cref="Wiggle"/>), reels as it falls from the wheel and cheers when it is placed.
/// </remarks>
public static class LetterFigure
{
    /// <summary>A letter's height at scale 1, in the old pack's units; its frame is twice as tall.</summary>
    public const float BaseHeight = 300;

    public const string FigureName = "Figure";

    /// <summary>How tall the capital stands against the letter's height, and how far its feet are below its middle.</summary>
    const float Em = BaseHeight * 0.92f, Foot = -BaseHeight * 0.55f;

    /// <summary>A letter character named after its letter, standing under "Body"; it starts hidden. It has no poses of pictures.</summary>
    public static Node Letter(Node parent, string letter, Color color, out List<Node> poses)
    {
        var node = parent.Add(letter).Inactive();
        var body = node.Add("Body");
        var figure = LetterRigs.Show(body.Add(FigureName).At(0, Foot), letter, Em, LetterRigs.Idle, LetterOrders.Resting);
        figure.Require<RigView>().Tint(LetterRigs.BodyGroup(letter), color);
        poses = [];
        node.Box(BaseHeight * 0.72f, BaseHeight * 0.9f).With<SpriteEffect>();
        return node;
    }

    /// <summary>How much of its letter's colour a frame takes, over white: pale, and bright on the letters' dark board.</summary>
    public const float FrameTint = 0.45f;

    /// <summary>The white rim round a frame, in the units of a frame at scale 1: it traces the letter's edge on the board.</summary>
    public const float FrameRimWidth = 12;

    /// <summary>The pale twin on which a letter is placed: the same character, flat, still and rimmed in white, twice as tall.</summary>
    public static Node Frame(Node parent, string letter, Color color)
    {
        var frame = parent.Add($"Frame {letter}");
        var figure = LetterRigs.Show(frame.Add(FigureName).At(0, Foot * 2), letter, Em * 2, LetterRigs.Idle, LetterOrders.Frame);
        var view = figure.Require<RigView>();
        (view.Silhouette, view.TimeScale) = (Color.Lerp(Color.White, color, FrameTint), 0);
        view.Glow = new Glow(Color.White, FrameRimWidth);
        return frame.Box(BaseHeight * 0.8f, BaseHeight * 0.9f).With<SpriteEffect>().Inactive();
    }

    /// <summary>The colour of a frame off the board: damp sand, darker than the valley's pale sand and fence.</summary>
    public static readonly Color SandHollow = Color.Hex("#e4aa62");

    /// <summary>
    /// Makes a frame a hollow in the sand, rimmed in white, for where it stands off the board on the valley's pale sand,
    /// which a pale frame in its letter's colour does not stand out from.
    /// </summary>
    public static void AsHollow(Node frame)
    {
        if (FigureOf(frame) is not { } view)
            return;
        view.Silhouette = SandHollow;
        view.Glow = new Glow(Color.White, FrameRimWidth * 1.5f);
    }

    /// <summary>Where a frame's character is drawn, in the units of the node that holds the frame.</summary>
    public static Rect FrameBox(Node frame)
    {
        if (FigureOf(frame) is not { } view)
            return Rect.Around(frame.LocalXY, new Vector2(BaseHeight * frame.LocalScale.X));
        var figure = view.Node;
        var local = view.LocalBounds;
        var inFrame = new Rect(figure.LocalXY + local.Min * figure.LocalScale.X, figure.LocalXY + local.Max * figure.LocalScale.X);
        return new Rect(frame.LocalXY + inFrame.Min * frame.LocalScale.X, frame.LocalXY + inFrame.Max * frame.LocalScale.X);
    }

    /// <summary>The character of a letter or of its frame.</summary>
    public static RigView? FigureOf(Node letter) => letter.Find($"Body/{FigureName}")?.Get<RigView>() ?? letter.Find(FigureName)?.Get<RigView>();

    /// <summary>How wide a letter or its frame stands, at its own scale 1.</summary>
    public static float WidthOf(Node letter) => SizeOf(letter).X;

    /// <summary>How wide and tall a letter's or a frame's character is drawn, at its own scale 1.</summary>
    public static Vector2 SizeOf(Node letter) => FigureOf(letter) is { } view
        ? view.LocalBounds.Size * view.Node.LocalScale.X
        : new Vector2(BaseHeight);

    /// <summary>The letter at rest.</summary>
    public static void Rest(Node letter) => Play(letter, LetterRigs.Idle);

    /// <summary>The letter wiggling, held or flying.</summary>
    public static void Wiggle(Node letter) => Play(letter, LetterRigs.Wiggle);

    /// <summary>The letter reeling once, as it falls or is sent home, and then at rest.</summary>
    public static void Reel(Node letter)
    {
        if (FigureOf(letter) is { } view)
            view.Play(LetterRigs.Dizzy, then: LetterRigs.Idle);
    }

    /// <summary>The letter cheering, once, as it lands on its frame.</summary>
    public static void Cheer(Node letter)
    {
        if (FigureOf(letter) is { } view)
            view.Play(LetterRigs.Happy, then: LetterRigs.Idle);
    }

    static void Play(Node letter, string animation)
    {
        if (FigureOf(letter) is { } view && view.Animation != animation)
            view.Animation = animation;
    }
}
