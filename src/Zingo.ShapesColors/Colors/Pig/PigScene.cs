using Zingo.ShapesColors.Colors.Games;
using static Zingo.ShapesColors.Colors.Pig.PIG_GAME;

namespace Zingo.ShapesColors.Colors.Pig;

/// <summary>
/// The pig game in the farmyard: six cages of ten colours stand in a row before the barn, a pig in each; the child taps
/// the cage of the asked colour.
/// </summary>
sealed class PigScene() : ColorGameScene(ColorItems.Of(ITEMCOLOR.PIG))
{
    const float CageHeight = 400, PigHeight = 220, Yard = 0;
    const int DecorOrder = -150;

    protected override string Music => "Music-Colors-Game";

    protected override IEnumerable<string> Sounds =>
        [ColorRigs.OinkSound, ColorRigs.SadSound, ColorRigs.SobSound, ColorRigs.CreakSound, ColorRigs.SplashSound];

    protected override void Setting(Stage stage)
    {
        stage.Farm(horizon: Yard + 200);
        var yard = stage.Add("Farmyard");
        yard.Prop("haystack", -1000, Yard + 40, 0.8f);
        yard.Prop("haystack", 1020, Yard + 20, 0.7f);
        yard.Prop("haystack", -860, -330, 1.1f);
        yard.Prop("stump", 820, -300, 0.8f);
        yard.Prop("mushrooms", 900, -430, 0.7f);
        yard.Prop("bush-flowers", -560, -470, 0.8f);
        yard.OrderAll(DecorOrder, Backdrop.SortingLayer);
        yard.Add("Chicken").At(-620, -360).Rig(Cast.Chicken, "Eat", 190);
        yard.Add("Duck").At(640, -420).Rig(Cast.Duck, "Idle", 190).Mirrored();
    }

    protected override void BuildGame(Stage stage)
    {
        var game = stage.Add("PigGame").Attach<PigGame>();
        game.m_musicBG = stage.Find("BG_Music");
        var meadow = stage.Add("Meadow").Inactive();
        meadow.Prop("daisy", -800, -420, 0.7f).Sway(5, 3.4f);
        meadow.Prop("tulip", 820, -440, 0.8f).Sway(5, 3.9f);
        meadow.Prop("grass", 500, -470, 1).OrderAll(DecorOrder + 5, Backdrop.SortingLayer);
        meadow.OrderAll(DecorOrder + 5, Backdrop.SortingLayer);
        var story = stage.Add("Story").At(0, -400).Rig(ColorRigs.PigStories[0], null, null, order: 60, loop: false).Inactive();
        var cages = stage.Add("Cages").At(-450, Yard);
        game.m_slotHolder = cages;
        var pigs = stage.Add("Pigs");
        foreach (var (color, i) in ControlColor.Taught.Select((color, i) => (color, i)))
        {
            var cage = cages.Add($"Cage {color}").Inactive();
            var view = cage.Add("Cage").Rig(ColorRigs.Cages[i], nameof(PIG_ANIM.Pig_Idle), CageHeight).Require<RigView>();
            cage.Box(310, CageHeight, y: CageHeight / 2);
            var objColor = cage.Attach(new ObjectColor { m_Color = color, m_renderer = view });
            var pig = pigs.Add($"Pig {color}").Inactive();
            var pigView = pig.Rig(ColorRigs.FreedPig, nameof(PIG_ANIM.Pig_Walk), PigHeight).Require<RigView>();
            pig.Attach(new Movement { p_speed = 300 });
            pig.Attach(new AutoPlaySound { clips = [.. new[] { ColorRigs.OinkSound }.Select(SoundClip.Named).OfType<SoundClip>()] });
            cage.Attach(new TouchPig
            {
                m_Controller = game,
                objColor = objColor,
                m_AnimationCage = view,
                m_AnimationPig = pigView,
                m_AnimationStory = story.Require<RigView>(),
                m_gBG_Mini = meadow,
                stories = ColorRigs.PigStories,
            });
            game.m_listColor.Add(objColor);
        }
    }
}
