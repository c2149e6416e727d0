using ActivityName = Zingo.Undersea.ENumCollection.ActivityName;

namespace Zingo.Undersea;

/// <summary>
/// The slot machine that floats over the food submarine and takes its taps: a cabinet with three windows, each the reel of a strip of the
/// submarine's foods, in the order of the submarine's skins, so that a win dresses it in what the reels show.
/// </summary>
static class SlotMachineStage
{
    /// <summary>The foods on every strip, in the order of the submarine's skins.</summary>
    public static readonly string[] Foods = ["stock/fish", "stock/cherries", "stock/cupcake", "stock/doughnut", "stock/green-apple"];

    const int Reels = 3;
    const float ReelScale = 0.8f, ReelSpacing = 2.4f, PictureSize = 2f;
    static readonly Color CabinetShade = Color.Hex("#6a4fd8"), Window = Color.Hex("#fff8f0");

    /// <summary>
    /// Where the machine floats from the submarine: beside it on its left, at its height, so that the two are seen together
    /// wherever the submarine is in view; and where its button stands on its crest, above the middle reel.
    /// </summary>
    public static readonly Vector2 Beside = new(-7.8f, 1.4f), ButtonOnCabinet = new(0, 2.15f);

    const float CabinetWidth = 8.4f, CabinetHeight = 4, ButtonReach = 1.6f;

    /// <summary>The machine's button, from the place.</summary>
    public const string ButtonPath = "Cabinet/Button";

    /// <summary>The name of a skin of the submarine: the food's own.</summary>
    public static string SkinOf(string food) => food.Split('/')[^1];

    /// <summary>The bone on the submarine's hatch that carries its food.</summary>
    public const string CargoBone = "cargo";

    /// <summary>Gives the submarine a skin for each food, carried in its hatch.</summary>
    public static Rig WithCargo(Rig submarine) =>
        Foods.Aggregate(submarine, (rig, food) => rig.Skin(SkinOf(food), dressed => dressed.Attach(CargoBone, food, height: 130, name: "food")));

    public static void AddTo(Node root)
    {
        var place = root.Descendants().FirstOrDefault(node => node.Get<CActivityEntity>() is { Activity_Name: ActivityName.Food_Submarine });
        if (place is null)
            return;
        var cabinet = place.Add("Cabinet").At(Beside);
        cabinet.Add("Body").Sprite("undersea/places/slot-machine", CabinetWidth, CabinetHeight);
        float width = Reels * ReelSpacing + 0.8f;
        foreach (var (i, x) in new[] { -3.2f, -2.2f, 2.2f, 3.2f }.Index())
            cabinet.Add("Bulb").At(x, 1.32f).Sprite(Sprite.Disc(0.3f)).Tint(Palette.Sun).Twinkle(0.5f, 1.2f + 0.3f * i);
        var button = cabinet.Add("Button").At(ButtonOnCabinet);
        button.Add("Base").At(0, -0.22f).Sprite(Sprite.Box(1.3f, 0.36f, 0.18f)).Tint(CabinetShade);
        button.Add("Dome").Sprite(Sprite.Disc(0.8f)).Tint(Palette.Red).Pulse(0.12f, 1.2f);
        button.Add("Glint").At(-0.14f, 0.14f).Sprite(Sprite.Disc(0.22f)).Tint(Window).Faded(0.8f);
        // The machine is the submarine's too: a tap on its reels or its button chooses the place, as one on the submarine does.
        place.Add(CActivityEntity.TriggerAreaName).At(Beside + new Vector2(0, 0.4f)).Box(width + 0.8f, 4).OnLayer(CEventManager.InteractionLayer);
        // And its button, above the reels, which is what a child reaches for first.
        place.Add(CActivityEntity.TriggerAreaName).At(Beside + ButtonOnCabinet).Box(ButtonReach, ButtonReach).OnLayer(CEventManager.InteractionLayer);
        var machine = place.Add(SlotMachineMinigame.MachineName).At(Beside)
            .With(new CSlotMachineEntity { _minigameName = MinigameName.SlotMachineMinigame });
        for (int r = 0; r < Reels; r++)
        {
            var reel = machine.Add($"Reel_{r + 1}").At((r - 1) * ReelSpacing, 0).Scaled(ReelScale);
            reel.Add(CMachineSingleSlot.BlankPanelName).Sprite(Sprite.Box(2.5f, 2.5f, 0.4f)).Tint(Window);
            var strip = reel.Add(CMachineSingleSlot.SlotsName);
            foreach (var (k, food) in Foods.Index())
                strip.Add(SkinOf(food)).At(0, k * CMachineSingleSlot.ItemDistance).Sprite(food, height: PictureSize).Masked();
            reel.Add("Window").Mask(Sprite.Box(2.5f, 2.5f, 0.4f), scope: reel);
        }
    }
}
