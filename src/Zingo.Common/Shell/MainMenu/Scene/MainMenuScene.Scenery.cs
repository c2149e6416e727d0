namespace Zingo.Common;

// Sky and sea. They stay in front of the camera, and their patterns slide by at the pace of their distance.
public sealed partial class MainMenuScene
{
    const float SkyShare = 0.2f, NearShare = 1.2f;

    static void AddScenery(Node scenery, MenuController menu)
    {
        Node Layer(string name, float share) =>
            scenery.Add(name).With(new StripScenery { Leader = menu.items[1].Node, Share = share, Period = ScreenWidth });

        var still = Layer("Still", 0);
        Piece(still, "Sky", 0, Horizon).Sprite(Picture("sky")).Order(0, "BG");
        Piece(still, "Sea", 0, Horizon).Sprite(Picture("sea")).Order(3, "BG");
        foreach (var (index, x) in new[] { 22, 37, 55, 72, 90 }.Index())
        {
            menu.bgIsland.Add(Piece(still, $"Far Island {index + 1}", x, Horizon, 0.9f)
                .Sprite(Picture(index % 2 == 0 ? "far_hills" : "far_peaks")).Order(4, "BG"));
        }

        var sky = Layer("Far", SkyShare);
        Repeat(sky, "cloudbank", Horizon, ScreenWidth, 1, "BG");
        Repeat(sky, "clouds", Horizon, ScreenWidth, 2, "BG").At(ScreenWidth / 2, Horizon);
        Heave(Repeat(Layer("Middle", 1), "ripples", Horizon, ScreenWidth, 0, "Water"), new(0.35f, -0.08f), 3);

        var near = Layer("Near", NearShare);
        Heave(Repeat(near, "swell", 0.55f - SeaView, ScreenWidth / 2, NearWaves, SortingLayers.Default), new(0.9f, 0.2f), 2.6f);
    }

    /// <summary>Small sights in the open water of the front row.</summary>
    static void AddSeamarks(MenuController menu)
    {
        void Add(int screen, string name, Rig rig, float x, float y) =>
            Piece(menu.items[screen].Node, name, x, y).Rig(rig, IslandArt.Idle, order: FrontRow - 1);
        Add(1, "Skerry", HomeRigs.Skerry, -13, -5.4f);
        Add(3, "Mooring", HomeRigs.Mooring, 18.6f, -7.2f);
        Add(5, "Bell Buoy", HomeRigs.BellBuoy, 8.2f, -5.4f);
    }

    /// <summary>A row of copies that covers the widest screen, also when the camera flies to a figure at its edge.</summary>
    static Node Repeat(Node layer, string picture, float y, float width, int order, string sortingLayer)
    {
        var row = layer.Add(picture).At(0, y);
        for (var x = width / 2 - 2 * ScreenWidth; x < 2 * ScreenWidth; x += width)
            Piece(row, picture, x, 0).Sprite(Picture(picture)).Order(order, sortingLayer);
        return row;
    }

    static void Heave(Node row, Vector2 by, float seconds) =>
        row.RestsWithScenery(row.MoveLocalBy(by, seconds).Eased(Ease.InOutSine).Forever(LoopKind.BackAndForth));
}
