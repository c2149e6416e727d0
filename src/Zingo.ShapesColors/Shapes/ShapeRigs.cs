using Zingo.Mechanics.ShapeParts;
using Zingo.ShapesColors.Shapes.Minigames;
using static Zingo.Engine.Motion;

namespace Zingo.ShapesColors.Shapes;

/// <summary>The shapes as they play their minigames and stand on the menu.</summary>
sealed class ShapeRigs : RigSet
{
    public const string Idle = "_MNG_Idle", Right = "_MNG_Right", Wrong = "_MNG_Wrong", Move = "_MNG_Move", Final = "_MNG_Final";

    const string Folder = "shapescolors/";

    /// <summary>The circle with its basket: it waits, shuffles after the finger, beams at a catch and winces at a miss.</summary>
    public static Rig Circle => circle.Value;
    static readonly Remade<Rig> circle = new(() => Player("Circle", "circle-catcher"));

    /// <summary>The square by the forest house: it waits, cheers each square that fills a window and winces at a wrong shape.</summary>
    public static Rig Square => square.Value;
    static readonly Remade<Rig> square = new(() => Player("Square", "square-player"));

    /// <summary>The rectangle on its jetty: it waits with its rod, beams at a chest, winces at a fish and cheers at the end.</summary>
    public static Rig Rectangle => rectangle.Value;
    static readonly Remade<Rig> rectangle = new(() => Player("Rectangle", "rectangle-player"));

    /// <summary>The triangle with its pizza peel: it waits, walks to a slice or a plate, and cheers when every plate is served.</summary>
    public static Rig Triangle => triangle.Value;
    static readonly Remade<Rig> triangle = new(() => Player("Triangle", "triangle-player"));

    /// <summary>The fish of the rectangle's river: they swim, and shake with a cross face when the hook strikes them.</summary>
    public static IReadOnlyList<Rig> RiverFish => riverFish.Value;
    static readonly Remade<IReadOnlyList<Rig>> riverFish = new(() => [.. new[] { "Fish", "Tetra", "Clownfish", "Pufferfish" }.Select(kind =>
        Rig.From(Cast.PathOf(kind)).Named(Folder + "river-" + kind.ToLowerInvariant())
            .Animation(nameof(M2_SlideObject.NewAnim.Fish_Swimming), Moves.Swim)
            .Animation(nameof(M2_SlideObject.NewAnim.Fish_Angry), Moves.Tremble & Face.Disgusted))]);

    /// <summary>The heart at its pump: it also pumps, pressing the handle down again and again.</summary>
    public static Rig Heart => heart.Value;
    static readonly Remade<Rig> heart = new(() => Player("Heart", "heart-player")
        .Animation("Heart" + M6_PumpAction.PumpSuffix, Moves.Bounce & Face.Excited));

    /// <summary>The star on its night hill, beside the bucket.</summary>
    public static Rig Star => star.Value;
    static readonly Remade<Rig> star = new(() => Player("Star", "star-player"));

    /// <summary>The hedgehog of the star's hill: it ambles along, and jumps with surprise when tapped.</summary>
    public static Rig Hedgehog => hedgehog.Value;
    static readonly Remade<Rig> hedgehog = new(() => Rig.From(Cast.PathOf("Hedgehog")).Named(Folder + "hill-hedgehog")
        .Animation(M4_MoveRandom.Walking, Moves.Walk)
        .Animation(M4_MoveRandom.Surprised, Moves.Jump & Face.Surprised));

    /// <summary>The crescent at its night picnic: it eats a crescent fruit with relish and refuses every other.</summary>
    public static Rig Crescent => crescent.Value;
    static readonly Remade<Rig> crescent = new(() => Rig.From(Cast.PathOf("Crescent")).Named(Folder + "crescent-player").WithoutShadow()
        .Animation("Crescent" + Idle, Moves.Idle)
        .Animation("Crescent" + Right, Moves.Eat & Face.Happy, Motion.Cue(0.3f, "AUDIO_Chew"))
        .Animation("Crescent" + Wrong, Moves.Refuse & Face.Sad)
        .Animation("Crescent" + Final, Moves.Cheer & Face.Laughing));

    /// <summary>The oval under its heap of eggs: it naps, and rolls up to cheer when the last egg is gone.</summary>
    public static Rig Oval => oval.Value;
    static readonly Remade<Rig> oval = new(() => Rig.From(Cast.PathOf("Oval")).Named(Folder + "oval-player").WithoutShadow()
        .Animation("Oval" + Idle, Moves.Idle & Face.Asleep)
        .Animation("Oval" + Final, Moves.Cheer & Face.Laughing));

