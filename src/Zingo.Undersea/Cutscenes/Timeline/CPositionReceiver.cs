namespace Zingo.Undersea;

/// <summary>Puts the object of its track at a point, of the world or of its parent.</summary>
public sealed class CPositionMarker : CBaseMarker
{
    public Vector3 _position { get; init; }

    public bool _isLocalPos { get; init; }

    public Vector3 Position => _position;

    public bool IsLocalPos => _isLocalPos;
}

/// <summary>Puts its own object where a position marker says.</summary>
public sealed class CPositionReceiver : CBaseReceiver
{
    Node? _cachedTransform;

    public override void Init() => _cachedTransform = Node;

    public override void OnNotify(TimelineDirector director, TimelineMarker marker, object? context)
    {
        if (marker is CPositionMarker own)
            ChangePosition(own);
    }

    public void ChangePosition(CPositionMarker marker)
    {
        if (_cachedTransform is null)
            return;
        if (marker.IsLocalPos)
            _cachedTransform.LocalPosition = marker.Position;
        else
            _cachedTransform.Position = marker.Position;
    }
}

/// <summary>Puts the object of its track beside one of the sea's entities.</summary>
public sealed class CPositionToEntityMarker : CBaseMarker
{
    public Vector3 _localPosition { get; init; }

    public CEntity? _entity { get; init; }

    public Vector3 LocalPosition => _localPosition;

    public CEntity? Entity => _entity;
}

/// <summary>Puts its own object at an entity's place and the marker's offset from it.</summary>
public sealed class CPositionToEntityReceiver : CBaseReceiver
{
    Node? _cachedTransform;

    public override void Init() => _cachedTransform = Node;

    public override void OnNotify(TimelineDirector director, TimelineMarker marker, object? context)
    {
        if (marker is CPositionToEntityMarker own)
            ChangePosition(own);
    }

    public void ChangePosition(CPositionToEntityMarker marker)
    {
        if (_cachedTransform is not null && marker.Entity is { } entity && entity.IsAlive())
            _cachedTransform.Position = entity.WorldPosition + marker.LocalPosition;
    }
}
