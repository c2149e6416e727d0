namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>
/// A fish of the rectangle's river: it swims sideways, pushed along its row, until it leaves the screen; a fish that the
/// hook strikes stops, cross, for two seconds and then swims on.
/// </summary>
sealed class M2_SlideObject : MinigameBase
{
    public enum EStateSlide { EStateMoving, EStateShake }

    public enum NewAnim { Fish_Swimming, Fish_Angry }

    const float ShakeSeconds = 2;

    public bool GoRight;

    /// <summary>The push on its body, every physics step.</summary>
    public float Speed = 35;

    public EStateSlide currState;
    public NewAnim p_CurAnim;
    public RigView? Skeleton;

    readonly Timer shakeTime = new(ShakeSeconds);

    Body body = null!;

    protected override void OnCreated() => body = Require<Body>();

    protected override void OnFirstFrame() => PlayAnim(p_CurAnim.ToString(), true);

    public void BeCatched()
    {
        p_CurAnim = NewAnim.Fish_Angry;
        PlayAnim(p_CurAnim.ToString(), true);
    }

    public void PlayAnim(string name, bool loop) => Skeleton?.Play(name, loop);

    protected override void OnPhysicsStep()
    {
        if (currState == EStateSlide.EStateMoving)
            body.AddForce(new(GoRight ? Speed : -Speed, 0));
    }

    protected override void OnUpdate()
    {
        var seen = Camera.Main.WorldToViewport(Node.Position);
        if (seen.Y < 0 || seen.Y > 1 || seen.X < -0.5f || seen.X > 1.5f)
        {
            Node.Destroy();
            return;
        }
        if (currState != EStateSlide.EStateShake)
            return;
        body.Velocity = Vector2.Zero;
        if (!shakeTime.TickEvery(ShakeSeconds))
            return;
        (p_CurAnim, currState) = (NewAnim.Fish_Swimming, EStateSlide.EStateMoving);
        PlayAnim(p_CurAnim.ToString(), true);
    }
}
