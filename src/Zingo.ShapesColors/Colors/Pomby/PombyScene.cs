using Zingo.ShapesColors.Colors.Games;

namespace Zingo.ShapesColors.Colors.Pomby;

/// <summary>
/// The pomby game on the garden stage of the painter's garden: under an arch of flowers, six pombies of ten wait in two
/// rows, three on the bunting-hung stage and three on the picnic rug before it; the child taps the one of the asked colour.
/// </summary>
sealed class PombyScene() : ColorGameScene(ColorItems.Of(ITEMCOLOR.POMBY))
{
    const float Height = 320;
    const int Order = 10;

    protected override string Music => "Music-Colors-Game";

    protected override IEnumerable<string> Sounds => [];

    /// <summary>The stage's props stand between the garden's middle and its flower beds.</summary>
    const int ArchOrder = -160, DeckOrder = -150, RugOrder = -140;

    protected override void Setting(Stage stage)
    {
        stage.ColorGarden(horizon: 240);
        var place = stage.Add("GardenStage");
        place.Add("Arch").At(0, 60).Sprite("colors/pomby/flower-arch").Scaled(Screen.Pick(0.86f, 0.84f, 0.84f), Screen.Pick(0.9f, 0.66f, 0.66f))
            .Order(ArchOrder).Sway(0.4f, 7);
        place.Add("Deck").At(0, 140).Sprite("colors/pomby/stage-deck").Scaled(Screen.Pick(0.98f, 0.95f, 1.1f), 1).Order(DeckOrder);
        place.Add("Rug").At(0, -470).Sprite("colors/pomby/picnic-rug").Scaled(Screen.Pick(0.92f, 0.9f, 1), 1).Order(RugOrder);
        foreach (var visual in place.AllInChildren<Visual>())
            visual.SortingLayer = Backdrop.SortingLayer;
    }

    protected override void BuildGame(Stage stage)
    {
        var game = stage.Add("PombyGame").Attach<PombyGame>();
        var music = stage.Find("BG_Music")?.Get<SoundSource>();
        var story = stage.Add("Story").At(-200, -110).Rig(ColorRigs.PombyBalloons[0], null, null, order: 60, loop: false).Inactive();
        var pombies = stage.Add("Pombies").At(-550, 275);
        game.m_slotHolder = pombies;
        foreach (var color in ControlColor.Taught)
        {
            var pomby = pombies.Add($"Pomby {color}").Inactive();
            var figure = pomby.Rig(ColorRigs.Pomby, nameof(POMBY_ANIM.Pomby_Idle), Height, Order, centered: true).Require<RigView>();
            figure.Tint(ObjectColor.TintGroup, ControlColor.GetColor(color));
            pomby.Box(Height * 0.9f, Height * 0.9f);
            Deal(game, pomby, color, null, () => new TouchPomby
            {
                m_Animation = figure,
                m_AnimationStory = story.Require<RigView>(),
                stories = ColorRigs.PombyBalloons,
                storyName = ColorRigs.PombyStory,
                bgSound = music,
            });
        }
    }
}
