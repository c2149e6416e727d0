using static Zingo.Animals2.NameAnimCollection.Rabbit.PRESENTS_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Rabbit.RABBIT_ANIMS;

namespace Zingo.Animals2;

/// <summary>The rabbit's props: the carrot toy, the drum, the presents box and the carrots that the cart throws.</summary>
public sealed partial class RabbitController
{
    /// <summary>The rabbit's double, which plays the toy, the drum and the fright at the box.</summary>
    public StandIn subRabbit = null!;

    public RigView skeAnimPresents = null!;
    public ActivityObject activityPresents = null!;
    public SpineObject spineAnimFirework = null!;

    /// <summary>The box's shadow on the grass, which fades with the box.</summary>
    public SpriteView shadowPresents = null!;

    /// <summary>Carries the box's colour while it fades; the box follows it while <see cref="syncColor"/> is set.</summary>
    public SpriteView colorCacher = null!;

    public bool syncColor;

    /// <summary>How long a box that has faded away stays away.</summary>
    public float timeRespawnPresents = 3;

    /// <summary>The seconds of each fade of the box and its shadow.</summary>
    public const float PresentsFadeSeconds = 1.5f;

    /// <summary>The carrot toy as it stands; it is put away while the double plays with it.</summary>
    public Node itemCarrotToy = null!;

    public Visual meshToy = null!, meshDrum = null!;
    public Node drumPosition = null!, stopRightDrumPosition = null!, stopLeftDrumPosition = null!;

    /// <summary>How long the box waits before it closes again.</summary>
    public float resetPresentsSeconds = 2.5f;

    /// <summary>The box's last way of opening, 1 to 5; none yet at the start.</summary>
    public int prevAnimIndex = -1;

    /// <summary>The show that the double plays, and where the rabbit comes back when it ends.</summary>
    string? show;

    Func<Vector3>? showEnd;

    /// <summary>The carrot toy.</summary>
    public void ProcessToyActivityCarrot(ActivityObject item)
    {
        if (Approach(() => ProcessToyActivityCarrot(item)))
            return;
        runningAnim = true;
        var stop = item.Require<StopPosition>().stopPos;
        subRabbit.Pose(nameof(Rabbit_Toy), 0.05f);
        subRabbit.Root.LocalScale = stop.LocalScale;
        Walk(stop.Position, () =>
        {
            FlipFace(FACE_DIRECTION.LEFT);
            itemCarrotToy.IsActive = false;
            StartShow(nameof(Rabbit_Toy), stop.Position, meshToy.Order, () => subRabbit.Root.Position);
        });
    }

    /// <summary>The drum: the rabbit plays it from the nearer side and comes away on the other.</summary>
    public void ProcessDrumActivity(ActivityObject item)
    {
        if (Approach(() => ProcessDrumActivity(item)))
            return;
        runningAnim = true;
        var at = movement.Node.Position;
        var left = Vector3.Distance(at, stopLeftDrumPosition.Position) < Vector3.Distance(at, stopRightDrumPosition.Position);
        var stand = left ? stopLeftDrumPosition : stopRightDrumPosition;
        var other = left ? stopRightDrumPosition : stopLeftDrumPosition;
        var name = left ? nameof(Rabbit_Drum_Trai) : nameof(Rabbit_Drum_Phai);
        subRabbit.Pose(name, 0.05f);
        Walk(stand.Position, () =>
        {
            AutoSwitchFaceDirection(movement.Node.Position, item.Node.Position);
            movement.Node.LocalScale = movement.Node.LocalScale with
            {
                X = MathF.CopySign(drumPosition.LocalScale.X, movement.Node.LocalScale.X),
                Y = drumPosition.LocalScale.Y,
            };
            StartShow(name, drumPosition.Position, meshDrum.Order - 1, () => other.Position);
            // The rabbit leaves on the other side, sized and facing as that stand says.
            movement.Node.LocalScale = other.LocalScale with { X = MathF.CopySign(other.LocalScale.X, left ? -1 : 1) };
        });
    }

    /// <summary>The double takes the stage at a point and plays a show; the rabbit is parked until it ends.</summary>
    void StartShow(string name, Vector3 at, int order, Func<Vector3> end)
    {
        show = name;
        showEnd = end;
        subRabbit.TakeStage(at, movement.Node, skeAnim, order);
        if (name == nameof(Rabbit_Drum_Phai) || name == nameof(Rabbit_Drum_Trai))
            subRabbit.Root.LocalScale = drumPosition.LocalScale;
        subRabbit.Play(name);
        stuckTime = 0;
    }

    /// <summary>The show has ended: the rabbit is back where it ends, idle, and the double is parked.</summary>
    void OnSubRabbitComplete(string name)
    {
        if (name != show || showEnd is not { } end)
            return;
        var landing = end();
        show = null;
        showEnd = null;
        runningAnim = false;
        movement.Node.Position = landing with { Z = movement.Node.Position.Z };
        StandIn.Mute(skeAnim, false);
        subRabbit.Park();
        ChangeAnim(nameof(Rabbit_Idle), loop: true, forceChange: true);
        if (name == nameof(Rabbit_Toy))
            itemCarrotToy.IsActive = true;
        else if (name == nameof(Rabbit_Box_Bom))
            ResetPresents();
    }

