/*
 * ShowEffect sends both fish on mirrored leaps and, after RainDelay, switches on the falling-item
 * node and plays its emitter. Each fish hides itself at the end of its leap, but the rain node
 * stays active until HideEffect. Both static methods work through Instance and do nothing without
 * one.
 */
namespace Zingo.Hub.Practice;

/// <summary>Two pirate fish leap across the screen from either side, and treasure rains down.</summary>
public sealed class EffectBotCongratulate2 : SceneEffect<EffectBotCongratulate2>
{
    const float Margin = 5, LandingX = 15, LeapHeight = 15, LeapSeconds = 2, RainDelay = 1.5f;

    public float rotationSpeed = 10;

    /// <summary>The first comes from the right and faces left.</summary>
    public Node fish_1 = null!, fish_2 = null!;
    public Node effectFallingItem = null!, showFishPos = null!;

    public static void ShowEffect(Action? done = null)
    {
        if (Instance is not { } effect)
            return;
        effect.Leap(effect.fish_1, side: 1);
        effect.Leap(effect.fish_2, side: -1);
        effect.After(RainDelay, () =>
        {
            effect.effectFallingItem.IsActive = true;
            effect.effectFallingItem.GetInChildren<Emitter>()?.Play();
        });
        // Runs in the same call that starts the leaps, so the caller goes on while fish and rain
        // are still to come.
        done?.Invoke();
    }

    public static void HideEffect() => Instance?.effectFallingItem.IsActive = false;

    void Leap(Node fish, int side)
    {
        var camera = Camera.Main;
        // Side 1 starts 5 units beyond the right edge and lands at x = -15; side -1 is the mirror
        // image.
        var before = fish.XY = new(side * (camera.HalfWidth + Margin), showFishPos.Y);
        fish.IsActive = true;
        fish.JumpTo(new Vector2(-side * LandingX, -Margin - camera.HalfHeight), LeapHeight, LeapSeconds).Eased(Ease.InCubic)
            .EachFrame(() =>
            {
                // Without movement since the last frame there is no direction to take a heading
                // from.
                if (fish.XY == before)
                    return;
                // Multiplying by side makes level flight angle 0 for both fish, so neither turns
                // upside down.
                var heading = Quaternion.AboutZ(((before - fish.XY) * side).Angle);
                fish.Rotation = Quaternion.Slerp(Node.Rotation, heading, Time.Delta * rotationSpeed);
                before = fish.XY;
            })
            .Then(() => fish.IsActive = false);
    }
}
