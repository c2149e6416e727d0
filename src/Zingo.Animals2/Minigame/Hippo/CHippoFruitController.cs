using Zingo.Mechanics.Slingshots;

namespace Zingo.Animals2;

/// <summary>
/// A fruit of the hippo's game: from the heap into the bot's hand, onto the paddle, through the air shrinking as it goes
/// far, then into the hippo's mouth, the river or onto the bank, and back onto the heap.
/// </summary>
/// <remarks>Its node is what is carried; its first child, the fruit itself, is what flies.</remarks>
public sealed class CHippoFruitController : Component, ISlingshotFruit
{
    /// <summary>The bone of the bot's hand that holds a fruit.</summary>
    public const string HandBone = "B_cyan_hand_L";

    const float JumpHeight = 250, JumpSeconds = 0.6f, EatSeconds = 0.2f, EatenSize = 0.3f, BelowMouth = 30;

    /// <summary>Below this squared speed a fruit on the bank has come to rest.</summary>
    const float RestingSpeedSquared = 300;

    /// <summary>Hides what of the fruit has sunk below the water line.</summary>
    public Node? p_DropOnWaterMask;

    /// <summary>Where the mask stands, a fixed way below the fruit.</summary>
    public Node? p_MaskPos;

    public RigView? p_WaterEffectSkeAnim;

    CHippoManager? m_HippoManagerIns;
    Node? m_FruitTrans;
    Node? m_Home;
    CFruitData? m_Data;
    float m_FruitDropPosY, m_FruitMaskOffsetY;

    public enum FruitState
    {
        Idle, Flying, Dropping_On_Ground, Dropping_On_Water, Processing_Dropping_On_Water, Processing, Before_End, End,
    }

    public FruitState Fruit_State { get; private set; }

    public Action<CHippoFruitController>? OnReturnThrownFruit { get; set; }

    public SpriteView? SprRenderer => m_FruitTrans?.Get<SpriteView>();

    public Body Rb2D => m_FruitTrans!.Require<Body>();

    public HitCircle? CircleCol2D => m_FruitTrans?.Get<HitCircle>();

    /// <summary>The fruit's height when it began to fall.</summary>
    public float MaxFlyHeight { get; private set; }

    /// <summary>The hippo has already missed it once.</summary>
    public bool AlreadyBeingReacted { get; set; }

    public bool DoReachMaxHeight { get; private set; }

    float ISlingshotFruit.Radius => CircleCol2D?.Radius ?? 0;

    BoneFollower? Follower => Get<BoneFollower>();

    CHippoManager Manager => m_HippoManagerIns!;

    bool IsOffScreen => m_FruitTrans!.X < Manager.p_ScreenLimitLeftPosX;

    /// <summary>Takes its fruit and how it lies; false if it has none, and then it stays out of play.</summary>
    public bool Init()
    {
        if (Node.Children.Count == 0 || CHippoManager.Instance is not { } manager)
            return false;
        (m_FruitTrans, m_HippoManagerIns, m_Home) = (Node.Children[0], manager, Node.Parent);
        Fruit_State = FruitState.Idle;
        (AlreadyBeingReacted, DoReachMaxHeight) = (false, false);
        m_FruitMaskOffsetY = p_MaskPos is null ? 0 : m_FruitTrans.Y - p_MaskPos.Y;
        m_Data = CFruitData.Of(m_FruitTrans);
        return true;
    }

    public void AttachFruitToBot()
    {
        SetPositionToSimulation();
        SetData(m_Data, setPos: true, setRot: false, setScale: true);
        AdjustSortingOrderByOffset(1);
        EnablePhysics(false);
        EnableBoneFollower(true, HandBone);
    }

    public void DetachFruitToBot()
    {
        AdjustSortingOrderByOffset(-1);
        EnableBoneFollower(false, "");
    }

    public void MoveToSlingshotPaddle(Vector2 paddlePosition, Action landed)
    {
        DetachFruitToBot();
        SetPositionToSimulation();
        SetData(m_Data, true, true, true);
        EnablePhysics(false);
        Node.KillTweens();
        Node.JumpTo(paddlePosition, JumpHeight, JumpSeconds).Linear().Then(landed);
    }

