using Zingo.ShapesColors.Colors.Games;

namespace Zingo.ShapesColors.Colors.Pomby;

/// <summary>The pomby game in the painter's garden: six pombies of ten wait in two rows; the child taps the one of the asked colour.</summary>
sealed class PombyScene() : ColorGameScene(ColorItems.Of(ITEMCOLOR.POMBY))
{
    const float Height = 320;
    const int Order = 10;

    protected override string Music => "Music-Colors-Game";

    protected override IEnumerable<string> Sounds => [];

    protected override void Setting(Stage stage) => stage.ColorGarden(horizon: 240);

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
