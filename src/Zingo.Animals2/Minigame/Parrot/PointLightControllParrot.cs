namespace Zingo.Animals2;

/// <summary>The string of bulbs round the parrot's game, chasing its colours from the start, and racing at the win.</summary>
public sealed class PointLightControllParrot : LightChase
{
    static readonly Slot<PointLightControllParrot?> instance = new();

    public static PointLightControllParrot? ST_Instance => instance.Value is { } lights && lights.Node.IsAlive() ? lights : null;

    protected override void OnCreated()
    {
        if (ST_Instance is null)
            instance.Value = this;
    }

    protected override void OnFirstFrame() => RunLightType_1();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (instance.Value == this)
            instance.Value = null;
    }
}