    // ---- the presents box

    public void ProcessPresentsActivity(ActivityObject item)
    {
        if (!item.isReady)
            return;
        if (Approach(() => ProcessPresentsActivity(item)))
            return;
        item.isReady = false;
        runningAnim = true;
        var stop = item.Require<StopPosition>().stopPos;
        subRabbit.Pose(nameof(Rabbit_Idle));
        Walk(stop.Position, () =>
        {
            AutoSwitchFaceDirection(movement.Node.Position, item.Node.Position);
            var k = NextOutcome();
            switch (k)
            {
                case 1 or 2 or 3:
                    PresentsFigure.ChangeAnim($"Rabbit_Box_{k}", false);
                    ChangeAnim(nameof(Rabbit_Box_Happy), loop: false, forceChange: true);
                    break;
                case 4:
                    PresentsFigure.ChangeAnim(nameof(Rabbit_Box_4), false);
                    StartShow(nameof(Rabbit_Box_Bom), stop.Position, skeAnimPresents.Order - 4,
                        () => subRabbit.Root.Position + new Vector3(RabbitRigs.BoxLeap, 0, 0));
                    break;
                default:
                    PresentsFigure.ChangeAnim(nameof(Rabbit_Box_4), false);
                    ChangeAnim(nameof(Rabbit_Box_Happy), loop: false, forceChange: true);
                    After(1, () =>
                    {
                        spineAnimFirework.skeAnimation.Order = skeAnimPresents.Order + 30;
                        spineAnimFirework.Node.IsActive = true;
                        spineAnimFirework.ChangeAnim("Rabbit_Firework", false);
                    });
                    break;
            }
        });
    }

    /// <summary>One of the five ways of opening, never the last one again.</summary>
    internal int NextOutcome()
    {
        var choices = Enumerable.Range(1, 5).Where(k => k != prevAnimIndex).ToArray();
        prevAnimIndex = choices[Rand.Range(0, choices.Length)];
        return prevAnimIndex;
    }

    SpineObject PresentsFigure => skeAnimPresents.Node.Require<SpineObject>();

    /// <summary>The box closes a while after its show, and is ready again once closed.</summary>
    /// <remarks>A box that has faded away meanwhile comes back closed by itself, so it is not closed again.</remarks>
    public void ResetPresents() => After(resetPresentsSeconds, () =>
    {
        if (!hidingPresents)
            PresentsFigure.ChangeAnim(nameof(Box_Back), false);
    });

    bool hidingPresents;

    /// <summary>Whether the box is away or fading, and so takes no tap.</summary>
    public bool IsPresentsHidden => hidingPresents;

    /// <summary>
    /// The box fades away with its shadow, stays away a while, closes unseen and fades back, ready for the next tap.
    /// </summary>
    public void HidePresents()
    {
        hidingPresents = true;
        activityPresents.isReady = false;
        var target = colorCacher.Color.WithAlpha(0);
        syncColor = true;
        var shadowColor = shadowPresents.Color;
        shadowPresents.TintTo(shadowColor.WithAlpha(0), PresentsFadeSeconds);
        colorCacher.TintTo(target, PresentsFadeSeconds).Then(() =>
        {
            skeAnimPresents.Play(nameof(Rabbit_Box_4), loop: false);
            skeAnimPresents.TimeScale = 0;
            After(timeRespawnPresents, () =>
            {
                target = target.WithAlpha(1);
                skeAnimPresents.Node.IsActive = true;
                shadowPresents.TintTo(shadowColor, PresentsFadeSeconds);
                colorCacher.TintTo(target, PresentsFadeSeconds).Then(() =>
                {
                    syncColor = false;
                    hidingPresents = false;
                    activityPresents.isReady = true;
                });
            });
        });
    }

    /// <summary>While the box fades it takes the colour that the fade carries.</summary>
    void SyncPresentsColor()
    {
        if (syncColor)
            skeAnimPresents.Color = colorCacher.Color;
    }

    void OnPresentsComplete(string name)
    {
        if (name == nameof(Box_Back) && !hidingPresents)
            activityPresents.isReady = true;
    }

    /// <summary>The box stands behind the rabbit when it is farther back, and in front of it otherwise.</summary>
    void ChangePresentsLayer() => LayerBeside(activityPresents.Node, skeAnimPresents, behind: 5, before: 1);

    /// <summary>
    /// Draws a thing <paramref name="behind"/> orders under the rabbit's own when it stands farther back than the rabbit, and
    /// <paramref name="before"/> over the rabbit's figure otherwise, once that has an order of its own.
    /// </summary>
    void LayerBeside(Node thing, RigView figure, int behind, int before)
    {
        if (thing.Position.Y > movement.Node.Position.Y)
            figure.Order = rabbitOrder - behind;
        else if (skeAnim.Order >= 0)
            figure.Order = skeAnim.Order + before;
    }

    // ---- the cart's carrots

    public override void ProcessSeedActivity(ActivityObject item)
    {
        if (inHouse)
        {
            GetOutHouse(() => ProcessSeedActivity(item));
            return;
        }
        if (!item.isReady)
            return;
        if (Approach(() => ProcessSeedActivity(item), closePanel: false))
            return;
        base.ProcessSeedActivity(item);
    }
}
