using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;
using static Zingo.Hub.Topics.CTitleBat.ANIM_NAME;
using static Zingo.Hub.Topics.CTitleDoo.ANIM_NAME;

namespace Zingo.Hub.Topics;

/// <summary>The characters of the two choice screens.</summary>
public sealed class ChoiceRigs : RigSet
{
    /// <summary>The one animation of each bot.</summary>
    public const string Showing = "Showing";

    const float WingBeat = 0.6f;

    public static Rig Doodoo => doodoo.Value;
    static readonly Remade<Rig> doodoo = new(() => Rig.From(Cast.Dodo.Name).Named("hub/topics/doodoo")
        .Animation(Doo_1_Fun, Moves.Cheer.Then(Moves.Dance), Soft("Giggle-Cute-B"))
        .Animation(Doo_1_Wait, Moves.Idle)
        .Animation(Doo_2_Final, Moves.Hop.Times(2) & Face.Happy, Soft("Jump-Fun"))
        .Animation(Doo_2_Tap, Moves.Call, Soft("Call-Chick"))
        .Animation(Doo_2_Wait, Moves.Idle));

    public static Rig Bat => bat.Value;
    static readonly Remade<Rig> bat = new(() => Rig.From(Cast.Bat.Name).Named("hub/topics/bat")
        .Animation(Bat_1_Final, Hover.Times(2), Spin("body", 2 * WingBeat), Face.Laughing, Soft("Giggle-Cute-B"))
        .Animation(Bat_1_Wait, Hover.Times(6) & Moves.Blink)
        .Animation(Bat_2_Final, Hover.Speed(2).Times(4), Pulse("body", 0.12f, 2 * WingBeat), Face.Happy, Soft("Flap"))
        .Animation(Bat_2_Tap, (Hover & Rock("body", 22, WingBeat)).Times(2), Face.Excited, Soft("Call-Mouse"))
        .Animation(Bat_2_Wait, Hover.Times(7) & Moves.Blink));

    public static Rig PaintBot => paintBot.Value;
    static readonly Remade<Rig> paintBot = new(() => Bot("painter", "hat_beret", "costume_overalls", "hand_brush")
        .Animation(Showing, Moves.Idle.Then(RaiseRight(0, 70, 30, 70, 30, 70, 0).Lasting(2) & Face.Happy)));

    public static Rig SurferBot => surferBot.Value;
    static readonly Remade<Rig> surferBot = new(() => Bot("surfer", "glasses_sun").Tint("shell", Palette.Orange)
        .Attach("root", "hub/topics/surfboard", y: -6, height: 84, behind: true)
        .Animation(Showing, Rock("root", 6, 2.4f), Bob("root", 12, 2.4f, lag: 0.25f), RaiseArms(40, 65, 40).Lasting(2.4f)));

    public static Rig PirateBot => pirateBot.Value;
    static readonly Remade<Rig> pirateBot = new(() => Bot("pirate", "hat_pirate", "costume_pirate", "hand_sword")
        .Animation(Showing, Moves.Idle.Then(Moves.Cheer)));

    public static Rig NinjaBot => ninjaBot.Value;
    static readonly Remade<Rig> ninjaBot = new(() => Bot("ninja", "hat_ninja", "costume_ninja").Tint("shell", Palette.Sky)
        .Animation(Showing, Moves.Jump.Then(Moves.Idle)));

    public static Rig FlappyBot => flappyBot.Value;
    static readonly Remade<Rig> flappyBot = new(() => Bot("flappy", "hat_aviator", "back_wings").Tint("shell", Palette.Red)
        .Animation(Showing, Moves.Flap.Times(8) & Moves.Blink));

    public static Rig CollectorBot => collectorBot.Value;
    static readonly Remade<Rig> collectorBot = new(() => Bot("collector", "hat_straw", "costume_overalls").Tint("shell", Palette.Leaf)
        .Animation(Showing, Moves.Dance.Then(Moves.Idle)));

    public static Rig HeroBot => heroBot.Value;
    static readonly Remade<Rig> heroBot = new(() => Bot("hero", "back_cape", "hat_miner", "hand_pickaxe").Tint("shell", Palette.Sea)
        .Animation(Showing, Bob("root", 14, 2), RaiseRight(10, 55, 10).Lasting(2), Jiggle("back_cape", 0.06f, 0.5f).Times(4)));

    static Motion Hover =>
        Rock("arm_left", -26, WingBeat) & Rock("arm_right", 26, WingBeat) & Bob(AboveGround, 14, WingBeat, lag: 0.5f);

    static Motion Soft(string sound) => Cue(0.15f, $"AUDIO_{sound}", volume: 0.5f);

    static Rig Bot(string role, params string[] things) =>
        Rig.From(Cast.Bot.Name).Named($"hub/topics/{role}-bot").WithoutShadow().Dressed(things);
}
