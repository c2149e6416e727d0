/*
 * Builds the keybed, the 17 keys and the cover, and hands the manager the nodes and the renderer
 * it works with. Each key is a CPianoTile with a fixed base, a movable top, a dimming layer and a
 * hidden note. One string serves as the key's node name, its sound name and its entry in
 * MusicNoteDataList, and with it the tile asks for its note's picture in its first frame.
 */
namespace Zingo.Hub.Piano;

// The keyboard. Keys are measured in units of their own, which the layout scales to the screen.
public sealed partial class PianoScene
{
    const float KeyPitch = 7.6f, WhiteLength = 12.6f, BlackWidth = 4.6f, BlackLength = 6.4f;
    const float KeyTravel = 0.8f, KeyRounding = 1.1f, NoteRise = 22, NoteHeight = 4.6f;

    /// <summary>The notes of the keys, from left to right; those with a flat are black.</summary>
    public static IReadOnlyList<string> Notes { get; } =
        ["C4", "Db4", "D4", "Eb4", "E4", "F4", "Gb4", "G4", "Ab4", "A4", "Bb4", "B4", "C5", "Db5", "D5", "Eb5", "E5"];

    static void AddPiano(Node piano, CPianoManager manager)
    {
        piano.Band("Keybed", -100, -560, Palette.Ink).Order(KeybedOrder);
        manager.m_PianoTilesGO = piano.Add("Tiles").At(0, -114);
        foreach (var note in Notes)
        {
            // The letter alone chooses the colour, so a flat shares that of its letter: Db4 and D4
            // both give index 1, and C5 gives 0 like C4.
            var color = Palette.Rainbow["CDEFGAB".IndexOf(note[0], StringComparison.Ordinal)];
            var isBlack = note[1] == 'b';
            AddKey(manager.m_PianoTilesGO.Add(note), color, isBlack);
            manager.DataManager.MusicNoteDataList.Add(new(note, NotePicture(isBlack ? "pair" : "quaver", color)));
        }

        var cover = manager.m_PianoCoverGO = piano.Add("Cover");
        manager.m_PianoCoverRenderer = cover.Add("MainCover").Sprite($"{Folder}/cover").Order(CoverOrder).Require<SpriteView>();
        piano.Add("Trim").Sprite($"{Folder}/trim").Order(CoverOrder + 1);
    }

    static void AddKey(Node key, Color color, bool isBlack)
    {
        var (width, length) = isBlack ? (BlackWidth, BlackLength) : (KeyPitch - 0.3f, WhiteLength);
        var order = isBlack ? BlackKeyOrder : WhiteKeyOrder;
        var shape = Sprite.Box(width, length, KeyRounding);
        var face = isBlack
            ? Sprite.Stack(shape.Tinted(Color.Hex("#463b87")), Bar(width - 2, 0.5f, 1.1f - length / 2, Color.Hex("#7a6fb8")))
            : Sprite.Stack(shape.Tinted(Color.White), Bar(width - 1.6f, 2.6f, 2.1f - length / 2, color));

        // A white key's box takes the whole pitch of 7.6 though its face is only 7.3 wide, so the
        // gap beside the face answers too.
        key.Box(isBlack ? width : KeyPitch, length + KeyTravel);
        // Shorter by the travel and moved up by half of it, the lit part of a white key keeps its
        // upper edge at 6.3 and leaves a strip 0.8 high uncovered at the front.
        var lit = Sprite.Box(width, length - KeyTravel, KeyRounding).Tinted(color).Moved(0, KeyTravel / 2);
        key.Add("Bot").Sprite(Sprite.Stack(shape.Tinted(isBlack ? Palette.Ink : Palette.Shade(color)), lit)).Order(order);
        // The top starts KeyTravel above the base; CPianoTile takes that height as its rest and
        // lowers the top to 0 when the key sounds. The quaver is only the first picture, which the
        // tile replaces when it finds one for its name.
        key.With(new CPianoTile
        {
            p_PostfixAudioName = key.Name,
            m_TopTileRenderer = key.Add("Top").At(0, KeyTravel).Sprite(face).Order(order + 1).Require<SpriteView>(),
            m_DimGO = key.Add("Dim").Sprite(shape).Tint(Palette.Ink.WithAlpha(0.4f)).Order(order + 2),
            m_MusicNote = key.Add("MusicNote").Inactive().Sprite(NotePicture("quaver", color), height: NoteHeight)
                .Order(NoteOrder).Attach(new CPianoMusicNote { m_DesLocalPosYOffset = NoteRise }),
        });

        static Sprite Bar(float width, float height, float y, Color color) =>
            Sprite.Box(width, height, Math.Min(height / 2, 0.8f)).Tinted(color).Moved(0, y);
    }

    static Sprite NotePicture(string kind, Color color) =>
        Sprite.Stack(Sprite.Named($"{Folder}/notes#{kind}_rim"), Sprite.Named($"{Folder}/notes#{kind}").Tinted(color));
}
