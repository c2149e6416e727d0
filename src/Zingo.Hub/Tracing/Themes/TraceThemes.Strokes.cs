/*
 * Builds each theme's stroke on a root that Theme has already given a CAnimatedLineRenderer and an
 * "Effect" child. A builder lays coats, patterns or stripes along the line, then attaches a tracer
 * and an effect, which the tracer requires on its first frame. Levels decide what covers what:
 * coats take 0, 1, 2 from the widest inwards, and a pattern at -1 lies behind them. Theme takes
 * its name from the builder method, so renaming a method renames the theme.
 */
using Zingo.Mechanics.Paths;

namespace Zingo.Hub.Tracing;

// What one stroke of each theme is made of.
sealed partial class TraceThemes
{
    static void Dog(Node root)
    {
        const float size = 1.25f * FigureBuilding.Small;
        Coat(root, (1.36f, "#c47c3a"), (1.14f, "#e09a52"));
        Pattern(root, 1.5f, 2, Pictures("dog-spots", "freckles", "patch"));
        var parts = root["Effect"];
        // Both parts start inactive and with their animation stopped. CTraceDog shows them once
        // the line has two points, and CTraceDogEffect sets them moving.
        root.With<CTraceDogEffect>().With(new CTraceDog
        {
            head = Frozen(parts.Add("DogHead"), ThemeRigs.DogHead, "Bark", TracingOrder.OnLine + 1).Scaled(size).Inactive(),
            tail = Frozen(parts.Add("DogTail"), ThemeRigs.DogTail, "Wag", TracingOrder.OnLine).Inactive(),
        });
    }

    static void Flame(Node root)
    {
        Coat(root, (1.3f, "#e8452f"), (1, "#ff8a2a"), (0.55f, "#ffc83d"));
        root.With<CTraceFlameEffect>().With(new CTraceFlame
        {
            m_FlameSpineTemplate = new("Flame", flame =>
                flame.Rig(ThemeRigs.Flame, "Flicker", height: 1.8f, order: TracingOrder.OnLine).With<CTraceFlameController>()),
        });
    }

    static void Garden(Node root)
    {
        // Level -1 puts the tufts behind the coats, so only what sticks out past the edge shows;
        // the flowers at level 2 lie above both coats.
        Pattern(root, 0.4f, -1, Pictures("garden", "tufts"));
        Coat(root, (1.25f, "#2f9d58"), (1.05f, "#6fce5b"));
        Pattern(root, 0.85f, 2, Pictures("garden", "daisy", "carrot", "rose"));
        root.With<CTraceGarden>().With(new CTraceRabbitEffect
        {
            m_PointDistanceInterval = 2,
            m_RabbitSpineTemplate = new("Rabbit", rabbit =>
                rabbit.Rig(ThemeRigs.Rabbit, height: 2, order: TracingOrder.OnLine, centered: true).With<CTraceRabbitSpine>()),
        });
    }

    static void Ice(Node root)
    {
        Pattern(root, 1.1f, -1, Pictures("ice", "spikes"));
        Coat(root, (1.36f, "#e8faff"), (1.16f, "#8fd8fa"));
        Pattern(root, 1.05f, 2, Pictures("ice", "facet", "flake"));
        // CTraceIceEffect requires a CCameraShake and waits for it to stop before the ice bursts,
        // so the two belong together.
        root.With<CTraceIce>().With(new CCameraShake { shakeAmount = 0.09f }).With(new CTraceIceEffect
        {
            m_IceSprList = Pictures("ice", "shard-1", "shard-2", "shard-3", "flake"),
            m_PointDistanceInterval = 0.6f,
        });
    }

    static void Music(Node root)
    {
        Coat(root, (1.4f, "#7d5ce6"), (1.24f, "#fff8e2"));
        Stripes(root, 0.21f, 0.04f, [.. Enumerable.Repeat(Color.Hex("#6a55c2"), 5)]);
        root.With<CTraceMusicEffect>().With(new CTraceMusic
        {
            m_MusicNoteList = Pictures("notes", "quaver", "pair", "crotchet", "run"),
            m_PointDistanceInterval = 2,
        });
    }

