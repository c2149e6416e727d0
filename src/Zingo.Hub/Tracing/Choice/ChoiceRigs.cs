using static Zingo.Engine.Motion;

namespace Zingo.Hub.Tracing.Choice;

/// <summary>Who keeps a child company while it picks what to trace.</summary>
sealed class ChoiceRigs : RigSet
{
    const string Folder = "hub/tracing/choice/";

    public static readonly Rig Witch = Rig.From(Cast.Bot.Name).Named(Folder + "witch").Dressed("hat_witch", "back_cape", "hand_wand")
        .Animation("Idle", Moves.Idle.For(2.5f).Then(Conjure, Moves.Idle.For(2), Moves.LookAround, Moves.Hop));

    public static readonly Rig Pumpkin = Rig.From("hub/tracing/pumpkin").Named(Folder + "pumpkin")
        .Animation("Idle", (Moves.Idle.For(4).Then(Moves.Hop)).OutOfStep());

    public static readonly Rig Wand = Rig.From("hub/tracing/wand").Named(Folder + "wand")
        .Animation("Idle", Rock("body", 10, 3) & Bob("body", 10, 1.5f) & Moves.Blink);

    public static readonly Rig Bat = Rig.From("hub/tracing/bat").Named(Folder + "bat")
        .Animation("Idle", Rock("wing_left", 25, 0.5f) & Rock("wing_right", -25, 0.5f) & Bob("body", 14, 0.5f, 0.25f) & Moves.Blink);

    static Motion Conjure => Gestures.RaiseRight(0, 70).Lasting(0.4f).AndBack(Rock("arm_right", 18, 0.4f).Times(3)).While(Face.Happy);
}
