/*
 * Builds the activity menu as a strip of stands that the camera travels along. Build makes the
 * camera and its MenuActivityController, then the scenery, the stands and last the canvas, whose
 * arrows it hands to the controller. Stand returns the node that carries the menu item, and Build
 * puts a rig on that node or passes it to Cards or Tracing to be furnished.
 */
namespace Zingo.Common;

/// <summary>A funfair with a stand for each of the six activities.</summary>
/// <remarks>
/// It is laid out in pixels under one scaled node; the camera's limits in config/menus.json are in world units.
/// </remarks>
sealed partial class ActivityMenuScene() : Scene(GlobalDefine.ZINGO_SCENE_ACTIVITY_MENU)
{
    const float PixelsPerUnit = 64;
    const float StandPitch = 840, StandHeight = -290;
    /// <summary>
    /// Must match the number of Stand calls in Build, since Scenery spaces its props by it.
    /// </summary>
    const int StandCount = 6;

    protected override void Build(Stage stage)
    {
        var camera = stage.Camera(Screen.Pick(11.5f, 9, 9), Palette.Sky).Require<Camera>();
        var controller = new MenuActivityController
        {
            maxVelocity = 0.8f,
            decelerationRate = 1.5f,
            scaleTime = 30,
            glideDistance = StandPitch / PixelsPerUnit,
        };
        // The width of the view in world units, spread over the reference width. The controller
        // later multiplies it by reference width / screen width, so the strip keeps pace with the
        // finger: with a half height of 9 and an aspect of 2, the view is 36 units, and a drag
        // across the whole screen moves the camera 36.
        controller.m_ResolutionSpeed.X = 2 * camera.HalfHeight * Screen.Aspect / controller.m_DefaultResolutionX;
        stage.Add("Menu Controller").With(controller).Music("Music-Carousel");
        stage.TapEffects();

        var fair = stage.Add("Fair").Scaled(1 / PixelsPerUnit);
        Scenery(fair);
        var stands = fair.Add("Stands");
        Stand(stands, new MenuActivity_Puzzle(), Palette.Sky, "Puzzle").Rig(ActivityRigs.Puzzle, "Activity_Puzzle");
        Stand(stands, new MenuActivity_Matching(), Palette.Orange, "Matching").Do(Cards);
        // Plays once, because the item's Alternate starts the other animation when this one
        // completes.
        Stand(stands, new MenuActivity_Paint(), Palette.Violet, "Paint").Rig(ActivityRigs.Paint, "Activity_Paint", loop: false);
        Stand(stands, new MenuActivity_Piano(), Palette.Sun, "Piano").Rig(ActivityRigs.Piano, "Activity_Piano_Opt1", loop: false);
        Stand(stands, new MenuActivity_Dancing(), Palette.Pink, "Dancing").Rig(ActivityRigs.Dancing, "Activity_Dancing");
        Stand(stands, new MenuActivity_Tracing(), Palette.Red, "Tracing").Do(Tracing);

        var canvas = stage.Canvas().With(new CActivityMenuUI(), out var ui);
        canvas.RoundButton("HomeBtn", Icon.Home, Corner.TopLeft).OnTap(ui.OnClickHomeBtn);

        // The arrows of the app's other scrolling choosers, so that a child sees that there are more stands.
        controller.previousButton = canvas.RoundButton("PreviousBtn", Icon.Previous, Corner.BottomLeft)
            .OnTap(() => controller.Glide(-1)).Require<Button>();
        // The controller sets IsInteractable on both arrows in every OnUpdate, so both must be
        // assigned before its first.
        controller.nextButton = canvas.RoundButton("NextBtn", Icon.Next, Corner.BottomRight)
            .OnTap(() => controller.Glide(1)).Require<Button>();
    }

    /// <summary>Adds the next podium, and answers the node of the figure on it.</summary>
    static Node Stand(Node stands, ActivityMenuItem item, Color color, string name)
    {
        // Add runs before Children.Count is read, so the count includes this stand: the first
        // lands at 840 - 840 = 0, the sixth at 4200. The order of calls in Build is the order
        // along the strip.
        var stand = stands.Add($"MenuActivity_{name}").At(stands.Children.Count * StandPitch - StandPitch, StandHeight);
        stand.Add("Podium").Sprite(ActivityRigs.Folder + "podium").Tint(color).Order(-2)
            .Add("Trim").Sprite(ActivityRigs.Folder + "podium_trim").Order(-1);
        stand.Add(CMenuItem.ZoomTarget).At(0, 290, -10);
        item.buttonVoice = stand.Add("Voice").Sound($"Activity-{name}").Require<SoundSource>();
        // The item and the hit box share one node, because the controller looks for the CMenuItem
        // on the node its raycast hits. At 740 wide on a pitch of 840, neighbouring boxes stay 100
        // pixels apart.
        return stand.With(item).With(new HitBox { Size = new(740, 780), Offset = new(0, 240) });
    }

    static void Cards(Node stand)
    {
        RigView Picture(string side) =>
            stand.Add($"Picture_{side}").With(new BoneFollower { Bone = $"picture_{side}", FollowsScale = true })
            .Attach(new RigView { Order = 1 });

        stand.Rig(ActivityRigs.Cards, "Card_Idle", skin: "Bot")
            .Set<MenuActivity_Matching>(item => (item.m_SkeAnimLeft, item.m_SkeAnimRight) = (Picture("left"), Picture("right")));
    }

    static void Tracing(Node stand)
    {
        // The pupil hangs under the board because MenuActivity_Tracing takes the rigs of the
        // stand's direct children as figures to show and hide in turn.
        stand.Add("Board").Sprite(ActivityRigs.Folder + "tracing_board")
            .Add("Pupil").At(275, -25).Rig(Cast.Bot.Dressed("hat_graduate"), "Clap", height: 350, order: 2);
        foreach (var figure in TracingFigures.All)
            stand.Add(figure.Name.Split('/')[^1]).At(-70, 350).Rig(figure, order: 1);
    }
}
