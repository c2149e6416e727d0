namespace Zingo.Mechanics.Ropes;

/// <summary>How a rope game's ropes hang: where from, how long, the reach of each catch box, and the orders they are drawn at.</summary>
public readonly record struct RopeRow(float Top, float Length, float CatchWidth, float BoxHeight, int Order, int BranchOrder);

/// <summary>
/// How things floating on a rope game's river look: each rides its ripples (drawn under it, at <see cref="Order"/> less
/// one), bobbing <see cref="Bob"/> up and down in <see cref="Seconds"/> a way, the next a <see cref="SecondsStep"/> slower,
/// and squashing to <see cref="Squash"/> of its height at the top.
/// </summary>
public readonly record struct FloatLook(float RippleY, float RippleScale, float RippleAlpha, int Order, float Bob, float Seconds, float SecondsStep, float Squash);

/// <summary>The words a rope game's scene is built with: its ropes, the things floating on its river, the boat and the tutorial.</summary>
public static class RopeCourse
{
    /// <summary>
    /// A rope of <paramref name="row"/> numbered <paramref name="number"/> at <paramref name="x"/>, tied under its own bough,
    /// starting <paramref name="phase"/> seconds into its swing, with its catch box on its grip; a gentle rope never slips
    /// from a hand. The rope and its box join the crossing.
    /// </summary>
    public static MN_MonKey_Rope AddRope(
        this Node ropes, RopeCrossing crossing, RopeRow row, int number, float x, float phase, bool gentle)
    {
        var rope = ropes.Add($"Rope {number}").At(x, row.Top)
            .Rig(RopeRigs.Rope, nameof(MN_MONKEY_ANIM_ROPE.Day), height: row.Length, order: row.Order);
        rope.Attach<SpineControll>();
        rope.Add("Branch").Sprite(RopeRigs.Branch, width: row.Length * 1.6f).Order(row.BranchOrder);
        var grip = rope.Add("Grip").At(0, -RopeRigs.GripDepth / 1000 * row.Length)
            .With(new BoneFollower { View = rope.Require<RigView>(), Bone = "end", FollowsTurn = true });
        var box = grip.Add(RopeCrossing.NAME_POINT + number).Box(row.CatchWidth, row.BoxHeight).AsTrigger();
        var control = rope.Attach(new MN_MonKey_Rope
        {
            p_IsStartAnimWait = gentle,
            m_Index = number,
            m_BoxPoint = box.Require<HitBox>(),
            m_Phase = phase,
        });
        crossing.m_Ropes.Add(control);
        crossing.m_ListBoxPoint.Add(box.Require<HitBox>());
        return control;
    }

    /// <summary>Things riding the river's ripples at <paramref name="y"/>, "Float 1" on, each a prop of the kit's scenery.</summary>
    public static void AddFloats(this Node water, float y, (string Prop, float X, float Y, float Scale)[] things, FloatLook look)
    {
        foreach (var (index, (prop, px, py, scale)) in things.Index())
        {
            var thing = water.Add($"Float {index + 1}").At(px, y + py);
            thing.Prop("ripples", 0, look.RippleY, scale * look.RippleScale).Tint(Color.White.WithAlpha(look.RippleAlpha)).Order(look.Order - 1);
            thing.Prop(prop, 0, 0, scale).Order(look.Order);
            thing.With(new MN_MonKey_EffectWater { m_ValueY = look.Bob, m_Timer = look.Seconds + look.SecondsStep * index, m_ValueScale = look.Squash });
        }
    }

    /// <summary>
    /// The bot rowing its boat at <paramref name="at"/>, bobbing on its ripples and keeping <paramref name="ahead"/> of the
    /// marker <paramref name="target"/>; <paramref name="dress"/> adds what the game shows with it before it sets off.
    /// </summary>
    public static MN_Monkey_ShipBot AddBoat(
        this Node parent, RopeCrossing crossing, Vector2 at, float height, int order, int rippleOrder, Node target, float ahead,
        Action<Node, Node>? dress = null)
    {
        var ship = parent.Add("ShipBot").At(at).Box(300, 300, y: 150).AsTrigger();
        var figure = ship.Add("Figure").Rig(RopeRigs.ShipBot, nameof(MN_MONKEY_ANIM_SHIPBOT.Bot_Cheo), height: height, order: order);
        figure.With(new MN_MonKey_EffectWater { m_ValueY = 10, m_Timer = 1, m_ValueScale = 0.97f });
        ship.Add("Ripples").Sprite("kit/scenery/ripples", width: 420).Tint(Color.White.WithAlpha(0.7f)).Order(rippleOrder);
        dress?.Invoke(ship, figure);
        return crossing.m_BotShipControll = ship.Attach(new MN_Monkey_ShipBot
        {
            m_AnimControll = figure.Attach<SpineControll>(),
            m_TransTarget = target,
            m_ValueDisTarget = ahead,
        });
    }

    /// <summary>
    /// The tutorial: the guide's circle of <paramref name="diameter"/> at <paramref name="at"/>, closing in or, when
    /// <paramref name="closed"/>, standing there already, and the hidden hand tapping there.
    /// </summary>
    public static void AddTutorial(this Stage stage, RopeCrossing crossing, Vector2 at, float diameter, Vector2 handAt, bool closed, string handName = "Hand")
    {
        var guide = stage.GuideCircle(out var circle, diameter: diameter);
        guide.Position = new(at, 0);
        if (closed)
        {
            circle.m_CircleGuide!.LocalScale = Vector3.One;
            circle.m_CircleGuide.IsActive = true;
        }
        crossing.m_MaskTutorial = circle;
        var holder = stage.Add("TutorialHand").At(at + handAt);
        holder.PointingHand(out var finger, name: handName);
        finger.IsClick = true;
        holder.IsActive = false;
        crossing.m_Hand = holder;
    }
}
