namespace Zingo.Undersea;

/// <summary>
/// Builds what a shop shows, alike in the sea and in the set-up: a row of three item places, each with its glassy display
/// bubble, its icon and a little spotlight, and for clothes two ropes hung from hooks. Inside a place everything is in the
/// units of a drawing; the place's scale fits it to its scene.
/// </summary>
static class ShopPlaces
{
    public const int Count = 3;

    // Where the spotlight and the hooks stand in a place, in drawing units.
    const float DisplayDiameter = 250, LightHeight = 150, HookX = 112, HookY = 140;

    /// <summary>
    /// How far below its hooks a hung item comes to rest, where the two ropes meet: each rope object stands there, so that
    /// the middle of the ropes is where the item hangs and a pull is measured from it.
    /// </summary>
    static float Sag => MathF.Sqrt(MathF.Pow(CRopeSystem.LinksPerRope * RopeLinkTemplate.Length, 2) - HookX * HookX);

    /// <summary>The colour of each shop's display bubbles.</summary>
    public static Color Tint(CharacterSkinPart part) => part switch
    {
        CharacterSkinPart.Hat => Color.Hex("#fff3c4"),
        CharacterSkinPart.Bag => Color.Hex("#d8f7c6"),
        _ => Color.Hex("#d6ecff"),
    };

    /// <summary>Adds the places as children of the display, <paramref name="spacing"/> apart from left to right.</summary>
    /// <param name="layer">The layer that the scene's camera lets fingers reach.</param>
    public static void Add(Node display, CharacterSkinPart part, float scale, float spacing, int order, int layer = 0)
    {
        for (var i = 0; i < Count; i++)
        {
            var place = display.Add($"Item_{i}").At((i - (Count - 1) / 2f) * spacing, 0).Scaled(scale);
            place.Add("Decor").Sprite("undersea/setup/display", DisplayDiameter, DisplayDiameter).Tint(Tint(part)).OrderAll(order);
            place.Add("Icon").OnLayer(layer).With(new SpriteView { Order = order + 2 });
            place.Add("Light").At(0, LightHeight).Add("LightSource").Scaled(0)
                .Sprite("undersea/setup/beam", DisplayDiameter * 0.7f, DisplayDiameter * 1.1f).Faded(0.5f).OrderAll(order + 1);
            if (part != CharacterSkinPart.Body)
                continue;
            foreach (var (rope, x) in (ReadOnlySpan<(string, float)>)[("LeftRope", -HookX), ("RightRope", HookX)])
                place.Add(rope).At(x, HookY - Sag).Add("Hook").At(0, Sag).Sprite("undersea/setup/hook").Body(BodyKind.Kinematic).With<Hinge>().OrderAll(order + 3);
        }
    }
}
