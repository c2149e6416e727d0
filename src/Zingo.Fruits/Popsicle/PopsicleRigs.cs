using Zingo.Mechanics.Films;
using static Zingo.Engine.Motion;

namespace Zingo.Fruits;

/// <summary>
/// The ice-pop corner's figures, each with a skin for every fruit: the blender that takes the pieces and the milk and mixes
/// them, the tray of moulds that its jar pours into, the refrigerator's thermometer, and the finished ice pop.
/// </summary>
sealed class PopsicleRigs : RigSet
{
    public const string PopsicleShow = "PombyFruits_MNG_Popsicle_Decor";

    /// <summary>
    /// It waits with its lid bobbing under the plate that the child brings; the plate tips its pieces in; a carton pours
    /// milk in; its button blinks; then the blade whirls and the jar turns into the fruit's creamy colour.
    /// </summary>
    public static Rig Blender => blender.Value;
    static readonly Remade<Rig> blender = new(() => Skinned(Rig.From("fruits/popsicle/blender").Named("fruits/popsicle-blender"), OnThePlate, "juice", "fruit")
        .Animation(PopsicleBlenderCtr.NameAnim.PombyFruit_MNG_Popsicle_Wait,
            (MoveY("lid", (0, 0), (0.7, 8), (1.4, 0)) & Pulse("button", 0.04f, 1.4f) & Empty).Looping())
        .Animation(PopsicleBlenderCtr.NameAnim.PombyFruit_MNG_Popsicle_AddFruit,
            MoveY("lid", (0, 0), (0.3, 160, Ease.OutBack), (1.1, 160), (1.4, 0, Ease.OutBounce))
            & Turn("Plate", (0, 0), (0.35, -35, Ease.OutQuad), (1, -40), (1.3, 0)) & Fade("Plate", (0, 1), (1, 1), (1.3, 0))
            & MoveY("platepieces", (0, 0), (0.35, 0), (0.8, -160, Ease.InQuad)) & Fade("platepieces", (0, 1), (0.6, 1), (0.8, 0))
            & MoveY("pieces", (0, 300), (0.6, 300), (1.1, 0, Ease.OutBounce)) & Fade("pieces", (0, 0), (0.6, 0), (0.7, 1))
            & Hide("milk") & Hide("mix") & Hide("carton") & Hide("milkstream") & Squash("body", (0, 1), (1.05, 0.95), (1.3, 1)))
        .Animation(PopsicleBlenderCtr.NameAnim.PombyFruit_MNG_Popsicle_AddMilk,
            Hide("Plate") & Hide("mix") & MoveY("lid", (0, 0), (0.3, 160, Ease.OutBack), (1.5, 160), (1.8, 0, Ease.OutBounce))
            & Fade("carton", (0, 0), (0.3, 1), (1.4, 1), (1.7, 0)) & Turn("carton", (0, 20), (0.3, 0, Ease.OutBack), (1.4, -8), (1.7, 20))
            & Fade("milkstream", (0, 0), (0.4, 0), (0.5, 1), (1.3, 1), (1.4, 0)) & ScaleY("milk", (0, 0), (0.5, 0), (1.4, 1, Ease.OutQuad))
            & Bob("pieces", 10, 0.6f),
            Cue(0.45f, "AUDIO_Pour"))
        .Animation(PopsicleBlenderCtr.NameAnim.PombyFruit_MNG_Popsicle_Wait2,
            (Hide("Plate") & Hide("mix") & Hide("carton") & Hide("milkstream") & Scale("button", (0, 1), (0.35, 1.18), (0.7, 1))
            & Bob("pieces", 6, 1.4f)).Looping())
        .Animation(PopsicleBlenderCtr.NameAnim.PombyFruit_MNG_Popsicle_Mix,
            Hide("Plate") & Hide("carton") & Hide("milkstream") & Scale("button", (0, 0.85), (0.3, 0.85), (0.5, 1))
            & Turn("blade", (0, 0), (2.2, 2520)) & Turn("All_Cup", (0, 0), (0.1, 2.5), (0.2, -2.5), (0.3, 2.5), (0.4, -2.5), (0.5, 2.5), (0.6, -2.5), (0.7, 2.5), (0.8, -2.5), (0.9, 2.5), (1, -2.5), (1.1, 2.5), (1.2, -2.5), (1.3, 2.5), (1.4, -2.5), (1.6, 1.5), (1.8, -1.5), (2, 0))
            & ScaleY("mix", (0, 0.3), (1.8, 1, Ease.OutQuad)) & Fade("mix", (0, 0), (0.4, 1))
            & Fade("pieces", (0, 1), (1.2, 0)) & Turn("pieces", (0, 0), (1.2, 300)) & Fade("milk", (0, 1), (1.4, 0))
            & Squash("body", (0, 1), (0.2, 0.97), (0.4, 1), (0.6, 0.97), (0.8, 1), (1, 0.97), (1.2, 1)),
            Cue(0.05f, "AUDIO_Blender")));

