/*
 * Builds the fish game in two passes, which the base scene's Build calls in order: Setting paints
 * the garden, lake and jetty, and BuildGame then adds the manager, the sounds and, for each taught
 * colour, one fish and its jar. Each jar is dealt to the manager through Deal, and the manager's
 * set-up later places six of them. Both passes take the jar's size from JarHeight, so that the
 * jetty's deck lies under the jars' feet on either screen.
 */
using Zingo.ShapesColors.Colors.Games;
using static Zingo.ShapesColors.Colors.Fish.FISH_GAME;

namespace Zingo.ShapesColors.Colors.Fish;

/// <summary>
/// The fish game at the garden's lake: jars of fish food of six colours stand on a wooden jetty over the water, and ten
/// fish of the ten colours swim below among lily pads and weed; the child taps the food of the asked colour.
/// </summary>
sealed class FishScene() : ColorGameScene(ColorItems.Of(ITEMCOLOR.FISH))
{
    const float FoodHeight = 215, TallFoodHeight = 275, FishHeight = 130, Surface = 190, Bed = -560;
    const float JettyScale = 0.9f, JettyHeight = 300, DeckFeet = 48;
    const int WaterOrder = -170;
    const string Art = "colors/fish";

    protected override string Music => "Music-Colors-Game";

    /// <summary>
    /// The lake and swish clips are absent here, since BuildGame gives each a sound source of its
    /// own.
    /// </summary>
    protected override IEnumerable<string> Sounds =>
    [
        TouchFish.RightSound, TouchFish.WrongSound, TouchFish.GrabbedSound, TouchFish.FailSound, TouchFish.FedSound,
        Fish.BiteSound, ColorRigs.PelletsSound,
    ];

    protected override void Setting(Stage stage)
    {
        var garden = stage.ColorGarden(horizon: Surface + 150, fence: false, flowerBeds: false);
        // No pot of paint, nor the sunflower, stands among the jars to be taken for one of them.
        foreach (var piece in garden.Descendants().Where(node => node.Name.StartsWith("Pot ") || node.Name == "sunflower"))
            piece.IsActive = false;
        var lake = stage.Add("Lake");
        lake.Band("Water", Surface, -1700, Color.Hex("#9be8fa"), Color.Hex("#55c6ef"), Color.Hex("#2f9fdc"), Color.Hex("#2386c9"));
        lake.Strip("bank", Surface + 40, 0.9f);
        lake.Strip("glints", Surface - 40, 0.7f);
        lake.Strip("glints", Surface - 150, 1f);
        lake.Strip("water-shimmer", -260, 1f);
        lake.Band("Sand", Bed, -1700, Color.Hex("#f0dfa8"), Color.Hex("#e6d197"));
        lake.Strip("seabed", Bed + 40, 0.8f);
        // The remainder keeps the sign of x, so neighbouring plants sway unalike: x = -820 gives 4
        // - 1 = 3, and x = 880 gives 4 + 1 = 5.
        foreach (var (name, x, y, scale) in new[]
        {
            ("weed", -820f, Bed + 10, 0.9f), ("weed", -560f, Bed - 20, 0.7f), ("kelp", 880f, Bed + 10, 1f), ("weed", 520f, Bed - 10, 0.8f),
            ("weed", 60f, Bed - 30, 0.6f),
        })
            lake.Prop(name, x, y, scale).Sway(4, 4 + x % 3);
        lake.Prop("pebbles", -260, Bed - 40, 0.9f);
        lake.Prop("rock", 300, Bed - 60, 0.7f);
        lake.Prop("shell", 720, Bed - 70, 0.5f).Turned(-12);
        lake.Prop("starfish", -980, Bed - 80, 0.5f).Turned(14);
        lake.Add("Bubbles").Particles(EffectStyles.RisingBubbles);
        lake.OrderAll(WaterOrder, Backdrop.SortingLayer);

        var shore = stage.Add("Shore");
        shore.Prop("reeds", -1020, Surface - 220, 1.1f).Sway(3, 4);
        shore.Prop("reeds", 1040, Surface - 230, 1.05f).Sway(3, 4.6f).Mirrored();
        shore.Prop("lilypad", -880, Surface - 40, 0.7f).Bob(4);
        shore.Prop("lotus", 900, Surface - 50, 0.7f).Bob(4).Roam(14, 7);
        shore.Prop("lilypad", 600, Surface - 90, 0.5f).Bob(3).Roam(10, 9);
        // The jars stand on the deck, a little way back from its front edge.
        var feet = TouchFish.FeedingSpot.Y - 15 - JarHeight / 2;
        // The sprite hangs from the jars' feet: slots lie at y 385, 15 under the feeding spot, so
        // a jar of 215 has its feet at 277.5 and the jetty's centre comes to 277.5 - 102 * 0.9 =
        // 185.7. The tiled width is divided by the scale so that the scaled jetty still spans
        // StripWidth.
        shore.Add("Jetty").At(0, feet + (DeckFeet - JettyHeight / 2) * JettyScale).Sprite(Sprite.Named($"{Art}/jetty"))
            .Scaled(JettyScale).Tiled(Props.StripWidth / JettyScale, JettyHeight);
        shore.OrderAll(WaterOrder + 20, Backdrop.SortingLayer);
    }

