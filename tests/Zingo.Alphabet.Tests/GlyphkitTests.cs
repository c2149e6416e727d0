/*
 * Prints a word through a helper that also hands back the slot maker attached to it, then drives
 * that maker through creating, refreshing and clearing boxes and through hiding a character. The
 * boxes are compared with the label's own world glyphs, so the expected places follow the layout
 * instead of being written out. Changes go through `Do`, and results are read afterwards.
 */
using Zingo.Testing;

namespace Zingo.Alphabet.Tests;

/// <summary>The authors' slot maker over a printed word.</summary>
public sealed class GlyphkitTests
{
    /// <summary>
    /// The kit is caught in a local because C# does not let a lambda assign an `out` parameter.
    /// </summary>
    static Play Word(string text, out GlyphkitUtility kit)
    {
        GlyphkitUtility made = null!;
        var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            made = stage.Add("Word").At(-300, 100).Label(text, 200).Attach<GlyphkitUtility>();
        }).UntilReady();
        kit = made;
        return play;
    }

    [Fact]
    public void Boxes_lie_over_the_shown_characters_a_space_gets_none_and_a_refresh_fills_them_on_without_a_gap()
    {
        using var play = Word("AB C", out var kit);
        play.Do(kit.CreateBox);
        Assert.Equal(["A", "B", "C"], kit.BOXs.Select(box => box.Name));
        var glyphs = kit.treskText!.WorldGlyphs();
        foreach (var (box, glyph) in kit.BOXs.Zip(glyphs))
        {
            Assert.True(Vector2.Distance(glyph.Center, box.ToWorld(Vector2.Zero)) < 0.5f);
            Assert.Equal(glyph.Width, box.Require<HitBox>().Size.X, 1);
        }

        play.Do(() => kit.treskText!.Text = "X YZ").Do(kit.RefreshBox);
        Assert.Equal(["X", "Y", "Z"], kit.BOXs.Select(box => box.Name));
        Assert.Equal([ENumCollection.ALPHABET.X, ENumCollection.ALPHABET.Y, ENumCollection.ALPHABET.Z],
            kit.BOXs.Select(box => box.Require<PuzzleSlotInfo>().p_Alphabet));
        // Four vertices per character, with the space counted: X, Y and Z stand at 0, 2 and 3 in
        // "X YZ", giving 0, 8 and 12.
        Assert.Equal([0, 8, 12], kit.BOXs.Select(box => box.Require<PuzzleSlotInfo>().vertexIndex));

        play.Do(kit.ClearData);
        Assert.Empty(kit.BOXs);
        Assert.Empty(kit.Node.Children);
    }

    [Fact]
    public void A_hidden_character_keeps_its_place_and_shows_no_colour()
    {
        using var play = Word("CAT", out var kit);
        var before = kit.treskText!.WorldGlyphs();
        // The argument is a vertex index, so 4 means character 1, the A.
        play.Do(() => kit.HideCharacter(4));
        Assert.Equal(before, kit.treskText.WorldGlyphs());
        Assert.Contains("<color=#00000000>A</color>", kit.treskText.Text);
        Assert.Equal(0, kit.treskText.Layout.Characters.Count(box => box.Character.ToString() == "<"));
        var color = GlyphkitUtility.RandomColor();
        Assert.Equal(1, color.A);
    }
}
