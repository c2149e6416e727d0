using static Zingo.Engine.Motion;

namespace Zingo.Animals1;

/// <summary>
/// The alligator of the river's tooth cleaning, and its tools: it waits with its jaws wide open, looking about; while its
/// teeth are scrubbed it shuts its eyes, wriggles and shakes its head with pleasure; when all is clean it grins, laughs and
/// bounces. The spray bottle squeezes its trigger and shoots a fan of mist and five big drops from its nozzle.
/// </summary>
sealed class AlligatorGameRigs : RigSet
{
    public const string SprayAnimation = "Alligator_Sprayer_Spray", ScrubSound1 = "Brush-Scrub-1", ScrubSound2 = "Brush-Scrub-2",
        SpraySound = "Water-Spray";

    /// <summary>How long a spray lasts, from the trigger's squeeze until the drops are gone.</summary>
    public const float SprayLoop = 0.6f;

    /// <summary>How far the drops fly out of the nozzle, in the drawing's units, and how they fan out.</summary>
    const float DropReach = 260;

    static readonly float[] DropSpread = [-150, -70, 0, 70, 150];

    /// <summary>Which of the five drops leaves the nozzle first, second and so on: a stream, not a wall.</summary>
    static readonly int[] DropOrder = [2, 0, 4, 1, 3];

    static Motion Waiting => (Moves.LookAround & Face.Excited).Lasting(3);

    static Motion Scrubbing => (Rock("head", 5, 0.3f) & Moves.Wiggle.For(0.6f) & Face.Laughing).Lasting(1.2f);

    static Motion Grinning => (Moves.Cheer & Face.Laughing).Then(Moves.Laugh & Face.Happy, Moves.Hop.Times(2) & Face.Laughing);

    public static Rig Alligator => alligator.Value;
    static readonly Remade<Rig> alligator = new(() => Herd.Alligator.Rig("animals1/alligator-teeth")
        .Alias(MNG_Alligator.HeadBone, "head")
        .Alias(MNG_Alligator.JawBone, "head")
        .Animation(MNG_Alligator.ANIM_NAME.PombyAnimal_AVT_DanhRang, Scrubbing)
        .Animation(MNG_Alligator.ANIM_NAME.PombyAnimal_AVT_KetThuc, Grinning, Cue(0.05f, "AUDIO_Call-Alligator"), Cue(0.35f, "AUDIO_Success-Cute"))
        .Animation(MNG_Alligator.ANIM_NAME.PombyAnimal_AVT_Wait, Waiting));

    /// <summary>One drop: out of the nozzle with the squeeze, along its line of the fan, fading as it goes.</summary>
    static Motion Drop(int index)
    {
        var (bone, start, rise) = ($"drop{index + 1}", 0.03 + 0.07 * DropOrder[index], DropSpread[index]);
        return MoveX(bone, (0, 0), (start, 0), (SprayLoop, -DropReach, Ease.OutQuad))
            & MoveY(bone, (0, 0), (start, 0), (SprayLoop, rise, Ease.OutQuad))
            & Fade(bone, (0, 0), (start, 0), (start + 0.05, 1), (SprayLoop - 0.1, 1), (SprayLoop, 0))
            & Scale(bone, (0, 1.1), (start, 1.1), (SprayLoop, 2.6));
    }

    /// <summary>The fan of mist: it bursts from the nozzle with the squeeze, spreads out over the drops' way and thins away.</summary>
    static Motion Mist => Reveal("mist") & Scale("mist", (0, 0.4), (0.2, 2.4, Ease.OutQuad), (SprayLoop, 3.6))
        & Fade("mist", (0, 0), (0.06, 0.9), (SprayLoop - 0.2, 0.7), (SprayLoop, 0));

    public static Rig Sprayer => sprayer.Value;
    static readonly Remade<Rig> sprayer = new(() => Rig.From("alligatorteeth/sprayer").Named("animals1/alligator-sprayer")
        .Animation(SprayAnimation, Together(Enumerable.Range(0, DropSpread.Length).Select(Drop)) & Mist
            & Turn("trigger", (0, 0), (0.08, -18), (0.3, -18), (SprayLoop, 0)) & Squash("body", (0, 1), (0.08, 0.97), (SprayLoop, 1))));
}
