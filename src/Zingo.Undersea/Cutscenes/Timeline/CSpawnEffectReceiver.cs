namespace Zingo.Undersea;

/// <summary>Sets off one of the sea's pooled effects, at a point of the world or beside the object of its track.</summary>
public sealed class CSpawnEffectMarker : CBaseMarker
{
    public EffectType _effectType { get; init; }

    public Vector3 _positionToSpawn { get; init; }

    public bool _isLocalSpawnPosition { get; init; }

    public EffectType Effect_Type => _effectType;

    public Vector3 PositionToSpawn => _positionToSpawn;

    public bool IsLocalSpawnPosition => _isLocalSpawnPosition;
}

/// <summary>Takes an effect from the effect manager's pool where a marker says; the copy gives itself back once it has played out.</summary>
public sealed class CSpawnEffectReceiver : CBaseReceiver
{
    Node? _cachedTrans;

    public override void Init() => _cachedTrans = Node;

    public override void OnNotify(TimelineDirector director, TimelineMarker marker, object? context)
    {
        if (marker is CSpawnEffectMarker own)
            SpawnEffect(own);
    }

    public void SpawnEffect(CSpawnEffectMarker marker)
    {
        if (CEffectManager.Instance is not { } effects)
            return;
        var at = marker.IsLocalSpawnPosition ? (_cachedTrans?.Position ?? Vector3.Zero) + marker.PositionToSpawn : marker.PositionToSpawn;
        if (effects.SpawnEffectAtPosition(marker.Effect_Type, at, Quaternion.Identity, Vector3.One) is { } copy)
            CSpentEffectReturn.Arm(copy, marker.Effect_Type);
    }
}
