using static Zingo.Animals2.FrogController.FrogAnimation;
using static Zingo.Animals2.FrogController.FrogFemaleAnimation;

namespace Zingo.Animals2;

/// <summary>
/// The frog of the lotus-leaf game: each tap jumps it sideways to the nearest leaf ahead, and where the bobbing leaf is when
/// it comes down decides whether it lands or falls in. It collects the gift boxes and flowers it lands on; a fall loses them
/// and puts it back where it jumped from. When no leaf is left ahead it jumps to the island and its friend.
/// </summary>
public sealed class FrogController : Component
{
    public enum FrogAnimation { Frog_Eat_Scare = 1, Frog_Final, Frog_Idle, Frog_Jump, Frog_Swim, Frog_Wait }

    public enum FrogFemaleAnimation { Frog_MNG_Girl, Frog_Girl_Wait }

    public const float JumpSeconds = 0.5f, ForcedJumpSeconds = 0.75f, IslandSeconds = 0.75f, CutSceneSeconds = 3, ExitAfter = 6;

    public const string ItemSound = "Get-Item-1", WinSound = "Pad-Melody", SplashSound = "water-spill";

    public List<LotusController> p_LotusControllerList = [];

    /// <summary>The frog's feet, in its own space: what must meet a leaf for a landing.</summary>
    public Rect p_FrogLandingCol2D = new(new(-60, -25), new(60, 25));

    public RigView? p_WaterEffectSke;
    public Node? p_GiftParticleEffect, p_FlowerParticleEffect, p_FireworkEffect, p_HeartEffect;

    /// <summary>A gift box that hops to its place at the end of the game, and that place.</summary>
    public Node? m_Gift, m_PosGiftEnd;

    /// <summary>How far below the feet the splash of a fall shows.</summary>
    public float splashDrop = 40;

    /// <summary>Where the frog is drawn while it falls in behind a leaf: under the leaves, over the water and its waves.</summary>
    public int behindLeafOrder = 5;

    /// <summary>The chance, after a jump, that a new gift box or flower is put out of sight ahead.</summary>
    public float giftChance = 0.5f;

    public RigView m_SkeAnimation = null!;
    RigView? m_SkeFrogFemaleAnim;
    Body? m_Rb2D;

    public MNG_Frog_Manager? GameManager { get; set; }

    Vector3 m_OriginalPos;
    int m_FrogOrder;
    LotusController? previousClosestLotus;
    bool m_isJumping, m_isFailedToJump, m_HasStaticLotus, m_CreatedGiftBox, m_CreatedFlower, m_HasGiftBox, m_HasFlower;
    Routine? lastDelay;

    public bool EnableInput { get; set; } = true;

    public bool DoSkipTutorial { get; private set; }

    public bool DoCompleteTutorial { get; set; }

    public bool DoForceInput { get; set; }

    public bool DoFinishObjective { get; set; }

    public bool IsCutScene { get; set; }

    public bool IsInIsland { get; private set; }

    public int CollectedGifts { get; private set; }

    public int CollectedFlowers { get; private set; }

    public int PassedLotus { get; private set; }

    public bool IsJumping => m_isJumping;

    public bool IsFalling => m_isFailedToJump && !m_isJumping;

    /// <summary>The leaf the frog sits on, or none on the bank.</summary>
    public LotusController? Seat => Node.Parent?.Get<LotusController>();

    protected override void OnFirstFrame()
    {
        m_OriginalPos = Node.Position;
        m_FrogOrder = m_SkeAnimation.Order;
        m_SkeFrogFemaleAnim = GameManager?.p_FrogFemale;
        m_Rb2D = Node.Get<Body>();
    }

    protected override void OnDestroyed() => lastDelay?.Stop();

    protected override void OnUpdate()
    {
        ProcessInput();
        if (!m_isFailedToJump)
            Node.LocalScale = Vector3.One;
    }

    static void ChangeAnimation(RigView? figure, string name, bool loop)
    {
        if (figure is null)
            return;
        figure.TimeScale = 1;
        figure.Clear();
        figure.Play(name, loop);
    }

    void Play(FrogAnimation name, bool loop) => ChangeAnimation(m_SkeAnimation, name.ToString(), loop);

