using Zingo.ShapesColors.Colors.Games;
using static Zingo.ShapesColors.Colors.Spiderman.SPIDER_GAME;

namespace Zingo.ShapesColors.Colors.Spiderman;

/// <summary>
/// The spider-suit game in the bot's playroom: six hero suits of ten colours hang on two rails on the left, and the bot
/// waits on the right to try one on; the child taps the suit of the asked colour.
/// </summary>
sealed class SpiderScene() : ColorGameScene(ColorItems.Of(ITEMCOLOR.SPIDERMAN))
{
    const float SuitHeight = 380, BoyHeight = 560, Floor = -380;
    const int DecorOrder = -150;

    protected override string Music => "Music-Colors-Game";

    protected override IEnumerable<string> Sounds => [TouchSpider.TrumpetSound, ColorRigs.WhooshSound];

    protected override void Setting(Stage stage)
    {
        stage.Room(horizon: Floor, wall: Color.Hex("#e3f0ff"), furnished: false);
        var top = Screen.Height / 2f;
        var room = stage.Add("Playroom");
        room.Strip("bunting", top - 50, 0.9f).Bob(3, 4);
        room.Prop("window", 660, 360, 0.75f);
        room.Prop("rug", 560, Floor - 120, 1.1f);
        room.Prop("toy-box", 1000, Floor - 30, 0.8f);
        room.Prop("blocks", 300, Floor - 140, 0.7f);
        room.Prop("plant", -1030, Floor - 20, 1f).Sway(0.8f, 5);
        foreach (var y in new[] { 255f + SuitHeight / 2 - 10, -260f + SuitHeight / 2 - 10 })
        {
            room.Add("Rail").At(-325, y).Sprite(Sprite.Box(1340, 18, 9)).Tint(Color.Hex("#a5673f"));
            room.Add("Rail Shine").At(-325, y + 4).Sprite(Sprite.Box(1320, 5, 2)).Tint(Color.Hex("#dca36c"));
        }
        room.OrderAll(DecorOrder, Backdrop.SortingLayer);
    }

    protected override void BuildGame(Stage stage)
    {
        var game = stage.Add("SpiderGame").Attach<SpiderGame>();
        var music = stage.Find("BG_Music")?.Get<SoundSource>();
        var boy = stage.Add("Boy").At(640, Floor - 40).Rig(ColorRigs.Boy, nameof(BOY_ANIM.PombyColor_MNG_Spiderman_Idle), BoyHeight).Require<RigView>();
        game.skeAnimBoy = boy;
        var story = stage.Add("Story").At(0, Floor - 60).Rig(ColorRigs.SpiderStories[0], null, null, order: 60, loop: false).Inactive();
        // Once the hero has flown off into his story, the rails hold the other suits again, swaying on their hangers.
        var wardrobe = stage.Add("Wardrobe").Inactive();
        foreach (var color in ControlColor.Taught)
        {
            wardrobe.Add($"Spare {color}").Rig(ColorRigs.Suit, nameof(SPIDERMAN_ANIM.PombyColor_MNG_Spiderman_Outfit), SuitHeight, order: 5, centered: true)
                .Inactive().Require<RigView>().Tint(ObjectColor.TintGroup, ControlColor.GetColor(color));
        }
        var heroes = stage.Add("Heroes");
        var suits = stage.Add("Suits");
        foreach (var color in ControlColor.Taught)
        {
            var suit = suits.Add($"Suit {color}").Inactive();
            var outfit = suit.Add("Outfit").Rig(ColorRigs.Suit, nameof(SPIDERMAN_ANIM.PombyColor_MNG_Spiderman_Outfit), SuitHeight, centered: true)
                .Require<RigView>();
            outfit.Tint(ObjectColor.TintGroup, ControlColor.GetColor(color));
            suit.Box(SuitHeight * 0.7f, SuitHeight);
            var hero = heroes.Add($"Hero {color}").At(640, Floor - 40).Rig(ColorRigs.DressedBoy, null, BoyHeight, order: 20).Inactive().Require<RigView>();
            hero.Skin = SkinOf(color)!;
            Deal(game, suit, color, outfit, () => new TouchSpider
            {
                m_AnimationRight = hero,
                m_AnimationOutfit = outfit,
                m_AnimationBoy = boy,
                m_AnimationStory = story.Require<RigView>(),
                bgSound = music,
                stories = ColorRigs.SpiderStories,
                m_gWardrobe = wardrobe,
            });
        }
    }
}
