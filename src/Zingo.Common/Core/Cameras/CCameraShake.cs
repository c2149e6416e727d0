namespace Zingo.Common;

/// <summary>Jitters a node, as a rule a camera, for a time, then puts it back and calls back.</summary>
public sealed class CCameraShake : Component
{
    /// <summary>What is shaken, if not its own node.</summary>
    public Node? camTransform;

    /// <summary>The shaking time that is left.</summary>
    public float shakeDuration;

    public float shakeAmount = 0.7f;
    public float decreaseFactor = 1;
    public Action? p_Callback;
    public bool p_AllowShake;

    float m_DefaultShakeDuration;
    Vector3 originalPos;

    Node Shaken => camTransform ?? Node;

    public void EnableShake(bool allow) => p_AllowShake = allow;

    public void SetDuration(float seconds) => shakeDuration = seconds;

    public void SetDefaultDuration() => shakeDuration = m_DefaultShakeDuration;

    public void SetCallback(Action? callback) => p_Callback = callback;

    public void ResetData()
    {
        Settle();
        p_Callback = null;
    }

    protected override void OnCreated() => (m_DefaultShakeDuration, p_AllowShake) = (shakeDuration, false);

    protected override void OnEnabled() => originalPos = Shaken.LocalPosition;

    protected override void OnUpdate()
    {
        if (!p_AllowShake)
            return;
        if (shakeDuration > 0)
        {
            Shaken.LocalPosition = originalPos + (Rand.InUnitCircle * shakeAmount).WithZ(0);
            shakeDuration -= Time.Delta * decreaseFactor;
            return;
        }
        Settle();
        p_Callback?.Invoke();
    }

    void Settle() => (shakeDuration, p_AllowShake, Shaken.LocalPosition) = (0, false, originalPos);
}
