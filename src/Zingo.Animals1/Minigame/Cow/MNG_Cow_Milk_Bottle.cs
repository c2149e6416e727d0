namespace Zingo.Animals1;

/// <summary>
/// One of the cow's four milk bottles. A press on it counts as a tap on the cow; at the cow's milking of its own number it
/// waits 0.8 s and is then full.
/// </summary>
public sealed class MNG_Cow_Milk_Bottle : Component, IPressHandler
{
    public const float FillAfter = 0.8f;

    public int m_nIndexMilkBottle;
    public SpriteView m_MainMeshRen = null!;
    public Node m_FullMilk = null!;
    public MNG_Cow m_Cow = null!;

    public event Action? OnTouch;

    public bool IsFull => m_FullMilk.IsActive;

    protected override void OnFirstFrame()
    {
        m_FullMilk.IsActive = false;
        m_Cow.OnTouch += milking =>
        {
            if (milking == m_nIndexMilkBottle)
                Run(ChangeToFullMilk());
        };
    }

    public void OnPress(Pointer pointer) => OnTouch?.Invoke();

    public IEnumerable<Wait> ChangeToFullMilk()
    {
        yield return Wait.Seconds(FillAfter);
        m_MainMeshRen.IsEnabled = false;
        m_FullMilk.IsActive = true;
        m_FullMilk.PunchScale(new Vector3(0.2f, 0.2f, 0), 0.4f, vibrato: 4);
    }
}
