using static Zingo.Engine.Motion;

namespace Zingo.Cars;

/// <summary>The album book on the wheel's screen: it breathes with a twinkling star, and now and then its cover lifts.</summary>
public sealed class AlbumRigs : RigSet
{
    public static Rig Book => book.Value;
    static readonly Remade<Rig> book = new(() => Rig.From("album/book").Named("cars/album-book")
        .Animation("Album_1", Bob("book", 8, 2) & Squash("book", (0, 1), (1, 1.02), (2, 1)) & Pulse("star", 0.12f, 1) & Turn("star", (0, 0), (2, 30)))
        .Animation("Album_2", ScaleX("cover", (0, 1), (0.35, 0.55), (0.7, 1.04), (0.9, 1)) & Turn("book", (0, 0), (0.3, -4), (0.6, 3), (0.9, 0))
            & Pulse("star", 0.25f, 0.45f)));
}
