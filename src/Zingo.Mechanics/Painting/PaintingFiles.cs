namespace Zingo.Mechanics.Painting;

/// <summary>
/// Reads and writes paintings and their previews in the data folder. A file that is there but cannot be read is moved aside, so
/// that the next save does not overwrite what may still be rescued.
/// </summary>
public static class PaintingFiles
{
    const int Quality = 100;

    /// <summary>
    /// The most that a picture's file may measure. A whole painting, pixel for pixel, takes a fraction of it; anything larger
    /// is not ours, and would cost its size several times over in memory as it is read.
    /// </summary>
    public const long MostBytes = 32 << 20;

    /// <summary>The picture in a file. One that is there but cannot be read is moved aside, out of the next save's way.</summary>
    public static Texture? Read(string? name)
    {
        var folder = DataFolder.Current;
        if (name is null || !folder.Exists(name))
            return null;
        if (folder.Read(name, MostBytes) is { } bytes && Texture.Decode(bytes) is { } picture)
            return picture;
        if (folder.Exists(name))
            folder.KeepAside(name);
        return null;
    }

    /// <summary>
    /// Puts the picture in a file into a texture, straight into its pixels when it has the texture's size, and answers whether
    /// it could. One that is there but cannot be read is moved aside, out of the next save's way.
    /// </summary>
    public static bool ReadInto(string? name, Texture texture)
    {
        var folder = DataFolder.Current;
        if (name is null || !folder.Exists(name))
            return false;
        if (folder.Read(name, MostBytes) is { } bytes)
        {
            if (texture.Load(bytes))
                return true;
            using var picture = Texture.Decode(bytes);
            if (picture is not null)
            {
                texture.CopyFrom(picture);
                return true;
            }
        }
        if (folder.Exists(name))
            folder.KeepAside(name);
        return false;
    }

    /// <summary>
    /// A painting's preview. One that is missing or older than its painting, as a kill between the two saves leaves it, is
    /// made again from the painting at the preview's size.
    /// </summary>
    public static Texture? ReadPreview(string? painting, string? preview, int width, int height)
    {
        var folder = DataFolder.Current;
        if (painting is null || preview is null || folder.ChangedAt(painting) is not { } painted
            || folder.ChangedAt(preview) >= painted)
        {
            return Read(preview);
        }
        using var picture = Read(painting);
        if (picture is null)
            return Read(preview);
        var icon = picture.Resized(width, height);
        Write(preview, icon);
        return icon;
    }

    public static bool Exists(string? name) => name is not null && DataFolder.Current.Exists(name);

    /// <summary>Writes a picture as a photograph. A failure is logged and leaves the old file as it was.</summary>
    public static bool Write(string? name, Texture picture) => Write(name, picture, png: false);

    /// <summary>Writes a picture pixel for pixel, for one that is painted on again each time it is read.</summary>
    public static bool WritePng(string? name, Texture picture) => Write(name, picture, png: true);

    static bool Write(string? name, Texture picture, bool png)
    {
        if (name is null)
            Log.Error("A page whose id is no plain file name cannot be saved.");
        return name is not null && DataFolder.Current.Write(name, png ? picture.ToPng() : picture.ToJpeg(Quality));
    }
}
