/*
 * Builds the garden in world units and its flying visitors on the canvas. BuildCanvas must run
 * before BuildBackground, which finds the decor positions by name. BuildBackground is called for a
 * big and a small garden; both use the same measures, since the caller scales the small one, and
 * both share the canvas decor. Its far, middle and near parts are separate nodes, each with its
 * own origin, so heights inside them are relative.
 */
namespace Zingo.Hub.Tracing;

// The garden. Its sky is the camera's colour, which changes with every figure, so all that is far away is see-through.
sealed partial class TracingScene
{
    const float HalfHeight = (float)TraceCameraSize.SIZE_600;
    /// <summary>
    /// The height in world units where lawn meets sky. It is the origin of the middle part, while
    /// the sky uses it directly.
    /// </summary>
    const float Horizon = -400;

    /// <summary>How far from the edge of the screen the decor stands.</summary>
    static float DecorInset => Screen.Pick(170, 280, 380);

    static Node BuildCanvas(Stage stage)
    {
        var canvas = stage.CameraCanvas().Order(0, "UI");
        canvas.Add("Decor Item Position").Anchor(Corner.BottomRight, -DecorInset, 70);
        canvas.Add("Decor Doo Position").Anchor(Corner.TopRight, -DecorInset, -230)
            .Add("Doodoo").Rig(TracingRigs.Doodoo, "Idle", height: 220);
        canvas.Add("Decor Bat Position").Anchor(Corner.TopRight, -DecorInset - 20, -210)
            .Add("Bat").Rig(TracingRigs.Bat, "Idle", height: 160);
        return canvas;
    }

    static BackgroudTracingZingo BuildBackground(Node root, Node canvas)
    {
        float edge = HalfHeight * Screen.Aspect;
        BuildSky(root.Add("Far"), edge);
        BuildGarden(root.Add("Middle").At(0, Horizon), edge);
        // Lantern and pumpkin both start hidden, because InitBackground later shows one of them
        // and moves both to the item position.
        var land = root.Add("Tracing_BG_Land_Light").Rig(TracingRigs.Lantern, "Idle", height: 500).Inactive();
        var pumpkin = root.Add("Tracing_BG_Pumpkin").Rig(TracingRigs.Pumpkin, "Idle", height: 240).Inactive()
            .CuedSounds().Circle(120, 0, 90).With<CPumpkin>();
        BuildUndergrowth(root.Add("Near").At(0, -HalfHeight), edge);
        // Gives the garden a common order before the black panel exists, so the panel keeps its
        // nearer order and can darken everything built here.
        root.OrderAll(Backdrop.MiddleOrder, Backdrop.SortingLayer);
        return root.Attach(new BackgroudTracingZingo
        {
            land = land,
            pumpkin = pumpkin,
            blackPanel = root.Band("Black Panel", HalfHeight, -HalfHeight, Palette.Ink.WithAlpha(0.6f))
                .Order(Backdrop.NearOrder, Backdrop.SortingLayer).Inactive(),
            itemPosition = canvas["Decor Item Position"],
            dooDooPosition = canvas["Decor Doo Position"],
            batPositon = canvas["Decor Bat Position"],
        });
    }

    static void BuildSky(Node far, float edge)
    {
        // Fades from clear cream at height 150 to half-strength cream at the horizon. Using one
        // colour at two strengths lets any camera colour show through without a hard edge.
        far.Band("Dusk", 150, Horizon, Palette.Cream.WithAlpha(0), Palette.Cream.WithAlpha(0.5f));
        far.Add("Stars").At(0, 250).Particles(new ParticleStyle
        {
            Sprites = [Sprite.Named("kit/effects/sparkle")],
            Colors = [Palette.Cream],
            Loops = true,
            StartsFull = true,
            StaysInWorld = false,
            Rate = 6,
            Shape = EmitterShape.Box,
            Area = new(2 * edge, 700),
            Lifetime = (3, 5),
            Size = (18, 44),
            SizeOverLife = Profile.Through(0, 1, 0.7f, 1, 0),
        });
        far.Prop("moon", Screen.Pick(-670, -700, -800), Screen.Pick(230, 330, 330), 0.9f).Sway(6, 7);
        far.Prop("cloud-long", -edge + 120, Screen.Pick(120, 190, 190), 0.7f).Roam(50, 17);
        far.Prop("cloud-small", edge - 170, 130, 1).Roam(40, 13);
        // The hills are reduced to a faint cream silhouette, so they take on the tint of whatever
        // sky lies behind them.
        far.Strip("hills-far", Horizon + 50)
            .Set<SpriteView>(hills => hills.Sprite = hills.Sprite!.Silhouette(Palette.Cream.WithAlpha(0.3f)));
        far.Strip("treeline", Horizon - 5, 0.65f).Tint(Color.Hex("#d5ecf5"));
    }

    static void BuildGarden(Node middle, float edge)
    {
        // The lower end is relative to the horizon: adding the parent's height of -400 to it gives
        // exactly -HalfHeight, the bottom of the view.
        middle.Band("Lawn", 0, -HalfHeight - Horizon, Color.Hex("#8fd46c"), Color.Hex("#62bd66"));
        middle.Strip("fence", -8, 0.7f).Tint(Color.Hex("#ffe9d2"));
        middle.Add("Clearing").At(0, -120).Sprite(Sprite.Disc(100), 1300, 130).Tint(Color.Hex("#9ee07a"));
        // Most props are placed from the edges, so they close in on the figure as the view gets
        // narrower. Tablets therefore go without the cottage and the right-hand tree, and only
        // phones get the haystack.
        if (Screen.Ratio != ScreenRatio.Tablet)
        {
            middle.Prop("cottage", -edge + 370, -25, 0.75f);
            middle.Prop("tree-autumn", edge - 20, -25, 0.75f).Sway(1.5f, 4);
        }
        if (Screen.Ratio == ScreenRatio.Phone)
            middle.Prop("haystack", edge - 620, -35, 0.7f);
        middle.Prop("tree-autumn", -edge + 70, -50, 0.95f).Sway(1.2f, 5);
    }

    static void BuildUndergrowth(Node near, float edge)
    {
        near.Prop("bush", -edge + 60, -25, 1.1f);
        near.Add("Pumpkin").At(-edge + 270, 80).Sprite("hub/tracing/themes/pumpkin-plain", height: 125);
        near.Prop("mushrooms", -edge + 400, 25, 0.6f);
        near.Prop("fern", edge - 10, -20, 0.9f).Sway();
        // Tufts further from the centre stand higher: x = 90 gives 24.5, -330 gives 36.5 and 420
        // gives 41.
        foreach (float x in (float[])[-330, 90, 420])
            near.Prop("grass", x, 20 + Math.Abs(x) / 20, 0.7f).Sway(6, 3);
    }
}
