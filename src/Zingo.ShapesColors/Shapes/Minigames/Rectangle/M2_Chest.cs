namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>A chest on the river bed: touched, it lets the shot that the same touch starts pass through fish to it.</summary>
sealed class M2_Chest : MinigameBase, IPressHandler
{
    public const string ChestTag = "Chest";

    public M2_GoldMine Hook = null!;

    protected override void OnFirstFrame() => (Hook.canThroughFish, Hook.canCatchChest) = (false, true);

    public void OnPress(Pointer pointer)
    {
        Hook.SetThrough(true);
        Hook.SetCatch(true);
    }
}
