/*
 * Builds the still and moving parts of the room and hands the manager those it changes later: the
 * two gradients, the ornament, the mask and the spectrum. AddRoom is the way in and calls the
 * other methods. Pillars get no places here, since the manager takes them from the screen's layout
 * on its first frame and then rebuilds the spectrum. Loudspeakers and lamps are placed once, from
 * the screen's width at the time of building.
 */
namespace Zingo.Hub.Dancing;

// The room: wall, floor, pillars, lamps and loudspeakers.
public sealed partial class DancingScene
{
    /// <summary>
    /// The camera stands at 1 and sees 9 up and down, so the wall reaches from 0 up to 10 and the
    /// floor from 0 down to -8.
    /// </summary>
    const float RoomWidth = 40, Ceiling = CameraY + HalfHeight, FloorDepth = HalfHeight - CameraY;
    const float PillarHeight = 11.5f, SlatPitch = 0.5f;
    const int PillarCount = 24, SlatCount = 15;

    static readonly (string Top, string Foot, string Ornament)[] Looks =
    [
        ("#34208c", "#b45cf0", "star"), ("#1c2478", "#4a62e0", "heart"), ("#5a1a80", "#e8589c", "planet"),
        ("#14477a", "#14a0a0", "balloons"), ("#42239e", "#7f86ff", "record"),
    ];

    /// <summary>
    /// Half of the visible width: 16 on a 16:9 screen. At 39:18 the view is 39 wide, which
    /// RoomWidth still covers.
    /// </summary>
    static float HalfWidth => HalfHeight * Screen.Aspect;

    static void AddRoom(Stage stage, CDancingManager manager)
    {
        manager.p_BGInfoList = [.. Looks.Select(look => new CDancingManager.SBackgroundInfo(
            Color.Hex(look.Top), Color.Hex(look.Foot),
            new(Sprite.Named($"{Folder}/decor#{look.Ornament}"), new(9.8f, Ceiling - 0.4f, 0), default, new(0.9f * Pixel))))];

        var background = stage.Add("Background");
        manager.m_BGRender = AddSurface(background.Add("BG").At(0, Ceiling / 2), Ceiling);
        manager.m_BGRevertRender = AddSurface(background.Add("BG_Revert").At(0, -FloorDepth / 2), FloorDepth);
        manager.m_ItemDecorRender = background.Add("Items").Bob(0.12f).Add("Decor")
            .Attach(new SpriteView { Order = FurnitureOrder });
        // Colours both surfaces until the manager's first random change; the ornament gets its
        // picture only then.
        manager.SetBGRenderColor(manager.p_BGInfoList[0].p_FirstColor, manager.p_BGInfoList[0].p_SecondColor);
        // Catches taps that hit nobody, which change the colours. Its depth of 20 keeps it behind
        // the dancers, whose depth is their height on the floor plus 9.
        background.Add("Room").At(0, CameraY, 20).Box(RoomWidth, 2 * HalfHeight).Tagged(CTagLayerData.BACKGROUND_TAG);
        background.Add("Floor").Scaled(Pixel).Rig(DancingRigs.Floor, DancingRigs.Party, order: FloorOrder);

        AddPillars(stage, manager);
        AddFurniture(stage.Add("Furniture"));
    }

    static SpriteView AddSurface(Node surface, float height) =>
        surface.Attach(new SpriteView { Width = RoomWidth, Height = height, Order = WallOrder });

    /// <summary>The pillars are plain bars; the slats of their mask cut them into little lamps.</summary>
    static void AddPillars(Stage stage, CDancingManager manager)
    {
        // Each slat is 0.38 high in a pitch of 0.5, which leaves gaps of 0.12. The centres run
        // from 0.35 to 7.35, and the layout's mask scale stretches the stack over the pillars.
        var slats = Enumerable.Range(0, SlatCount).Select(i => Sprite.Box(1, 0.76f * SlatPitch).Moved(0, (i + 0.7f) * SlatPitch));
        manager.spectrumMask = stage.Add("SpectrumMask").Mask(Sprite.Stack([.. slats]));
        // The pivot lies at the foot, so a pillar grows upwards when it is scaled.
        var pillar = new Template("Pillar", box => box
            .Sprite(Sprite.Box(1, 1).Pivoted(0.5f, 0), 0.82f, PillarHeight).Order(PillarOrder).Masked());
        manager.spectrumAnalyzer = stage.Add("Spectrum").Attach(new SpectrumAnalyzer
        {
            settings = new(
                new() { amount = PillarCount, sensitivity = 4.5f, speed = 7 }, new() { sampleRate = SampleRates.Hz256 }, new(pillar)),
            m_ScaleLevelRange = new(0.13f, 0.65f),
        });
    }

    static void AddFurniture(Node furniture)
    {
        furniture.Add("MirrorBall").At(0, Ceiling).Scaled(0.9f * Pixel)
            .Rig(DancingRigs.MirrorBall, DancingRigs.Party, order: FurnitureOrder);
        furniture.Add("Truss").At(0, Ceiling).Scaled(Pixel).Sprite($"{Folder}/truss").Order(FurnitureOrder + 1);
        // Mirrors everything about the middle. At a half width of 16 the loudspeakers stand at
        // 14.05 and the lamps hang at 9.28 and 4.32 on either side.
        foreach (var side in (int[])[-1, 1])
        {
            furniture.Add("Speaker").At(side * (HalfWidth - 1.95f), -0.5f).Scaled(0.95f * Pixel)
                .Rig(DancingRigs.Speaker, DancingRigs.Party, order: FurnitureOrder);
            AddLamp(furniture, side * 0.58f * HalfWidth, side, Color.Hex("#fff2a8"), isAhead: false);
            AddLamp(furniture, side * 0.27f * HalfWidth, side, Color.Hex("#c8f6ff"), isAhead: true);
        }
    }

    /// <summary>
    /// The end point is a child of the lamp, 13 below it, so turning the lamp swings the beam's far
    /// end as well. The sign of side turns the left and right lamps in opposite directions.
    /// </summary>
    static void AddLamp(Node parent, float x, int side, Color color, bool isAhead)
    {
        var light = parent.Add("Light").At(x, Ceiling - 0.9f);
        var lamp = light.Add("Lamp");
        lamp.Add("Housing").Scaled(Pixel).Sprite($"{Folder}/decor#lamp").Order(FurnitureOrder + 2);
        light.With(new CDancingLight
        {
            Line = light.Attach(new LineView
            {
                Width = 5,
                WidthAlong = Profile.Through(0.16f, 1),
                ColorAlong = ColorRamp.Through(color.WithAlpha(0.5f), color.WithAlpha(0)),
                Order = BeamOrder,
            }),
            initPoint = lamp,
            endPoint = lamp.Add("End").At(0, -13),
            rotateRange = 26 * side,
            rotateSpeed = 5,
            flipRotate = isAhead,
        });
    }
}
