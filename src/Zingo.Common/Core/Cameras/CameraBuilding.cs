namespace Zingo.Common;

/// <summary>The camera that most scenes use.</summary>
public static class CameraBuilding
{
    /// <summary>
    /// Adds a main camera that sees 2048 x 1536 units at 4:3, 2048 x 1152 at 16:9 and 2496 x 1152 at 19.5:9: scenery fills
    /// 2496 x 1536, and play stays within 2048 x 1152. Moving it <c>DOWN</c> keeps the bottom edge at -768 on every screen.
    /// Its colliders take taps through a <see cref="Raycaster"/>, unless <paramref name="taps"/> is false.
    /// </summary>
    public static Node FittedCamera(this Stage stage, Color? background = null, MoveDirection move = MoveDirection.NONE, bool taps = true)
    {
        var camera = stage.Camera(background: background ?? Palette.Sky).With(new CCameraMultipleResolution { p_MoveDirection = move });
        return taps ? camera.With<Raycaster>() : camera;
    }
}
