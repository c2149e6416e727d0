using Zingo.ShapesColors.Colors.Ball;
using Zingo.ShapesColors.Colors.Bus;
using Zingo.ShapesColors.Colors.Egg;
using Zingo.ShapesColors.Colors.Menu;
using Zingo.ShapesColors.Colors.PlayDoh;
using Zingo.ShapesColors.Colors.Pomby;
using static Zingo.Engine.Motion;

namespace Zingo.ShapesColors.Colors;

/// <summary>The colours pack's figures: the menu's papers and item pictures, and each game's one figure for its ten colours.</summary>
sealed partial class ColorRigs : RigSet
{
    const string Folder = "shapescolors/";

    /// <summary>A sheet of paper drops onto the easel, sways and settles flat.</summary>
    public static Rig Paper => paper.Value;
    static readonly Remade<Rig> paper = new(() => Rig.From("colors/menu/paper").Named(Folder + "color-paper")
        .Animation(global::Zingo.ShapesColors.Colors.Menu.Paper.Appear,
            Size("sheet", (0, 0.2), (0.25, 1.08, Ease.OutBack), (0.45, 0.97), (0.6, 1)) & Turn("sheet", (0, -14), (0.3, 5), (0.5, -2), (0.7, 0))
            & Fade("sheet", (0, 0), (0.15, 1))));

    /// <summary>The ten items of the menu, each in the ten colours: it pops up on the paper, bounces and settles.</summary>
    public static IReadOnlyList<Rig> Items => items.Value;
    static readonly Remade<IReadOnlyList<Rig>> items = new(() => [.. ColorItems.All.Select(item => Skinned(
        Rig.From($"colors/items/{item.Picture}").Named(Folder + $"color-item-{item.Picture}").WithoutShadow()
            .Animation(ItemPaper.Appear,
                Size("item", (0, 0), (0.3, 1.15, Ease.OutBack), (0.5, 0.94), (0.7, 1.03), (0.9, 1))
                & Turn("item", (0.3, -6), (0.5, 5), (0.7, -2), (0.9, 0))
                & Squash("item", (0.5, 1), (0.6, 0.92), (0.75, 1.04), (0.9, 1)))))]);

    /// <summary>
    /// The ball with a face, for the ten colours: it waits breathing and blinking, hops and laughs, and droops sadly; each
    /// colour plays the names of its own set.
    /// </summary>
    public static Rig Ball => ball.Value;
    static readonly Remade<Rig> ball = new(() => TouchBall.Sets.Aggregate(
        Rig.From("colors/ball/ball").Named(Folder + "color-ball").WithoutShadow(),
        (rig, set) => rig
            .Animation(set.Happy, (Moves.Hop & Face.Laughing).Then(Moves.Bounce & Face.Laughing))
            .Animation(set.Idle, Moves.Idle)
            .Animation(set.Sad, Moves.Sad & Face.Sad)));

    /// <summary>A ball's hoop: its net sways; a small ball drops through it with a swish; its rim wobbles at a miss.</summary>
    public static Rig Hoop => hoop.Value;
    static readonly Remade<Rig> hoop = new(() => Rig.From("colors/ball/hoop").Named(Folder + "color-hoop")
        .Animation(nameof(BALL_HOOP_ANIM.Ball_Net_Idle), Sway("net", 3, 2.4f) & Fade("shot", (0, 0), (2.4, 0)))
        .Animation(nameof(BALL_HOOP_ANIM.Ball_Right),
            Fade("shot", (0, 1), (0.55, 1), (0.75, 0)) & MoveY("shot", (0, 110), (0.45, -150, Ease.InQuad), (0.75, -260))
            & ScaleY("net", (0.3, 1), (0.45, 1.3), (0.6, 0.9), (0.8, 1)) & Turn("rim", (0.3, 0), (0.4, 4), (0.55, -3), (0.8, 0))
            & Squash("board", (0.3, 1), (0.4, 0.97), (0.6, 1)),
            Cue(0.42f, "AUDIO_" + NetSound))
        .Animation(nameof(BALL_HOOP_ANIM.Ball_Wrong),
            Turn("rim", (0, 0), (0.15, 10), (0.3, -8), (0.45, 6), (0.6, -3), (0.8, 0)) & Turn("board", (0, 0), (0.2, 3), (0.4, -3), (0.6, 1), (0.8, 0))
            & Fade("shot", (0, 0), (0.8, 0))));