    static Node World => Zingo.Engine.World.Stage;

    /// <summary>Stops the game where it stands: no more taps, the leaves and waves held, and the ending panel up.</summary>
    public void EndGame()
    {
        EnableInput = false;
        GameManager?.PausePlay(true);
        UICanvas.Instance?.ShowEnding(true);
    }

    public const float GiftHopHeight = 400, GiftHopSeconds = 1, GiftScale = 0.7f, GiftPulseScale = 0.75f, GiftPulseSeconds = 0.3f;

    /// <summary>The end's gift box hops to its place as it shrinks a little, then beats there for ever.</summary>
    public void StartAnimGiftEndGame()
    {
        if (m_Gift is not { } gift || m_PosGiftEnd is not { } end)
            return;
        gift.IsActive = true;
        gift.JumpTo(end.Position, GiftHopHeight, GiftHopSeconds).Linear();
        gift.ScaleTo(new Vector3(GiftScale, GiftScale, 0), GiftHopSeconds).Linear().Then(() =>
            gift.ScaleTo(new Vector3(GiftPulseScale, GiftPulseScale, 0), GiftPulseSeconds).Forever(LoopKind.BackAndForth));
    }

    /// <summary>Hands the frog to physics, to fall freely, or takes it back for the game's own moves.</summary>
    public void EnablePhysic(bool enable)
    {
        if (m_Rb2D is not { } body)
            return;
        body.Simulated = enable;
        body.Kind = enable ? BodyKind.Dynamic : BodyKind.Kinematic;
    }

    // ---- the jump

    void ProcessInput()
    {
        var tapped = EnableInput && Input.Released && !Utilities.IsAnyPointerOverUI();
        if (m_isJumping || !(tapped || DoCompleteTutorial || DoForceInput))
            return;
        m_isJumping = true;
        m_isFailedToJump = true;
        DoSkipTutorial = true;
        DoCompleteTutorial = false;
        var target = ClosestAhead();
        if (GetTotalCreatedGift() == 0 && CollectedGifts + CollectedFlowers < Required && Rand.Value > 1 - giftChance)
            CheckGiftCreator();
        previousClosestLotus = Seat;
        Node.SetParent(World, keepWorldPose: true);
        if (target is null)
        {
            m_isFailedToJump = false;
            DoForceInput = false;
            IsCutScene = true;
            lastDelay = After(CutSceneSeconds, JumpToIsland);
            return;
        }
        Play(Frog_Jump, loop: false);
        Node.MoveXTo(target.Node.Position.X, DoForceInput ? ForcedJumpSeconds : JumpSeconds).Then(() =>
        {
            m_isJumping = false;
            CheckCollision(target);
            RandomStaticLotus();
            CheckJumpResult(target);
        });
    }

    int Required => (GameManager?.p_RequiredGifts ?? 1) + (GameManager?.p_RequiredFlowers ?? 1);

    /// <summary>The nearest leaf more than a unit ahead; of two as near, the earlier in the list.</summary>
    public LotusController? ClosestAhead()
    {
        LotusController? best = null;
        var bestGap = float.MaxValue;
        var x = Node.Position.X;
        foreach (var lotus in p_LotusControllerList)
        {
            var gap = lotus.Node.Position.X - x;
            if (gap > 1 && gap < bestGap)
                (best, bestGap) = (lotus, gap);
        }
        return best;
    }

    public int GetTotalCreatedGift() => p_LotusControllerList.Count(lotus => lotus.DoContainGift);

    /// <summary>
    /// Puts an item on the first leaf out of sight, a gift box first, then a flower, then a gift box again: on one ahead of the
    /// frog while there is one, so that the child soon meets it.
    /// </summary>
    public void CheckGiftCreator()
    {
        var x = Node.Position.X;
        var ahead = p_LotusControllerList.Where(lotus => lotus.Node.Position.X > x).ToList();
        foreach (var lotus in ahead.Any(lotus => !IsSeen(lotus.Node)) ? ahead : p_LotusControllerList)
        {
            if (IsSeen(lotus.Node))
                continue;
            if (!m_CreatedGiftBox)
            {
                m_CreatedGiftBox = true;
                lotus.EnableGift(LotusController.GiftType.Gift, true);
            }
            else if (!m_CreatedFlower)
            {
                m_CreatedFlower = true;
                lotus.EnableGift(LotusController.GiftType.Flower, true);
            }
            else
            {
                lotus.EnableGift(LotusController.GiftType.Gift, true);
            }
            return;
        }
    }

