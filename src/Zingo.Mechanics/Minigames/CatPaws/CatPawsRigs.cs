using static Zingo.Engine.Motion;

namespace Zingo.Mechanics.Minigames;

/// <summary>The cat's two paws, the plush toy mice and the bot who pops up among them, for both packs' paws games.</summary>
public sealed class CatPawsRigs : RigSet
{
    public const string Art = "mechanics/catpaws/";

    /// <summary>How long a strike takes, from the lift to the slam and the bounce off, when the paw goes back to rest.</summary>
    public const float StrikeSeconds = 0.3f;

    /// <summary>
    /// A tabby foreleg reaching up from below the screen, its pad at the pivot. A strike lifts the paw and spreads its toes,
    /// slams it down with a squash and bounces straight off, so that the toy is seen under it as the hit lands.
    /// </summary>
    public static Rig Paw => paw.Value;
    static readonly Remade<Rig> paw = new(() => Rig.From(Art + "paw").Named("mechanics/catpaws-paw")
        .Still("Cat_Mini_Rest")
        .Animation(NAME_ANIM.Cat_Mini_Hit,
            MoveY(Whole, (0, 0), (0.1, 70, Ease.OutQuad), (0.17, -14, Ease.InQuad), (0.23, 20, Ease.OutQuad), (StrikeSeconds, 60))
            & ScaleY(Whole, (0, 1), (0.1, 1.08), (0.17, 0.8, Ease.InQuad), (0.24, 1.05), (StrikeSeconds, 1))
            & ScaleX(Whole, (0, 1), (0.1, 0.95), (0.17, 1.14, Ease.InQuad), (0.24, 0.98), (StrikeSeconds, 1))
            & Scale("toes", (0, 1), (0.1, 1.12), (0.17, 0.94), (0.25, 1), (StrikeSeconds, 1))
            & Turn("paw", (0, 0), (0.1, -6), (0.17, 4), (0.25, -1), (StrikeSeconds, 0))));

    /// <summary>A grey plush mouse that peeks about with twitching ears and whiskers while it is up.</summary>
    public static Rig ToyMouse => toyMouse.Value;
    static readonly Remade<Rig> toyMouse = new(() => Rig.From(Art + "toy-mouse").Named("mechanics/catpaws-mouse")
        .Animation(CAT_TOY_MOUSE_ANIMS.Toy_Mouse_Peek,
            Turn("head", (0, 0), (0.5, 7), (1.1, 7), (1.6, -7), (2.2, -7), (2.6, 0))
            & Turn("ear_left", (0, 0), (0.15, 14), (0.3, 0), (1.7, 0), (1.85, 12), (2, 0), (2.6, 0))
            & Turn("ear_right", (0, 0), (0.9, 0), (1.05, -14), (1.2, 0), (2.6, 0))
            & Turn("arm_left", (0, 0), (0.6, -16), (1.3, 0), (2.6, 0))
            & Turn("arm_right", (0, 0), (1.3, 0), (1.9, 16), (2.6, 0))
            & Sway("tail", 10, 1.3f)
            & ScaleY("body", (0, 1), (0.65, 1.03), (1.3, 1), (1.95, 1.03), (2.6, 1))));

    /// <summary>The bot, who pops up to join in and, struck, is knocked about and dizzy.</summary>
    public static Rig Bot => bot.Value;
    static readonly Remade<Rig> bot = new(() => Cast.Bot.Named("mechanics/catpaws-bot").Dressed("hat_party")
        .Animation(CatPawsBotAnims.Mini_Bot_Wait, Moves.Wave.Then(Moves.Idle.For(1.2f)) & Face.Laughing)
        .Animation(CatPawsBotAnims.Mini_Bot_Kich,
            (Moves.Ouch & Face.Surprised).Then(Moves.Tremble.For(0.5f) & Face.Dizzy, Moves.ShakeHead & Face.Dizzy),
            Cue(0.05f, "AUDIO_Bot-Oops"), Cue(0.3f, "AUDIO_Dizzy", volume: 0.7f)));
}
