namespace Zingo.Common;

/// <summary>
/// The answer to a tap that the game cannot take yet, as while a character is busy: the kit's sparkle where the finger is,
/// with its little sound, so that the child sees that the tap was heard. Where every touch of the scene sparkles already
/// (<see cref="EffectTapScreenManager"/>), that sparkle is the answer.
/// </summary>
public static class TapHeard
{
    const float Size = 0.7f;

    /// <summary>Answers a tap at a point of the world.</summary>
    public static void At(Vector2 world)
    {
        if (EffectTapScreenManager.Instance is { turnOff: false })
            return;
        Effect.Twinkle.Play(world, Size);
    }

    /// <summary>Answers the tap that went down in this frame, where the main camera sees the finger.</summary>
    public static void AtFinger()
    {
        if (Camera.FindMain() is { } camera)
            At(camera.ScreenToWorld(Input.Position).XY);
    }
}