    protected override void BuildGame(Stage stage)
    {
        // The manager goes in before any jar, and its lake source is set here because its set-up
        // loops and plays it.
        var game = stage.Add("FishGame").Attach<FishGame>();
        game.m_audioBGLake = stage.Add("Lake Sounds").Attach(new SoundSource { Clip = SoundClip.Named(LakeSound) });
        var music = stage.Find("BG_Music")?.Get<SoundSource>();
        var swishing = stage.Add("Swish").Attach(new SoundSource { Clip = SoundClip.Named(SwishSound) });
        var foods = stage.Add("Foods");
        var school = stage.Add("Fish");
        foreach (var (color, i) in ControlColor.Taught.Select((color, i) => (color, i)))
        {
            // Ten fish spread from x = -1000 to 980.
            var fishNode = school.Add($"Fish {color}").At(-1000 + 220 * i, 0);
            var fishView = fishNode.Rig(ColorRigs.Fish, nameof(FISH_ANIM.MNG_Swim), FishHeight, centered: true).Require<RigView>();
            // ListOf puts white at entry 0, so the indices 1 to 3 reach body, fins and belly. It
            // has a palette only for the ten colours of FishPalettes; any other would index -1 and
            // throw.
            fishNode.Attach(new ChangeColorSpineRuntime
            {
                m_listSlotsName = [.. FishPalettes.Parts],
                m_color_index_in_slots = FishPalettes.Indices,
                m_dictionary = FishPalettes.All,
                m_color_to_slot = FishPalettes.ListOf(color),
                m_skeletonAnimation = fishView,
            });
            var fish = fishNode.Attach(new Fish { m_Animation = fishView });

            // Jars start inactive; the manager's set-up shows the six it deals.
            var food = foods.Add($"Food {color}").Inactive();
            var height = JarHeight;
            var jar = food.Add("Jar").Rig(ColorRigs.FishFood, null, height, centered: true).Require<RigView>();
            jar.Tint(ObjectColor.TintGroup, ControlColor.GetColor(color));
            // At 0.8 of the height the touch box is 172 or 220 wide, less than the 288 between
            // slots, so neighbours don't overlap.
            food.Box(height * 0.8f, height);
            // The jar keeps its own fish, while the music and swish sources are shared by all
            // jars.
            Deal(game, food, color, jar, () => new TouchFish
            {
                m_AnimationFishFood = jar,
                m_fish = fish,
                bgSound = music,
                m_audioFishSwimming = swishing,
            });
        }
    }

    /// <summary>The jars' height: a taller screen has room for larger jars over the jetty.</summary>
    static float JarHeight => Screen.Height > 1300 ? TallFoodHeight : FoodHeight;

    public const string LakeSound = "Lake-Ambience", SwishSound = "Fish-Swim";
}
