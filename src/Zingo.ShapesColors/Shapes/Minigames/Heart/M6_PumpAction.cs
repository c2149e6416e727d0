namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>The heart at its pump: it pumps while a balloon swells, and shows how the offer went.</summary>
sealed class M6_PumpAction : Component
{
    public const string BalloonSound = "SFX_Balloon", PumpSuffix = "_MNG_Pump";
    const float Stroke = 0.35f, HandleTravel = 70;

    public string type = "Heart";
    public RigView Skeleton = null!;

    /// <summary>The pump's handle, which goes up and down while the heart pumps.</summary>
    public Node? Handle;

    Tween? pumping;
    Vector3 handleRest;

    string Idle => type == "Heart" ? type + ShapeRigs.Idle : type + "_Moving_1";

    string Pumping => type == "Heart" ? type + PumpSuffix : type + "_Moving_2";

    // A wrong offer shows the heart's head shake, whose end brings the idle back.
    string Wrong => type == "Heart" ? type + ShapeRigs.Wrong : type + "_Wrong";

    protected override void OnFirstFrame()
    {
        handleRest = Handle?.LocalPosition ?? Vector3.Zero;
        Skeleton.Play(Idle, loop: true);
        Skeleton.Completed += play =>
        {
            if (play.Name == Wrong)
                After(0, () => Skeleton.Play(Idle, loop: true));
        };
    }

    public void Pump()
    {
        Skeleton.Play(Pumping, loop: true);
        if (Handle is not null)
            pumping = Handle.MoveLocalTo(handleRest - new Vector3(0, HandleTravel, 0), Stroke).Eased(Ease.InOutSine).Forever(LoopKind.BackAndForth);
    }

    public void PumpDone(bool success)
    {
        AudioManager2.Instance?.StopSound(BalloonSound);
        pumping?.Kill();
        Handle?.LocalPosition = handleRest;
        Skeleton.Play(success ? Idle : Wrong, loop: true);
    }

    public void PlayFinalAnim()
    {
        if (type == "Heart")
            Skeleton.Play(type + ShapeRigs.Final, loop: true);
    }
}
