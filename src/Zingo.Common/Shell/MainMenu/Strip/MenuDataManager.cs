namespace Zingo.Common;

/// <summary>Knows how wide the home island is on this screen, and keeps the pools of the sea's visitors.</summary>
public sealed partial class MenuDataManager : Component
{
    const float RatioTolerance = 0.1f;

    public Vector2 MainObjectSizeIpad { get; } = new(32, 24);
    public Vector2 MainObjectSizeAndroid { get; } = new(37.5f, 24);
    public Vector2 MainObjectSizeIphoneX { get; } = new(42.05f, 24);

    public ScreenRatioType ScreenRatio { get; private set; }

    public static ScreenRatioType FindScreenRatio() =>
        IsNear(4 / 3f) ? ScreenRatioType.R_4_3
        : IsNear(16 / 9f) ? ScreenRatioType.R_16_9
        : IsNear(39 / 18f) ? ScreenRatioType.R_39_18
        : ScreenRatioType.Others;

    protected override void OnCreated()
    {
        ScreenRatio = FindScreenRatio();
        InitPools();
    }

    static bool IsNear(float ratio) => Utilities.IsEqualFloat(Screen.Aspect, ratio, RatioTolerance);
}
