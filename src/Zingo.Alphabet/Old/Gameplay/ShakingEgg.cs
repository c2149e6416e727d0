namespace Zingo.Alphabet.Old;

/// <summary>
/// A jitter for the word's egg: while shaking, each frame the egg stands at a random point within <see cref="ShakeRadius"/>
/// of where it stood when the shaking began. The egg keeps one; its taps shake its turn instead.
/// </summary>
public sealed class ShakingEgg : Component
{
    public int ShakeRadius = 3;
    public bool isShaking;
    public Vector3 OriginPos;

    /// <summary>Carried with the jitter; the jitter makes no sound of its own.</summary>
    public bool EffectSound;

    public bool IsShaking => isShaking;

    /// <summary>Remembers where the egg stands and starts shaking, unless it shakes already; the flag is not used.</summary>
    public void StartShake(bool withSound = false)
    {
        _ = withSound;
        if (isShaking)
            return;
        OriginPos = Node.LocalPosition;
        isShaking = true;
    }

    /// <summary>Ends the shaking where the egg stands, without taking it back to where it began.</summary>
    public void StopShake() => isShaking = false;

    protected override void OnUpdate()
    {
        if (isShaking)
            Node.LocalPosition = (OriginPos.XY + Rand.InUnitCircle * ShakeRadius).WithZ(0);
    }
}
