using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Animals1;

/// <summary>
/// The parrot of the picture boards, who bobs on its perch and, reading, looks down at the chosen board, nods, and says
/// its word with its beak going, a wing raised to the board.
/// </summary>
sealed class ParrotGameRigs : RigSet
{
    /// <summary>How long the parrot reads: it looks for half a second before its word comes, then says it.</summary>
    public const float ReadSeconds = 2.4f;

    public static Rig Parrot => parrot.Value;
    static readonly Remade<Rig> parrot = new(() => Herd.Parrot.Rig("animals1/parrot-boards", (nameof(ParrotMiniGame.ANIM_NAME.Parrot_Idle), "Idle"))
        .Animation(ParrotMiniGame.ANIM_NAME.Parrot_Read,
            (Glance((0, 0), (0.25, -1), (0.5, -1), (0.7, 0)) & Moves.Nod.Lasting(0.5f)).Then(Moves.Talk.For(1.4f) & Face.Happy,
                Moves.Nod & Face.Laughing).Lasting(ReadSeconds)
            & RaiseArms((0, 0), (0.4, 50), (1.9, 50), (ReadSeconds, 0))));
}
