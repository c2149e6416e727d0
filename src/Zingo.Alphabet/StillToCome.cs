namespace Zingo.Alphabet;

/// <summary>The scenes that the pack's menus lead to and that later work builds.</summary>
sealed class StillToCome : ContentStillToCome
{
    public override IReadOnlyList<string> Scenes { get; } = [];
}
