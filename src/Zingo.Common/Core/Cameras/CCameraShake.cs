namespace Zingo.Common;

/// <summary>Jitters a node, as a rule a camera, for a time, then puts it back and calls back.</summary>
public sealed class CCameraShake : Component
{
    /// <summary>What is shaken, if not its own node.</summary>
    public Node? camTransform;

    /// <summary>How long a shake lasts unless <see cref="SetDuration"/> says otherwise.</summary>
    public float shakeDuration;

    public float shakeAmount = 0.7f;
    public float decreaseFactor = 1;
    public Action? p_Callback;
    public bool p_AllowShake;

    readonly Timer shaking = new();
    Vector3 originalPos;

    Node Shaken => camTransform ?? Node;

    public void EnableShake(bool allow) => p_AllowShake = allow;

    public void SetDuration(float seconds) => shaking.SetCountDown(seconds);

    public void SetDefaultDuration() => shaking.SetCountDown(shakeDuration);

    public void SetCallback(Action? callback) => p_Callback = callback;

    public void ResetData()
    {
        Settle();
        p_Callback = null;
    }

    protected override void OnCreated()
    {
        shaking.SetCountDown(shakeDuration);
        p_AllowShake = false;
    }

    protected override void OnEnabled() => originalPos = Shaken.LocalPosition;

    protected override void OnUpdate()
    {
        if (!p_AllowShake)
            return;
        shaking.Update(Time.Delta * decreaseFactor);
        if (!shaking.IsDone())
        {
            Shaken.LocalPosition = originalPos + (Rand.InUnitCircle * shakeAmount).WithZ(0);
            return;
        }
        Settle();
        p_Callback?.Invoke();
    }

    void Settle()
    {
        shaking.SetCountDown(0);
        (p_AllowShake, Shaken.LocalPosition) = (false, originalPos);
    }
}