    /// <summary>
    /// The tray waits, shining; then the jar tips along it and fills the moulds one after another, its mix sinking until it is
    /// empty, and sticks go in.
    /// </summary>
    public static Rig Tray => tray.Value;
    static readonly Remade<Rig> tray = new(() => Skinned(Rig.From("fruits/popsicle/tray").Named("fruits/popsicle-tray"), "juice")
        .Animation(ShelfPopsicleCtr.NameAnim.PombyFruits_MNG_Popsicle_Wait,
            (Squash("tray", (0, 1), (0.8, 1.015), (1.6, 1)) & EmptyMoulds & Hide("jar") & Hide("stream") & Hide("sticks")).Looping())
        .Animation(ShelfPopsicleCtr.NameAnim.PombyFruits_MNG_Popsicle_Casting,
            Fade("jar", (0, 0), (0.25, 1), (3.1, 1), (3.4, 0)) & MoveX("jar", (0, -30), (0.5, -30), (0.9, -30), (1.5, 90), (2.1, 210), (2.7, 330)) & MoveY("jar", (0, 60), (0.3, 0, Ease.OutBack))
            & Fade("level1", (0, 1), (0.9, 1), (1.1, 0)) & Fade("level2", (0, 0), (0.9, 0), (1.1, 1), (1.6, 1), (1.8, 0))
            & Fade("level3", (0, 0), (1.6, 0), (1.8, 1), (2.2, 1), (2.4, 0)) & Fade("level4", (0, 0), (2.2, 0), (2.4, 1), (2.8, 1), (3, 0))
            & Fade("stream", (0, 0), (0.4, 0), (0.5, 1), (2.9, 1), (3, 0)) & MoveX("stream", (0, -30), (0.5, -30), (0.9, -30), (1.5, 90), (2.1, 210), (2.7, 330))
            & Fill("fill1", 0.5) & Fill("fill2", 1.1) & Fill("fill3", 1.7) & Fill("fill4", 2.3)
            & Fade("sticks", (0, 0), (3.2, 0), (3.4, 1)) & MoveY("sticks", (0, 220), (3.2, 220), (3.7, 0, Ease.OutBounce)),
            Cue(0.45f, "AUDIO_Pour")));

    /// <summary>The thermometer's red line sinks as the cold comes, the blue takes over and snowflakes twinkle.</summary>
    public static Rig Thermometer => thermometer.Value;
    static readonly Remade<Rig> thermometer = new(() => Rig.From("fruits/popsicle/thermometer").Named("fruits/thermometer")
        .Animation(RefrigeratorCtr.THERMOMETER_ANIM.PombyFruits_MNG_Popsicle_Thermometer,
            ScaleY("column", (0, 1), (4.2, 0.12, Ease.InOutSine)) & Fade("column", (0, 1), (3.6, 1), (4.4, 0)) & Fade("bulb", (0, 1), (3.6, 1), (4.4, 0))
            & ScaleY("cold", (0, 0.12), (3.4, 0.12), (4.6, 0.4, Ease.OutBack)) & Spin("flake", 2.4f, 1) & Pulse("flake2", 0.2f, 0.8f)
            & Fade("flake", (0, 0), (1, 1)) & Fade("flake2", (0, 0), (2, 0), (2.6, 1)) & Squash("body", (0, 1), (4.4, 1), (4.6, 0.96), (4.9, 1)),
            Cue(0.1f, "AUDIO_Frost")));

