namespace Zingo.Common;

/// <summary>Pops a star where the child has got something right. In a scene without it nothing happens.</summary>
public sealed class EffectStarGreeting : SceneEffect<EffectStarGreeting>
{
    public PoolEffectManager poolManager = null!;

    public static void ShowEffect(Vector3 position) => Instance?.poolManager.ShowEffect(position, Vector3.One);

    /// <summary>Pops it at an order of the topmost sorting layer.</summary>
    public static void ShowEffect(Vector3 position, int newLayer) =>
        Instance?.poolManager.ShowEffect(position, Vector3.One, newLayer, "UI");
}
