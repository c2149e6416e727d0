using Zingo.ShapesColors.Colors.Games;
using static Zingo.ShapesColors.Colors.Pig.PIG_GAME;

namespace Zingo.ShapesColors.Colors.Pig;

/// <summary>
/// The pig game in the farmyard: six cages of ten colours stand in two staggered rows before the barn, a pig in each; the child taps
/// the cage of the asked colour.
/// </summary>
sealed class PigScene() : ColorGameScene(ColorItems.Of(ITEMCOLOR.PIG))
{
    const float CageHeight = 390, PigHeight = 220, Yard = -120;

    // The slots lie 320 apart and the freed pig walks to (550, -600), both in the row's own units: the back cages stand
    // at the yard's far side, the front ones a step nearer, and the pig's walk ends above the bottom edge on every screen.
    const float RowScale = 1, RowMiddle = 450;
    const int DecorOrder = -150;

    protected override string Music => "Music-Colors-Game";

    // The freed pig walks down to the front at y -600, so the camera keeps the ground in view on every screen.
    protected override MoveDirection CameraMove => MoveDirection.DOWN;

    protected override IEnumerable<string> Sounds =>
        [ColorRigs.OinkSound, ColorRigs.SadSound, ColorRigs.SobSound, ColorRigs.CreakSound, ColorRigs.SplashSound];

    protected override void Setting(Stage stage)
    {
        stage.Farm(horizon: Yard + 150);
        var yard = stage.Add("Farmyard");
        yard.Prop("haystack", -1100, Yard + 150, 0.8f);
        yard.Prop("haystack", 1110, Yard + 140, 0.7f);
        yard.Prop("stump", 1000, -640, 0.8f);
        yard.Prop("mushrooms", 1120, -700, 0.7f);
        yard.Prop("bush-flowers", -1160, -690, 0.8f);
        yard.OrderAll(DecorOrder, Backdrop.SortingLayer);
        yard.Add("Chicken").At(-600, -650).Rig(Cast.Chicken, "Eat", 190);
        yard.Add("Duck").At(-880, -700).Rig(Cast.Duck, "Idle", 190).Mirrored();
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
        var cages = stage.Add("Cages").At(-RowMiddle * RowScale, Yard).Scaled(RowScale);
        game.m_slotHolder = cages;
        var pigs = stage.Add("Pigs");
        foreach (var (color, i) in ControlColor.Taught.Select((color, i) => (color, i)))
        {
            var cage = cages.Add($"Cage {color}").Inactive();
            var view = cage.Add("Cage").Rig(ColorRigs.Cages[i], nameof(PIG_ANIM.Pig_Idle), CageHeight).Require<RigView>();
            cage.Box(300, CageHeight, y: CageHeight / 2);
            var pig = pigs.Add($"Pig {color}").Inactive();
            var pigView = pig.Rig(ColorRigs.FreedPig, nameof(PIG_ANIM.Pig_Walk), PigHeight).Require<RigView>();
            pig.Attach(new Movement { p_speed = 300 });
            pig.Attach(new AutoPlaySound { clips = [.. new[] { ColorRigs.OinkSound }.Select(SoundClip.Named).OfType<SoundClip>()] });
            Deal(game, cage, color, view, () => new TouchPig
            {
                m_AnimationCage = view,
                m_AnimationPig = pigView,
                m_AnimationStory = story.Require<RigView>(),
                m_gBG_Mini = meadow,
                stories = ColorRigs.PigStories,
            });
        }
    }
}
