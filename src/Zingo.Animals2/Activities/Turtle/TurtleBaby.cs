using static Zingo.Animals2.NameAnimCollection.Turtle.TURTLE_BABY_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// A baby turtle from the nest: it walks to the water's edge, jumps in with a splash, swims to places of its stretch of river
/// with rests between, and after its life there dives away, back into the pool of babies.
/// </summary>
/// <remarks>
/// On its way to the water it is drawn behind the turtle when it is further up the screen and in front otherwise, looked at
/// every half second; in the water its depth sorts it every frame. Its set-up hides it, so it is made active.
/// </remarks>
public sealed class TurtleBaby : Component
{
    public const float JumpPower = 100, JumpTime = 0.425f, DiveSeconds = 0.35f, LayerSeconds = 0.5f;
    const int Behind = -10, InFront = 10;

    public TurtleActivityController controller = null!;
    public RealtimeLayer realTimeController = null!;
    public RigView meshBaby = null!, skeleton = null!, effectWater = null!;
    public Movement movement = null!;
    public Node readyJumpPos = null!, dropPos = null!;
    public Rect freeZone;
    public SpriteView waterCover = null!, shadow = null!;
    public float jumpPower = JumpPower, jumpTime = JumpTime, timeHatchEgg, lifeTime = 12, freeTime = 1.5f;
    public bool hideOnStart = true;

    bool freeMode, isStanding, enableUpdateLayer;
    Color waterColor;
    readonly Timer remainingLifeTime = new();
    readonly Timer remainingFreeTime = new();
    Routine? refreshLayer;

    public bool FreeMode => freeMode;

    protected override void OnCreated()
    {
        effectWater.Node.IsActive = false;
        waterCover.Node.IsActive = false;
        waterColor = waterCover.Color.WithAlpha(1);
        effectWater.Completed += _ => effectWater.Node.IsActive = false;
        if (hideOnStart)
            Node.IsActive = false;
    }

    protected override void OnDisabled()
    {
        refreshLayer?.Stop();
        refreshLayer = null;
    }

    protected override void OnUpdate()
    {
        if (freeMode)
        {
            if (isStanding && !Countdown.Runs(remainingFreeTime))
            {
                isStanding = false;
                remainingFreeTime.SetCountDown(freeTime);
                RandomPosition(null);
            }
            if (!Countdown.Runs(remainingLifeTime))
            {
                freeMode = false;
                movement.Stop();
                Dive();
                return;
            }
        }
        if (enableUpdateLayer)
        {
            var order = realTimeController.UpdateSortingOrder(movement.Node.Position);
            meshBaby.Order = order;
            waterCover.Order = order + 1;
        }
    }

    /// <summary>Curls up as an egg where it was put.</summary>
    public void TurnIntoEgg()
    {
        freeMode = false;
        waterCover.Node.IsActive = false;
        skeleton.Play(nameof(Turtle_Baby_Egg), loop: false);
        skeleton.TimeScale = 0;
        StartRefreshLayer();
    }

    /// <summary>To the water's edge and in with a splash, and then free to swim.</summary>
    public void JumpInWater()
    {
        enableUpdateLayer = false;
        freeMode = false;
        remainingLifeTime.SetCountDown(lifeTime);
        remainingFreeTime.SetCountDown(freeTime);
        waterCover.Node.IsActive = false;
        StartRefreshLayer();
        AutoSwitchFaceDirection(movement.Node.Position, readyJumpPos.Position);
        skeleton.TimeScale = 1;
        skeleton.Play(nameof(Turtle_Baby_Walk), loop: true);
        movement.SetDestination(readyJumpPos.Position with { Z = movement.Node.Position.Z }, () =>
        {
            AudioManager.Play("Jump-Short");
            refreshLayer?.Stop();
            refreshLayer = null;
            enableUpdateLayer = true;
            shadow.Node.IsActive = false;
            AutoSwitchFaceDirection(movement.Node.Position, dropPos.Position);
            movement.Node.JumpTo(dropPos.Position with { Z = movement.Node.Position.Z }, jumpPower, jumpTime).Linear().Then(() =>
            {
                effectWater.Node.IsActive = true;
                effectWater.TimeScale = 1;
                effectWater.Play(RiverActivity.SplashAnimation, loop: false);
                effectWater.Node.Position = movement.Node.Position with { Z = effectWater.Node.Position.Z };
                AudioManager.Play(RiverActivity.SplashSound);
                ShowWaterCover(0.2f);
                effectWater.Order = waterCover.Order + 2;
                isStanding = false;
                RandomPosition(() => freeMode = true);
            });
        });
    }

    /// <summary>Swims to a place of its stretch of river, and rests there.</summary>
    public void RandomPosition(Action? then)
    {
        var to = new Vector3(Rand.Range(freeZone.Left, freeZone.Right), Rand.Range(freeZone.Bottom, freeZone.Top), movement.Node.Position.Z);
        AutoSwitchFaceDirection(movement.Node.Position, to);
        skeleton.Play(nameof(Turtle_Baby_Walk), loop: true);
        movement.SetDestination(to, () =>
        {
            isStanding = true;
            skeleton.Play(nameof(Turtle_Baby_Tap), loop: false);
            then?.Invoke();
        });
    }

    /// <summary>Down under the water and gone, back into the pool.</summary>
    public void Dive()
    {
        enableUpdateLayer = false;
        waterCover.Node.IsActive = false;
        controller.PlaySoundDiveWater();
        skeleton.Play(nameof(Turtle_Baby_Lan), loop: false);
        After(DiveSeconds, () => Node.IsActive = false);
    }

    public void ShowWaterCover(float showTime)
    {
        waterCover.Node.KillTweens();
        waterCover.Node.IsActive = true;
        waterCover.Color = waterColor;
        waterCover.Order = meshBaby.Order + 1;
        if (showTime > 0)
            waterCover.FadeTo(TurtleActivityController.CoverAlpha, showTime);
        else
            waterCover.Color = waterColor.WithAlpha(TurtleActivityController.CoverAlpha);
    }

    void StartRefreshLayer()
    {
        refreshLayer?.Stop();
        refreshLayer = Run(Cadence.Every(LayerSeconds, RefreshLayer));
    }

    /// <summary>Every half second: behind the turtle when further up the screen, in front of it otherwise.</summary>
    void RefreshLayer()
    {
        if (movement.Node.Position.Y > controller.movementTurtle.Node.Position.Y)
            SetlayerLess();
        else
            SetLayerGreater();
    }

    public void SetlayerLess() => SetOrders(controller.GetMeshTurtle().Order + Behind);

    public void SetLayerGreater() => SetOrders(controller.GetMeshTurtle().Order + InFront);

    void SetOrders(int order)
    {
        meshBaby.Order = order;
        waterCover.Order = order + 1;
    }

    public void SetLayer(int order) => meshBaby.Order = order;

    public void AutoSwitchFaceDirection(Vector3 origin, Vector3 destination)
    {
        if (origin.X == destination.X)
            return;
        var node = movement.Node;
        var left = origin.X > destination.X;
        node.LocalScale = node.LocalScale with { X = MathF.Abs(node.LocalScale.X) * (left ? 1 : -1) };
    }

    /// <summary>Bound to the scene; a baby has nothing more to grow into here.</summary>
    public void GrowUp() { }

    public void Tap() { }
}
