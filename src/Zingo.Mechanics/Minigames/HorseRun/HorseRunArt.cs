namespace Zingo.Mechanics.Minigames;

/// <summary>The drawings of a horse's jumping run that every pack's road shares: the fence to jump and the finish arch.</summary>
public static class HorseRunArt
{
    public const string Fence = "mechanics/horserun/fence", Finish = "mechanics/horserun/finish";
}
