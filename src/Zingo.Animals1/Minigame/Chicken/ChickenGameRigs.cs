using static Zingo.Engine.Motion;

namespace Zingo.Animals1;

/// <summary>The hen of the farm's egg game, her eggs and the chicks that hatch from them.</summary>
sealed class ChickenGameRigs : RigSet
{
    public const string EggHatch = "Chicken_Egg_TrungNo", ChickHatch = "Chicken_Baby_Hatch", ChickIdle = "Chicken_Baby_Idle";

    /// <summary>The hen: happy when all four are laid, looking about for a tap, and laying with a squat and a cluck.</summary>
    public static Rig Hen => hen.Value;
    static readonly Remade<Rig> hen = new(() => Herd.Hen.Rig("animals1/chicken-game",
            (nameof(MNG_Chicken.ANIM_NAME.PombyAnimal_ATV_Wait), "BongBongGa_Fun"),
            (nameof(MNG_Chicken.ANIM_NAME.PombyAnimal_ATV_Click1), "Wait"),
            (nameof(MNG_Chicken.ANIM_NAME.PombyAnimal_ATV_Click2), "DeTrung")));

    /// <summary>An egg: still until it hatches, when it rocks harder and harder and jumps as the chick breaks out.</summary>
    public static Rig Egg => egg.Value;
    static readonly Remade<Rig> egg = new(() => Rig.From("mechanics/chicks/egg").Named("animals1/chicken-egg")
        .Animation(EggHatch, Turn(Whole, (0, 0), (0.1, -8), (0.2, 8), (0.3, -10), (0.4, 10), (0.5, -14), (0.6, 14), (0.7, 0))
            & ScaleY(Whole, (0, 1), (0.6, 1), (0.7, 0.85), (0.8, 1.1), (0.9, 1)), Cue(0.05f, "AUDIO_Knock", volume: 0.6f), Cue(0.7f, "AUDIO_Pop")));

    /// <summary>A chick: it pops its head out of the shell, the top flying off, and then peeps and bobs in the nest.</summary>
    public static Rig Chick => chick.Value;
    static readonly Remade<Rig> chick = new(() => Rig.From("mechanics/chicks/chick").Named("animals1/chicken-chick")
        .Hiding("shell_top", "shell_bottom", "crack")
        .Animation(ChickHatch, Reveal("shell_top") & Reveal("shell_bottom")
            & MoveY("shell_top", (0, 0), (0.25, 90, Ease.OutQuad), (0.6, -40, Ease.InQuad)) & MoveX("shell_top", (0, 0), (0.6, 120))
            & Turn("shell_top", (0, 0), (0.6, 160)) & Fade("shell_top", (0, 1), (0.45, 1), (0.6, 0))
            & (Moves.Surprise & Face.Surprised).Then(Moves.Hop & Face.Laughing),
            Cue(0.05f, "AUDIO_Call-Chick"))
        .Animation(ChickIdle, Reveal("shell_bottom") & Moves.Idle.Then(Moves.Nod, Moves.Flap.For(0.6f)) & Face.Happy));
}
