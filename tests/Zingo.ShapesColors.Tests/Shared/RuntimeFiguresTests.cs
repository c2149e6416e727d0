/*
 * Builds small stages in code and checks the components that dress figures and sprites while the
 * game runs: loading a rig with its textures, tinting it, swapping a sprite's picture and timing a
 * second background. In each test the stage callback creates nodes and keeps references in outer
 * variables, a couple of frames let the components start, and then the assertions read those
 * references. Changes to the running scene go through play.Do, followed by frames or seconds
 * wherever the effect needs time to show.
 */
using Zingo.ShapesColors.Shapes;
using Zingo.ShapesColors.Shared;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Shared;

public sealed class RuntimeFiguresTests
{
    /// <summary>
    /// Makes real PNG bytes by encoding a one-colour texture, so the tests need no image files. The
    /// texture is disposed on return; only the encoded bytes leave the method.
    /// </summary>
    static byte[] Png(int width, int height, Color color)
    {
        using var texture = new Texture(width, height);
        texture.Clear(color);
        return texture.ToPng();
    }

    /// <summary>
    /// Two figures share one rig: the plain one has textures, pages and a finish handler, the
    /// scaled one only a scale, which shows that the material and texture lists may be left unset.
    /// </summary>
    [Fact]
    public void A_figure_put_together_at_run_time_stands_at_its_scale_plays_its_first_animation_and_hands_out_its_named_pictures()
    {
        SpineCreateRuntimeOld plain = null!, scaled = null!;
        var finished = 0;
        var pages = new[] { new FigurePage(), new FigurePage() };
        var idle = "Circle" + ShapeRigs.Idle;
        using var play = Play.Start(stage =>
        {
            plain = stage.Add("Plain").Attach(new SpineCreateRuntimeOld
            {
                m_JsonFile = ShapeRigs.Circle,
                m_AnimationName = idle,
                m_listMaterial = [.. pages],
                m_listTextureAsset = [new("circle.png", Png(8, 4, Palette.Red)), new("circle.png2.png", Png(2, 2, Palette.Sea))],
            });
            // Counts how often the figure reports being ready; the handler is added in the same
            // callback as the component, before any frame runs, and the count must be exactly one.
            plain.OnFinish += () => finished++;
            plain.Node.Attach<SetNullMaterialsSpineCreateRunTime>();
            scaled = stage.Add("Scaled").Attach(new SpineCreateRuntimeOld { m_JsonFile = ShapeRigs.Circle, m_fScale = 0.5f, m_AnimationName = idle });
        }).Frames(2);

        Assert.Equal(1, finished);
        Assert.Equal((1f, idle), (plain.m_fScale, plain.m_Animation.Animation));
        Assert.Same(ShapeRigs.Circle, plain.asset);
        Assert.Equal(ShapeRigs.Circle.Bounds.Height * 0.5f, scaled.m_Animation.Height!.Value, 0.01f);
        // The texture names lose every ".png", not just the ending: "circle.png2.png" becomes
        // "circle2". Textures and pages pair up by position, so the 8 by 4 picture lands on the
        // first page.
        Assert.Equal(["circle", "circle2"], plain.m_listTexture.Select(texture => texture.Name));
        Assert.Equal((8, 4), (pages[0].mainTexture!.Width, pages[0].mainTexture!.Height));
        Assert.Same(plain.m_listTexture[1], pages[1].mainTexture);

        // Without its animation it rests; asked again, its first animation starts over.
        play.Do(() => plain.PlayAnimation(false));
        Assert.Null(plain.m_Animation.Animation);
        play.Wait(0.3f).Do(() => plain.PlayAnimation(true));
        Assert.Equal(idle, plain.m_Animation.Animation);
        // A figure that merely resumed would already be further into its animation; a time under
        // 0.05 seconds shows that it started afresh.
        Assert.True(plain.m_Animation.Current!.AnimationTime < 0.05f);

        // Gone, it leaves its pages without pictures.
        play.Do(() => plain.Node.Destroy());
        play.Frames(1);
        Assert.All(pages, page => Assert.Null(page.mainTexture));
    }

    /// <summary>
    /// The sprites and figures come in pairs or with a twin that lacks one setting, so that a pass
    /// cannot come from a default: untinted has the same initColor as tinted but no runOnStart, and
    /// must keep its own colour.
    /// </summary>
    [Fact]
    public void A_sprite_takes_its_picture_from_image_bytes_a_figure_takes_its_colour_and_a_second_background_waits_for_its_frame()
    {
        SpriteView picture = null!, bare = null!;
        RigView tinted = null!, untinted = null!;
        Node second = null!;
        SpineTwoBG backdrop = null!;
        using var play = Play.Start(stage =>
        {
            picture = stage.Add("Picture").Sprite(Sprite.Box(100, 100)).Require<SpriteView>();
            picture.Node.Attach(new MaterialTextAsset { m_Texture = new("dot.png", Png(6, 3, Palette.Red)) });
            bare = stage.Add("Bare").Sprite(Sprite.Box(40, 40)).Require<SpriteView>();
            bare.Node.Attach<MaterialSetNone>();
            tinted = stage.Add("Tinted").Rig(ShapeRigs.Circle, "Circle" + ShapeRigs.Idle, 200, 1).Require<RigView>();
            tinted.Node.Attach(new SpineUtilities { initColor = Palette.Red, runOnStart = true });
            untinted = stage.Add("Untinted").Rig(ShapeRigs.Circle, "Circle" + ShapeRigs.Idle, 200, 1).Require<RigView>();
            untinted.Node.Attach(new SpineUtilities { initColor = Palette.Red });
            second = stage.Add("Second").Inactive();
            backdrop = stage.Add("Film").Rig(ShapeRigs.Circle, "Circle" + ShapeRigs.Idle, 200, 1).Require<RigView>().Node
                .Attach(new SpineTwoBG { m_BG = second, frame = 15 });
        }).Frames(2);

        // The picture of 6 by 3 pixels, at the width that the sprite had.
        Assert.Equal((100f, 50f), (picture.Sprite!.Size.X, picture.Sprite.Size.Y));
        Assert.Equal(Palette.Red, tinted.Slot(Motion.Whole).Color);
        Assert.NotEqual(Palette.Red, untinted.Slot(Motion.Whole).Color);

        // Frame 15 at 30 a second: hidden before half a second, shown after, and left alone from then on.
        play.Wait(0.3f);
        // About 0.3 seconds have passed, short of 15 / 30 = 0.5; the next wait brings the total to
        // about 0.65 and past the mark.
        Assert.False(second.IsActive);
        play.Wait(0.35f);
        Assert.True(second.IsActive && backdrop.changeBG);
        // Hiding the node by hand shows that the switch happens once: a component that set it
        // again on later frames would bring it back.
        play.Do(() => second.IsActive = false);
        play.Wait(0.2f);
        Assert.False(second.IsActive);

        play.Do(() => bare.Node.Destroy()).Frames(1);
        // The view is still held here after its node is destroyed, so the test can see that its
        // sprite was let go.
        Assert.Null(bare.Sprite);
    }
}
