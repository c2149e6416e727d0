/*
 * Checks that a sprite's colour is picked from a JSON list by index, with its own tint as the
 * fallback.
 */
using Zingo.Testing;

namespace Zingo.Numbers.Tests;

public class SpriteColorJsonTests
{
    [Theory]
    [InlineData(0, "#ff8800")]
    [InlineData(1, "#008080")]
    [InlineData(2, null)]
    [InlineData(-1, null)]
    [InlineData(3, null)]
    public void A_sprite_takes_the_colour_at_its_index_of_its_list_and_keeps_its_own_for_one_outside_it_or_unreadable(int index, string? hex)
    {
        using var play = Play.Start(GlobalDefine.ZINGO_SCENE_MAIN_MENU);
        play.Do(() =>
        {
            var node = World.Stage.Add("Coloured").Sprite(Sprite.Disc(40)).Tint(Color.Hex("#123456"));
            // Index 1 shows that a colour's name is read too, teal being #008080. Index 2 holds
            // unreadable text, while -1 and 3 lie outside the three entries.
            var colour = node.Attach(new SpriteColorJson { m_JsonFile = """{"color": ["#ff8800", "teal", "no colour"]}""", ColorJsonIndex = index });
            colour.ForceUpdateColor();
            Assert.Equal(Color.Hex(hex ?? "#123456"), colour.GetCurrentSpriteColor());
            // With neither sprite nor JSON the component reports red.
            Assert.Equal(Color.Hex("#ff0000"), World.Stage.Add("Bare").Attach<SpriteColorJson>().GetCurrentSpriteColor());
        });
    }
}