    /// <summary>The arrow with its rockets: it waits, cheers a hit, sighs at a miss, takes the spare rocket and sets it.</summary>
    public static Rig Arrow => arrow.Value;
    static readonly Remade<Rig> arrow = new(() => Rig.From(Cast.PathOf("Arrow")).Named(Folder + "arrow-player").WithoutShadow()
        .Animation(nameof(MinigameArrowController.CHAR_ANIM.Arrow_MNG_Idle), Moves.Idle)
        .Animation(nameof(MinigameArrowController.CHAR_ANIM.Arrow_MNG_Trung), Moves.Hop & Face.Laughing)
        .Animation(nameof(MinigameArrowController.CHAR_ANIM.Arrow_MNG_Truot), Moves.Sad)
        .Animation(nameof(MinigameArrowController.CHAR_ANIM.Arrow_MNG_ThayPhao), Gestures.Bend(12).Lasting(0.4f).AndBack(Pause(0.3f)) & Face.Happy)
        .Animation(nameof(MinigameArrowController.CHAR_ANIM.Arrow_MNG_ChamNgoi), Moves.Nod & Face.Excited)
        .Animation(nameof(MinigameArrowController.CHAR_ANIM.Arrow_MNG_Final), Moves.Cheer & Face.Laughing));

    /// <summary>The pentagon by its stone: it waits, and cheers when the diamond comes out.</summary>
    public static Rig Pentagon => pentagon.Value;
    static readonly Remade<Rig> pentagon = new(() => Rig.From(Cast.PathOf("Pentagon")).Named(Folder + "pentagon-player").WithoutShadow()
        .Animation(nameof(MinigamePentagonController.CHAR_ANIM.Pentagon_MNG_Idle), Moves.Idle)
        .Animation(nameof(MinigamePentagonController.CHAR_ANIM.Pentagon_MNG_Final), Moves.Cheer & Face.Laughing));

    /// <summary>The pentagon at work: it leans into its chisel again and again, tapping it with its mallet.</summary>
    public static Rig PentagonWorker => pentagonWorker.Value;
    static readonly Remade<Rig> pentagonWorker = new(() => Rig.From(Cast.PathOf("Pentagon")).Named(Folder + "pentagon-worker").WithoutShadow()
        .Animation(nameof(MinigamePentagonController.CHAR_ANIM.Pentagon_MNG_Duc),
            (Gestures.Bend(10).Lasting(0.14f).AndBack(Pause(0.08f))).Times(3) & Face.Excited, Motion.Cue(0.14f, "AUDIO_Chisel")));

    /// <summary>The firework rocket: set, launched with its flame roaring, and shown as the spare.</summary>
    public static Rig Rocket => rocket.Value;
    static readonly Remade<Rig> rocket = new(() => Rig.From("shapes/arrow/rocket").Named(Folder + "firework")
        .Animation(nameof(MinigameArrowController.ROCKET_ANIM.FireWork_ChamNgoi), Size("body", (0, 0.8), (0.3, 1, Ease.OutBack)) & Size("flame", (0, 0)))
        .Animation(nameof(MinigameArrowController.ROCKET_ANIM.FireWork_ChamNgoi_Ban), Size("flame", (0, 0.3), (0.3, 1.3), (0.5, 1), (0.7, 1.3), (0.9, 1.1)))
        .Animation(nameof(MinigameArrowController.ROCKET_ANIM.FireWork_ThayPhao), Size("body", (0, 0), (0.4, 1, Ease.OutBack)) & Size("flame", (0, 0)))
        .Animation(nameof(MinigameArrowController.ROCKET_ANIM.FireWork_Wait), Size("flame", (0, 0.2), (0.4, 0.35), (0.8, 0.2))));

    /// <summary>A firework bursting: its rays fly out and fade.</summary>
    public static Rig Boom => boom.Value;
    static readonly Remade<Rig> boom = new(() => Rig.From("shapes/arrow/boom").Named(Folder + "firework-boom")
        .Animation(Minigames.Rocket.Boom, Size("rays", (0, 0.2), (0.4, 1.2, Ease.OutQuad)) & Fade("rays", (0.3, 1), (0.8, 0))
            & Size("core", (0, 0.5), (0.2, 1.3), (0.6, 0))));

