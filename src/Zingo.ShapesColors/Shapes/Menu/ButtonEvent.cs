using Zingo.Mechanics.OldPacks;

namespace Zingo.ShapesColors.Shapes.Menu;

/// <summary>
/// Marks the shapes menu as played once: a finger on any shape button stores the old packs' first-play flag, and until it
/// is stored the circle's button counts as the first play.
/// </summary>
sealed class ButtonEvent : Component
{
    public bool m_isFirstPlay;
    public float m_fScale = 1;

    protected override void OnCreated()
    {
        var parts = Node.Name.Split('_');
        if (parts.Length > 1 && parts[1] == "Circle" && !GameProfile.GetProfileBool(PROFILE_BOOL.NOFIRSTPLAY))
            (m_isFirstPlay, m_fScale) = (true, 0.01f);
    }

    public void OnPointerDown()
    {
        GameProfile.SaveProfileBool(PROFILE_BOOL.NOFIRSTPLAY, true);
        m_isFirstPlay = false;
    }
}
