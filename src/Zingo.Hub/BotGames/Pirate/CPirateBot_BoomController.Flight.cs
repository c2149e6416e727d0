namespace Zingo.Hub.BotGames.Pirate;

// In the air it shrinks as it rises, as if flying away; the higher it got, the farther out it meets the water.
public sealed partial class CPirateBot_BoomController
{
    public const string SplashAnim = "Fish_Effect_NuocVang";

    /// <summary>How far a bomb sinks before it is gone, which is how far below it the water mask is put.</summary>
    public const float SinkDepth = 130;

    /// <summary>From the middle of a bomb that meets the water down to the surface.</summary>
    public const float SurfaceOffset = 45;

    const float GroundSeconds = 2, BlastLinger = 0.2f;

    public Node p_DropOnWaterMask = null!;
    public RigView p_WaterEffectSkeAnim = null!;

    readonly Timer m_DroppingOnGroundTimer = new();
    float m_FruitDropPosY;
    Routine? blast;

    public enum FruitState
    {
        Idle, Flying, Dropping_On_Ground, Dropping_On_Water, Processing_Dropping_On_Water, Processing_Dropping_On_Ground,
        Processing, Before_End, End,
    }

    public FruitState Fruit_State { get; private set; }

    /// <summary>From 0 at the paddle to 1 far out at sea.</summary>
    float Distance => Maths.InverseLerp(Manager.p_FruitFlightRangeY.X, Manager.p_FruitFlightRangeY.Y, BodyNode.Y);

    bool IsOffScreen => BodyNode.X < Manager.p_ScreenLimitLeftPosX;

    public void ThrowFruit(Vector2 velocity)
    {
        if (Fruit_State != FruitState.Idle)
            return;
        Fruit_State = velocity.Y > 0 ? FruitState.Flying : FruitState.Dropping_On_Ground;

        // A long pull starts it below the deck that a dropped bomb lands on.
        CircleCol2D.IsTrigger = Fruit_State == FruitState.Flying;
        EnablePhysics(true);
        Rb2D.Velocity = velocity;
        BombSkeAnim.SortingLayer = CTagLayerData.BG_SORTING_LAYER;
    }

    /// <summary>It goes off where it is, and ends a moment after the blast.</summary>
    public void Explode()
    {
        EnablePhysics(false);
        BodyNode.LocalScale = m_Data.LocalScale;
        var seconds = BombSkeAnim.Play(BombAnim.Effect_Boom)!.Duration + BlastLinger;
        blast = GameUtils.DelayCallBackMEC(seconds, () => Fruit_State = FruitState.End);
    }

    protected override void OnUpdate()
    {
        switch (Fruit_State)
        {
            case FruitState.Flying:
                BodyNode.LocalScale = m_Data.LocalScale * (1 - Distance * Manager.p_ScaleByDistanceOffset);
                break;
            case FruitState.Dropping_On_Water when IsOffScreen:
            case FruitState.Processing_Dropping_On_Water when IsOffScreen || BodyNode.Y <= p_DropOnWaterMask.Y:
            case FruitState.Before_End:
                Fruit_State = FruitState.End;
                break;
            case FruitState.Dropping_On_Water when BodyNode.Y <= m_FruitDropPosY:
                Splash();
                break;
            case FruitState.Processing_Dropping_On_Water:
                p_DropOnWaterMask.X = BodyNode.X;
                break;
            case FruitState.End:
                Reset();
                Manager.OnReturnThrowFruit(this);
                break;
        }
    }

    protected override void OnPhysicsStep()
    {
        switch (Fruit_State)
        {
            case FruitState.Flying when Rb2D.Velocity.Y < 0:
                m_FruitDropPosY = Maths.Lerp(Manager.p_FruitDropRangeY.X, Manager.p_FruitDropRangeY.Y, Distance);
                CircleCol2D.IsEnabled = false;
                Fruit_State = FruitState.Dropping_On_Water;
                break;
            case FruitState.Dropping_On_Ground:
                m_DroppingOnGroundTimer.SetCountDown(GroundSeconds);
                Fruit_State = FruitState.Processing_Dropping_On_Ground;
                break;
            case FruitState.Processing_Dropping_On_Ground when m_DroppingOnGroundTimer.Tick():
                Fruit_State = FruitState.End;
                break;
        }
    }

    void Splash()
    {
        (p_DropOnWaterMask.XY, p_DropOnWaterMask.IsActive) = (BodyNode.XY - new Vector2(0, SinkDepth), true);
        p_WaterEffectSkeAnim.Node.At(BodyNode.X, BodyNode.Y - SurfaceOffset).Scaled(1.5f * BodyNode.LocalScale.X);
        p_WaterEffectSkeAnim.Play(SplashAnim);
        Fruit_State = FruitState.Processing_Dropping_On_Water;
    }
}
