using Zingo.ShapesColors.Colors.Games;

namespace Zingo.ShapesColors.Colors.Egg;

/// <summary>
/// The egg game in the dinosaurs' valley of the painter's garden: six dinosaurs of ten wait in two rows; the child taps
/// the one of the asked colour, which lays an egg that hatches.
/// </summary>
sealed class EggScene() : ColorGameScene(ColorItems.Of(ITEMCOLOR.EGG))
{
    const float EggHeight = 160;

    /// <summary>The dinosaurs stand a little smaller on the wider screens, so that the far row keeps sky above it.</summary>
    static float Height => Screen.Pick(360f, 320f, 320f);

    protected override string Music => "Music-Colors-Game";

    protected override IEnumerable<string> Sounds => [ColorRigs.EggPop, ColorRigs.EggCrack, ColorRigs.Mama, "Egg-Knock", "Park-Birds"];

    protected override void Setting(Stage stage)
    {
        stage.ColorGarden(horizon: 240, fence: false);
        var valley = stage.Add("Valley");
        // Far off over the hills an old volcano puffs a little smoke; palms and a pine stand at the valley's back.
        var volcano = valley.Add(VolcanoName).At(Screen.Pick(300f, 330f, 380f), 236).Scaled(0.85f);
        volcano.Sprite("colors/egg/volcano").Order(-250, Backdrop.SortingLayer);
        foreach (var (i, (x, y, size)) in new[] { (-16f, 326f, 64f), (22, 352f, 84f), (66, 384f, 70f), (104, 410f, 52f) }.Index())
        {
            volcano.Add($"Smoke {i + 1}").At(x, y).Sprite(Sprite.Disc(size)).Tint(Color.Hex("#f4eefc").WithAlpha(0.95f - 0.1f * i))
                .Order(-250, Backdrop.SortingLayer).Bob(6 + 3 * i, 4 + i * 0.7f).Pulse(0.08f, 3 + i * 0.5f);
        }
        // On the lower screens the palms stand smaller, so that their crowns keep under the top.
        var palm = Screen.Pick(0.88f, 0.6f, 0.6f);
        foreach (var (prop, x, y, scale) in new[] { ("palm", -880f, 180f, palm), ("palm", 880f, 200f, palm), ("pine", -120f, 230f, 0.7f) })
        {
            var tree = valley.Prop(prop, x, y, scale).Sway(1, 5).OrderAll(-180, Backdrop.SortingLayer);
            if (x > 0)
                tree.Mirrored();
        }
        valley.Prop("rocks", 300, 200, 0.8f).OrderAll(-180, Backdrop.SortingLayer);
        // The valley's floor: ferns at its sides and in the gaps of the far row, flowers, tufts and stones between the rows.
        var floor = valley.Add("Floor");
        foreach (var (prop, x, y, scale) in new[]
        {
            ("fern", -960f, -110f, 1.1f), ("fern", 980f, -130f, 1f), ("fern", -330f, 90f, 0.6f), ("fern", 280f, 100f, 0.55f),
            ("daisy", -350f, -250f, 0.9f), ("daisy", -300f, -275f, 0.7f), ("tulip", 290f, -240f, 0.9f), ("daisy", 330f, -262f, 0.7f),
            ("tulip", -900f, -330f, 0.8f), ("flower", 880f, -300f, 0.8f), ("grass", -500f, -180f, 0.9f), ("grass", 430f, -170f, 0.9f),
            ("grass", -760f, -290f, 0.8f), ("grass", 700f, -320f, 0.8f), ("grass", -330f, -560f, 0.9f), ("grass", 270f, -545f, 0.9f),
            ("pebbles", -180f, -330f, 1.2f), ("pebbles", 150f, -340f, 1f), ("rock", -1040f, -470f, 0.5f), ("mushrooms", 1010f, -470f, 0.7f),
        })
            floor.Prop(prop, x, y, scale);
        floor.OrderAll(-160, Backdrop.SortingLayer);
        // A trail of three-toed footprints wanders across the meadow between the rows, from one side to the other.
        var prints = valley.Add(FootprintsName);
        foreach (var (i, (x, y)) in new[] { (-760f, -190f), (-600f, -230f), (-440f, -200f), (-170f, -235f), (110f, -205f), (420f, -240f), (590f, -205f), (750f, -240f) }.Index())
            prints.Add($"Print {i + 1}").At(x, y).Turned(i % 2 == 0 ? 12 : -8).Sprite(Footprint()).Order(-158, Backdrop.SortingLayer);
        // The straw nest in the middle, where the right dinosaur lays its egg.
        valley.Add("Nest").At(30, -196).Sprite("colors/egg/nest", 420).Order(-150, Backdrop.SortingLayer);
    }

