namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>
/// The arrow's fair in the meadow: five balloons float in the sky, the arrow stands in the corner with its firework
/// rocket on the launcher and a spare, and rails beyond the screen take away a rocket that flew off.
/// </summary>
sealed class ArrowMinigameScene() : ShapeMinigameScene(ShapeButtons.Of(SHAPE_TYPE.Arrow))
{
    const string Balloons = "shapes/heart/balloons";
    const int CharacterOrder = 10, RocketOrder = 12, BalloonOrder = 20;
    const float CharacterHeight = 300, RocketHeight = 210, BalloonScale = 0.9f, Ground = -470, Far = 1900, Thick = 600;

    static readonly (string Picture, float X, float Y)[] Targets =
        [("other_circle", -120, 220), ("other_star", 180, 300), ("heart_pink", 440, 120), ("other_square", 680, 280), ("other_triangle", 880, 100)];


    protected override IEnumerable<string> Sounds => [Rocket.FuseSound, Rocket.BangSound, MinigameArrowController.CheerSound, "Shape-Arrow"];

    protected override void Setting(Stage stage) => stage.Meadow();

    protected override ShapeSceneMinigame BuildGame(Stage stage)
    {
        var character = stage.Add("Character").At(-630, Ground);
        var figure = character.Add("Figure").Rig(ShapeRigs.Arrow, nameof(MinigameArrowController.CHAR_ANIM.Arrow_MNG_Idle), CharacterHeight, CharacterOrder);
        character.Box(CharacterHeight * 0.7f, CharacterHeight, y: CharacterHeight / 2);

        var boom = stage.Add("Boom").Inactive();
        boom.Rig(ShapeRigs.Boom, Rocket.Boom, 420).Require<RigView>().IsCentered = true;
        var rocket = stage.Add("Rocket").At(-410, Ground + 40);
        rocket.Rig(ShapeRigs.Rocket, nameof(MinigameArrowController.ROCKET_ANIM.FireWork_ChamNgoi), RocketHeight, RocketOrder);
        rocket.Box(60, RocketHeight * 0.7f, y: RocketHeight * 0.3f);
        var spare = stage.Add("Spare").Rig(ShapeRigs.Rocket, nameof(MinigameArrowController.ROCKET_ANIM.FireWork_ThayPhao), RocketHeight, RocketOrder);

        var sky = stage.Add("Balloons");
        var targets = Targets.Select(target => Target(sky, target.Picture, target.X, target.Y)).ToList();
        var rails = stage.Add("Rails");
        foreach (var (name, x, y, w, h) in new[] { ("Left", -Far, 0f, Thick, 2 * Far), ("Right", Far, 0f, Thick, 2 * Far), ("Top", 0f, Far * 0.7f, 2 * Far, Thick), ("Bottom", 0f, -Far * 0.7f, 2 * Far, Thick) })
            rails.Add(name).At(x, y).Tagged(Rocket.DisableTag).Box(w, h).AsTrigger();

        var game = stage.Add("Game").Attach(new MinigameArrowController
        {
            skeAnimCharacter = figure.Require<RigView>(),
            skeAnimRocket = rocket.Require<RigView>(),
            skeAnimSubRocket = spare.Require<RigView>(),
            characterBox = character.Require<HitBox>(),
            audioController = character.GetOrAttach<AudioController>(),
            soundVoice = "Shape-Arrow",
            fruits = targets,
            shakeTime = 2,
            waitTimeShake = 5,
        });
        game.mainRocket = rocket.Attach(new Rocket { controller = game, effectBoom = boom.Require<RigView>() });
        return game;
    }

    static Shaking Target(Node sky, string picture, float x, float y)
    {
        var target = sky.Add(picture).At(x, y).Scaled(BalloonScale).Tagged(Rocket.TargetTag);
        target.Add("Middle").At(0, 96);
        target.Add("Picture").Sprite($"{Balloons}#{picture}").Order(BalloonOrder);
        target.Add("String").Sprite($"{Balloons}#string").Order(BalloonOrder - 1);
        target.Box(190, 190, y: 96).AsTrigger();
        return target.Attach(new Shaking { ShakeRadius = 10 });
    }
}
