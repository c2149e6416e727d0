namespace Zingo.Common;

/// <summary>Fits a ready-made setting to the main camera when the scene wakes.</summary>
public sealed class Backdrop : PixelSpace
{
    /// <summary>The layers "Far", "Middle" and "Near" are drawn in these orders on the backmost sorting layer.</summary>
    public const int FarOrder = -300, MiddleOrder = -200, NearOrder = -100;

    public const string SortingLayer = "BG";

    /// <summary>The layers whose origin is on the horizon.</summary>
    public List<Node> OnHorizon = [];

    /// <summary>The horizon's height in the world, if the scene cares where it is.</summary>
    public float? Horizon;

    /// <summary>Whether it stays before a camera that travels or zooms.</summary>
    public bool FollowsCamera;

    public Backdrop() => IsCentred = true;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Horizon is { } horizon)
            OnHorizon.ForEach(layer => layer.Y = horizon);
    }

    protected override void OnLateUpdate()
    {
        if (FollowsCamera)
            base.OnLateUpdate();
    }
}
