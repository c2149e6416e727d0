namespace Zingo.Cars;

/// <summary>The scenes that the pack's wheel and puzzle lead to and that later work builds.</summary>
sealed class StillToCome : ContentStillToCome
{
    public override IReadOnlyList<string> Scenes { get; } =
    [
        .. GlobalDefine.Cars.Select(car => GlobalDefine.MinigameOf(car)!),
    ];
}
