using SkiaSharp;

namespace Zingo.Engine;

/// <summary>
/// An SVG picture as an immutable tree of groups and filled shapes, all in the file's own coordinates (y downward).
/// </summary>
public sealed class Drawing
{
    static readonly PictureCache<string, Drawing> Loaded = new();

    internal Drawing(string name, SKRect viewBox, Vector2 pivot, DrawingGroup root)
    {
        Name = name;
        ViewBox = viewBox;
        Pivot = pivot;
        Root = root;
    }

    /// <summary>The file it came from, for messages.</summary>
    public string Name { get; }

    public SKRect ViewBox { get; }

    public Vector2 Size => new(ViewBox.Width, ViewBox.Height);

    /// <summary>The svg element's <c>data-pivot</c>, or else the centre.</summary>
    public Vector2 Pivot { get; }

    /// <summary>The svg element itself, which is never a bone.</summary>
    public DrawingGroup Root { get; }

    /// <summary>The drawing at a resource path, such as "cast/cow".</summary>
    public static Drawing Named(string path) =>
        Load(Catalog.Current.FindFileFor(ContentArea.Current, path, ".svg")?.FullPath
            ?? throw new FileNotFoundException($"There is no drawing \"{path}\"."));

    /// <summary>Reads a file, or shares the drawing read from it while that is still in use.</summary>
    /// <exception cref="InvalidDataException">The drawing is malformed.</exception>
    public static Drawing Load(string file) => Loaded.GetOrAdd(file, static path => Parse(File.ReadAllText(path), path))!;

    /// <summary>Starts reading every drawing in the folders and below on other cores, and returns at once.</summary>
    /// <remarks>
    /// Read where no game runs, the drawings are kept for the process. A drawing that is asked for meanwhile waits for its
    /// reader, or is read at once; one that is malformed is left to whoever draws it, who is told.
    /// </remarks>
    public static Task ReadAhead(Catalog catalog, IReadOnlyList<string> folders)
    {
        string[] files = [.. folders.SelectMany(folder => catalog.Under(folder, ".svg")).Select(file => file.FullPath)];
        return Task.Run(() => Parallel.ForEach(files, ReadQuietly));

        static void ReadQuietly(string file)
        {
            try
            {
                _ = Load(file);
            }
            catch (InvalidDataException)
            {
                // Reported by whoever draws it.
            }
        }
    }

    /// <summary>Reads SVG text; <paramref name="name"/> stands for it in messages.</summary>
    /// <exception cref="InvalidDataException">The drawing is malformed.</exception>
    public static Drawing Parse(string svg, string name = "drawing") => SvgReader.Read(svg, name);

    /// <summary>The first part with this id, shown or not.</summary>
    public DrawingPart? Find(string id) => Root.Descendants().FirstOrDefault(part => part.Id == id);
}
