namespace Zingo.Common;

/// <summary>One effect of a pool, which hides itself and goes back when it is over.</summary>
public sealed class PoolEffectElement : Component
{
    public PoolEffectManager? poolManager;
    public EFFECT_MAKER makerType;
    public Vector3 initScale = Vector3.One;
    public List<string> animNames = [];
    public bool randomAnimation;
    public float lifeTime;

    readonly Timer countDown = new();
    bool enableCountDown;

    RigView? Figure => makerType == EFFECT_MAKER.SPINE ? Get<RigView>() : null;

    public void ShowEffect()
    {
        Node.IsActive = true;
        if (makerType == EFFECT_MAKER.SPINE)
            Figure?.Play(randomAnimation ? Rand.Pick(animNames) : animNames[0]);
        else
            StartCountdown();
        if (makerType == EFFECT_MAKER.CUSTOME)
            Require<GenericEffectFireWork>().ActiveEffect();
    }

    public void StartCountdown()
    {
        countDown.SetCountDown(lifeTime);
        enableCountDown = true;
    }

    public void ReturnPool()
    {
        Node.IsActive = enableCountDown = false;
        Figure?.Current?.Time = 0;
        poolManager?.ReturnPool(this);
    }

    /// <summary>Sorts an effect that is a rig; the other kinds keep their place.</summary>
    public void SetLayer(int layer, string nameLayer)
    {
        if (Figure is { } figure)
            (figure.Order, figure.SortingLayer) = (layer, nameLayer);
    }

    // Not left to the first frame, which for a pooled effect comes only after it has first been shown.
    protected override void OnCreated()
    {
        Node.LocalScale = initScale;
        Figure?.Completed += _ => ReturnPool();
        if (poolManager is null && Node.Parent?.Get<PoolEffectManager>() is { } pool)
        {
            poolManager = pool;
            pool.FillPool();
        }
    }

    protected override void OnUpdate()
    {
        if (enableCountDown && countDown.Tick())
            ReturnPool();
    }
}
