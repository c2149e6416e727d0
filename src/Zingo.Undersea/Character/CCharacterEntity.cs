namespace Zingo.Undersea;

/// <summary>
/// The undersea character. Until the dress-up keeps a profile it wears its defaults: the body it is drawn with, its bag and
/// its cap.
/// </summary>
public sealed class CCharacterEntity : Component
{
    /// <summary>Dresses the character at once, for a scene that has no entities to load it.</summary>
    public void SetupCharacterManually()
    {
        if (Node.Get<RigView>() is not { } view)
            return;
        foreach (var (slot, picture) in GubblyRigs.Wardrobe)
            view.Slot(slot).Picture = picture;
    }
}