    public const string NetSound = "Net-Swish";

    public const string Burst = "Firework_Burst";

    /// <summary>A firework of the ball's party: its rays fly out and fade, again and again.</summary>
    public static Rig Firework => firework.Value;
    static readonly Remade<Rig> firework = new(() => Rig.From("colors/ball/firework").Named(Folder + "color-firework")
        .Animation(Burst, Size("rays", (0, 0.1), (0.4, 1, Ease.OutQuad), (1.2, 1.1)) & Fade("rays", (0.5, 1), (1, 0), (1.2, 0))
            & Size("sparks", (0, 0.2), (0.5, 1, Ease.OutQuad), (1.2, 1.15)) & Fade("sparks", (0, 0), (0.2, 1), (0.9, 1), (1.2, 0))
            & Size("core", (0, 0.3), (0.15, 1.2), (0.5, 0), (1.2, 0)) & Spin("sparks", 1.2f, 0.1f)));

    /// <summary>
    /// The pomby, a round fluffy creature for the ten colours: it breathes and blinks, shivers and sighs at a wrong touch,
    /// jumps for joy at a right one, and looks round at its neighbours while it waits.
    /// </summary>
    public static Rig Pomby => pomby.Value;
    static readonly Remade<Rig> pomby = new(() => Rig.From("colors/pomby/pomby").Named(Folder + "color-pomby")
        .Animation(nameof(POMBY_ANIM.Pomby_Idle), Moves.Idle & Sway("antenna", 6, 1.6f))
        .Animation(nameof(POMBY_ANIM.Pomby_Wrong), (Moves.Tremble & Face.Sad).Then(Moves.Sad & Face.Sad)
            & Squash("body", (0.6, 1), (1.2, 0.9), (1.6, 0.95)))
        .Animation(nameof(POMBY_ANIM.Pomby_Right), (Moves.Jump & Face.Laughing).Then(Moves.Cheer & Face.Laughing) & Sway("antenna", 14, 0.5f))
        .Animation(nameof(POMBY_ANIM.Pomby_Wait), (Moves.LookAround & Face.Surprised).Then(Moves.Wiggle & Face.Happy)));

    public const string PombyStory = "Pomby_Story";

    /// <summary>
    /// The pomby's story: it waits on the grass, a bunch of balloons of its colour floats down to it, it jumps and catches
    /// them, and they lift it high over the stage, where it floats and waves, laughing, until the game fades.
    /// </summary>
    public static IReadOnlyList<Rig> PombyBalloons => pombyBalloons.Value;

    /// <summary>How high the balloons lift the pomby: its balloons at the top of the screen, itself clear of the stage.</summary>
    const float Floats = 270;
    static readonly Remade<IReadOnlyList<Rig>> pombyBalloons = new(() => [.. ControlColor.Taught.Select(color => Rig.Film($"colors/pomby/story-{Lower(color)}")
        .Actor("balloons", Rig.From("colors/pomby/balloons").Tint(ObjectColor.TintGroup, ControlColor.GetColor(color)), x: 150, y: 40, height: 480)
        .Actor("pomby", Pomby.Tint(ObjectColor.TintGroup, ControlColor.GetColor(color)), height: 300)
        .Animation(PombyStory,
            (Moves.Idle.For(1.3f).Then(Moves.Jump & Face.Surprised).Then(Moves.Wave & Face.Laughing).Then(Moves.Wave & Face.Laughing)).On("pomby")
            & MoveY("balloons", (0, 900), (1.3, 40, Ease.OutQuad), (1.7, 0), (2.3, 0), (5, Floats, Ease.InOutQuad))
            & MoveX("balloons", (0, 200), (1.3, 0), (5, 60))
            & MoveY("pomby", (0, 0), (2.3, 0), (5, Floats, Ease.InOutQuad)) & MoveX("pomby", (2.3, 0), (5, 60))
            & Sway("balloons", 5, 1.6f)))]);

    /// <summary>A lump of clay with a face for the ten colours: it waits, bounces for joy, flinches and flattens, and wobbles.</summary>
    public static Rig Clay => clay.Value;
    static readonly Remade<Rig> clay = new(() => Rig.From("colors/playdoh/clay").Named(Folder + "color-clay").WithoutShadow()
        .Animation(nameof(TouchPlayDoh.CLAY_ANIM.Clay_Idle), Moves.Idle)
        .Animation(nameof(TouchPlayDoh.CLAY_ANIM.Clay_Right), (Moves.Hop & Face.Laughing).Then(Moves.Cheer & Face.Laughing))
        .Animation(nameof(TouchPlayDoh.CLAY_ANIM.Clay_Wait), Moves.Wiggle & Face.Happy)
        .Animation(nameof(TouchPlayDoh.CLAY_ANIM.Clay_Wrong), (Moves.Ouch & Face.Surprised).Then(Squash("body", (0, 1), (0.5, 0.3)) & Face.Sad)));

