/*
 * Builds the bay behind and in front of the ride. AddBay stacks the layers from the sky to the
 * nearest waves, with a parallax that grows from 0.03 for the clouds to 1.4 for the closest surf.
 * Islands and neighbours pass through Recycle, which gives each a trigger and the same point to
 * come back to. The two stretches of water that carry the bot are handed to the controller along
 * with their grounds.
 */
using Zingo.Mechanics.Runners;
using static Zingo.Hub.BotGames.Surfer.NameAnimCollection.Mouse;

namespace Zingo.Hub.BotGames.Surfer;

// The sky, the islands that pass on the horizon, and the rows of waves, each nearer and faster than the last.
sealed partial class SurferScene
{
    const float Horizon = -70;

    static void AddBay(Node bay, Node comeback, CSurferBotController game)
    {
        AddSky(bay.Lagging("Sky", 0));
        bay.Strip("cloud-bank", Horizon - 14, 0.8f, speed: 3).Tint(Color.Hex("#f6fdff")).Parallax(0.03f);
        bay.Lagging("Lagoon", 0).Band("Water", Horizon, Horizon - 170, Color.Hex("#8beaf0"), Color.Hex("#5fd6ee"));
        AddIslands(bay.Lagging("Islands", 0.16f), comeback);
        bay.Strip("wave-far", Horizon - 125, speed: 10).Parallax(0.35f).Bob(4, 4);
        AddNeighbours(bay.Lagging("Neighbours", 0.45f), comeback, game);
        bay.Strip("wave", Waterline + 110, 1.4f, speed: 16).Parallax(0.9f).Bob(6, 3.4f);
        // Must come before the near waves and the stretches are added: it gives one far order to
        // what the bay holds so far, and later it would push them behind the bot too.
        bay.OrderAll(Backdrop.FarOrder, Backdrop.SortingLayer);

        bay.Strip("wave-near", Waterline - 170, 1.1f, speed: 40).Parallax(1.15f).Bob(9, 3).Order(SurfOrder);
        (game.background_1, game.ground_1) = AddStretch(bay, 0);
        (game.background_2, game.ground_2) = AddStretch(bay, StretchLength);
        // Drawn above the swimmers, which are at SurfOrder + 1, so this row passes in front of the
        // fish.
        bay.Strip("wave-near", Waterline - 340, 1.4f, speed: 60).Parallax(1.4f).Bob(12, 3.7f)
            .Tint(Color.Hex("#d6e8f8")).Order(SurfOrder + 2);
    }

    static void AddSky(Node sky)
    {
        sky.Band("Air", TravelBuilding.TallHalfHeight, Horizon - 4, Color.Hex("#45b8f5"), Color.Hex("#92dcfb"),
            Color.Hex("#e2f9ff"));
        sky.Sun(640, 250, 0.8f);
        sky.Prop("cloud-long", 300, 560, 0.9f).Drift(-14, 1900);
        sky.Prop("cloud", 1150, 330, 0.8f).Drift(-20, 1900);
        sky.Prop("cloud-small", -330, 300, 0.8f).Drift(-10, 1900);
        sky.Prop("cloud", -1300, 800).Drift(-17, 1900);
        // The two gulls share one drift speed, so they stay 120 apart and fly as a pair.
        sky.Prop("gull", 120, 330, 0.7f).Drift(-40, 1900).Bob(14).Sway(9, 2);
        sky.Prop("gull", 240, 280, 0.5f).Drift(-40, 1900).Bob(12).Sway(9, 2);
    }

    static void AddIslands(Node layer, Node comeback)
    {
        var village = Piece(layer, "beach", 1900, Horizon - 60, 0.9f);
        village.Prop("palm", -330, 30, 0.5f).Sway(2);
        village.Prop("palm", 350, 26, 0.42f).Mirrored().Sway(2, 5);
        village.Prop("parasol", 190, 22, 0.3f);
        // The gulls loop from the start, and MNG_BackgroundItem only mutes and unmutes them. The
        // trigger it needs to meet the sound bounds is the box that Recycle adds.
        var lighthouse = layer.Prop("lighthouse", -1100, Horizon - 40, 0.8f).SoundBoard("Surf-Gulls").With<MNG_BackgroundItem>()
            .Set<SoundSource>(gulls => gulls.Loop = gulls.PlayOnAwake = true);
        Recycle(comeback, village, lighthouse, Piece(layer, "peaks", 560, Horizon - 24),
            layer.Prop("islet", -1900, Horizon - 50, 0.9f), layer.Prop("sailboat", -420, Horizon - 50, 0.55f).Sway(3));
    }

    static void AddNeighbours(Node layer, Node comeback, CSurferBotController game)
    {
        // A distant second surfer made from the bot's own rig, with no body or player tag. The
        // controller gets its figure to animate.
        var twin = layer.Add("Twin").At(2000, Horizon - 180).Scaled(0.36f).Rig(SurferRigs.Bot, nameof(Surfer_Bot_Anim.Bot_Run));
        game.skeAnimSubMouse = twin.Require<RigView>();
        Recycle(comeback, twin, layer.Prop("buoy", 1000, Horizon - 200, 0.7f).Sway(7, 3.4f),
            layer.Prop("buoy", -1500, Horizon - 190, 0.6f).Sway(7, 3));
    }

    static void Recycle(Node comeback, params ReadOnlySpan<Node> items)
    {
        // Each item needs a BackgroundItem of its own, while the return point is shared.
        foreach (var item in items)
            item.Box(40, 40).AsTrigger().With(new BackgroundItem { spawnPoint = comeback });
    }

    /// <summary>Adds one length of the water that carries the bot, with the fish that play in front of it.</summary>
    static (Node, ObjectCollision2D) AddStretch(Node bay, float x)
    {
        // The ground's box is centred half its depth below the stretch, so its top lies exactly on
        // the waterline. Being a child, it moves along with the stretch. Stretches at 0 and 4000
        // cover -2000 to 2000 and 2000 to 6000, so they meet without a gap.
        const float depth = 400;
        var stretch = bay.Add("Background").At(x, Waterline);
        foreach (var (fish, along) in new[] { (Cast.Clownfish, -900), (Cast.Turtle, 500), (Cast.Fish, 1500) })
            stretch.Add("Swimmer").At(along, -262).Rig(fish.WithoutShadow(), "Idle", 90, SurfOrder + 1).Bob(8).Roam(90, 7);
        return (stretch, stretch.Add("Ground").Box(StretchLength, depth, y: -depth / 2).Surface(bounciness: 0, friction: 1)
            .Attach<ObjectCollision2D>());
    }
}
