namespace Zingo.Common;

/// <summary>The treasure chest, which is never muted and stays as its tap animation leaves it.</summary>
public sealed class Zingo_Treasure : Zingo_Base
{
    /// <summary>The chest's one animation.</summary>
    public enum ZINGO_TREASURE_ANIM { KhoBau_Tap }

    protected override string TapAnimation => nameof(ZINGO_TREASURE_ANIM.KhoBau_Tap);

    protected override void SpeakUp() { }

    protected override void Settle() { }
}
