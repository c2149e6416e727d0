using Zingo.ShapesColors.Colors.Games;
using static Zingo.ShapesColors.Colors.Spiderman.SPIDER_GAME;

namespace Zingo.ShapesColors.Colors.Spiderman;

/// <summary>
/// The spider-suit game in the bot's playroom: six hero suits of ten colours hang on the two rails of a clothes rack on the
/// left, and the bot waits on the right to try one on; the child taps the suit of the asked colour.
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
        room.Prop("blocks", 470, Floor - 150, 0.7f);
        room.Prop("plant", -1030, Floor - 20, 1f).Sway(0.8f, 5);
        AddRack(room);
        room.OrderAll(DecorOrder, Backdrop.SortingLayer);
    }

    /// <summary>Where the rack's two posts stand, either side of the suits, its feet and its knobs.</summary>
    static float LeftPost => SpiderGame.Rails[0].X - 185;

    static float RightPost => SpiderGame.Rails[2].X + 210;

    const float RackFoot = Floor - 120, RackTop = 255 + SuitHeight / 2 + 25;

    /// <summary>Where the bot stands, clear of the rack's foot.</summary>
    static float BoyX => Screen.Pick(640f, 700f, 640f);

    /// <summary>
    /// The clothes rack that the suits hang on: two wooden posts on wheeled feet standing on the floor, each with a knob on
    /// top, and the two rails running between them, each end held in a collar round its post.
    /// </summary>
    static void AddRack(Node room)
    {
        var (wood, shade, shine) = (Color.Hex("#a5673f"), Color.Hex("#84502f"), Color.Hex("#dca36c"));
        var rack = room.Add("Rack");
        var middle = (LeftPost + RightPost) / 2;
        foreach (var x in new[] { LeftPost, RightPost })
            rack.Add("Shadow").At(x, RackFoot - 28).Sprite("cast/parts/shadow", width: 240).Faded(0.45f);
        foreach (var y in new[] { 255f + SuitHeight / 2 - 10, -260f + SuitHeight / 2 - 10 })
        {
            rack.Add("Rail").At(middle, y).Sprite(Sprite.Box(RightPost - LeftPost, 18, 9)).Tint(wood);
            rack.Add("Rail Shine").At(middle, y + 4).Sprite(Sprite.Box(RightPost - LeftPost - 20, 5, 2)).Tint(shine);
        }
        foreach (var x in new[] { LeftPost, RightPost })
        {
            var post = RackTop - RackFoot;
            rack.Add("Post").At(x, RackFoot + post / 2).Sprite(Sprite.Box(30, post, 15)).Tint(wood);
            rack.Add("Post Shade").At(x + 8, RackFoot + post / 2).Sprite(Sprite.Box(10, post - 20, 5)).Tint(shade);
            rack.Add("Post Shine").At(x - 7, RackFoot + post / 2 + 10).Sprite(Sprite.Box(6, post - 60, 3)).Tint(shine);
            foreach (var y in new[] { 255f + SuitHeight / 2 - 10, -260f + SuitHeight / 2 - 10 })
            {
                rack.Add("Collar").At(x, y).Sprite(Sprite.Box(46, 40, 12)).Tint(shade);
                rack.Add("Collar Shine").At(x - 6, y + 8).Sprite(Sprite.Box(26, 8, 4)).Tint(shine);
            }
            rack.Add("Knob").At(x, RackTop + 6).Sprite(Sprite.Disc(48)).Tint(wood);
            rack.Add("Knob Shine").At(x - 8, RackTop + 14).Sprite(Sprite.Disc(14)).Tint(shine);
            rack.Add("Foot").At(x, RackFoot).Sprite(Sprite.Box(180, 28, 14)).Tint(shade);
            rack.Add("Foot Top").At(x, RackFoot + 6).Sprite(Sprite.Box(160, 10, 5)).Tint(wood);
            foreach (var side in new[] { -1f, 1 })
            {
                rack.Add("Wheel").At(x + side * 66, RackFoot - 20).Sprite(Sprite.Disc(34)).Tint(Color.Hex("#5b4d7a"));
                rack.Add("Hub").At(x + side * 66, RackFoot - 20).Sprite(Sprite.Disc(12)).Tint(Color.Hex("#cfc6e6"));
            }
        }
    }

    protected override void BuildGame(Stage stage)
    {
        var game = stage.Add("SpiderGame").Attach<SpiderGame>();
        var music = stage.Find("BG_Music")?.Get<SoundSource>();
        var boy = stage.Add("Boy").At(BoyX, Floor - 40).Rig(ColorRigs.Boy, nameof(BOY_ANIM.PombyColor_MNG_Spiderman_Idle), BoyHeight).Require<RigView>();
        game.skeAnimBoy = boy;
        // The story plays out on the free floor beside the rack, where the bot stood: the hero lands there, in front of the
        // room and clear of the suits that hang on the rails again.
        var story = stage.Add("Story").At(BoyX - 80, Floor - 60).Rig(ColorRigs.SpiderStories[0], null, null, order: 60, loop: false).Inactive();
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
            var hero = heroes.Add($"Hero {color}").At(BoyX, Floor - 40).Rig(ColorRigs.DressedBoy, null, BoyHeight, order: 20).Inactive().Require<RigView>();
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
