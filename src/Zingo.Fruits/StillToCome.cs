namespace Zingo.Fruits;

/// <summary>The fruit scenes that the pack's menus lead to and that are still to be built.</summary>
sealed class StillToCome : ContentStillToCome
{
    public override IReadOnlyList<string> Scenes { get; } = [];
}
