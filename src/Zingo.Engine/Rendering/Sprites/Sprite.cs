using SkiaSharp;

namespace Zingo.Engine;

/// <summary>An immutable picture with a size in world units and its pivot at the origin, y upward.</summary>
public abstract class Sprite
{
    // The longer side of the pixels that stand in for a drawing on a mesh.
    const float PatternPixels = 256;

    static readonly PictureCache<(string File, string? Part), Sprite> Loaded = new();

    SKPath? outline;
    SKShader? pattern;

    private protected Sprite(string name, Rect bounds) => (Name, Bounds) = (name, bounds);

    /// <summary>The last word of its resource path.</summary>
    public string Name { get; }

    public Rect Bounds { get; }

    public Vector2 Size => Bounds.Size;

    /// <summary>The pivot in fractions of the size, from the lower left.</summary>
    public Vector2 Pivot => -Bounds.Min / Size;

    /// <summary>All that it covers, for masks and hit tests. For pixels this is their box.</summary>
    public SKPath Outline => outline ??= TraceOutline();

    /// <summary>The picture repeating over each square unit.</summary>
    internal virtual SKShader Pattern => pattern ??= Rasterised().Pattern;

    /// <summary>Whether its outline is exact.</summary>
    internal abstract bool IsVector { get; }

    /// <summary>Whether fading its shapes one by one would let them show through each other.</summary>
    internal abstract bool HasOverlaps { get; }

    /// <summary>
    /// The picture at a resource path, such as "kit/sun". "kit/symbols#home" is one element of a drawing, which turns about its
    /// <c>data-pivot</c> or its centre. One that is missing is reported and comes out clear.
    /// </summary>
    public static Sprite Named(string path)
    {
        if (Find(path) is { } sprite)
            return sprite;
        Log.Missing("picture", path);
        return From(new DrawingShape(BoxPath(SKRect.Create(100, 100)), SKColors.Transparent) { Id = path });
    }

    /// <summary>Like <see cref="Named"/>, for a picture that may not exist.</summary>
    public static Sprite? Find(string path)
    {
        string[] names = path.Split('#', 2);
        return Catalog.Current.FindFileFor(ContentArea.Current, names[0], ".svg", ".png", ".jpg") is { } file
            ? Loaded.GetOrAdd((file.FullPath, names.ElementAtOrDefault(1)), static key => Read(key.File, key.Part))
            : null;
    }

    public static Sprite From(Drawing drawing) =>
        new VectorSprite(Path.GetFileNameWithoutExtension(drawing.Name), drawing.Root, drawing.ViewBox, drawing.Pivot);

    /// <summary>One element of a drawing, pivoted at its own pivot or its centre.</summary>
    public static Sprite From(DrawingPart part) => new VectorSprite(
        part.Id ?? "", part, part.Bounds, (part as DrawingGroup)?.Pivot ?? new(part.Bounds.MidX, part.Bounds.MidY));

    /// <summary>Shows a texture as it is at each moment, centred, one pixel to a unit.</summary>
    public static Sprite From(Texture texture) => new PixelSprite(texture);

    /// <summary>A white shape, in the sprite's own coordinates.</summary>
    public static Sprite From(SKPath outline)
    {
        var asDrawn = new SKPath(outline);
        asDrawn.Transform(SKMatrix.CreateScale(1, -1));
        var shape = new DrawingShape(asDrawn, SKColors.White);
        return new VectorSprite("shape", shape, shape.Bounds, Vector2.Zero);
    }

    /// <summary>A white box.</summary>
    public static Sprite Box(float width, float height, float cornerRadius = 0) =>
        From(new DrawingShape(BoxPath(SKRect.Create(width, height), cornerRadius), SKColors.White));

    /// <summary>A white disc.</summary>
    public static Sprite Disc(float diameter) => Box(diameter, diameter, diameter / 2);

    /// <summary>
    /// A white oval that is opaque out to <paramref name="hardness"/> of the way to its rim and fades to clear there: the
    /// window of a soft mask, or a patch of light.
    /// </summary>
    public static Sprite SoftDisc(float width, float height, float hardness = 0.5f)
    {
        var box = SKRect.Create(width, height);
        var around = Matrix3x2.CreateScale(width / 2, height / 2) * Matrix3x2.CreateTranslation(width / 2, height / 2);
        var shader = SKShader.CreateRadialGradient(default, 1, [SKColors.White, SKColors.White, SKColors.White.WithAlpha(0)],
            [0, Math.Clamp(hardness, 0, 1), 1], SKShaderTileMode.Clamp, around.ToSkia());
        return From(new DrawingShape(OvalPath(box), SKColors.White, shader));
    }

    /// <summary>A box that shades evenly through the colours from top to bottom.</summary>
    public static Sprite Gradient(float width, float height, params Color[] colors)
    {
        SKColor[] stops = [.. colors.Select(color => color.ToSkia())];
        var shader = LinearGradient.Create(default, new(0, height), stops, null, SKShaderTileMode.Clamp, Matrix3x2.Identity);
        return From(new DrawingShape(BoxPath(SKRect.Create(width, height)), SKColors.White, shader));
    }

