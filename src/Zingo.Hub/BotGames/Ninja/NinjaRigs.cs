/*
 * Builds the rigs of the ninja boy and girl from one shared body. Ninja dresses a body in all the
 * outfits, then adds an animation for each NinjaBotAnim value, which is how the controller plays
 * them. DartSlots links the parts: Dress creates a hidden dart for each slot, Juggle throws them
 * about, and the controller makes the slots clear during play.
 */
using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;
using static Zingo.Hub.BotGames.Ninja.CNinjaBotController;
using static Zingo.Hub.BotGames.Ninja.CNinjaBotWeapon;

namespace Zingo.Hub.BotGames.Ninja;

/// <summary>The ninja boy and girl, who share four outfits.</summary>
sealed class NinjaRigs : RigSet
{
    public const string Art = "hub/botgames/ninja/";

    /// <summary>In the order of the skins, from entry 1.</summary>
    public static readonly IReadOnlyList<Outfit> Outfits =
    [
        new("Night", IsGirl: false, Color.Hex("#4f5bb0"), Palette.Red, WeaponType.Spin_Dart, Art + "dart-star"),
        new("Forest", IsGirl: false, Color.Hex("#35a868"), Palette.Orange, WeaponType.Spin_Dart, Art + "dart-wheel"),
        new("Blossom", IsGirl: true, Color.Hex("#ff86ad"), Palette.Violet, WeaponType.Spike_Dart, Art + "dart-petal"),
        new("Flame", IsGirl: true, Color.Hex("#f4574f"), Color.Hex("#2fc4b4"), WeaponType.Spike_Dart, Art + "dart-leaf"),
    ];

    public static Rig Boy => boy.Value;
    static readonly Remade<Rig> boy = new(() => Ninja("Boy", Rig.From("cast/bot").Attach("back", Art + "swords")));

    public static Rig Girl => girl.Value;
    static readonly Remade<Rig> girl = new(() => Ninja("Girl", Rig.From("cast/bot").Attach("hat", Art + "buns").Attach("glasses", Art + "lashes")));

    /// <summary>
    /// Fling starts and ends with these same arm angles, 62 and 28, so a throw blends into the idle
    /// pose without a jump.
    /// </summary>
    static Motion Stance => (Crouch(0.25) & SpreadLegs(10) & RaiseRight(62) & RaiseLeft(28)).Held();

    /// <summary>
    /// The last key is at 0.45 seconds, just inside the default 0.5 second rest between throws.
    /// </summary>
    static Motion Fling => RaiseRight((0, 62), (0.07, 150), (0.2, 20), (0.45, 62)) & RaiseLeft((0, 28), (0.15, 80), (0.45, 28))
        & Stretch((0.07, 1.12), (0.2, 0.88), (0.45, 1)) & Rise((0.1, 0.07), (0.22, 0)) & Bend((0.07, 7), (0.2, -8), (0.45, 0))
        & Face.Eyes("closed").For(0.2f);

    /// <summary>
    /// Darts start at 0, 0.22, 0.44 and 0.66. Each toss takes 0.75 + 0.3 = 1.05 seconds, so the
    /// last ends at 1.71, within the 1.76 of the arms (4 x 0.44) and the glances (2 x 0.88).
    /// </summary>
    static Motion Juggle => Together(DartSlots.Select((dart, place) => Toss(dart).After(0.22f * place)))
        & RaiseRight(40, 95, 40).Lasting(0.44f).Times(4) & RaiseLeft(80, 35, 80).Lasting(0.44f).Times(4)
        & Glance(1, -1, 1).Lasting(0.88f).Times(2);

    /// <summary>
    /// Dress leaves the dart hidden, so it is revealed for the toss and hidden again after the
    /// short way back.
    /// </summary>
    static Motion Toss(string dart) => Reveal(dart)
        & (Arc(dart, -270, 0, 400, 0.75f) & Turn(dart, (0.75, 720, Ease.Linear))).Then(Arc(dart, 270, 0, 40, 0.3f), Hide(dart));

    static Rig Ninja(string who, Rig bot)
    {
        var (hiya, yay) = (Cue($"AUDIO_Ninja-{who}-Hiya"), Cue($"AUDIO_Ninja-{who}-Yay"));
        // Both rigs get every outfit in the same order, whatever IsGirl says, so a skin index
        // means the same on either. The canvas looks for "Boy" in the rig's name to choose the
        // voice.
        return Outfits.Aggregate(bot.Named(Art + who), (rig, outfit) => rig.Skin(outfit.Name, outfit.Dress))
            .Animation(NinjaBotAnim.Bot_Attack, Fling, hiya)
            .Animation(NinjaBotAnim.Bot_Fun, Moves.Cheer, yay.After(0.3f))
            .Animation(NinjaBotAnim.Bot_Idle, Moves.Idle, Stance, Rock("ribbons", 10, 1.4f))
            .Animation(NinjaBotAnim.Bot_Tap_1, Juggle, yay)
            .Animation(NinjaBotAnim.Bot_Tap_2, Moves.Somersault, hiya.After(0.2f));
    }

    /// <summary>What one skin button offers.</summary>
    public sealed record Outfit(string Name, bool IsGirl, Color Suit, Color Trim, WeaponType Weapon, string Dart)
    {
        /// <summary>
        /// Slot 0, "Ninja_Boy/PhiTieu_2", becomes an alias of dart_0, and so on; the girl's rig
        /// uses these names too.
        /// </summary>
        public Rig Dress(Rig bot) => DartSlots.Index().Aggregate(Clothed(bot), (rig, slot) => rig
            .Attach("body", Dart, x: 135, y: 40, height: 100, name: $"dart_{slot.Index}")
            .Alias(slot.Item, $"dart_{slot.Index}").Hiding($"dart_{slot.Index}"));

        /// <summary>
        /// The idle animation rocks the piece called "ribbons", so that name must match.
        /// </summary>
        Rig Clothed(Rig bot) => bot.Tint("shell", Suit)
            .Attach("costume", Cloth("suit", Suit)).Attach("costume", Cloth("belt", Trim))
            .Attach("glasses", Cloth("mask", Palette.Shade(Suit)))
            .Attach("hat", Cloth("ribbons", Trim), x: 116, y: -34).Attach("hat", Cloth("band", Trim));

        static Rig Cloth(string piece, Color color) => Rig.From(Art + piece).Tint("cloth", color);
    }
}
