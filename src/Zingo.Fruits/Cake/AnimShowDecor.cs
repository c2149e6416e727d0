/*
 * Records each picture's colour and makes it transparent when created, then tints it back to that
 * colour on enabling. Nothing here hides the pictures again afterwards.
 */
namespace Zingo.Fruits;

/// <summary>Decoration that fades in, linearly, the first time it is shown; later showings bring it at full colour.</summary>
public sealed class AnimShowDecor : Component
{
    public List<Visual?> m_ListRd = [];
    public float m_Speed = 1;

    readonly List<Color> m_ListColorDefault = [];

    public void SetListColorDefault()
    {
        m_ListColorDefault.Clear();
        // A null picture still gets an entry, so both lists share the same indices.
        m_ListColorDefault.AddRange(m_ListRd.Select(static picture => picture?.Color ?? Color.White));
    }

    public void StartAnimHide()
    {
        foreach (var (i, picture) in m_ListRd.Index())
            AnimHideObj(picture, m_ListColorDefault[i]);
    }

    public void StartAnimShow()
    {
        foreach (var (i, picture) in m_ListRd.Index())
            AnimShowObj(picture, m_ListColorDefault[i]);
    }

    public void AnimShowObj(Visual? picture, Color color) => picture?.TintTo(color, m_Speed).Linear();

    public static void AnimHideObj(Visual? picture, Color color) => picture?.Color = color.WithAlpha(0);

    protected override void OnCreated()
    {
        // Recorded before hiding; in the other order the stored alpha would be 0 and the fade
        // would end invisible.
        SetListColorDefault();
        StartAnimHide();
    }

    protected override void OnEnabled() => StartAnimShow();
}