    /// <summary>The ice pop shines, blinks and wiggles on its stick, smiling.</summary>
    public static Rig Popsicle => popsicle.Value;
    static readonly Remade<Rig> popsicle = new(() => Skinned(Rig.From("fruits/popsicle/popsicle").Named("fruits/popsicle"), "juice", "drip")
        .Animation(PopsicleShow,
            (Turn("pop", (0, 0), (0.5, 6, Ease.InOutSine), (1.5, -6, Ease.InOutSine), (2.5, 6, Ease.InOutSine), (3, 0))
            & ScaleY("eyes", (0, 1), (1.1, 1), (1.2, 0.1), (1.3, 1), (2.6, 1), (2.7, 0.1), (2.8, 1)) & Squash("mouth", (0, 1), (1.5, 1.2), (3, 1))
            & Scale("shine", (0, 0), (0.4, 1.2), (0.8, 0), (2, 0), (2.4, 1), (2.8, 0)) & Spin("shine", 0.8f)).Looping()));

    static Motion Empty => Hide("pieces") & Hide("milk") & Hide("mix") & Hide("carton") & Hide("milkstream");

    /// <summary>
    /// How wide and how tall each of the three pieces on the blender's plate may stand, in the drawing's units (the plate is
    /// 510 wide), how far apart they lie, and how far below the pieces' bone the plate's middle lies.
    /// </summary>
    const float PlatePieceWidth = 170, PlatePieceHeight = 130, PlatePieceApart = 125, PlateMiddle = -28;

    /// <summary>The fruit's own cut pieces on the plate that the child brings, as on the juice bar's plate: the middle one in front.</summary>
    static Rig OnThePlate(Rig rig, Fruit_Name fruit)
    {
        var piece = CuttingTemplates.CutPiece(fruit);
        var size = Sprite.Named(piece).Size;
        var height = Math.Min(PlatePieceHeight, PlatePieceWidth * size.Y / size.X);
        foreach (var (i, (x, rise, turn)) in new[] { (-PlatePieceApart, 0f, 10f), (PlatePieceApart, 0f, -10f), (0f, 14f, 0f) }.Index())
            rig = rig.Attach("platepieces", Rig.From(piece).Turned(turn), x, PlateMiddle + height * 0.35f + rise, height, name: $"platepiece{i + 1}");
        return rig;
    }

    static Motion EmptyMoulds => ScaleY("fill1", (0, 0), (1, 0)) & ScaleY("fill2", (0, 0), (1, 0)) & ScaleY("fill3", (0, 0), (1, 0)) & ScaleY("fill4", (0, 0), (1, 0));

    static Motion Fill(string mould, double from) => ScaleY(mould, (0, 0), (from, 0), (from + 0.7, 1, Ease.OutQuad));

    /// <summary>The fruit's juice made creamy with milk: the colour of the mix, the moulds and the ice pop.</summary>
    public static Color CreamOf(Fruit_Name fruit) => Color.Lerp(JuiceRigs.JuiceOf(fruit), Color.Hex("#fff8f0"), 0.3f);

    /// <summary>
    /// A skin for every fruit, over the tint groups that the drawing has: the mix, the moulds and the ice ("juice") in its
    /// creamy colour, the pieces ("fruit") in its flesh colour, and the ice pop's dipped top ("drip") a shade darker.
    /// </summary>
    static Rig Skinned(Rig rig, params string[] groups) => Skinned(rig, static (dressed, _) => dressed, groups);

    /// <inheritdoc cref="Skinned(Rig, string[])"/>
    /// <param name="dress">What else each fruit's skin puts on.</param>
    static Rig Skinned(Rig rig, Func<Rig, Fruit_Name, Rig> dress, params string[] groups)
    {
        foreach (var fruit in Enum.GetValues<Fruit_Name>())
        {
            var colours = new Dictionary<string, Color>
            {
                ["juice"] = CreamOf(fruit),
                ["fruit"] = JuiceRigs.JuiceOf(fruit),
                ["drip"] = JuiceRigs.JuiceOf(fruit).Darker(0.12f),
            };
            rig = rig.Skin(fruit.ToString(), dressed => dress(groups.Aggregate(dressed, (look, group) => look.Tint(group, colours[group])), fruit));
        }
        return rig;
    }
}
