namespace Zingo.Undersea;

/// <summary>
/// The undersea world's title: a coral garden in five layers with Gubbly in front of its shell home, a pulsing play
/// button, the world's name over it and the way back to the island.
/// </summary>
sealed class GubblyMenuScene() : Scene(GlobalDefine.GUBBLY_MENU)
{
    // The layers' orders, far to near; the logo and the play button are over all of them.
    const int FirstOrder = 10, SecondOrder = 20, FourthOrder = 40, FifthOrder = 50, TitleOrder = 60;

    const string GiggleSound = "Giggle-Cute-B";

    // The logo hangs below the top of what the layout's camera sees, which on a tablet is closer in than its screen.
    const float LogoHeight = 346, LogoHeightTablet = 420;

    const float PlayDiameter = 330, CharacterHeight = 400, LetterSize = 230, RimWidth = 14, ShadeDrop = 12;

    // The baseline lies so far below the logo's middle, as a share of the letters' size, that capitals stand centred.
    const float BaselineShare = 0.3f;

    // The letters of the world's name, each in a colour of its own, and how far each stands from the middle.
    static readonly (string Letter, string Color, float Width)[] Letters =
        [("G", "#ffc83d", 150), ("u", "#ff9d2e", 132), ("b", "#ff8fb4", 132), ("b", "#86d65c", 132), ("l", "#8b6cff", 74),
            ("y", "#5cc4f7", 128)];

    public override IReadOnlyList<string> Exit => [CGubblyMenuUI.BackButtonName];

    protected override void Build(Stage stage)
    {
        stage.Camera(Screen.Height / 2f, Palette.Sea).With<Raycaster>().With(new CCustomRippleEffect
        {
            _isRandomDroplet = true,
            _allowDropletTouch = true,

            // Bending every pixel of the picture costs a frame several times over on the processor; light and shade
            // alone show the ring.
            bendsPicture = false,
            reflectionColor = Color.Hex("#e8fbff"),
            refractionStrength = 0.4f,
            reflectionStrength = 0.45f,
        });
        stage.Sounds(GubblyPaths.TitleSound, GubblyPaths.LogoSound, GubblyPaths.PlaySound, GiggleSound);
        stage.Music(GubblyPaths.MenuMusic);
        stage.TapEffects(TapEffect.Bubbles);
        stage.Underwater();

        var layers = stage.Add("MenuLayers");
        AddFirst(layers.Add("First"));
        AddSecond(layers.Add("Second"));
        AddFourth(layers.Add("Fourth"));
        AddFifth(layers.Add("Fifth"));
        AddTitle(layers);
        layers.With<CMainMenu>();

        var canvas = stage.Canvas();
        canvas.TwoTapButton(CGubblyMenuUI.BackButtonName, Icon.Home, Corner.TopLeft);
        canvas.With<CGubblyMenuUI>();
    }

    static void AddFirst(Node first)
    {
        // Far away, the rocks take the water's colour.
        first.Add("Menu_BG_Rock").At(780, -120).Sprite("undersea/menu/rock-arch").Tint(Color.Hex("#cfe9f6"));
        first.Add("Water_Decor_1").At(-770, -330).Scaled(0.9f).Sprite("undersea/menu/rock-pile").Tint(Color.Hex("#d8eef8"));
        first.OrderAll(FirstOrder);
    }

    static void AddSecond(Node second)
    {
        var eel = second.Add("Electric_Eel").At(600, -60);
        eel.Add("Figure").Rig(GubblyRigs.Eel, "Idle", height: 120).Bob(14, 3.4f).Sway(4, 4.2f);
        Weeds(second.Add("WeedPlantsType2").At(560, -420), ("weed", -60, 0, 0.8f), ("weed", 40, 0, 1), ("coral-tubes", 140, 0, 0.7f));
        Weeds(second.Add("SeaPlants").At(-520, -400), ("kelp", -80, 0, 0.9f), ("kelp", 30, 0, 1.2f), ("coral-fan", 150, 0, 0.7f));
        second.OrderAll(SecondOrder);
    }

    static void AddFourth(Node fourth)
    {
        var home = fourth.Add("Gubbly_Home").At(-560, -190).Scaled(0.78f);
        home.Sprite("undersea/menu/shell-house");
        home.Add("Chimney Bubbles").At(98, 270).Particles(EffectStyles.RisingBubbles with { Rate = 1.6f, Size = (14, 30) });
        fourth.OrderAll(FourthOrder);
    }