    public const string ClayStory = "Clay_Story";

    /// <summary>
    /// The clay's story: the lump waits on the table, a rolling pin rolls over it and flattens it, and up pops a star of
    /// its colour with a face, which jumps and spins among sparkles.
    /// </summary>
    public static IReadOnlyList<Rig> ClayStar => clayStar.Value;
    static readonly Remade<IReadOnlyList<Rig>> clayStar = new(() => [.. ControlColor.Taught.Select(color => Rig.Film($"colors/playdoh/story-{Lower(color)}")
        .Actor("clay", Clay.Tint(ObjectColor.TintGroup, ControlColor.GetColor(color)), height: 300)
        .Actor("star", Rig.From("colors/playdoh/star").Tint(ObjectColor.TintGroup, ControlColor.GetColor(color)), height: 380)
        .Actor("roller", Rig.From("colors/playdoh/roller"), y: 150, height: 120)
        .Animation(ClayStory,
            Moves.Idle.For(1).Then(Face.Surprised.For(0.6f)).On("clay")
            & Squash("clay", (0, 1), (1, 1), (1.6, 0.25), (2.2, 0.2)) & Size("clay", (2.2, 1), (2.5, 0))
            & MoveX("roller", (0, -900), (1, -300), (1.6, 0), (2.3, 900, Ease.InQuad))
            & MoveY("roller", (0, 200), (1, 200), (1.6, 40), (2.3, 40))
            & Size("star", (0, 0), (2.3, 0), (2.7, 1.15, Ease.OutBack), (2.9, 1))
            & MoveY("star", (2.9, 0), (3.3, 160, Ease.OutQuad), (3.7, 0, Ease.InQuad), (4.6, 0))
            & Turn("star", (2.9, 0), (3.7, 360), (4.6, 360)) & Size("sparkles", (0, 0), (2.6, 0), (3, 1.2), (3.6, 0.9), (4.2, 1.2), (4.6, 1)).On("star")))]);

    /// <summary>A garage door of the bus depot: its shutter rolls up.</summary>
    public static Rig Door => door.Value;
    static readonly Remade<Rig> door = new(() => Rig.From("colors/bus/door").Named(Folder + "color-door")
        .Animation(nameof(DOOR_ANIM.Door_Open), ScaleY("shutter", (0, 1), (0.15, 1.04), (0.8, 0.06, Ease.InOutQuad)) & Cue(0.05f, "AUDIO_" + TouchBus.ShutterSound)));

    /// <summary>The lamp over a door: it blinks on and off, shines when its door opens, and shows a red cross at a wrong door.</summary>
    public static Rig Light => light.Value;
    static readonly Remade<Rig> light = new(() => Rig.From("colors/bus/light").Named(Folder + "color-light")
        .Still(TouchBus.LightOff, Fade("glow", (0, 0)) & Fade("red", (0, 0)))
        .Animation(nameof(LIGHT_ANIM.Light_DenSang), Fade("red", (0, 0), (0.45, 0)) & Fade("glow", (0, 0), (0.1, 1), (0.3, 1), (0.45, 0))
            & Size("bulb", (0, 1), (0.12, 1.15), (0.45, 1)))
        .Animation(nameof(LIGHT_ANIM.Light_Open), Fade("red", (0, 0), (1.2, 0)) & Fade("glow", (0, 0), (0.2, 1), (1.2, 1))
            & Size("glow", (0, 0.6), (0.3, 1.2), (0.6, 1), (0.9, 1.2), (1.2, 1)))
        .Animation(nameof(LIGHT_ANIM.Light_Wrong), Fade("glow", (0, 0), (0.6, 0)) & Fade("red", (0, 0), (0.15, 1), (0.6, 1))
            & Size("red", (0, 0.5), (0.2, 1.2, Ease.OutBack), (0.35, 1))));

