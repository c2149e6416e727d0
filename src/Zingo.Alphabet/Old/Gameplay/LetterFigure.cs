namespace Zingo.Alphabet.Old;

/// <summary>
/// How the old pack draws a letter: a big round capital in its colour with a white rim, two eyes with a glint and a mouth,
/// whose face changes from pose to pose; and the letter's frame, its pale twin that it is dragged back onto.
/// </summary>
public static class LetterFigure
{
    /// <summary>A letter's height at scale 1, in the old pack's units; its frame is twice as tall.</summary>
    public const float BaseHeight = 300;

    const float GlyphSize = BaseHeight * 1.3f, EyeSize = 54, Pupil = 28, Glint = 10;

    /// <summary>A letter character named after its letter, with its poses under "Body"; it starts hidden.</summary>
    public static Node Letter(Node parent, string letter, Color color, out List<Node> poses)
    {
        var node = parent.Add(letter).Inactive();
        var body = node.Add("Body");
        body.Add("Shadow").At(0, -BaseHeight * 0.52f).Sprite(Sprite.Disc(100)).Tint(Palette.Ink.WithAlpha(0.15f))
            .Scaled(BaseHeight / 140, BaseHeight / 600).Order(LetterOrders.Resting);
        body.Add("Glyph").At(0, -BaseHeight * 0.05f).Label(letter, new TextStyle
        {
            Size = GlyphSize,
            Color = color,
            OutlineColor = Color.White,
            OutlineWidth = 0.07f,
        }).Order(LetterOrders.Resting);
        poses = [];
        foreach (var (i, pose) in new[] { Pose.Smile, Pose.Open, Pose.Wide }.Index())
            poses.Add(Face(body.Add($"Pose {i}"), pose).Inactive());
        poses[0].IsActive = true;
        node.Box(BaseHeight * 0.72f, BaseHeight * 0.9f).With<SpriteEffect>();
        return node;
    }

    /// <summary>The pale twin on which a letter is placed.</summary>
    public static Node Frame(Node parent, string letter, Color color) =>
        parent.Add($"Frame {letter}").Label(letter, new TextStyle
        {
            Size = GlyphSize * 2,
            Color = color.Lighter(0.72f),
            OutlineColor = Color.White,
            OutlineWidth = 0.05f,
        }).Order(LetterOrders.Frame).Box(BaseHeight * 0.8f, BaseHeight * 0.9f).With<SpriteEffect>().Inactive();

    enum Pose { Smile, Open, Wide }

    static Node Face(Node face, Pose pose)
    {
        var eyeY = BaseHeight * 0.12f;
        var open = pose == Pose.Wide ? 1.15f : pose == Pose.Open ? 0.7f : 1;
        foreach (var side in new[] { -1, 1 })
        {
            var eye = face.Add(side < 0 ? "Eye L" : "Eye R").At(side * BaseHeight * 0.15f, eyeY);
            eye.Sprite(Sprite.Disc(EyeSize)).Scaled(1, open).Order(LetterOrders.Resting + 1);
            eye.Add("Pupil").At(side * 3, -4).Sprite(Sprite.Disc(Pupil)).Tint(Palette.Ink).Order(LetterOrders.Resting + 1);
            eye.Add("Glint").At(side * 3 + 7, 4).Sprite(Sprite.Disc(Glint)).Order(LetterOrders.Resting + 1);
        }
        var mouthY = -BaseHeight * 0.1f;
        if (pose == Pose.Smile)
            face.Add("Mouth").At(0, mouthY).Line(9, new(-30, 8), new(-15, -6), new(0, -10), new(15, -6), new(30, 8)).Tint(Palette.Ink)
                .Order(LetterOrders.Resting + 1);
        else
            face.Add("Mouth").At(0, mouthY - 6).Sprite(Sprite.Disc(pose == Pose.Wide ? 34 : 26)).Tint(Palette.Red.Darker(0.35f))
                .Scaled(1.2f, pose == Pose.Wide ? 1.1f : 0.8f).Order(LetterOrders.Resting + 1);
        foreach (var side in new[] { -1, 1 })
            face.Add(side < 0 ? "Cheek L" : "Cheek R").At(side * BaseHeight * 0.24f, mouthY + 8).Sprite(Sprite.Disc(30))
                .Tint(Palette.Pink.WithAlpha(0.7f)).Scaled(1, 0.6f).Order(LetterOrders.Resting + 1);
        return face;
    }
}