    public const string VolcanoName = "Volcano", FootprintsName = "Footprints";

    /// <summary>A dinosaur's three-toed footprint pressed into the grass, its heel behind.</summary>
    static Sprite Footprint()
    {
        var dent = Color.Hex("#6fbf4a").WithAlpha(0.55f);
        Sprite Toe(float x, float y, float degrees) => Sprite.Box(20, 30, 10).Tinted(dent)
            .Transformed(Matrix3x2.CreateRotation(degrees * MathF.PI / 180) * Matrix3x2.CreateTranslation(x, y));
        return Sprite.Stack(Sprite.Box(54, 46, 23).Tinted(dent), Toe(-26, 26, 40), Toe(0, 34, 0), Toe(26, 26, -40));
    }

    protected override void BuildGame(Stage stage)
    {
        var game = stage.Add("EggGame").Attach<EggGame>();
        var music = stage.Find("BG_Music")?.Get<SoundSource>();
        var story = stage.Add("Story").Inactive();
        var storyEgg = story.Add("Egg").Rig(ColorRigs.DinoEgg, null, 260, order: 60).Require<RigView>();
        var mother = story.Add("Mother").At(1300, -130).Rig(ColorRigs.Dino, DinoAnimations.All[0].Idle, Height, order: 58).Inactive().Require<RigView>();
        mother.Node.LocalScale = new(-1, 1, 1);
        var text = story.Add("Mama").At(120, 250).Label(DinosaurSurprise.MamaText, StoryCaption).Order(70).Inactive();
        var sounds = story.Add("Sounds").Attach(new AutoPlaySound { clips = [.. new[] { "Egg-Knock", "Park-Birds" }.Select(SoundClip.Named).OfType<SoundClip>()] });
        var mama = story.Add("Voice").Attach(new SoundSource { Clip = SoundClip.Named(ColorRigs.Mama) });
        var surprise = story.Attach(new DinosaurSurprise
        {
            m_AnimationEgg = storyEgg,
            m_MamaText = text.Require<TextView>(),
            m_audioBG = sounds,
            m_audioMama = mama,
            m_Mother = mother,
        });

        var dinos = stage.Add("Dinosaurs");
        foreach (var names in DinoAnimations.All)
        {
            var paint = ControlColor.GetColor(names.Color);
            var dino = dinos.Add($"Dino {names.Color}").Inactive();
            var figure = dino.Add("Figure").Rig(ColorRigs.Dino, names.Idle, Height).Require<RigView>();
            figure.Tint(ObjectColor.TintGroup, paint);
            var egg = dino.Add("Egg").At(40, 0).Rig(ColorRigs.DinoEgg, null, EggHeight, order: 30).Require<RigView>();
            egg.Tint(ObjectColor.TintGroup, paint);
            dino.Box(Height * 1.1f, Height, y: Height / 2);
            Deal(game, dino, names.Color, figure, () => new TouchEgg
            {
                m_AnimationDino = figure,
                m_AnimationEgg = egg,
                bgSound = music,
                m_StoryBoard = surprise,
                movement = dino.Attach(new Movement { p_speed = 420 }),
            });
        }
    }
}