    /// <summary>The bus of the depot for the ten colours, with eyes in its windscreen: it rumbles along blinking, and bounces laughing with a honk when it has come out.</summary>
    public static Rig DepotBus => depotBus.Value;
    static readonly Remade<Rig> depotBus = new(() => Rig.From("colors/items/bus").Named(Folder + "color-bus").WithoutShadow()
        .Animation(nameof(BUS_ANIM.Bus_Run), Bob("item", 6, 0.3f) & Squash("item", (0, 1), (0.15, 0.97), (0.3, 1)) & Moves.Blink)
        .Animation(nameof(BUS_ANIM.Bus_Fun), MoveY("item", (0, 0), (0.3, 80, Ease.OutQuad), (0.6, 0, Ease.InQuad), (0.9, 40, Ease.OutQuad), (1.2, 0, Ease.InQuad))
            & Squash("item", (0.55, 1), (0.65, 0.85), (0.8, 1.05), (1.2, 1)) & Turn("item", (0, 0), (0.3, -6), (0.6, 4), (0.9, -3), (1.2, 0)) & Face.Laughing,
            Cue(0.05f, "AUDIO_" + TouchBus.HonkSound)));

    /// <summary>
    /// The bus's story, in each colour: the bus drives along the park with three friends peeking over its roof; it stops,
    /// and they jump out one after another and run waving into the park.
    /// </summary>
    public static IReadOnlyList<Rig> BusStories => busStories.Value;
    static readonly Remade<IReadOnlyList<Rig>> busStories = new(() => [.. ControlColor.Taught.Select(color => Rig.Film($"colors/bus/story-{Lower(color)}")
        .Actor("quaf", Cast.Quaf, x: -110, y: 290, height: 190)
        .Actor("zud", Cast.Zud, x: 10, y: 300, height: 190)
        .Actor("yorv", Cast.Yorv, x: 120, y: 290, height: 190)
        .Actor("bus", DepotBus.Tint(ObjectColor.TintGroup, ControlColor.GetColor(color)), height: 380)
        .Animation(nameof(BUS_STB_ANIM.STB_Bus_Run), Bob("bus", 8, 0.35f) & Bob("quaf", 10, 0.35f) & Bob("zud", 12, 0.4f) & Bob("yorv", 10, 0.3f)
            & Moves.Laugh.On("zud") & Moves.Idle.On("quaf") & Moves.Idle.On("yorv"))
        .Animation(nameof(BUS_STB_ANIM.STB_Bus_Open), Squash("bus", (0, 1), (0.15, 0.94), (0.35, 1.02), (0.5, 1))
            & Out("yorv", 0.3f, 520) & Out("zud", 0.8f, 640) & Out("quaf", 1.3f, 800)
            & (Moves.Jump.Then(Moves.Wave)).On("yorv") & Pause(0.5f).Then(Moves.Jump.Then(Moves.Cheer)).On("zud")
            & Pause(1).Then(Moves.Jump.Then(Moves.Wave)).On("quaf"), Cue(0.2f, "AUDIO_" + TouchBus.HonkSound)))]);

    /// <summary>A friend jumps off the bus's roof and runs on into the park.</summary>
    static Motion Out(string actor, float at, float to) =>
        MoveY(actor, (0, 0), (at, 0), (at + 0.3, 150, Ease.OutQuad), (at + 0.7, -290, Ease.InQuad), (2.4, -290))
        & MoveX(actor, (0, 0), (at, 0), (at + 0.7, to * 0.5), (2.4, to));

    /// <summary>
    /// The dinosaur of the egg game for the ten colours: it breathes, crouches and lays an egg, shakes its head at a wrong
    /// touch and walks sadly away, or, with its wings out, flies; in the story it runs up laughing.
    /// </summary>
    public static Rig Dino => dino.Value;
    static readonly Remade<Rig> dino = new(() => DinoAnimations.All.Aggregate(
        Rig.From("colors/egg/dino").Named(Folder + "color-dino"),
        (rig, names) => rig
            .Animation(names.Idle, Moves.Idle & Fade("wings", (0, 0)))
            .Animation(names.LayEgg, (Squash("body", (0, 1), (0.3, 0.85), (0.7, 0.85), (0.9, 1.05), (1.1, 1)) & Face.Surprised.For(0.7f).Then(Face.Laughing.For(0.7f)))
                & Fade("wings", (0, 0)), Cue(0.7f, "AUDIO_" + EggPop))
            .Animation(names.Wrong, (Moves.ShakeHead & Face.Sad) & Fade("wings", (0, 0)))
            .Animation(names.Leave, names.Flies
                ? Turn("wings", (0, 0), (0.15, -25), (0.3, 0)) & Bob("body", 20, 0.6f) & Face.Happy
                : (Moves.Walk & Face.Sad) & Fade("wings", (0, 0)))
            .Animation(names.Story, (Moves.Cheer & Face.Laughing) & Fade("wings", (0, 0)))));

