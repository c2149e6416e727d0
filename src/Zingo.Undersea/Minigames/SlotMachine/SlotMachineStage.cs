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
    const float ReelScale = 0.8f, ReelSpacing = 2.4f, PictureSize = 2f, Above = 7.4f;
    static readonly Color Cabinet = Color.Hex("#8b6cff"), CabinetShade = Color.Hex("#6a4fd8"), Window = Color.Hex("#fff8f0");

    /// <summary>The name of a skin of the submarine: the food's own.</summary>
    public static string SkinOf(string food) => food.Split('/')[^1];

    /// <summary>Gives the submarine a skin for each food, carried in its hatch.</summary>
    public static Rig WithCargo(Rig submarine) =>
        Foods.Aggregate(submarine, (rig, food) => rig.Skin(SkinOf(food), dressed => dressed.Attach("submarine", food, x: 10, y: 250, height: 110, name: "cargo")));

    public static void AddTo(Node root)
    {
        var place = root.Descendants().FirstOrDefault(node => node.Get<CActivityEntity>() is { Activity_Name: ActivityName.Food_Submarine });
        if (place is null)
            return;
        var cabinet = place.Add("Cabinet").At(0, Above);
        float width = Reels * ReelSpacing + 0.8f;
        cabinet.Add("Shade").At(0, -0.15f).Sprite(Sprite.Box(width + 0.2f, 2.9f, 0.6f)).Tint(CabinetShade);
        cabinet.Add("Front").Sprite(Sprite.Box(width, 2.8f, 0.55f)).Tint(Cabinet);
        for (int i = 0; i < 5; i++)
            cabinet.Add("Bulb").At(-width / 2 + 0.6f + (width - 1.2f) / 4 * i, 1.5f).Sprite(Sprite.Disc(0.36f)).Tint(Palette.Sun).Twinkle(0.5f, 1.2f + 0.3f * i);
        cabinet.Add("Button").At(-width / 2 - 0.2f, -0.5f).Sprite(Sprite.Disc(0.7f)).Tint(Palette.Red).Pulse(0.12f, 1.2f);
        // The machine is the submarine's too: a tap on its reels or its button chooses the place, as one on the submarine does.
        place.Add(CActivityEntity.TriggerAreaName).At(-0.2f, Above).Box(width + 0.8f, 3.2f).OnLayer(CEventManager.InteractionLayer);
        var machine = place.Add(SlotMachineMinigame.MachineName).At(0, Above)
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
