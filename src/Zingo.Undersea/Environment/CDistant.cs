namespace Zingo.Undersea;

/// <summary>
/// Keeps something far away before the camera, moving by only a share of the camera's travel, as the sun, the moon and the
/// clouds do. Its place repeats every <see cref="Period"/> units to the side, and it is counted from the camera's travel
/// round the sea, so that it does not move when the sea goes round.
/// </summary>
public sealed class CDistant : Component
{
    /// <summary>The share of the camera's travel that it follows: 1 stands still on the screen.</summary>
    public float Share = 0.9f;

    /// <summary>Where it stands from the camera at the start of the sea.</summary>
    public float Offset;

    /// <summary>After how many units of its own drift it comes round again, well outside the widest screen.</summary>
    public float Period = 140;

    protected override void OnLateUpdate()
    {
        if (Camera.FindMain() is not { } camera)
            return;
        float cameraX = camera.Node.X;
        float travelled = cameraX + (CEnvironmentManager.Instance?.Wrap?.Rounds ?? 0) * CSeaWrap.Span;
        float drift = Maths.Repeat(Offset - (1 - Share) * travelled + Period / 2, Period) - Period / 2;
        Node.X = cameraX + drift;
    }
}

/// <summary>Stands where the camera is sideways, for bands of water and sky that are wider than any screen but not endless.</summary>
public sealed class CFollowCameraX : Component
{
    protected override void OnLateUpdate()
    {
        if (Camera.FindMain() is { } camera)
            Node.X = camera.Node.X;
    }
}

/// <summary>Carries a creature of the scenery slowly the way it faces, to the left; the sea brings it round again.</summary>
public sealed class CSwimLeft : Component
{
    public float Speed = 0.6f;

    protected override void OnUpdate() => Node.X -= Speed * Time.Delta;
}
