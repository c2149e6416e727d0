namespace Zingo.Numbers;

/// <summary>The pack's scenes that its menus already lead to and that later work builds.</summary>
sealed class StillToCome : ContentStillToCome
{
    public override IReadOnlyList<string> Scenes { get; } =
    [
        GlobalDefine.NUMBERS_MENU_TRACING, GlobalDefine.NUMBERS_SCENE_TRACING,
    ];
}
