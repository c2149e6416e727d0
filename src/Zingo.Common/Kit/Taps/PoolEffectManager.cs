namespace Zingo.Common;

/// <summary>What a pooled effect is made of, which decides how it plays and when it is over.</summary>
public enum EFFECT_MAKER
{
    /// <summary>Particles, for a lifetime.</summary>
    PARTICLE,

    /// <summary>A rig's animation, once.</summary>
    SPINE,

    /// <summary>A pair of fireworks, for a lifetime.</summary>
    CUSTOME,
}

/// <summary>
/// A fixed stock of effects of one kind. It shows the one that has been free longest, or nothing when all are out. The
/// stock is the engine's <see cref="Pool"/> on the same node, so that a long play sees effects that never come back.
/// </summary>
public sealed class PoolEffectManager : Component
{
    public int poolSize = 50;
    public List<Template> effectPrefabs = [];
    public bool randomPrefab;
    public List<PoolEffectElement> poolElements = [];

    Pool? ready;

    Pool Ready => ready ??= Node.GetOrAttach<Pool>();

    /// <summary>Shows an effect at a point of the world. Effects keep their own size, whatever is asked for.</summary>
    public void ShowEffect(Vector3 position, Vector3 size, bool freezeZ = false) => ShowNext(position, freezeZ);

    /// <summary>Shows an effect and, if it is a rig, sorts it.</summary>
    public void ShowEffect(Vector3 position, Vector3 size, int newLayer, string newLayerName) =>
        ShowNext(position, freezeZ: false)?.SetLayer(newLayer, newLayerName);

    public void SetLayer(int layer, string nameLayer) => poolElements.ForEach(element => element.SetLayer(layer, nameLayer));

    public void ReturnPool(PoolEffectElement element)
    {
        Ready.GiveBack(element.Node);
    }

    /// <summary>Lists the effects among its children as its own.</summary>
    public void FillPool() =>
        poolElements = [.. Node.Children.Select(child => child.Get<PoolEffectElement>()).OfType<PoolEffectElement>()];

    public Template RandomPrefab() => randomPrefab ? Rand.Pick(effectPrefabs) : effectPrefabs[0];

    protected override void OnFirstFrame()
    {
        while (effectPrefabs.Count > 0 && poolElements.Count < poolSize)
        {
            var element = Node.Add(RandomPrefab().Create().Inactive()).Require<PoolEffectElement>();
            (element.Node.Position, element.poolManager) = (Vector3.Zero, this);
            poolElements.Add(element);
        }
        poolElements.ForEach(ReturnPool);
    }

    PoolEffectElement? ShowNext(Vector3 position, bool freezeZ)
    {
        if (Ready.Lend()?.Get<PoolEffectElement>() is not { } element)
            return null;
        element.Node.Position = freezeZ ? position with { Z = element.Node.Position.Z } : position;
        element.ShowEffect();
        return element;
    }
}
