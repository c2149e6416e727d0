namespace Zingo.Animals1;

/// <summary>Turns the animal's pupils towards the finger while it waits for a food, mirrored when it looks the other way.</summary>
public sealed class EyeActivities : Component
{
    /// <summary>Whether the pupils follow the finger.</summary>
    public enum State { NORMAL, LOOKAT }

    const float PupilReach = 10;

    public RigView figure = null!;
    public State m_EyeState = State.LOOKAT;
    float innerBlack = 1;

    public bool IsFlipX { get; set; }

    /// <summary>How large the pupils are drawn, against their own size.</summary>
    public void SetScale(float innerBlack, float innerWhite)
    {
        this.innerBlack = innerBlack;
        if (figure.Has(MenuRigs.LeftEyeBone))
            figure.Bone(MenuRigs.LeftEyeBone).Scale = new(innerBlack, innerBlack);
    }

    protected override void OnEnabled() => SetEyesPosition();

    protected override void OnDisabled()
    {
        if (figure.IsAlive() && figure.Has(MenuRigs.LeftEyeBone))
            figure.Bone(MenuRigs.LeftEyeBone).Offset = Vector2.Zero;
    }

    /// <summary>The pupils at the middle of the eyes.</summary>
    public void SetEyesPosition()
    {
        if (figure.IsAlive() && figure.Has(MenuRigs.LeftEyeBone))
            figure.Bone(MenuRigs.LeftEyeBone).Offset = Vector2.Zero;
    }

    protected override void OnUpdate()
    {
        if (m_EyeState != State.LOOKAT || !figure.Has(MenuRigs.LeftEyeBone))
            return;
        var finger = Camera.Main.ScreenToWorld(Input.Position);
        var look = new Vector2(IsFlipX ? -finger.X : finger.X, finger.Y);
        var direction = look == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(look);
        figure.Bone(MenuRigs.LeftEyeBone).Offset = direction * PupilReach * innerBlack;
    }
}
