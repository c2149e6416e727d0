using static Zingo.Engine.Motion;
using EXCAVATOR = Zingo.Cars.AnimCollection.EXCAVATOR;

namespace Zingo.Cars;

/// <summary>
/// The excavator's game: the excavator, which drives, scoops a heap's top with its bucket, holds it up and swings it over
/// to tip it out; the heap's top stones, which sink away as they are scooped; and the stones that tumble onto the pile.
/// </summary>
public sealed class ExcavatorRigs : RigSet
{
    public static Rig Excavator => excavator.Value;
    static readonly Remade<Rig> excavator = new(() => Rig.From(Cast.Excavator.Name).Named("cars/mg-excavator")
        .Animations(Enum.GetValues<EXCAVATOR>().Select(name => (name.ToString(), MotionOf(name)))));

    public static Rig HeapTop => heapTop.Value;
    static readonly Remade<Rig> heapTop = new(() => Rig.From("excavator/heap-top").Named("cars/heap-top")
        .Still(nameof(EXCAVATOR.Idle))
        .Animation(nameof(EXCAVATOR.Da_Muc_LopTren), Squash("top", (0, 1), (0.6, 1), (0.8, 0.9), (1.3, 0.45), (1.6, 0.05)) & Fade("top", (0, 1), (1.3, 1), (1.6, 0))));

    public static Rig Dump => dump.Value;
    static readonly Remade<Rig> dump = new(() => Rig.From("excavator/dump").Named("cars/dump")
        .Still(nameof(EXCAVATOR.Idle))
        .Animation(nameof(EXCAVATOR.XaDa_Final), MoveY("stones", (0, PourHeight), (0.5, 0, Ease.InQuad), (0.65, 20), (0.8, 0))
            & ScaleX("stones", (0, 0.3), (0.5, 1), (0.58, 1.17), (0.8, 1)) & ScaleY("stones", (0, 0.3), (0.5, 1), (0.58, 0.8), (0.8, 1))
            & Fade("stones", (0, 0), (0.1, 1)) & Scale("shade", (0, 0.3), (0.5, 1))));

    /// <summary>
    /// How far above the pile's foot the stones leave the bucket, in the pile's drawing: they pour out of its mouth as a
    /// small clump and spread as they fall, their shadow growing under them.
    /// </summary>
    public const float PourHeight = 180;

    public const string BucketBone = "bucket";

    const float ScoopSeconds = 1.6f, DumpSeconds = 1.3f;

    static Motion Raised => Turn("arm", (0, -18), (1, -18)) & Turn("arm_2", (0, 12), (1, 12)) & Turn("bucket", (0, -50), (1, -50));

    static Motion MotionOf(EXCAVATOR name) => name switch
    {
        EXCAVATOR.Idle => Moves.Idle,
        EXCAVATOR.Run => Moves.Drive,
        EXCAVATOR.Fun => (Moves.Hop & Face.Happy).Then(Moves.Drive.For(0.6f) & Face.Laughing),
        EXCAVATOR.Xe_MucDa_1 => Turn("arm", (0, 0), (0.5, 14), (0.9, 14), (ScoopSeconds, -18, Ease.OutBack))
            & Turn("arm_2", (0, 0), (0.5, -16), (0.9, -16), (ScoopSeconds, 12))
            & Turn("bucket", (0, 0), (0.5, 20), (1.0, -50, Ease.OutQuad), (ScoopSeconds, -50))
            & Bob("body", 4, 0.4f) & Face.Excited.For(ScoopSeconds),
        EXCAVATOR.Xe_Wait_2 => Raised & Bob("body", 3, 0.8f) & Face.Happy.For(1),
        EXCAVATOR.Xe_XaDa_3 => Turn("arm", (0, -18), (0.5, -30), (0.9, -30), (DumpSeconds, 0))
            & Turn("arm_2", (0, 12), (0.5, 24), (DumpSeconds, 0)) & Turn("bucket", (0, -50), (0.6, 40, Ease.OutBack), (DumpSeconds, 0))
            & Face.Laughing.For(DumpSeconds),
        EXCAVATOR.Da_Muc_LopTren => Turn("arm", (0, 0), (0.6, 10), (1.2, 0)),
        _ => Turn("bucket", (0, 0), (0.5, 40), (1, 0)),
    };
}
