/*
 * Measures the shapes that Font.Lettering makes, then draws a face over its own rim and reads
 * colours beside it, so that both the bounds and the picture show the rim's growth.
 */
using static Zingo.Engine.Tests.Looks;

namespace Zingo.Engine.Tests;

public class LetteringTests
{
    [Fact]
    public void Letters_become_a_centred_shape_that_a_rim_grows_evenly_round()
    {
        using var game = Scene(_ => { });
        var font = Font.Named(Font.Bold);
        var face = font.Lettering("Gb", 400);
        var rim = font.Lettering("Gb", 400, grow: 20);
        Assert.InRange(face.Bounds.Size.X, 300, 700);
        // A rim of 20 on either side adds 40 to the whole.
        Assert.Equal(face.Bounds.Size.X + 40, rim.Bounds.Size.X, 1);
        Assert.Equal(face.Bounds.Size.Y + 40, rim.Bounds.Size.Y, 1);
        Assert.Equal(0, face.Bounds.Center.X, 0.5f);
        Assert.InRange(face.Bounds.Min.Y, -12, 0.5f); // round letters dip a little below the line
        Assert.True(font.Lettering("y", 400).Bounds.Min.Y < -50, "a descender hangs below the baseline");

        game.Stage.Add("Rim").Sprite(rim).Tint(Blue);
        game.Stage.Add("Face").Sprite(face).Tint(Red);
        float middle = face.Bounds.Center.Y;
        // Ten units out lies within the rim of 20; forty lies beyond it.
        Expect(Blue, face.Bounds.Min.X - 10, middle);
        Expect(Color.White, face.Bounds.Min.X - 40, middle);
    }
}