    /// <summary>
    /// A figure standing still at a moment of one of its animations (at rest without one), in its default skin, as a picture
    /// of the box in the figure's own space: as the figure's view draws it there, but one picture. Cached, it is drawn from
    /// pixels, which a wall of figures that glide together lays down far faster than it fills their shapes.
    /// </summary>
    public static Sprite Posed(Rig rig, Rect box, string? animation = null, float seconds = 0)
    {
        var skeleton = rig.SkeletonIn([]);
        var pose = new RigPose(skeleton);
        pose.Sample(animation is null ? null : skeleton.ClipOf(animation), seconds);
        pose.Resolve(Matrix3x2.Identity, elapsed: 0);
        return new PoseSprite(rig.Name, pose, box);
    }

    /// <summary>Several pictures as one, from back to front, pivot on pivot.</summary>
    public static Sprite Stack(params Sprite[] layers) => new StackedSprite(layers);

    /// <summary>Several pictures as one that has a name of its own.</summary>
    public static Sprite Stack(string name, params Sprite[] layers) => new StackedSprite(layers, name);

    /// <summary>The picture at another size; with one measure given it keeps its proportions.</summary>
    public Sprite Sized(float? width = null, float? height = null) => Transformed(Matrix3x2.CreateScale(ScaleFor(width, height)));

    public Sprite Moved(float x, float y) => Transformed(Matrix3x2.CreateTranslation(x, y));

    /// <summary>The picture with its pivot at these fractions of its size, from the lower left.</summary>
    public Sprite Pivoted(float x, float y) => Transformed(Matrix3x2.CreateTranslation((Pivot - new Vector2(x, y)) * Size));

    public Sprite Transformed(Matrix3x2 matrix) => matrix.IsIdentity ? this : new AlteredSprite(this, matrix, Color.White);

    /// <summary>The picture with its colours multiplied by one.</summary>
    public Sprite Tinted(Color tint) => new AlteredSprite(this, Matrix3x2.Identity, tint);

    /// <summary>The picture's shape in one flat colour.</summary>
    public Sprite Silhouette(Color color) => new AlteredSprite(this, Matrix3x2.Identity, Color.White, color);

    /// <summary>What lies inside another sprite's outline.</summary>
    public Sprite CutBy(Sprite shape) => new CutSprite(this, shape);

    /// <summary>
    /// The same picture, drawn into pixels the first time it is shown and from them afterwards: far cheaper for a detailed
    /// drawing that stays on screen, as long as it is shown at about one size. For one game's own use.
    /// </summary>
    public Sprite Cached() => this is CachedSprite or PixelSprite ? this : new CachedSprite(this);

    /// <summary>
    /// The picture as a shading from its top to its bottom, taken in so many steps down its middle: drawn far more cheaply,
    /// and the same, for a wide picture each of whose rows is one colour, such as see-through bands laid over each other.
    /// </summary>
    public Sprite AsShading(int steps = 256)
    {
        using var column = ToTexture(1, Math.Max(2, steps));
        var colors = new Color[column.Height];
        for (int row = 0; row < colors.Length; row++)
            colors[row] = column.GetPixel(0, column.Height - 1 - row);
        return Gradient(Size.X, Size.Y, colors).Moved(Bounds.Center.X, Bounds.Center.Y);
    }

    /// <summary>The picture as pixels.</summary>
    public Texture ToTexture(int width, int height)
    {
        var texture = new Texture(width, height) { Name = Name };
        texture.Paint().Draw(this, new Rect(Vector2.Zero, texture.Size), Color.White);
        return texture;
    }

    public override string ToString() => Name;

    internal Vector2 ScaleFor(float? width, float? height) =>
        new(width / Size.X ?? height / Size.Y ?? 1, height / Size.Y ?? width / Size.X ?? 1);

    /// <summary>Draws it with the tint on each of its shapes.</summary>
    internal abstract void Paint(Painter painter, Color tint);

    private protected abstract SKPath TraceOutline();

    static SKPath OvalPath(SKRect box)
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(box);
        return builder.Detach();
    }

    private protected static SKPath BoxPath(SKRect box, float cornerRadius = 0)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(box, cornerRadius, cornerRadius);
        return builder.Detach();
    }

    private protected static SKPath United(IEnumerable<SKPath> outlines, Matrix3x2 matrix)
    {
        var whole = outlines.DefaultIfEmpty(new SKPath()).Aggregate((all, next) => all.Op(next, SKPathOp.Union) ?? all);
        var united = new SKPath(whole);
        united.Transform(matrix.ToSkia());
        return united;
    }

    Texture Rasterised()
    {
        var pixels = Vector2.Max(Vector2.One, Size * PatternPixels / MathF.Max(Size.X, Size.Y));
        return ToTexture((int)pixels.X, (int)pixels.Y);
    }

    static Sprite? Read(string file, string? part)
    {
        if (part is not null)
            return Drawing.Load(file).Find(part) is { } element ? From(element) : null;
        if (Path.GetExtension(file) == ".svg")
            return From(Drawing.Load(file));
        var texture = Texture.Decode(File.ReadAllBytes(file)) ?? throw new InvalidDataException($"{file} is not a picture.");
        texture.Name = Path.GetFileNameWithoutExtension(file);

        // All running games share it, so its snapshot is taken before any of them sees it.
        _ = texture.Pattern;
        return From(texture);
    }
}