    /// <summary>Whether the camera sees a leaf now; it asks the camera's view, so it needs no display.</summary>
    public static bool IsSeen(Node node)
    {
        var view = Camera.Main.View;
        var lotus = node.Get<LotusController>();
        var bounds = lotus?.Bounds ?? new Rect(node.Position.AsVector2(), node.Position.AsVector2());
        return bounds.Max.X >= view.Min.X && bounds.Min.X <= view.Max.X && bounds.Max.Y >= view.Min.Y && bounds.Min.Y <= view.Max.Y;
    }

    /// <summary>The frog's feet in the world now.</summary>
    public Rect Feet
    {
        get
        {
            var at = Node.Position.AsVector2();
            return new(at + p_FrogLandingCol2D.Min, at + p_FrogLandingCol2D.Max);
        }
    }

    void CheckCollision(LotusController target)
    {
        var feet = Feet;
        foreach (var lotus in p_LotusControllerList)
        {
            var leaf = lotus.Bounds;
            if (feet.Max.X >= leaf.Min.X && feet.Min.X <= leaf.Max.X && feet.Max.Y >= leaf.Min.Y && feet.Min.Y <= leaf.Max.Y)
            {
                m_isFailedToJump = false;
                return;
            }
        }
    }

    /// <summary>At most one leaf ahead is held still at a time, chosen anew with two chances in three after each jump.</summary>
    void RandomStaticLotus()
    {
        var r = Rand.Range(0, 3);
        foreach (var lotus in p_LotusControllerList)
        {
            if (lotus.IsStaticLotus && lotus.IsStaticAlreadyPassed && !IsSeen(lotus.Node))
            {
                lotus.ToggleTweener(true);
                lotus.IsStaticLotus = false;
                m_HasStaticLotus = false;
            }
        }
        if (r == 0 || m_HasStaticLotus)
            return;
        foreach (var lotus in p_LotusControllerList)
        {
            if (!IsSeen(lotus.Node) && lotus.Node.Position.X > Node.Position.X)
            {
                lotus.ToggleTweener(false);
                lotus.IsStaticLotus = true;
                lotus.IsStaticAlreadyPassed = false;
                m_HasStaticLotus = true;
                return;
            }
        }
    }

    void CheckJumpResult(LotusController target)
    {
        if (m_isFailedToJump)
            Fall(target);
        else
            Land(target);
        var canvas = UICanvas.Instance;
        canvas?.UpdateGiftInfo(CollectedGifts, CollectedFlowers, GameManager?.p_RequiredGifts ?? 1, GameManager?.p_RequiredFlowers ?? 1);
        canvas?.UpdateLotusInfo(PassedLotus, GameManager?.p_RequiredLotus ?? 10);
    }

    void Land(LotusController target)
    {
        PassedLotus = Math.Min(PassedLotus + 1, GameManager?.p_RequiredLotus ?? 10);
        if (target.DoContainGift)
        {
            if (target.p_GiftType == LotusController.GiftType.Gift)
                CollectedGifts++;
            else if (target.p_GiftType == LotusController.GiftType.Flower)
                CollectedFlowers++;
            AudioManager.Play(ItemSound);
            if (target.p_Flower?.IsActive == true)
            {
                m_HasFlower = true;
                target.StartEffectFlower();
            }
            if (target.p_Gift?.IsActive == true)
            {
                m_HasGiftBox = true;
                target.StartEffectGift();
            }
            target.EnableGift(LotusController.GiftType.Both, false);
        }
        if (target.IsStaticLotus)
            target.IsStaticAlreadyPassed = true;
        // It lands on the leaf's surface, so that bobbing from leaf to leaf never carries it off the row.
        Node.Position = Node.Position with { Y = target.Node.Position.Y };
        Node.SetParent(target.Node, keepWorldPose: true);
        Play(Frog_Wait, loop: true);
        var manager = GameManager;
        if (PassedLotus >= (manager?.p_RequiredLotus ?? 10) && CollectedGifts + CollectedFlowers == Required)
            DoFinishObjective = true;
    }

