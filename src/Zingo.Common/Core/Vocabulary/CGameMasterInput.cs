namespace Zingo.Common;

/// <summary>The one switch that every menu reads before it reacts to a touch. It has no owner: the last writer wins.</summary>
public static class CGameMasterInput
{
    static readonly Slot<bool> allow = new(true);

    public static bool AllowMasterInput { get => allow.Value; set => allow.Value = value; }
}
