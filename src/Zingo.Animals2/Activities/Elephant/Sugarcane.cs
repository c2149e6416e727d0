namespace Zingo.Animals2;

/// <summary>
/// A sugarcane plant of the elephant's field: eaten, it comes back as a sprout that fades in and grows in two steps, and
/// only at full size can it be eaten again.
/// </summary>
public sealed class Sugarcane : Component
{
    /// <summary>The plant's touchable object; ready only while it is fully grown and uneaten.</summary>
    public ActivityObject activity = null!;

    /// <summary>The plant's figure, whose colour fades in when it sprouts.</summary>
    public RigView skeAnim = null!;

    /// <summary>At full size, or on its last growth to it.</summary>
    public bool fullGrow;

    /// <summary>Sprouted and growing; false while eaten or fading in.</summary>
    public bool initComplete;
}
