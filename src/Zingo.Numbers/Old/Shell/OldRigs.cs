using static Zingo.Engine.Motion;

namespace Zingo.Numbers.Old;

/// <summary>The old numbers pack's own rigs: the menu's tongs.</summary>
sealed class OldRigs : RigSet
{
    /// <summary>The tongs sway a little as they hang, and in "Cay_Gap" their jaws close on what is under them.</summary>
    public static Rig Tongs => tongs.Value;
    static readonly Remade<Rig> tongs = new(() => Rig.From("old/menu/tongs").Named("numbers/old-tongs")
        .Animation(TongsControlerNumber.Rest, Rock("head", 3, 2.6f) & Turn("jaw_left", (0, -4), (1.3, 4), (2.6, -4))
            & Turn("jaw_right", (0, 4), (1.3, -4), (2.6, 4)))
        .Animation(TongsControlerNumber.Grip, Turn("jaw_left", (0, -10), (0.3, 16, Ease.OutBack), (2, 16))
            & Turn("jaw_right", (0, 10), (0.3, -16, Ease.OutBack), (2, -16)) & Squash("head", (0, 1), (0.15, 0.94), (0.35, 1))));
}