    // ---- the fall

    void Fall(LotusController target)
    {
        EnableInput = false;
        p_GiftParticleEffect?.IsActive = m_HasGiftBox;
        p_FlowerParticleEffect?.IsActive = m_HasFlower;
        CollectedGifts = CollectedFlowers = 0;
        if (m_HasGiftBox)
            m_CreatedGiftBox = false;
        if (m_HasFlower)
            m_CreatedFlower = false;
        m_HasGiftBox = m_HasFlower = false;
        Node.LocalScale = Vector3.One;
        m_SkeAnimation.Order = Node.Position.Y > target.Node.Position.Y ? behindLeafOrder : m_FrogOrder;
        Play(Frog_Eat_Scare, loop: true);
        GameManager?.PausePlay(true);
        Wobble([-20, 40, -40, 20]);
        var splashAt = Feet.Center - new Vector2(0, splashDrop);
        After(0.75f, () =>
        {
            if (p_WaterEffectSke is { } splash && !splash.Node.IsActive)
            {
                splash.Node.IsActive = true;
                splash.Node.Position = splashAt.WithZ(splash.Node.Position.Z);
                splash.Node.EulerAngles = Vector3.Zero;
                splash.Order = m_SkeAnimation.Order + 1;
                splash.Play(NameAnimCollection.Frog.Splash, loop: false);
                AudioManager.Play(SplashSound);
                m_SkeAnimation.Node.IsActive = false;
            }
            if (p_GiftParticleEffect is { } gift && p_FlowerParticleEffect is { } flower)
            {
                gift.Position = flower.Position = splashAt.WithZ(0);
                foreach (var lost in new[] { gift, flower }.Where(effect => effect.IsActive))
                    Effect.Sparkle.Play(lost.XY);
            }
        });
        lastDelay = After(1, () =>
        {
            GameManager?.DoUpdateCamera = false;
            Node.EulerAngles = Vector3.Zero;
            m_SkeAnimation.Node.IsActive = true;
            Play(Frog_Idle, loop: true);
            GameManager?.PausePlay(false);
            p_WaterEffectSke?.Node.IsActive = false;
            m_isFailedToJump = false;
            m_SkeAnimation.Order = m_FrogOrder;
            if (previousClosestLotus is { } leaf)
            {
                Node.Position = leaf.GetStartOverPos() with { Z = Node.Position.Z };
                Node.SetParent(leaf.Node, keepWorldPose: true);
                leaf.EnableGift(LotusController.GiftType.Both, false);
            }
            else
            {
                Node.Position = m_OriginalPos;
            }
            GameManager?.ReturnCamera(Node.Position.X, () =>
            {
                GameManager?.DoUpdateCamera = true;
                EnableInput = true;
            });
        });
    }

    /// <summary>Rocks to one side and the other, each turn from where the last one ended.</summary>
    void Wobble(float[] turns, int step = 0)
    {
        if (step < turns.Length)
            Node.TurnBy(turns[step], 0.15f).Eased(Ease.InOutQuad).Then(() => Wobble(turns, step + 1));
    }

    // ---- the island

    void JumpToIsland()
    {
        IsInIsland = true;
        IsCutScene = false;
        Play(Frog_Jump, loop: false);
        var landing = GameManager?.EndFrogLandingTrans?.Position ?? Node.Position + new Vector3(600, 0, 0);
        Node.MoveTo(new Vector2(landing.X, landing.Y), IslandSeconds).Then(() =>
        {
            EnableInput = false;
            m_isJumping = false;
            p_FireworkEffect?.IsActive = true;
            p_HeartEffect?.IsActive = true;
            if (p_HeartEffect is not null)
                Effect.Hearts.Play(p_HeartEffect.XY);
            AudioManager.Play(WinSound);
            Play(Frog_Final, loop: true);
            ChangeAnimation(m_SkeFrogFemaleAnim, nameof(Frog_MNG_Girl), loop: true);
            GameManager?.FinishGame(ExitAfter);
        });
    }
}