    public void ThrowFruit(Vector2 velocity)
    {
        if (Fruit_State != FruitState.Idle)
            return;
        Fruit_State = velocity.Y > 0 ? FruitState.Flying : FruitState.Dropping_On_Ground;

        // In the air it passes over the bank; thrown down, it lands on it.
        CircleCol2D?.IsTrigger = Fruit_State == FruitState.Flying;
        EnablePhysics(true);
        SetVelocity(velocity);
    }

    public void SetVelocity(Vector2 velocity)
    {
        if (m_FruitTrans?.Get<Body>() is { } body)
            body.Velocity = velocity;
    }

    /// <summary>The hippo eats it: it goes into the mouth, small and fading, and then <paramref name="callback"/> hears so.</summary>
    public void EndState(Action<bool>? callback)
    {
        Fruit_State = FruitState.Before_End;
        EnablePhysics(false);
        var mouth = Manager.p_HippoController?.p_HippoFaceMouthTrans;
        if (m_FruitTrans is not { } fruit || mouth is null)
        {
            Fruit_State = FruitState.End;
            return;
        }
        Node.SetParent(mouth);
        fruit.MoveTo(new Vector3((mouth.X + fruit.X) / 2, mouth.Y - BelowMouth, mouth.Position.Z), EatSeconds);
        SprRenderer?.TintTo(Color.White with { A = 0 }, EatSeconds);
        fruit.ScaleTo(new Vector3(EatenSize, EatenSize, 1), EatSeconds).Then(() =>
        {
            callback?.Invoke(true);
            Node.SetParent(m_Home);
            Fruit_State = FruitState.End;
        });
    }

    /// <summary>Back to rest, whatever became of it: still, opaque, as it lay, its collider on.</summary>
    public void Reset()
    {
        m_FruitTrans?.KillTweens();
        EnablePhysics(false);
        CircleCol2D?.IsEnabled = true;
        CircleCol2D?.IsTrigger = false;
        SetVelocity(Vector2.Zero);
        SetData(m_Data, true, true, true);
        EnableDropOnWaterMask(false);
        Fruit_State = FruitState.Idle;
        Manager.ChangeFruitsMaskInteraction(Masking.Outside);
        SprRenderer?.Color = Color.White;
        (AlreadyBeingReacted, DoReachMaxHeight) = (false, false);
    }

    public void SpawnFruitWithPhysics(Vector2 position)
    {
        SetPosition(position);
        EnablePhysics(true);
        SetActive(true);
    }

    public void SetPosition(Vector2 position) => Node.XY = position;

    public void SetActive(bool active) => Node.IsActive = active;

    public void SetParent(Node? parent) => Node.SetParent(parent);

    public void SetPositionToSimulation() => Node.XY = GetSimulationPos().XY;

    public Vector3 GetSimulationPos() => m_FruitTrans?.Position ?? Vector3.Zero;

    public void SetData(CFruitData? data, bool setPos, bool setRot, bool setScale)
    {
        if (m_FruitTrans is not null)
            data?.Restore(m_FruitTrans, setPos, setRot, setScale);
    }

    public void EnablePhysics(bool enable)
    {
        if (m_FruitTrans?.Get<Body>() is not { } body)
            return;
        (body.Kind, body.Simulated, body.Frozen) = (enable ? BodyKind.Dynamic : BodyKind.Kinematic, enable, enable ? Frozen.None : Frozen.Turning);
        body.Stop();
        body.Wake();
    }

    public void EnableCollider(bool enable) => CircleCol2D?.IsEnabled = enable;

    public void EnableBoneFollower(bool enable, string bone)
    {
        if (Follower is not { } follower)
            return;
        follower.Bone = enable ? bone : "";
        if (enable)
            follower.Follow();
    }

    public void AdjustSortingOrderByOffset(int offset) => SprRenderer?.Order += offset;

