using Zingo.ShapesColors.Shared;

namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>
/// The crescent's picnic under the night sky: seven fruits lie in their places on a blanket, the crescent sits beside it
/// in the beam of a lamp that hangs above, which a tap switches off and on, and each set of fruits slides in from below
/// the blanket. The lamp hangs from the hook of a garden lamp post that stands behind the crescent.
/// </summary>
sealed class CrescentMinigameScene() : ShapeMinigameScene(ShapeButtons.Of(SHAPE_TYPE.Crecent))
{
    const int BlanketOrder = 6, PostOrder = 7, BeamOrder = 8, CharacterOrder = 10, FruitOrder = 20, LampOrder = 24;
    const float FruitSize = 200, CharacterHeight = 380, Ground = -470, LampScale = 0.9f, BeamLength = 1000;

    public const string LampName = "Lamp", PostName = "Lantern Post", SwitchSound = "Click";
    // The post's foot, behind the crescent's tail and clear of the windmill, and the end of its hook (in the drawing, 150
    // left of the pole and 356 over its foot), from which the lamp hangs over the crescent's head, under the moon.
    static readonly Vector2 PostAt = new(780, -190), LampAt = PostAt + new Vector2(-150, 342);

    static readonly (string Picture, SHAPE_TYPE_SHAPES Shape)[] Fruits =
    [
        ("banana", SHAPE_TYPE_SHAPES.CRESCENT), ("croissant", SHAPE_TYPE_SHAPES.CRESCENT), ("banana", SHAPE_TYPE_SHAPES.CRESCENT),
        ("cookie", SHAPE_TYPE_SHAPES.CIRCLE), ("cheese-wedge", SHAPE_TYPE_SHAPES.TRIANGLE), ("strawberry", SHAPE_TYPE_SHAPES.HEART),
        ("egg", SHAPE_TYPE_SHAPES.OVAL),
    ];

    static readonly Vector2[] Slots = [new(-820, -250), new(-560, -200), new(-300, -250), new(-40, -210), new(-700, -440), new(-430, -430), new(-160, -440)];


    protected override IEnumerable<string> Sounds =>
        ["Chew", "Eat-Yummy-B", "Melody-Swells"];

    protected override void Setting(Stage stage) => stage.Meadow(time: Daytime.Night);

    protected override ShapeSceneMinigame BuildGame(Stage stage)
    {
        stage.Add("Blanket").At(-430, -330).Sprite(Scenery("rug"), width: 1100).Order(BlanketOrder);
        stage.Add(PostName).At(PostAt.X, PostAt.Y).Sprite("shapes/crescent/lantern-post").Order(PostOrder);
        var character = stage.Add("Character").At(520, Ground);
        var figure = character.Add("Figure").Rig(ShapeRigs.Crescent, "Crescent" + ShapeRigs.Idle, CharacterHeight, CharacterOrder);
        var box = character.Add("Box").At(0, CharacterHeight / 2).Box(CharacterHeight * 0.8f, CharacterHeight);
        var game = stage.Add("Game").Attach(new MinigameCrescentController
        {
            skeAnimCharacter = figure.Require<RigView>(),
            soundVoice = "Eat-Yummy-B",
            characterBox = box.Require<HitBox>(),
            eatPoint = character.Add("Mouth").At(-40, CharacterHeight * 0.55f),
            initPoint = stage.Add("Below").At(0, -1000),
            slots = [.. Slots.Select((at, i) => stage.Add($"Slot {i + 1}").At(at.X, at.Y))],
        });
        box.Attach<TapController>().onClick += game.PlayVoice;
        Lamp(stage, box);
        var fruits = stage.Add("Fruits");
        game.fruits = [.. Fruits.Select((fruit, i) => Fruit(fruits, $"Fruit_{i}_{fruit.Picture}", fruit.Picture, fruit.Shape))];
        return game;
    }

    /// <summary>The lamp on its cord from the post's hook, lit, with its beam on the crescent; a tap on it clicks it off, and on again.</summary>
    static void Lamp(Stage stage, Node crescent)
    {
        var lamp = stage.Add(LampName).At(LampAt.X, LampAt.Y);
        var shade = -218 * LampScale;
        var off = lamp.Add("Off");
        off.Add("Lamp").Sprite(Scenery("lamp")).Scaled(LampScale).Tint(Color.Hex("#8c8aa8")).Order(LampOrder);
        var on = lamp.Add("On");
        on.Add("Lamp").Sprite(Scenery("lamp")).Scaled(LampScale).Order(LampOrder);
        on.Add("Glow").At(0, shade - 20).Sprite("kit/effects/glow", 300).Tint(Color.Hex("#fff0a0")).Faded(0.6f).Order(LampOrder - 1).Pulse(0.06f, 2.4f);
        on.Add("Beam").At(0, shade - 10).Sprite(Scenery("ray")).Tint(Color.Hex("#fff3b8")).Order(BeamOrder)
            .Attach(new LightController { target = crescent, offset = -90, Distance = BeamLength });
        var light = lamp.Attach(new Light { On = on, Off = off, isOn = true });
        var click = lamp.Attach<AudioController2>();
        click.AddAudioInfo(lamp.Add("Switch").Sound(SwitchSound).Require<SoundSource>(), SwitchSound);
        lamp.Add("Box").At(0, shade).Box(200, 160).Attach<TapController>().onClick += () =>
        {
            light.isOn = !light.isOn;
            click.PlayAudioName(SwitchSound);
        };
    }

    static ItemFruit Fruit(Node fruits, string name, string picture, SHAPE_TYPE_SHAPES shape)
    {
        var node = fruits.Add(name).Inactive();
        node.Add("Picture").Sprite($"stock/{picture}", FruitSize).Order(FruitOrder).Sway(5, 2 + 0.1f * (name.Length % 5));
        node.Box(FruitSize, FruitSize);
        var shaker = node.Attach(new Shaking { ShakeRadius = 8 });
        return node.Attach(new ItemFruit { shape = shape, animShake = shaker, box2D = node.Require<HitBox>() });
    }

    static Sprite Scenery(string name) => Sprite.Named($"{Props.Folder}/{name}");
}
