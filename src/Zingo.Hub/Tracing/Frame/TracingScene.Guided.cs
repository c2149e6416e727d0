/*
 * Builds the stage in which a pen is led along dots, used for the first two kinds of tracing.
 * BuildGuidedStage makes the pen first, because the manager needs the bot that rides on it, and
 * then hands over templates for dots, arrows, decor and lines. The drawing orders all come from
 * TracingOrder, with small offsets that layer the parts of one object.
 */
using Zingo.Mechanics.Paths;

namespace Zingo.Hub.Tracing;

// The pen, the dots and their decor, all sized for the big camera.
sealed partial class TracingScene
{
    const string Marks = "hub/tracing/marks#";

    static TracingManagerGeneral BuildGuidedStage(Node root)
    {
        // Half the width of the view plus 200 units, so PosLeft and PosRight lie beyond the
        // screen's edges and the touch box below covers its full width.
        float offScreen = HalfHeight * Screen.Aspect + 200;
        var pen = BuildPen(root.Add("Pen"));
        var dots = root.Add("Dots");

        // It takes the finger anywhere, but from behind the garden, whose pumpkin can be tapped.
        root.Sprite((Sprite?)null).Order(Backdrop.FarOrder, Backdrop.SortingLayer).Box(2 * offScreen, 2 * HalfHeight);
        // Around a dot the orders run from 29 for the end marker through 30 for the pad and 31 for
        // the skin to 32 for the arrow, so the arrow is never hidden by its dot.
        return root.Attach(new TracingManagerGeneral
        {
            m_Pen = pen,
            m_BotTCControll = pen.m_BotSpine.Require<BotTracingControll>(),
            m_Dots = dots.Attach(new GuideDots
            {
                p_Dot = new("Dot", BuildDot),
                m_Arrow = new("Arrow", arrow =>
                    arrow.Sprite(Marks + "arrow").Order(TracingOrder.Dot + 2).With<TCArrowControll>()),
                m_DotDecor = new("DotDecor", decor => BuildDecor(decor, dots)),
                p_Item = dots.Add("EndMarker").Sprite(Marks + "target").Order(TracingOrder.Dot - 1).Inactive(),
            }),
            m_LineEffect = new("Line", line =>
                line.Line(TraceFigure.StrokeWidth * 0.8f).Order(TracingOrder.Line).With<TCLineControll>()),
            m_TransPosBotFinal = root.Add("PosBotFinal").At(Screen.Pick(-640, -680, -700), -520),
            m_PosLeft = root.Add("PosLeft").At(-offScreen, 0),
            m_PosRight = root.Add("PosRight").At(offScreen, 0),
        });
    }

    /// <summary>
    /// Wand and bot share one rider node, so both follow it when it moves, while the heading mark
    /// hangs on the pen itself. The glitter's order lies between the heading and the wand.
    /// </summary>
    static TCPenControll BuildPen(Node pen)
    {
        pen.Add("Heading").Sprite(Marks + "heading").Order(TracingOrder.Pen);
        var rider = pen.Add("Rider");
        var wand = rider.Add("MagicStick").Rig(TracingRigs.Wand, "Idle", order: TracingOrder.Pen + 2);
        wand.Add("Glitter").Particles(EffectStyles.Sparkle with
        {
            Bursts = [],
            Loops = true,
            Rate = 4,
            Size = (30, 60),
        }).Order(TracingOrder.Pen + 1);
        var bot = rider.Add("Spine").At(BotTracingControll.OnPen).Rig(TracingRigs.Bot, order: TracingOrder.Pen + 2)
            .With<SpineControll>().With<BotTracingControll>();
        return pen.Attach(new TCPenControll { m_MagicStick = wand, m_BotSpine = bot, rider = rider });
    }

    /// <summary>
    /// The coloured skin is smaller than the pale pad and drawn over it, which leaves a light ring
    /// around the dot.
    /// </summary>
    static void BuildDot(Node dot) => dot.With(new TCDotControll
    {
        p_Skin = dot.Add("Skin").Sprite(Sprite.Disc(44)).Order(TracingOrder.Dot + 1).Require<SpriteView>(),
        pad = dot.Add("Pad").Sprite(Sprite.Disc(74)).Tint(Color.Hex("#f0ebff")).Order(TracingOrder.Dot).Require<SpriteView>(),
        m_ListColor = [Palette.Red, Palette.Orange, Palette.Leaf, Palette.Sea, Palette.Violet],
    });

    /// <summary>
    /// Each decor is told of the Dots node as its parent, the same node that holds the end marker.
    /// </summary>
    static void BuildDecor(Node decor, Node dots) => decor.With(new TCDotDecorControll
    {
        m_Parent = dots,
        m_Skin1 = decor.Add("Skin1").Sprite(Marks + "prize").Order(TracingOrder.Decor).Sway(10, 1.6f).Require<SpriteView>(),
        m_Skin2 = decor.Add("Skin2").Sprite(Marks + "prize").FittedIn(135, 135).Order(TracingOrder.Decor).Sway(8, 2)
            .Require<SpriteView>(),
    });
}
