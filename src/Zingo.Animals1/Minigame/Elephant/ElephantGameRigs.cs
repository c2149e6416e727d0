using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Animals1;

/// <summary>
/// The elephant of the forest's sugarcane game: it walks; dips its trunk into the bucket and draws the water up with a
/// long slurp, swelling; holds it, trunk curled and ears fanning; lifts its trunk and sprays a shower of water ahead;
/// and, at the end, trumpets and laughs for joy.
/// </summary>
sealed class ElephantGameRigs : RigSet
{
    public const string Spray = "spray";

    public const string SuckSound = "Trunk-Slurp", SpraySound = "Water-Spray", CallSound = "Call-Elephant", LaughSound = "Laugh-Hihi-B";

    /// <summary>How long the spray lasts, and when the water shoots out.</summary>
    const float SpraySeconds = 2.4f, SprayOut = 0.5f;

    static Motion Suck => (Herd.ElephantTrunkDown(2.2f) & Moves.LowerHead.Lasting(2.2f)
            & Stretch((0, 1), (0.5, 1), (1.6, 1.08, Ease.OutQuad), (2.2, 1.05)) & Face.Happy.Lasting(2.2f))
        .Then((Turn("trunk", (0, 0), (0.4, -30)) & Turn("trunk_2", (0, 0), (0.4, 50)) & Stretch((0, 1.05), (0.4, 1)) & Face.Excited).Lasting(0.4f));

    static Motion Hold => (Turn("trunk", (0, -30), (0.8, -38), (1.6, -30)) & Turn("trunk_2", (0, 50), (0.8, 60), (1.6, 50))
        & Herd.ElephantFlap(1.6f, 2, 10) & Moves.Breathe & Face.Happy).Lasting(1.6f);

    static Motion Shower => (Turn("trunk", (0, -30), (0.35, -22, Ease.OutBack), (SpraySeconds - 0.4, -18), (SpraySeconds, 0))
            & Turn("trunk_2", (0, 50), (0.35, 4), (SpraySeconds - 0.4, 0), (SpraySeconds, 0))
            & Tip((0, 0), (0.3, -5), (SpraySeconds - 0.4, -4), (SpraySeconds, 0)) & Herd.ElephantFlare(0.3, SpraySeconds - 0.2)
            & Face.Laughing.Lasting(SpraySeconds))
        & Reveal(Spray) & Turn(Spray, (0, 38), (SpraySeconds, 38)) & Fade(Spray, (0, 0), (SprayOut, 0), (SprayOut + 0.15, 1), (SpraySeconds - 0.5, 1), (SpraySeconds - 0.2, 0))
        & Scale(Spray, (SprayOut, 0.3), (SprayOut + 0.3, 1.05, Ease.OutQuad), (SprayOut + 0.7, 0.95), (SprayOut + 1.1, 1.05), (SpraySeconds, 1));

    public static Rig Elephant => elephant.Value;
    static readonly Remade<Rig> elephant = new(() => Herd.Elephant.Rig("animals1/elephant-game",
            (nameof(ElephantControl.ANIM_NAME.PombyAnimal_ATV_Idle), "Idle"), (nameof(ElephantControl.ANIM_NAME.PombyAnimal_ATV_Walk), "Walk"),
            (nameof(ElephantControl.ANIM_NAME.PombyAnimal_ATV_Fun), "Tap_1"))
        .Attach("trunk_2", Rig.From("canefield/spray"), x: -10, y: -40, height: 200, name: Spray)
        .Hiding(Spray)
        .Animation(ElephantControl.ANIM_NAME.PombyAnimal_ATV_HutNuoc, Suck, Cue(0.4f, "AUDIO_" + SuckSound))
        .Animation(ElephantControl.ANIM_NAME.PombyAnimal_ATV_HutNuoc_Wait, Hold)
        .Animation(ElephantControl.ANIM_NAME.PombyAnimal_ATV_PhunNuoc, Shower, Cue(SprayOut, "AUDIO_" + SpraySound)));
}
