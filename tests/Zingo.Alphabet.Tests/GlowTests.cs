/*
 * Puts three glowing sprites on one stage and checks what their effects show and which material
 * they hold. The stage runs for 0.1 s before the effects are fetched by object name. The checks
 * then share a single `Do`, and their order matters because each change of state carries over into
 * the next.
 */
using Zingo.Testing;

namespace Zingo.Alphabet.Tests;

public class GlowTests
{
    [Fact]
    public void A_glow_shows_while_enabled_a_sprite_glow_only_once_switched_on_and_pictures_of_one_drawing_share_a_look()
    {
        using var play = Play.Start(stage =>
        {
            stage.Camera();
            stage.Add("One").Sprite("stock/red-apple", height: 200).With(new CMeshGlowEffect { GlowColor = Palette.Red, GlowBrightness = 0.5f });
            stage.Add("Two").At(300, 0).Sprite("stock/red-apple", height: 200).With<CMeshGlowEffect>();
            stage.Add("Three").At(-300, 0).Sprite("stock/banana", height: 200).With<CSpriteGlowEffect>();
        }).Wait(0.1f);
        var one = play.Get<CMeshGlowEffect>("One");
        var two = play.Get<CMeshGlowEffect>("Two");
        var three = play.Get<CSpriteGlowEffect>("Three");
        play.Do(() =>
        {
            var red = Palette.Red;
            // Brightness scales the colour channels and also becomes the alpha, so 0.5 halves the
            // red's R, G and B and gives alpha 0.5.
            Assert.Equal(new Glow(new Color(red.R * 0.5f, red.G * 0.5f, red.B * 0.5f, 0.5f), GlowEffectBase.PixelsPerWidth), one.Shown);
            Assert.Same(one.SharedMaterial, two.SharedMaterial);
            Assert.Null(three.Shown);
            three.EnableEffect(true);
            Assert.NotNull(three.Shown);
            Assert.NotSame(one.SharedMaterial, three.SharedMaterial);

            var shared = one.SharedMaterial;
            one.IsEnabled = false;
            Assert.Null(one.Shown);
            Assert.Same(shared, one.SharedMaterial);
            one.IsEnabled = true;
            // The effect is enabled again first, so the null below comes from the zero width
            // alone.
            one.OutlineWidth = 0;
            Assert.Null(one.Shown);
        });
    }
}
