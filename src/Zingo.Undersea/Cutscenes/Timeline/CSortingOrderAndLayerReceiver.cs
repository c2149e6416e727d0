namespace Zingo.Undersea;

/// <summary>Puts the object of its track on another layer of drawing, at an order and a depth.</summary>
public sealed class CSortingOrderAndLayerMarker : CBaseMarker
{
    public SortingLayerType _sortingLayerType { get; init; }

    public SortingOrderType _sortingOrderType { get; init; }

    public int _sortingDepthZ { get; init; }

    public SortingLayerType SortingLayerType => _sortingLayerType;

    public SortingOrderType SortingOrderType => _sortingOrderType;

    public int SortingDepthZ => _sortingDepthZ;
}

/// <summary>Moves its own picture to the layer named like the marker's, at its order, and its object to its depth.</summary>
public sealed class CSortingOrderAndLayerReceiver : CBaseReceiver
{
    Visual? _renderer;
    Node? _cachedTrans;

    public override void Init() => (_renderer, _cachedTrans) = (Node.Get<Visual>(), Node);

    public override void OnNotify(TimelineDirector director, TimelineMarker marker, object? context)
    {
        if (marker is CSortingOrderAndLayerMarker own)
            ChangeSortingOrderAndLayer(own);
    }

    public void ChangeSortingOrderAndLayer(CSortingOrderAndLayerMarker marker)
    {
        if (_renderer is null || _cachedTrans is null)
            return;
        _renderer.SortingLayer = marker.SortingLayerType.ToString();
        _renderer.Order = (int)marker.SortingOrderType;
        _cachedTrans.LocalPosition = _cachedTrans.LocalPosition with { Z = marker.SortingDepthZ };
    }
}
