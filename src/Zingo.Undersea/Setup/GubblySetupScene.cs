/*
 * Builds the dressing scene in code: Build picks a layout for the screen's shape, sets the camera
 * by it, and then adds the character, the shop's displays, the colour panel and the buttons. The
 * helpers only place nodes and attach components; what a tap does is left to those components.
 * Many nodes take their names from constants of the component classes, so a rename belongs in the
 * constant. CCharacterSetupUI and CCharacterSetupManager are attached last, once the nodes are in
 * place.
 */
using Zingo.Mechanics.Minigames;

namespace Zingo.Undersea;

/// <summary>
/// The set-up, where the child dresses Gubbly before swimming out: Gubbly large on a shell stage under two swinging lamps, the
/// hats, bags and clothes on show beside it, the clothes each hung between two ropes, five colours below, and the play and
/// home buttons. The world's units are drawn at <see cref="PlaceScale"/> of a drawing's inside each place.
/// </summary>
sealed class GubblySetupScene() : Scene(GlobalDefine.GUBBLY_CHARACTERSETUP)
{
    /// <summary>How large a unit of a drawing stands in the world of this scene.</summary>
    public const float PlaceScale = 1 / 24f;

    /// <summary>
    /// These are in the scene's own units, not in those of a drawing, so PlaceScale does not apply
    /// to them.
    /// </summary>
    public const float CharacterHeight = 22, PlayDiameter = 7.4f, ColorDiameter = 4.2f;

    /// <summary>How far apart the places of a display stand.</summary>
    const float PlaceSpacing = 12;

    /// <summary>
    /// A higher order is drawn nearer. The gaps leave room for offsets such as the bulb's
    /// LightOrder + 1.
    /// </summary>
    const int BackOrder = 0, DisplayOrder = 10, CharacterOrder = 30, LightOrder = 40, PanelOrder = 50;

    /// <summary>The lamps over Gubbly, from its middle, and the angle at which each shines on it.</summary>
    static readonly (float X, float Degrees)[] Lamps = [(-8.5f, -14), (8.5f, 14)];

    /// <summary>
    /// Each part needs an entry in SetupShop.Displays, from which AddDisplay takes the node's name;
    /// the minigame's name goes into that node's CMinigameEntity.
    /// </summary>
    static readonly (CharacterSkinPart Part, MinigameName Name)[] Displays =
        [(CharacterSkinPart.Hat, MinigameName.ShopHatMinigame), (CharacterSkinPart.Bag, MinigameName.ShopBagMinigame),
            (CharacterSkinPart.Body, MinigameName.ShopClothingMinigame)];

    public override IReadOnlyList<string> Exit => [CCharacterSetupUI.HomeButtonName];

    protected override void Build(Stage stage)
    {
        var layout = CCharacterSetupResolutionSO.Closest(CCharacterSetupResolutionSO.LoadAll(
            CConfigManagerGubbly.Instance.GeneralPathConfig?.BaseCharacterSetupResolutionSettingsPath), Screen.Aspect);
        // Without a layout the camera sees 24 units up and down from its middle, 48 in all.
        var halfHeight = layout?.CameraOrthorgraphicSize ?? 24;
        stage.Camera(halfHeight, Palette.Sea).With<Raycaster>();
        stage.Sounds(CAudioNameCache.throwSound, CAudioNameCache.rainbowRolls1, CCharacterSetupManager.ColorSound, GubblyPaths.PlaySound);
        stage.Music(GubblyPaths.MenuMusic);
        stage.TapEffects(TapEffect.Bubbles);
        // The water is drawn in screen units and this camera sees far fewer, so the backdrop
        // shrinks by the ratio of the two: with a half height of 24 on a screen 1200 high, 24 /
        // 600 = 0.04.
        stage.Add("Backdrop").Scaled(halfHeight / (Screen.Height / 2f)).Underwater();

        AddCharacter(stage);
        var shop = stage.Add(SetupShop.ShopName);
        foreach (var (part, name) in Displays)
            AddDisplay(shop, part, name);
        AddColorPanel(stage);
        stage.Add(CCharacterSetupManager.PlayButtonName).At(37, -18)
            .Sprite(Icon.Play.Button(), PlayDiameter, PlayDiameter).Circle(PlayDiameter / 2).With<PointerRelay>()
            .Pulse(0.04f, 1.6f).OrderAll(PanelOrder);

        var canvas = stage.Canvas();
        // The button is added before CCharacterSetupUI because that component looks it up by name
        // beneath its own node when it is created.
        canvas.TwoTapButton(CCharacterSetupUI.HomeButtonName, Icon.Home, Corner.TopLeft);
        canvas.With<CCharacterSetupUI>();
        stage.Add("SetupManager").With<CCharacterSetupManager>();
        // The manager is looked up at each call rather than captured, so a hint asked for when
        // there is none yields null.
        stage.IdleHand(CCharacterSetupManager.HintSeconds, () => CCharacterSetupManager.Instance?.NextMove());
    }

