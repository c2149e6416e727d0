namespace Zingo.Undersea;

/// <summary>What the undersea world's scenes ask for and it has not built yet.</summary>
sealed class StillToCome : ContentStillToCome
{
    /// <summary>The menu's play button leads to the character's set-up and dress-up.</summary>
    public override IReadOnlyList<string> Scenes => [GlobalDefine.GUBBLY_CHARACTERSETUP];
}
