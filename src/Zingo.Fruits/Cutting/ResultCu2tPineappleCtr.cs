namespace Zingo.Fruits;

/// <summary>
/// The halved pineapple: each time it is shown, its right half drops and jumps to its place on the side plate, and then,
/// with a hop's sound, the fresh face of the half left behind grows in under a mask that slides over it.
/// </summary>
public sealed class ResultCu2tPineappleCtr : Component
{
    public const float GrowSeconds = 0.2f, SlideSeconds = 0.1f;

    /// <summary>The right half, which carries the drop and jump.</summary>
    public Node? m_HalftFruitRight;

    /// <summary>The second skin: the face that the cut leaves on the half that stays, which the template keeps at no size.</summary>
    public Node? m_TranSkin2;

    /// <summary>The mask over that face.</summary>
    public Node? m_TransMask;

    /// <summary>Where the mask slides to, along its own x.</summary>
    public float m_MaskToX;

    protected override void OnEnabled()
    {
        if (HasStarted)
            Active();
    }

    protected override void OnFirstFrame() => Active();

    void Active()
    {
        if (m_HalftFruitRight?.Get<FruitPartCtr>() is { } half)
            half.StartAnimCut(OpenTheHalfLeft);
    }

    void OpenTheHalfLeft()
    {
        if (m_TranSkin2 is not { } skin || m_TransMask is not { } mask)
            return;
        CookingManager.ST_Instance?.PlayAudioJump();
        skin.ScaleTo(Vector3.One, GrowSeconds);
        mask.MoveLocalXTo(m_MaskToX, SlideSeconds);
    }
}