    static void Pipe(Node root)
    {
        Coat(root, (1.24f, "#1d8a7c"), (1.04f, "#35bfa6"), (0.56f, "#c8f5ea"));
        // Level 5 keeps the collars above the water, which is drawn at level 3, just over the
        // three coats at 0 to 2.
        Pattern(root, 2.4f, 5, Pictures("pipe", "collar"));
        var head = root.Add("pipeHead_0").Sprite(Pictures("pipe", "mouth")[0]).Order(TracingOrder.OnLine).Inactive();
        // As a child of the mouth, the spout moves and turns with it. The mouth's right side faces
        // the pipe, so water leaves on the left: the directions 155 to 205 centre on 180.
        var spout = head.Add("Spout").At(-0.7f, 0).Scaled(FigureBuilding.Small).Particles(
            EffectStyles.Splash with { Bursts = [], Rate = 45, Duration = 1.5f, Direction = (155, 205) }, plays: false);
        root.With(new CTracePipe { pipeHead = head }).With(new CTraceWaterEffect
        {
            water = root.Add("Water").Line(0.56f).Tint(Color.Hex("#2f9df0")).Order(TracingOrder.Line + 3).Require<LineView>(),
            spout = spout.Order(TracingOrder.OnLine + 1).Require<Emitter>(),
        });
    }

    static void Pumpkin(Node root)
    {
        // The plain picture and the living rig share this height and are both centred, so the swap
        // before the effect causes no jump in size or place.
        const float height = 1.65f;
        Pattern(root, 0.8f, -1, Pictures("garden", "leaves", "tendril"));
        Coat(root, (0.56f, "#2f9d58"), (0.3f, "#6fce5b"));
        // CTracePumpkin looks this node up by name to hold its pictures, apart from the "Effect"
        // node.
        root.Add("Heads");
        root.With(new CTracePumpkin
        {
            m_PumpkinSpr = Sprite.Named(ThemeRigs.Folder + "pumpkin-plain").Pivoted(0.5f, 0.5f).Sized(height: height),
            m_PointDistanceInterval = 2,
        }).With(new CTracePumpkinEffect
        {
            m_PumpkinSpineTemplate = new("Pumpkin", pumpkin =>
                pumpkin.Rig(ThemeRigs.Pumpkin, height: height, order: TracingOrder.OnLine, centered: true)
                    .With<CTracePumpkinSpine>()),
        });
    }

    static void Road(Node root)
    {
        Coat(root, (1.5f, "#5b5878"), (1.36f, "#ffd95a"), (1.24f, "#5b5878"));
        Pattern(root, 0.9f, 3, Sprite.Box(48, 11, 5).Sized(width: 0.48f));
        // CTraceCarEffect takes its first m_NumOfCar cars, 4 by default, from a shuffled list.
        // With fewer cars here that slice would throw; with a fifth, one car would sit out each
        // time.
        foreach (var car in Pictures("cars", "red", "taxi", "police", "green"))
            root["Effect"].Add("Car").Scaled(1.2f).Sprite(car).Order(TracingOrder.OnLine).With<CTraceCarSpine>().Inactive();
        root.With<CTraceRoad>().With<CTraceCarEffect>();
    }

    static void Rainbow(Node root)
    {
        // This theme has no coats: the stripes are the visible line, and the effect rolls the
        // colours of this same band.
        var band = Stripes(root, 0.22f, 0.27f, [.. Palette.Rainbow.Take(6)]);
        // The gleam's line is needed even when the colours roll, because ClearEffect empties its
        // points in either manner.
        root["Effect"].Line(1.4f).Faded(0.4f).Order(TracingOrder.OnLine);
        root.With(new CTraceRainbowEffect { band = band })
            .With(new CTraceRainbow { m_CloudBackRender = Cloud("CloudBack"), m_CloudHeadRender = Cloud("CloudHead") });

        RigView Cloud(string name) => Frozen(root.Add(name), ThemeRigs.Cloud, "Laugh", TracingOrder.OnLine + 1)
            .Set<RigView>(view => view.Hidden = true).Require<RigView>();
    }

    static void Sky(Node root)
    {
        Coat(root, (1.44f, "#6a55c2"), (1.26f, "#3a2f8f"), (0.85f, "#251d63"));
        var star = Sprite.Named("kit/effects/star-white");
        var stars = Pattern(
            root, 0.5f, 3,
            star.Sized(0.78f), star.Sized(0.26f).Moved(0.05f, 0.36f),
            star.Sized(0.48f).Moved(0, -0.22f), star.Sized(0.22f).Moved(-0.1f, 0.32f));
        stars.Node.Named("Star").Tint(Palette.Sun).SetParent(root["Effect"]);
        // The style's bursts are removed and playing is off, since CTraceSkyEffect moves the
        // emitter to random points and emits two twinkles at a time itself.
        var twinkles = root.Add("Twinkles").Scaled(FigureBuilding.Small)
            .Particles(EffectStyles.Sparkle with { Bursts = [] }, plays: false).Order(TracingOrder.OnLine);
        root.With<CTraceSky>().With(new CTraceSkyEffect { stars = stars, twinkles = twinkles.Require<Emitter>() });
    }
}
