using Zingo.Mechanics.Films;
using static Zingo.Engine.Motion;

namespace Zingo.Fruits;

/// <summary>
/// The juice bar's machines, each with a skin for every fruit that colours its juice: the juicer that takes the pieces in
/// and whirls them, the press whose cup fills, the cup that pours into the glass, and the finished glass of juice.
/// </summary>
sealed class JuiceRigs : RigSet
{
    public const string Decor = "PombyFruits_MNG_Juice_Decor";

    /// <summary>Its lid lifts, the pieces drop in; it waits with a bob; then the blade whirls, the jar shakes and fills with juice.</summary>
    public static Rig Juicer => juicer.Value;
    static readonly Remade<Rig> juicer = new(() => Skinned(Rig.From("fruits/juice/juicer").Named("fruits/juicer"))
        .Animation(JuiceMachineCtr.NameAnim.PombyFruits_Mini_SinhTo_AddFruit,
            MoveY("lid", (0, 0), (0.3, 140, Ease.OutBack), (0.9, 140), (1.2, 0, Ease.OutBounce))
            & MoveY("pieces", (0, 320), (0.35, 320), (0.8, 0, Ease.OutBounce)) & Fade("pieces", (0, 0), (0.35, 1))
            & ScaleY("juice", (0, 0), (1.2, 0)) & Squash("body", (0, 1), (0.85, 0.94), (1.1, 1)))
        .Animation(JuiceMachineCtr.NameAnim.PombyFruits_Mini_SinhTo_Wait,
            (MoveY("lid", (0, 0), (0.6, 10), (1.2, 0)) & ScaleY("juice", (0, 0), (1.2, 0)) & Fade("pieces", (0, 0), (1.2, 0))).Looping())
        .Animation(JuiceMachineCtr.NameAnim.PombyFruits_Mini_SinhTo_Fruit,
            Turn("blade", (0, 0), (2, 2160)) & Turn("jar", (0, 0), (0.1, 3), (0.2, -3), (0.3, 3), (0.4, -3), (0.5, 3), (0.6, -3), (0.7, 3), (0.8, -3), (0.9, 3), (1, -3), (1.1, 3), (1.2, -3), (1.3, 3), (1.4, -3), (1.5, 2), (1.6, -2), (1.8, 0))
            & ScaleY("juice", (0, 0), (0.4, 0.1), (2, 1)) & Fade("pieces", (0, 1), (1.4, 0)) & Turn("pieces", (0, 0), (1.4, 360))
            & Squash("body", (0, 1), (0.2, 0.97), (0.4, 1), (0.6, 0.97), (0.8, 1), (1, 0.97), (1.2, 1)),
            Cue(0.05f, "AUDIO_Blender")));

    /// <summary>It stands with its light blinking; then it hums and shakes, its light flashing, while its cup fills.</summary>
    public static Rig Press => press.Value;
    static readonly Remade<Rig> press = new(() => Skinned(Rig.From("fruits/juice/mixer").Named("fruits/press"), pieces: false)
        .Animation(JuiceMachineCtr2.NameAnim.PombyFruits_Mini_SinhTo_Dungyen,
            (Scale("light", (0, 1), (0.5, 1.2), (1, 1)) & ScaleY("cupjuice", (0, 0), (1, 0))).Looping())
        .Animation(JuiceMachineCtr2.NameAnim.PombyFruits_Mini_SinhTo_MayQuay,
            Turn("Machine", (0, 0), (0.1, 1.5), (0.2, -1.5), (0.3, 1.5), (0.4, -1.5), (0.5, 1.5), (0.6, -1.5), (0.7, 1.5), (0.8, -1.5), (0.9, 1.5), (1, -1.5), (1.2, 1), (1.4, -1), (1.6, 0))
            & Scale("light", (0, 1), (0.2, 1.4), (0.4, 1), (0.6, 1.4), (0.8, 1), (1, 1.4), (1.2, 1), (1.4, 1.4), (1.6, 1))
            & ScaleY("cupjuice", (0, 0), (0.3, 0), (2.2, 1)),
            Cue(0.05f, "AUDIO_Blender")));

    /// <summary>The cup waits over the glass; then it tips, the juice runs in a stream and the glass fills.</summary>
    public static Rig Pouring => pouring.Value;
    static readonly Remade<Rig> pouring = new(() => Skinned(Rig.From("fruits/juice/pour").Named("fruits/pouring"), pieces: false)
        .Animation(GlassCtr.NameAnim.PombyFruits_MNG_Juice_Wait,
            (Turn("Cup", (0, 0), (0.7, 4), (1.4, 0)) & ScaleY("fill", (0, 0), (1.4, 0)) & Fade("stream", (0, 0), (1.4, 0))).Looping())
        .Animation(GlassCtr.NameAnim.PombyFruits_MNG_Juice_Pouring,
            Turn("Cup", (0, 0), (0.5, -95, Ease.InOutSine), (2.6, -100), (3.1, 0, Ease.InOutSine))
            & Fade("stream", (0, 0), (0.5, 0), (0.6, 1), (2.5, 1), (2.7, 0)) & ScaleY("stream", (0, 0.2), (0.6, 1))
            & ScaleY("fill", (0, 0), (0.6, 0), (2.6, 1)) & ScaleY("cupfill", (0, 1), (0.6, 1), (2.6, 0.05)),
            Cue(0.55f, "AUDIO_Pour")));

    /// <summary>The glass of juice with its straw, slice and umbrella, which sways and twirls.</summary>
    public static Rig Juice => juice.Value;
    static readonly Remade<Rig> juice = new(() => Skinned(Rig.From("fruits/juice/decor").Named("fruits/juice-glass"))
        .Animation(Decor, (Turn("straw", (0, 0), (0.8, 5), (1.6, 0)) & Turn("umbrella", (0, 0), (0.8, -8), (1.6, 0))
            & Squash("glass", (0, 1), (0.8, 1.02), (1.6, 1))).Looping()));

    /// <summary>Each fruit's juice and flesh colour.</summary>
    public static Color JuiceOf(Fruit_Name fruit) => fruit switch
    {
        Fruit_Name.Apple => Color.Hex("#f7d56a"),
        Fruit_Name.Banana => Color.Hex("#fff0a8"),
        Fruit_Name.Cherries => Color.Hex("#d94b4b"),
        Fruit_Name.Grape => Color.Hex("#8b6cff"),
        Fruit_Name.Mango => Color.Hex("#ffb347"),
        Fruit_Name.Orange => Color.Hex("#ff9d2e"),
        Fruit_Name.Pineapple => Color.Hex("#ffd84d"),
        Fruit_Name.Strawberry => Color.Hex("#ff7a95"),
        _ => Color.Hex("#f4675f"),
    };

    /// <summary>A skin for every fruit, which colours the juice and, where the drawing has them, the fruit's pieces.</summary>
    static Rig Skinned(Rig rig, bool pieces = true)
    {
        foreach (var fruit in Enum.GetValues<Fruit_Name>())
            rig = rig.Skin(fruit.ToString(), dressed => pieces ? dressed.Tint("juice", JuiceOf(fruit)).Tint("fruit", JuiceOf(fruit)) : dressed.Tint("juice", JuiceOf(fruit)));
        return rig;
    }
}
