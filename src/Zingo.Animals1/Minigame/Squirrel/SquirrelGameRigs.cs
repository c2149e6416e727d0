using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Animals1;

/// <summary>
/// The squirrel of the forest's acorn game: it waits looking about and swishing its tail; hops, crouching, leaping and
/// landing, with an acorn in its mouth or without; bends down and picks an acorn up in its mouth; leans over the basket
/// and drops it in, pleased; and shakes its head, pulling a face, at a pepper or an onion.
/// </summary>
sealed class SquirrelGameRigs : RigSet
{
    public const string Acorn = "acorn";

    public const string PickSound = "Take", DropSound = "Pop", RefuseSound = "No-no-B", CallSound = "Call-Squirrel";

    /// <summary>The patter of each hop, heard from the first, so that the tap that sends the squirrel is answered at once.</summary>
    public const string HopSound = "Jump-short";

    /// <summary>The seconds of one hop; the squirrel is in the air from 0.15 s to 0.4 s of it.</summary>
    public const float HopSeconds = 0.55f;

    static Motion Hop => (Crouch((0, 0), (0.1, 0.14, Ease.OutQuad), (0.15, 0), (0.4, 0.12, Ease.InQuad), (HopSeconds, 0))
        & Rise((0, 0), (0.15, 0), (0.27, 0.26, Ease.OutQuad), (0.4, 0, Ease.InQuad), (HopSeconds, 0))
        & Tip((0, 0), (0.15, -8), (0.3, 4), (0.45, 0), (HopSeconds, 0))
        & Turn("tail", (0, 0), (0.2, 18), (0.45, -10), (HopSeconds, 0))).Lasting(HopSeconds);

    public static Rig Squirrel => squirrelMade.Value;
    static readonly Remade<Rig> squirrelMade = new(() => Herd.Squirrel.Dressed(squirrel => squirrel
            .Attach("head", Rig.From("acornbasket/acorn"), x: -95, y: -20, height: 90, name: Acorn)
            .Hiding(Acorn, "shadow"))
        .Rig("animals1/squirrel-game", (nameof(SquirrleMiniGame.SpineAnimationName.PombyAnimal_ATV_Wait), "Wait"))
        .Animation(SquirrleMiniGame.SpineAnimationName.PombyAnimal_ATV_Move, Hop & Face.Happy, Cue(0.1f, "AUDIO_" + HopSound))
        .Animation(SquirrleMiniGame.SpineAnimationName.PombyAnimal_ATV_Move_Hatde, Hop & Reveal(Acorn) & Face.Eyes("happy"), Cue(0.1f, "AUDIO_" + HopSound))
        .Animation(SquirrleMiniGame.SpineAnimationName.PombyAnimal_ATV_NhatLen,
            (Moves.LowerHead.Lasting(0.45f) & Face.Excited).Then((Moves.RaiseHead.Lasting(0.35f) & Face.Happy), Moves.SwishTail.Lasting(0.3f))
            & Reveal(Acorn) & Fade(Acorn, (0, 0), (0.4, 0), (0.45, 1)) & Scale(Acorn, (0.4, 0.7), (0.6, 1.1, Ease.OutBack), (0.75, 1)),
            Cue(0.4f, "AUDIO_" + PickSound))
        .Animation(SquirrleMiniGame.SpineAnimationName.PombyAnimal_ATV_KetThuc,
            (Tip((0, 0), (0.3, 14), (0.6, 14), (0.8, 0)) & LiftHead((0, 0), (0.3, -0.04), (0.6, -0.04), (0.8, 0)) & Face.Happy).Lasting(0.8f)
                .Then((Moves.Cheer & Face.Laughing).Lasting(0.6f))
            & Reveal(Acorn) & Fade(Acorn, (0, 1), (0.35, 1), (0.45, 0)) & MoveY(Acorn, (0, 0), (0.4, -60, Ease.InQuad)),
            Cue(0.35f, "AUDIO_" + DropSound), Cue(0.8f, "AUDIO_" + CallSound))
        .Animation(SquirrleMiniGame.SpineAnimationName.PombyAnimal_ATV_Chonsai,
            (Moves.ShakeHead & Face.Disgusted).Lasting(1.1f), Cue(0.1f, "AUDIO_" + RefuseSound)));
}
