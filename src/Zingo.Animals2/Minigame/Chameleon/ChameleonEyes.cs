namespace Zingo.Animals2;

/// <summary>
/// One look of the chameleon's eyes in the flies game, shown while its node is active: it holds the figure's eyes, and
/// mouth, on its pictures; the plain look leaves both to the animation, blinks and all.
/// </summary>
public sealed class ChameleonEyes : Component
{
    public RigView figure = null!;

    /// <summary>The look of the eyes and the mouth, or none for the animation's own.</summary>
    public string? eyes, mouth;

    protected override void OnEnabled() => Show();

    /// <summary>Puts the look on the figure.</summary>
    public void Show()
    {
        Set(figure.Slot("eyes"), eyes is null ? null : "eyes_" + eyes);
        Set(figure.Slot("mouth"), mouth is null ? null : "mouth_" + mouth);
    }

    static void Set(RigSlot slot, string? picture)
    {
        if (picture is null)
            slot.Reset();
        else
            slot.Picture = picture;
    }
}