    public const string EggPop = "Egg-Pop", EggCrack = "Egg-Crack", Mama = "Mama";

    /// <summary>The egg: laid, it drops and wobbles; in the story it rocks, cracks, and a baby dinosaur peeps out and looks round.</summary>
    public static Rig DinoEgg => dinoEgg.Value;
    static readonly Remade<Rig> dinoEgg = new(() => Rig.From("colors/egg/egg").Named(Folder + "color-egg")
        .Animation(nameof(EGG_ANIM.PombyColor_MNG_Egg), Size("root", (0, 0), (0.25, 1.1, Ease.OutBack), (0.4, 1))
            & Turn("root", (0.4, 0), (0.6, 8), (0.8, -6), (1, 3), (1.2, 0)) & Fade("baby", (0, 0), (1.2, 0)))
        .Animation(nameof(EGG_ANIM.PombyColor_STB_Egg),
            Turn("root", (0, 0), (0.4, 8), (0.8, -8), (1.2, 8), (1.6, -10), (2, 10), (2.4, 0))
            & MoveY("cap", (0, 0), (2.5, 0), (2.8, 140, Ease.OutQuad), (3.4, 60, Ease.InQuad)) & MoveX("cap", (2.5, 0), (3.4, 180))
            & Turn("cap", (2.5, 0), (3.4, -60)) & Fade("cap", (3.1, 1), (3.5, 0))
            & Fade("baby", (0, 0), (2.5, 0), (2.7, 1)) & MoveY("baby", (0, -70), (2.5, -70), (3, 20, Ease.OutBack), (7.5, 20))
            & Turn("baby", (3.4, 0), (4, 12), (4.8, -12), (5.6, 0)) & Squash("baby", (6, 1), (6.15, 1.15), (6.35, 0.95), (6.6, 1)),
            Cue(2.5f, "AUDIO_" + EggCrack)));

    /// <summary>The intro: the painter hops in and cheers while a ball, a bus, an egg, a fish and an ice cream pop up in five colours.</summary>
    public static Rig IntroFilm => introFilm.Value;
    static readonly Remade<Rig> introFilm = new(() => new[] { ("ball", "Red", -760f, 0f), ("bus", "Blue", -420f, 0f), ("egg", "Yellow", 420f, 0f), ("fish", "Green", 760f, 0f), ("icecream", "Pink", -40f, 470f) }
        .Aggregate(Rig.Film("colors/intro/film").Actor("yorv", Cast.Yorv, height: 460), (rig, thing) => rig
            .Actor(thing.Item1, Items[ColorItems.All.ToList().FindIndex(item => item.Picture == thing.Item1)].Wearing(thing.Item2),
                x: thing.Item3, y: thing.Item4, height: 240))
        .Animation(Intro.ColorIntroScene.Film,
            MoveY("yorv", (0, -500), (0.6, 0, Ease.OutBack)) & Moves.Cheer.For(2).Then(Moves.Wave).On("yorv")
            & Pop("ball", 0.8f) & Pop("bus", 1.2f) & Pop("egg", 1.6f) & Pop("fish", 2f) & Pop("icecream", 2.4f)
            & Size("yorv", (3.4, 1), (3.6, 1.05), (3.8, 1))));

    static Motion Pop(string actor, float at) => Size(actor, (0, 0), (at, 0), (at + 0.3, 1.15, Ease.OutBack), (at + 0.45, 1), (3.8, 1));

    /// <summary>The story of a game in a colour, from its ten.</summary>
    public static Rig Of(IReadOnlyList<Rig> stories, GAMECOLOR color) => stories[Math.Max(0, ControlColor.Taught.ToList().IndexOf(color))];

    static string Lower(GAMECOLOR color) => color.ToString().ToLowerInvariant();

    static Rig Skinned(Rig rig) => ControlColor.Taught.Aggregate(rig, (skinned, color) =>
        skinned.Skin(ColorSound.VoiceOf(color), ObjectColor.TintGroup, ControlColor.GetColor(color)));
}