    /// <summary>A shape as it plays its minigame: it waits, moves, beams at a right try, winces at a wrong one and cheers at the end.</summary>
    static Rig Player(string type, string name) => Rig.From(Cast.PathOf(type)).Named(Folder + name).WithoutShadow()
        .Animation(type + Idle, Moves.Idle)
        .Animation(type + Move, Moves.Walk & Face.Excited)
        .Animation(type + Right, Moves.Hop & Face.Laughing)
        .Animation(type + Wrong, Moves.ShakeHead & Face.Surprised)
        .Animation(type + Final, Moves.Cheer & Face.Laughing);

    /// <summary>How far the menu's tongs come down to a button, and go up again with it.</summary>
    public const float TongsDrop = 1500;

    /// <summary>
    /// The menu's tongs: they open and come down ("Chose"), then close on what is under them and go up again ("Cay_Gap").
    /// </summary>
    public static Rig Tongs => tongs.Value;
    static readonly Remade<Rig> tongs = new(() => Rig.From("shapes/menu/tongs").Named(Folder + "menu-tongs").WithoutShadow()
        .Animation(Shapes.Menu.TongsControler.Chose, Turn("arm-left", (0, 0), (0.3, -14)) & Turn("arm-right", (0, 0), (0.3, 14))
            & MoveY("tongs", (0, 0), (1.3, -TongsDrop, Ease.OutQuad)))
        .Animation(Shapes.Menu.TongsControler.Grip, Turn("arm-left", (0, -14), (0.3, 6, Ease.OutBack)) & Turn("arm-right", (0, 14), (0.3, -6, Ease.OutBack))
            & MoveY("tongs", (0, -TongsDrop), (0.5, -TongsDrop), (1.8, 0, Ease.InOutSine)), Motion.Cue(0.05f, "AUDIO_" + Shapes.Menu.ShapeMenuScene.TongsSound)));

    public const string MenuIdle = "_Menu_Idle", MenuChoice = "_Menu_Choice";

    /// <summary>
    /// The menu's figure, the winged mascot over the meadow: it hovers, flapping, while the child looks for a shape, and turns
    /// a somersault in the air when one is chosen.
    /// </summary>
    public static Rig MenuFigure => menuFigure.Value;
    static readonly Remade<Rig> menuFigure = new(() => Rig.From(Cast.Pirro.Name).Named(Folder + "menu-pirro")
        .Animation(Shapes.Menu.MainMenuController.FigureAnimation(Shapes.Menu.MainMenuController.FigureWait), Moves.Flap & Face.Happy)
        .Animation(Shapes.Menu.MainMenuController.FigureAnimation(Shapes.Menu.MainMenuController.FigureChoice),
            (Moves.Flap.For(0.9f) & Moves.Roll.After(0.1f) & Face.Laughing).Then(Moves.Flap.For(2.4f) & Face.Laughing)));

    /// <summary>The ten shapes on the menu's carts, in the order of the buttons: each sways as it waits and leaps when chosen.</summary>
    public static IReadOnlyList<Rig> Menu => menu.Value;
    static readonly Remade<IReadOnlyList<Rig>> menu = new(() => [.. ShapeButtons.All.Select(MenuRig)]);

    /// <summary>
    /// The ten shapes as they greet the child at the end of the menu's meadow, in the order of the buttons: as on the carts,
    /// and with the cast's soft shadow on the grass.
    /// </summary>
    public static IReadOnlyList<Rig> Greeters => greeters.Value;
    static readonly Remade<IReadOnlyList<Rig>> greeters = new(() => [.. ShapeButtons.All.Select(button =>
        Rig.From(button.Type == SHAPE_TYPE.Crecent ? "cast/crescent" : $"cast/{button.Type.FileName}").WithShadow(220)
            .Named(Folder + $"menu-greeter-{button.Name.ToLowerInvariant()}")
            .Animation(button.Name + MenuIdle, Moves.Idle)
            .Animation(button.Name + MenuChoice, (Moves.Jump & Face.Laughing).Then(Moves.Cheer)))]);

    static Rig MenuRig(ShapeButton button) => button.Type.Character.Named(Folder + $"menu-{button.Name.ToLowerInvariant()}")
        .Animation(button.Name + MenuIdle, Moves.Idle)
        .Animation(button.Name + MenuChoice, (Moves.Jump & Face.Laughing).Then(Moves.Cheer));
}
