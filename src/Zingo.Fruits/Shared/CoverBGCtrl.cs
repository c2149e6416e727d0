namespace Zingo.Fruits;

/// <summary>A cover over the board that fades in and out in 1.5 s while the fruit is swapped for what was made of it.</summary>
public sealed class CoverBGCtrl : Component
{
    public const float FadeSeconds = 1.5f;

    static readonly Slot<CoverBGCtrl?> m_Instance = new();

    Visual? m_Rd;
    Color m_Color;

    public static CoverBGCtrl? ST_Instance => m_Instance.Value;

    public void Active(Action? done = null) => FadeTo(1, done);

    public void DeActive(Action? done = null) => FadeTo(0, done);

    void FadeTo(float alpha, Action? done)
    {
        if (m_Rd is null)
        {
            done?.Invoke();
            return;
        }
        m_Color = m_Color.WithAlpha(alpha);
        m_Rd.TintTo(m_Color, FadeSeconds).Linear().Then(done);
    }

    protected override void OnCreated()
    {
        m_Instance.ClaimIfFree(this);
        m_Rd = Get<Visual>();
        m_Color = m_Rd?.Color ?? Color.White;
    }

    protected override void OnDestroyed() => m_Instance.Release(this);
}
