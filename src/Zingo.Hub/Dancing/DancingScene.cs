/*
 * Puts the dance floor together: Build creates the manager first, then fills its public lists and
 * fields with the room, dancers, treats, zones and bot. The dancers, zones and bot get no position
 * here, because the manager places them on its first frame from the layout for the screen. It also
 * wires each dancer to the manager's followers then, while the goal meter is wired here.
 */
namespace Zingo.Hub.Dancing;

/// <summary>A disco: five mascots on a lit floor, under swinging lamps, before a wall that shows the music.</summary>
public sealed partial class DancingScene() : Scene(GlobalDefine.ZINGO_SCENE_ACTIVITY_DANCING)
{
    const string Folder = "hub/dancing";

    /// <summary>Wall and floor meet at zero.</summary>
    const float HalfHeight = 9, CameraY = 1;

    /// <summary>One unit of the drawings, in units of the world.</summary>
    const float Pixel = 1 / 64f;

    const float DancerScale = 0.84f * Pixel, BotHeight = 3.3f, BotSpeed = 2.4f;
    /// <summary>
    /// Higher orders are drawn in front: treats at 10 cover the furniture at -10, and the bot at 11
    /// covers the treats.
    /// </summary>
    const int WallOrder = -50, PillarOrder = -40, FloorOrder = -30, BeamOrder = -20, FurnitureOrder = -10, FrontOrder = 10;

    /// <summary>Once a song is chosen, the mascots dance and the wall shows the music by themselves.</summary>
    public override bool PlaysOnByItself => true;

    static readonly string[] Treats =
        ["stock/wrapped-gift", "stock/lollipop", "stock/soft-ice-cream", "stock/cupcake", "stock/doughnut"];

    protected override void Build(Stage stage)
    {
        stage.Camera(HalfHeight).Y = CameraY;
        var manager = stage.Add("DancingManager").Attach<CDancingManager>();
        AddRoom(stage, manager);
        var dancers = stage.Add("Characters");
        // The order matters: the manager pairs this list with the layout's character positions by
        // index, and the goal meter's pictures follow it too.
        manager.listCharacter = [.. Enum.GetValues<CHARACTER_POMBY>().Select(dancer => AddDancer(dancers, dancer))];
        manager.items = [.. Treats.Select(treat => AddTreat(stage, treat))];
        // Left comes before right, to match the layout's zone positions. As the bot seeks the
        // farther zone, two zones far apart send it to and fro.
        manager.spawnZones = [AddZone(stage, "SpawnZone_Left"), AddZone(stage, "SpawnZone_Right")];
        manager.bot = AddBot(stage.Add("Bot"));

        var canvas = stage.Canvas();
        canvas.With(new CDancingUI { buttonHome = canvas.TwoTapButton("HomeBtn", Icon.Home).Require<TwoTapButton>() });
        AddGoal(stage, manager.listCharacter);
    }

    /// <summary>
    /// The five dancers, faded until each has led a dance: when every one has, the floor cheers, and after a while the
    /// goal is there to be reached again.
    /// </summary>
    static void AddGoal(Stage stage, List<CDancingCharacter> dancers)
    {
        const float AgainAfter = 6;
        stage.Sounds(GoalMeter.Sounds(dancers.Count));
        var goal = stage.GoalMeter([.. dancers.Select(dancer => Sprite.Named($"cast/{dancer.character.Name.ToLowerInvariant()}"))],
            size: 72, lit: Color.White, place: new(Corner.Top, 0, 410));
        // Only a tap on a dancer that is not leading raises OnBeginTap. The dance that the manager
        // starts by itself at the opening therefore lights nothing.
        foreach (var (index, dancer) in dancers.Index())
            dancer.OnBeginTap += () => goal.Light(index);
        goal.Completed.Listen(() => Tween.After(AgainAfter, () => goal.Begin()).For(goal.Node));
    }

    static CDancingCharacter AddDancer(Node parent, CHARACTER_POMBY character)
    {
        var name = character.Name;
        // The box is 5.4 high with its centre at 2.6, so it spans from -0.1 to 5.3 above the
        // dancer's feet.
        var dancer = parent.Add(name).Box(4.2f, 5.4f, 0, 2.6f);
        return dancer.Attach(new CDancingCharacter
        {
            character = character,
            skeAnimCharacter = dancer.Add("Figure").Scaled(DancerScale).Rig(DancingRigs.Dancers[(int)character], character.Idle)
                .Require<RigView>(),
            tapSource = dancer.Attach<SoundSource>(),
            audioClips = Voices($"{name}-Hello", $"{name}-Yay", $"{name}-Laugh", $"{name}-Play"),
            backgroundAudioLoop = [Tune(), Tune()],
        });

        // Called twice for the same clip, because the tune starts again after 96 to 99 percent of
        // its length, while the first source still sounds. The music loop then takes the idle one;
        // with fewer than two sources PlayMusic starts nothing.
        SoundSource Tune() => dancer.Attach(new SoundSource { Clip = SoundClip.Named($"Dance-{name}"), KeepsSamples = true });
    }

    static CDancingBot AddBot(Node bot) => bot.Box(2, BotHeight, 0, BotHeight / 2).AsTrigger().Attach(new CDancingBot
    {
        movement = bot.Attach(new Movement { p_speed = BotSpeed, moveDistance = 0.05f }),
        spineAnimBot = bot.Add("Figure").Rig(DancingRigs.Bot, height: BotHeight, order: FrontOrder + 1).Attach<SpineObject>(),
        audioClips = Voices("Happy-B", "Giggle-Cute-B", "Bot-Hooray", "Jump-B"),
    });

    static Node AddTreat(Stage stage, string picture)
    {
        // Hidden until RandomItem picks it, so at most one treat shows at a time. The tag is what
        // the bot checks on contact; without it the bot would pass the treat and never look for
        // another.
        var treat = stage.Add("Treat").Inactive().Circle(0.4f, 0, 0.8f).AsTrigger()
            .Tagged(CTagLayerData.DISABLE_TAG).OnLayer(Colliders.IgnoredLayer);
        treat.Add("Shadow").Scaled(1, 0.22f).Sprite(Sprite.Disc(1.4f)).Tint(Palette.Ink.WithAlpha(0.25f));
        treat.Add("Picture").At(0, 1.1f).Sprite(picture, height: 1.9f).Bob(0.12f, 1).Sway(7, 2);
        return treat.OrderAll(FrontOrder);
    }

    /// <summary>
    /// RandomItem picks a point within these bounds, so the box's size is how far treats scatter
    /// around the zone's place.
    /// </summary>
    static Box2D_Utils AddZone(Stage stage, string name) =>
        stage.Add(name).Box(2, 0.4f).AsTrigger().OnLayer(Colliders.IgnoredLayer).Attach<Box2D_Utils>();

    /// <summary>
    /// OfType drops names for which no clip is found. The list may thus be shorter or empty, which
    /// the bot and the dancers check before they pick a line.
    /// </summary>
    static List<SoundClip> Voices(params string[] names) => [.. names.Select(SoundClip.Named).OfType<SoundClip>()];
}