    static void AddCharacter(Node stage)
    {
        var character = stage.Add(CCharacterSetupManager.CharacterName).At(-19, 0);
        // The podium's place and size both follow CharacterHeight: at 22 it stands 10.12 below
        // Gubbly's middle, at a scale of 27.5 / 760, about 0.036.
        character.Add("Stage").At(0, -CharacterHeight * 0.46f).Scaled(CharacterHeight * 1.25f / 760).Sprite("undersea/setup/podium")
            .OrderAll(BackOrder);
        character.Add(CPlayerController.SkeletonName).Rig(GubblyRigs.Character, GubblyRigs.Wait, height: CharacterHeight, centered: true,
            order: CharacterOrder);
        // GubblyTickle looks for CCharacterEntitySetup on its own node, so the two must stay
        // together; without it a tap does nothing.
        character.With<CCharacterEntitySetup>().With<GubblyTickle>();
        GubblyItemTriggers.AddTo(character, CharacterHeight);

        var lights = character.Add(CMinigameShopBase.CharacterLightsName);
        foreach (var (index, (x, degrees)) in Lamps.Index())
        {
            var lamp = lights.Add($"Lamp_{index}").At(x, 31);
            // The index makes the second sway value 3.3 for one lamp and 4.3 for the other, so
            // that they do not swing in step.
            lamp.Add("Shade").Scaled(PlaceScale * 1.4f).Sprite("undersea/setup/lamp").Sway(2, 3.3f + index).OrderAll(LightOrder);
            lamp.Add("Bulb").At(0, -10.7f).Sprite(Sprite.Disc(3.2f).Tinted(Color.Hex("#fff3b0")), 3.2f, 3.2f).Pulse(0.08f, 1.3f)
                .OrderAll(LightOrder + 1);
            // At scale 0 the source hides its beam until the scale is raised. The beam's order is
            // 40 - 12 = 28, behind Gubbly at 30 yet in front of the displays at 10.
            lamp.Add("LightSource").At(0, -11).Turned(degrees).Scaled(0)
                .Add("Beam").Sprite("undersea/setup/beam", 15, 30).Faded(0.7f).OrderAll(LightOrder - 12);
        }
    }

    static void AddDisplay(Node shop, CharacterSkinPart part, MinigameName name) =>
        ShopPlaces.Add(shop.Add(SetupShop.Displays[part]).With(new CMinigameEntity { _minigameName = name }), part, PlaceScale, PlaceSpacing,
            DisplayOrder);

    static void AddColorPanel(Node stage)
    {
        var panel = stage.Add(CCharacterSetupManager.ColorPanelName).At(-19, -19.5f);
        // The first sprite of a stack lies at the back, so the faint ink box, moved down by 0.4,
        // shows as a shadow under the cream one.
        panel.Add("BG").Sprite(Sprite.Stack(Sprite.Box(27, 6.6f, 3.3f).Tinted(Palette.Ink.WithAlpha(0.18f)).Moved(0, -0.4f),
            Sprite.Box(27, 6.6f, 3.3f).Tinted(Palette.Cream))).OrderAll(PanelOrder);
        var options = panel.Add("OptionPanel");
        var colors = CConfigManagerGubbly.Instance.CharacterInfoConfig?.Skin_Slot_Data;
        // Without skin data the loop has nothing to go through and the panel stays empty, which is
        // also why colors cannot be null inside it.
        foreach (var (index, color) in (colors?.GetColorIds() ?? []).Index())
        {
            var main = colors!.GetMainSlotColor(color);
            var sub = colors.GetSubSlotColor(color);
            // From back to front: a white rim 4.2 across, the sub colour at about 3.4, the main
            // colour at about 2.8 and a small highlight to the upper left.
            var choice = Sprite.Stack(Sprite.Disc(ColorDiameter).Tinted(Color.White), Sprite.Disc(ColorDiameter * 0.82f).Tinted(sub),
                Sprite.Disc(ColorDiameter * 0.66f).Tinted(main).Moved(0, 0.12f), Sprite.Disc(ColorDiameter * 0.2f).Tinted(Color.White.WithAlpha(0.8f))
                    .Moved(-0.6f, 0.7f));
            // The node's name is the colour's id. Five choices stand at -10, -5, 0, 5 and 10, with
            // 0.8 between the discs; a sixth at 15 would lie beyond the panel, which ends at 13.5.
            options.Add(color.ToString()).At(-10 + 5 * index, 0).Sprite(choice.Cached()).Circle(ColorDiameter / 2).With<PointerRelay>()
                .OrderAll(PanelOrder + 1);
        }
    }
}
