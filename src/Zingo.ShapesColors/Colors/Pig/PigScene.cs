using Zingo.ShapesColors.Colors.Games;
using static Zingo.ShapesColors.Colors.Pig.PIG_GAME;

namespace Zingo.ShapesColors.Colors.Pig;

/// <summary>
/// The pig game in the farmyard: six cages of ten colours stand in two staggered rows before the barn, a pig in each; the child taps
/// the cage of the asked colour.
/// </summary>
sealed class PigScene() : ColorGameScene(ColorItems.Of(ITEMCOLOR.PIG))
{
    const float CageHeight = 390, PigHeight = 220;

    /// <summary>
    /// Where the back cages stand. A wider screen sees only the lower part of the squarer one's world, so there the rows
    /// stand lower and smaller, leaving the barn and the sky above them and the cages clear of the back button.
    /// </summary>
    static float Yard => Screen.Pick(-120f, -215f, -215f);

    /// <summary>Where the farm's fence and barn stand, behind the back cages.</summary>
    static float Horizon => Screen.Pick(30f, -115f, -115f);

    // The slots lie 320 apart and the freed pig walks to (550, -600), both in the row's own units: the back cages stand
    // at the yard's far side, the front ones a step nearer, and the pig's walk ends above the bottom edge on every screen.
    static float RowScale => Screen.Pick(1f, 0.8f, 0.8f);

    const float RowMiddle = 450;
    const int DecorOrder = -150;

    protected override string Music => "Music-Colors-Game";

    // The freed pig walks down to the front at y -600, so the camera keeps the ground in view on every screen.
    protected override MoveDirection CameraMove => MoveDirection.DOWN;

    protected override IEnumerable<string> Sounds =>
        [ColorRigs.OinkSound, ColorRigs.SadSound, ColorRigs.SobSound, ColorRigs.CreakSound, ColorRigs.SplashSound];

    protected override void Setting(Stage stage)
    {
        var farm = stage.Farm(horizon: Horizon);
        // On a wider screen the barn stands lower, under the corner where the sun shines: the sun moves over the yard's middle.
        if (Screen.Pick(false, true, true) && farm.FindDeep(Props.SunName) is { } sun)
            sun.LocalPosition = sun.LocalPosition with { X = -120 };
        var yard = stage.Add("Farmyard");
        yard.Prop("haystack", -1100, Horizon, 0.8f);
        yard.Prop("haystack", 1110, Horizon - 10, 0.7f);
        yard.Prop("stump", 1000, -640, 0.8f);
        yard.Prop("mushrooms", 1120, -700, 0.7f);
        yard.Prop("bush-flowers", -1160, -690, 0.8f);
        // The pigs' water trough and a pail of corn stand in the yard's near grass, clear of the freed pig's walk.
        yard.Add("Trough").At(620, -600).Scaled(0.85f).Sprite("colors/pig/trough");
        yard.Add("Pail").At(-360, -700).Scaled(0.75f).Sprite("colors/pig/pail");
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
