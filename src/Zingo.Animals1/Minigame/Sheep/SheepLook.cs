namespace Zingo.Animals1;

/// <summary>One of a sheep's two bodies, woolly or shorn: while it is shown, the sheep's figure wears its coat.</summary>
public sealed class SheepLook : Component
{
    public RigView m_View = null!;

    /// <summary>The figure's skin for this body; none for the figure's own woolly look.</summary>
    public string? m_Skin;

    protected override void OnEnabled() => m_View.Skin = m_Skin ?? "";
}