    static void AddFifth(Node fifth)
    {
        fifth.Add("MusicClam").At(620, -430).Scaled(0.8f).Sprite("undersea/menu/music-clam").Pulse(0.03f, 3.1f);
        var clownfish = fifth.Add("Clownfish").At(380, 120);
        clownfish.Add("Figure").Rig(Cast.Clownfish, "Swim", height: 130).Bob(20, 2.6f).Drift(-70, 1500);
        var character = fifth.Add("MainCharacter").At(-140, -330).Rig(GubblyRigs.Character, GubblyRigs.Wait, height: CharacterHeight)
            .Glowing(Glow, 10).With<CCharacterEntity>()
            .AnswersTaps(CharacterHeight, CharacterHeight, GubblyRigs.SwimFun, GiggleSound);
        character.Add(CCharacterEntity.EffectTriggerName).At(0, CharacterHeight / 2)
            .With(new TriggerBox { Size = new(CharacterHeight, CharacterHeight, CharacterHeight) });
        Weeds(fifth.Add("WeedPlantsType1").At(-960, -576), ("weed", 0, 0, 1.5f), ("anemone", 160, 10, 1));
        Weeds(fifth.Add("WeedPlantsType2").At(960, -576), ("weed", 0, 0, 1.6f), ("weed", -130, 0, 1.1f));
        AddGrass(fifth.Add("MenuPlantDecor").At(-700, -576));
        fifth.Add("Star_Orange").At(-300, -500).Turned(-12).Rig(Cast.Starfish, "Idle", height: 110);
        fifth.Add("Star_Pink").At(260, -520).Scaled(0.6f).Turned(10).Sprite("undersea/menu/star-pink").Sway(5, 3.7f);
        fifth.OrderAll(FifthOrder);
    }

    /// <summary>A soft warm light round the character, so that it stands clear of the water behind it.</summary>
    static readonly Color Glow = new(1, 0.97f, 0.85f, 0.55f);

    static Font LogoFont => Font.Named(Font.ExtraBold);

    static void AddTitle(Node layers)
    {
        var logo = layers.Add("Logo").At(0, Screen.Pick(LogoHeightTablet, LogoHeight, LogoHeight)).Box(900, 260).With<CMainMenuLogo>();
        logo.OnTap(logo.Require<CMainMenuLogo>().OnClick);
        float x = -Letters.Sum(letter => letter.Width) / 2;
        for (int i = 0; i < Letters.Length; i++)
        {
            var (letter, color, width) = Letters[i];
            var place = logo.Add(letter).At(x + width / 2, 0).Bob(10, 2.2f + 0.17f * i);
            x += width;
            var (face, rim) = (LogoFont.Lettering(letter, LetterSize), LogoFont.Lettering(letter, LetterSize, RimWidth));
            var picture = Sprite.Stack(rim.Tinted(Palette.Ink).Moved(0, -ShadeDrop), rim, face.Tinted(Color.Hex(color)));
            place.Add("Letter").At(0, -LetterSize * BaselineShare).Sprite(picture.Cached());
        }
        logo.OrderAll(TitleOrder);

        var play = layers.Add("PlayButton").At(360, -210);
        play.Sprite(Icon.Play.Button(), PlayDiameter, PlayDiameter).Circle(PlayDiameter / 2).Button();
        play.OrderAll(TitleOrder);
    }

    /// <summary>Blades of sea grass by the character's side that sway in the current.</summary>
    static void AddGrass(Node decor)
    {
        (float X, float Width, float Height, string Picture)[] blades =
        [
            (-60, 70, 260, "grass-blade"), (-10, 80, 330, "grass-blade-sea"), (45, 66, 240, "grass-blade-lime"),
            (95, 74, 300, "grass-blade"), (690, 70, 250, "grass-blade-sea"), (740, 78, 310, "grass-blade-lime"),
        ];
        foreach (var (x, width, height, picture) in blades)
        {
            var blade = decor.Add("Grass").At(x, height / 2 - 20).Scaled(width, height);
            GrassSway.Blade(blade, $"undersea/scenery/{picture}").With(new CGrassEntity { _windOffset = x / 40, _windForceMultiplier = 60, _isTriggerEnabled = false });
        }
        decor.With<CMenuPlantDecor>();
    }

    static void Weeds(Node clump, params (string Name, float X, float Y, float Scale)[] plants)
    {
        foreach (var (name, x, y, scale) in plants)
            clump.Prop(name, x, y, scale).Sway(3 + scale, 2.6f + scale);
    }
}
