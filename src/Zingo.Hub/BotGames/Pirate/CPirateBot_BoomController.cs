using Zingo.Mechanics.Slingshots;

namespace Zingo.Hub.BotGames.Pirate;

/// <summary>A bomb: from the pool into the bot's hand, onto the paddle, through the air, and back to the pool.</summary>
/// <remarks>Its node is what is carried; the first child is the body that flies.</remarks>
public sealed partial class CPirateBot_BoomController : Component, ISlingshotFruit
{
    public const string HandBone = "B_cyan_hand_R";

    public static readonly Vector2 PlaceInHand = new(100, 100);

    const float TiltInHand = -23, JumpHeight = 250, JumpSeconds = 0.6f;

    CFruitData m_Data = null!;
    Tween? jump;

    public RigView BombSkeAnim => BodyNode.Require<RigView>();
    public Body Rb2D => BodyNode.Require<Body>();
    public HitCircle CircleCol2D => BodyNode.Require<HitCircle>();

    float ISlingshotFruit.Radius => CircleCol2D.Radius;

    static CPirateBotManager Manager => CPirateBotManager.Instance!;

    Node BodyNode => Node.Children[0];

    public void AttachFruitToBot()
    {
        EnablePhysics(false);
        BodyNode.At(PlaceInHand).Turned(TiltInHand).LocalScale = m_Data.LocalScale;
        var follower = Require<BoneFollower>();
        follower.Bone = HandBone;
        follower.Follow();
    }

    public void DetachFruitToBot() => Require<BoneFollower>().Bone = "";

    public void MoveToSlingshotPaddle(Vector2 paddlePosition, Action landed)
    {
        DetachFruitToBot();
        Node.XY = BodyNode.XY;
        RestorePose();
        EnablePhysics(false);
        BombSkeAnim.SortingLayer = CTagLayerData.ITEM2_SORTING_LAYER;
        jump?.Kill();
        jump = Node.JumpTo(paddlePosition, JumpHeight, JumpSeconds).Linear().Then(landed);
    }

    public void SpawnFruitWithPhysics(Vector2 position)
    {
        Node.XY = position;
        EnablePhysics(true);
    }

    /// <summary>Back to rest, whatever became of it.</summary>
    public void Reset()
    {
        // If it ended in some other way during its blast, ending again would put it into the pool twice.
        blast?.Stop();
        BombSkeAnim.Play(BombAnim.Bom_Wait, loop: true);
        EnablePhysics(false);
        (CircleCol2D.IsEnabled, CircleCol2D.IsTrigger) = (true, false);
        RestorePose();
        p_DropOnWaterMask.IsActive = false;
        BombSkeAnim.SortingLayer = CTagLayerData.ITEM_SORTING_LAYER;
        Fruit_State = FruitState.Idle;
    }

    protected override void OnCreated() => m_Data = CFruitData.Of(BodyNode);

    void RestorePose()
    {
        Node.Angle = 0;
        m_Data.Restore(BodyNode);
    }

    void EnablePhysics(bool enable)
    {
        (Rb2D.Kind, Rb2D.Simulated) = (enable ? BodyKind.Dynamic : BodyKind.Kinematic, enable);
        Rb2D.Stop();
        Rb2D.Wake();
    }
}
