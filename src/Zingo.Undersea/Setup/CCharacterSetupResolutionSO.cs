/*
 * Reads screen layouts from JSON files and picks the one that best fits the current screen.
 * LoadAll turns each file whose root is an object into a layout, and Closest compares their shapes
 * with the screen ratio. CCharacterSetupManager calls both once the displays are loaded, then
 * copies the chosen values onto the camera and scene nodes.
 */
namespace Zingo.Undersea;

/// <summary>The set-up's layout for one shape of screen: the camera, and where and how large each part of the scene stands.</summary>
public sealed class CCharacterSetupResolutionSO(Json root)
{
    public Vector2 AspectRatio { get; } = root["_aspectRatio"].Vector2;
    /// <summary>
    /// Becomes the camera's HalfHeight, so a value of 5 shows 10 units from top to bottom.
    /// </summary>
    public float CameraOrthorgraphicSize { get; } = root["_cameraOrthographicSize"].Float();
    public Vector3 MainCharLocalScale { get; } = root["_mainCharLocalScale"].Vector3;
    public Vector3 MainCharLocalPos { get; } = root["_mainCharLocalPos"].Vector3;
    public Vector3 ShopBagLocalScale { get; } = root["_shopBagLocalScale"].Vector3;
    public Vector3 ShopBagLocalPos { get; } = root["_shopBagLocalPos"].Vector3;
    public Vector3 ShopClothingLocalScale { get; } = root["_shopClothingLocalScale"].Vector3;
    public Vector3 ShopClothingLocalPos { get; } = root["_shopClothingLocalPos"].Vector3;
    public Vector3 ShopHatLocalScale { get; } = root["_shopHatLocalScale"].Vector3;
    public Vector3 ShopHatLocalPos { get; } = root["_shopHatLocalPos"].Vector3;
    public Vector3 ColorPanelLocalScale { get; } = root["_colorPanelLocalScale"].Vector3;
    public Vector3 ColorPanelLocalPos { get; } = root["_colorPanelLocalPos"].Vector3;
    public Vector3 ColorPanelBGLocalScale { get; } = root["_colorPanelBGLocalScale"].Vector3;
    public Vector3 InitialColorLocalPos { get; } = root["_initialColorLocalPos"].Vector3;
    /// <summary>
    /// Step along x between neighbouring colours, counted from InitialColorLocalPos: with 2, the
    /// third colour stands 4 to the right. Colours return to these places after a drag.
    /// </summary>
    public float ColorChoiceDistance { get; } = root["_colorChoiceDistance"].Float();
    public Vector3 PlayBtnLocalScale { get; } = root["_playBtnLocalScale"].Vector3;
    public Vector3 PlayBtnLocalPos { get; } = root["_playBtnLocalPos"].Vector3;

    /// <summary>Every layout in the folder, in the catalogue's order.</summary>
    public static List<CCharacterSetupResolutionSO> LoadAll(string? folder) => folder is null ? [] :
        [.. Catalog.Current.List(folder, ".json").Select(file => Json.Parse(file.ReadText())).Where(json => json.IsObject)
            .Select(json => new CCharacterSetupResolutionSO(json))];

    /// <summary>The layout whose shape is nearest the screen's; of two as near, the later.</summary>
    public static CCharacterSetupResolutionSO? Closest(IEnumerable<CCharacterSetupResolutionSO> settings, float screenRatio)
    {
        // Stays null when there are no layouts; the caller then leaves the camera and nodes as
        // they are.
        CCharacterSetupResolutionSO? best = null;
        var nearest = float.MaxValue;
        foreach (var setting in settings)
        {
            // Compares width over height: for a 16:9 screen (1.78), a 4:3 layout is 0.44 away and
            // a 2:1 layout 0.22, so 2:1 wins. A zero Y gives infinity or NaN, which fails the test
            // below, so that layout is passed over.
            var distance = MathF.Abs(setting.AspectRatio.X / setting.AspectRatio.Y - screenRatio);
            // The equality lets a later layout replace an equally near one, so catalogue order
            // decides ties.
            if (distance <= nearest)
                (best, nearest) = (setting, distance);
        }
        return best;
    }
}