    public void SetSortingOrder(int order) => SprRenderer?.Order = order;

    /// <summary>How the fruit meets masks, unless it is in the air or in the water, which keep theirs.</summary>
    public void ChangeFruitMaskInteraction(Masking masking)
    {
        if (Fruit_State is FruitState.Flying or FruitState.Dropping_On_Water or FruitState.Processing_Dropping_On_Water)
            return;
        SprRenderer?.Masking = masking;
    }

    public void EnableDropOnWaterMask(bool enable)
    {
        if (p_DropOnWaterMask is null || m_FruitTrans is null)
            return;
        p_DropOnWaterMask.IsActive = enable;
        if (p_MaskPos is null)
            return;
        p_MaskPos.XY = new(m_FruitTrans.X, m_FruitTrans.Y - m_FruitMaskOffsetY);
        p_DropOnWaterMask.XY = p_MaskPos.XY;
    }

    protected override void OnUpdate()
    {
        if (m_HippoManagerIns is null || m_FruitTrans is not { } fruit)
            return;
        switch (Fruit_State)
        {
            case FruitState.Flying:
                var (low, high) = (Manager.p_FruitFlightRangeY.X, Manager.p_FruitFlightRangeY.Y);
                var shrink = 1 - Maths.InverseLerp(low, high, Math.Clamp(fruit.Y, low, high)) * Manager.p_ScaleByDistanceOffset;
                fruit.LocalScale = new(shrink * m_Data!.LocalScale.X, shrink * m_Data.LocalScale.Y, 0);
                break;
            case FruitState.Dropping_On_Water when IsOffScreen:
                Fruit_State = FruitState.End;
                break;
            case FruitState.Dropping_On_Water when fruit.Y <= m_FruitDropPosY:
                Splash(fruit);
                break;
            case FruitState.Processing_Dropping_On_Water:
                var line = p_DropOnWaterMask?.Y ?? fruit.Y;
                if (line >= fruit.Y || IsOffScreen)
                    Fruit_State = FruitState.End;
                p_DropOnWaterMask?.XY = new(fruit.X, line);
                break;
            case FruitState.End:
                Reset();
                OnReturnThrownFruit?.Invoke(this);
                break;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (m_HippoManagerIns is null || m_FruitTrans is not { } fruit)
            return;
        switch (Fruit_State)
        {
            case FruitState.Flying when Rb2D.Velocity.Y >= 0:
                DoReachMaxHeight = false;
                break;
            case FruitState.Flying:
                (MaxFlyHeight, DoReachMaxHeight) = (fruit.Y, true);
                var (low, high) = (Manager.p_FruitFlightRangeY.X, Manager.p_FruitFlightRangeY.Y);
                var far = Maths.InverseLerp(low, high, Math.Clamp(fruit.Y, low, high));
                m_FruitDropPosY = Maths.Lerp(Manager.p_FruitDropRangeY.X, Manager.p_FruitDropRangeY.Y, far);
                EnableCollider(false);
                Fruit_State = FruitState.Dropping_On_Water;
                break;
            case FruitState.Dropping_On_Ground when Rb2D.Velocity.LengthSquared() < RestingSpeedSquared:
                Fruit_State = FruitState.End;
                break;
        }
    }

    void Splash(Node fruit)
    {
        EnableDropOnWaterMask(true);
        Manager.ChangeFruitsMaskInteraction(Masking.None);
        if (p_WaterEffectSkeAnim is { } splash)
        {
            (splash.Node.XY, splash.Node.IsActive) = (new(fruit.X, m_FruitDropPosY), true);
            splash.Node.LocalScale = new Vector3(Math.Max(0.5f, fruit.LocalScale.X / m_Data!.LocalScale.X));
            var seconds = splash.Play(RiverActivity.SplashAnimation)?.Duration ?? 0;
            splash.Node.KillTweens();
            Tween.After(seconds, () => splash.Node.IsActive = false).For(splash.Node);
        }
        Fruit_State = FruitState.Processing_Dropping_On_Water;
    }
}
