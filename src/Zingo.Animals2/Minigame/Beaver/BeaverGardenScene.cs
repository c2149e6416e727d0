using static Zingo.Animals2.CBeaverManager;
using static Zingo.Animals2.NameAnimCollection.Beaver.BEAVER_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The beaver's garden: its cottage on the near bank of the river, with dashed outlines where its door, awning, chimney
/// and garden things belong; the things themselves lie half hidden under bushes, stones and clouds round the edges.
/// </summary>
/// <remarks>
/// Every place comes from the two tables, by the screen's class; the scenery that hides a thing stands at its hiding
/// group's place, so that whatever is drawn there is half covered on every screen.
/// </remarks>
abstract class BeaverGardenScene(string? name) : MinigameScene(name ?? GlobalDefine.MinigameOf(ANIMAL.BEAVER))
{
    public const string Music = "Music-Beaver-Garden";

    /// <summary>The picture of each thing, and its height where it belongs on the house at the tablet's size.</summary>
    public static readonly Dictionary<ItemType, (string Picture, float Height)> Things = new()
    {
        [ItemType.Door] = ("door", 262),
        [ItemType.Canopy] = ("canopy", 118),
        [ItemType.Chimney] = ("chimney", 200),
        [ItemType.Ladder] = ("ladder", 400),
        [ItemType.Mail_Box] = ("mailbox", 250),
        [ItemType.Bird_House] = ("birdhouse", 170),
        [ItemType.Bird_House_2] = ("birdhouse2", 160),
        [ItemType.Left_Chair] = ("chair-left", 190),
        [ItemType.Right_Chair] = ("chair-right", 190),
        [ItemType.Table] = ("table", 150),
        [ItemType.Umbrella] = ("umbrella", 320),
        [ItemType.Umbrella_2] = ("umbrella2", 320),
        [ItemType.Pot] = ("pot", 130),
        [ItemType.Flower] = ("flower", 190),
        [ItemType.Beaver] = ("beaver", 280),
    };

    /// <summary>The canopy's place is the house's: the house stands this far above it, at the screen's scale.</summary>
    const float HouseAboveCanopy = 90, HouseHeight = 760;

    const float SunX = -300;

    const int HouseOrder = 1, CoverOrder = 2, GuideOrder = 20, BeaverOrder = 40, TutorialOrder = 70;

    /// <summary>
    /// The tutorial's beaver at the tablet's size, as tall as the one that rises at the win, and how far before the cottage's
    /// foot it stands.
    /// </summary>
    const float GuideHeight = 440, GuideBeforeHouse = 30;

    /// <summary>Where the river's far bank runs.</summary>
    static float Horizon => Screen.Pick(330f, 250f, 250f);

    /// <summary>
    /// How far above the far bank a cloud's foot keeps, clear of the trees along it, so that it floats in the sky; and how much
    /// higher than its place a cloud may stand to keep so, still hiding what lies there.
    /// </summary>
    const float CloudAboveBank = 70, CloudRise = 40;

    /// <summary>Where the things lie before the game chooses them: out of sight below the screen.</summary>
    static readonly Vector2 Unchosen = new(0, -4000);

    /// <summary>The scenery that half hides each hiding group's things: a picture of the kit, its scale and its offset.</summary>
    static readonly (string Prop, float Scale, float X, float Lift)[] Covers =
    [
        ("bush-flowers", 1, 10, 10),
        ("bush", 1.15f, 70, 0),
        ("bush-berries", 1, -30, 10),
        ("bush", 1, 20, 0),
        ("bush-flowers", 1.05f, 30, 10),
        ("cloud", 1, -40, -70),
        ("rocks", 1, 40, 0),
        ("cloud", 1.05f, 50, -75),
        ("fern", 0.9f, 30, 0),
        ("bush-berries", 1.1f, 20, 0),
        ("cloud", 0.95f, 60, -70),
        ("bush", 1.05f, -20, 10),
        ("bush-flowers", 1, 10, 10),
    ];

    protected abstract bool IsTutorial { get; }

    /// <summary>The groups of things in the scene, in order: a name, where it is needed, and its things.</summary>
    protected abstract IEnumerable<(string Name, MatchingLocationType Where, ItemType[] Things)> Groups { get; }

    protected override void Build(Stage stage)
    {
        // The camera and its screen class come first: the manager reads the class when it is made.
        var camera = stage.FittedCamera();
        stage.Sounds([TakeSound, FallSound, WrongVoice, WinVoice, MinigameManager.BackSound, .. ComboClimb.Sounds(Combos)]);
        stage.Music(Music, 0.7f);
        stage.RiverBank(horizon: Horizon);
        // The sun shines over the left of the garden, so that nothing hidden behind the clouds on the right stands against it.
        if (stage.FindDeep("Sun") is { } sun)
            sun.LocalPosition = sun.LocalPosition with { X = SunX };
        var ratio = NearestClass(CCameraMultipleResolution.GetCurrentRatioType(), Screen.Aspect);
        AddCovers(stage, ratio);
        AddHouse(stage, ratio);
        var guide = IsTutorial ? AddGuide(stage, ratio) : null;

        var lines = stage.Add("BrokenLines");
        var groups = stage.Add("HiddenObjects");
        foreach (var (name, where, things) in Groups)
        {
            var group = groups.Add(name).With(new CHiddenObjManager { p_MatchLocationType = where });
            foreach (var type in things)
            {
                AddThing(group, type);
                AddOutline(lines, type);
            }
        }

        var tutorial = IsTutorial ? stage.DragTutorial(Unchosen, Unchosen, 300, TutorialOrder) : null;
        tutorial?.Scale = new(0.9f, 0.9f, 1);
        stage.Add("GameManager").With(new CBeaverManager
        {
            p_IsTutorial = IsTutorial,
            p_MaxHiddenItems = IsTutorial ? 1 : 8,
            p_HiddenObjectsGO = groups,
            p_BrokenLinesGO = lines,
            p_CameraMultipleResolution = camera.Require<CCameraMultipleResolution>(),
            p_Tutorial = tutorial,
            p_Guide = guide?.Require<RigView>(),
            m_EffectFinal = guide is null ? AddFinal(stage) : AddGuideParty(stage, guide),
        });

        var canvas = stage.Canvas();
        canvas.With<CBeaverCanvas>();
        AddBackButton(canvas, () => CBeaverCanvas.Instance.OnClickMenu());
    }

    static Vector2 Origin(ScreenRatioType ratio) => ratio switch
    {
        ScreenRatioType.R_16_9 => new(111, -9),
        ScreenRatioType.R_39_18 => new(40, -61),
        _ => new(0, -9),
    };

    static float ScaleOf(ScreenRatioType ratio) => ratio switch
    {
        ScreenRatioType.R_16_9 => 0.8f,
        ScreenRatioType.R_39_18 => 0.9f,
        _ => 1,
    };

    static void AddHouse(Stage stage, ScreenRatioType ratio)
    {
        var k = ScaleOf(ratio);
        stage.Add("House").At(Origin(ratio) + new Vector2(0, HouseAboveCanopy * k)).Scaled(k)
            .Sprite("beavergame/house", height: HouseHeight).Order(HouseOrder);
    }

    /// <summary>
    /// The beaver of the tutorial on the grass left of its cottage, facing it, on a soft shadow: it stands clear of the
    /// hiding places and of the door's way to its outline on every screen.
    /// </summary>
    static Node AddGuide(Stage stage, ScreenRatioType ratio)
    {
        var k = ScaleOf(ratio);
        var house = Sprite.Named("beavergame/house").Size;
        var houseLeft = Origin(ratio).X - house.X / house.Y * HouseHeight / 2 * k;
        var foot = Origin(ratio).Y + (HouseAboveCanopy - HouseHeight / 2 - GuideBeforeHouse) * k;
        var height = GuideHeight * k;
        var at = new Vector2(houseLeft - 0.4f * height, foot);
        stage.Add("Guide Shadow").At(at + new Vector2(0, 6 * k)).Sprite("cast/parts/shadow", width: 0.85f * height).Faded(0.45f).Order(GuideOrder - 1);
        return stage.Add("Beaver").At(at).Rig(BeaverRigs.Guide, BeaverRigs.GuideShow, height: height, order: GuideOrder, loop: true);
    }

    /// <summary>The celebration that bursts about the tutorial's beaver when the door is home.</summary>
    static Node AddGuideParty(Stage stage, Node guide)
    {
        var final = stage.Add("EffectFinal").Inactive();
        var top = Screen.Pick(768f, 576f, 576f);
        final.Add("Effect").Cheer(guide.XY + new Vector2(0, GuideHeight / 2), guide.X - 420, -guide.X + 200, confettiFrom: top + 40);
        return final;
    }

    /// <summary>At each hiding group's place a bush, a stone or a cloud, which hides what lies behind its shape.</summary>
    static void AddCovers(Stage stage, ScreenRatioType ratio)
    {
        var table = new CHiddenObjLocationData();
        table.LoadData();
        var covers = stage.Add("Covers");
        foreach (var (group, index) in table.LocationGroups.Select((group, index) => (group, index)))
        {
            if (BeaverLocationTable.SpotOf(group, ratio) is not { } spot)
                continue;
            // Its top stands a little above the middle of what it hides: the lower half is under it.
            var (prop, scale, x, lift) = Covers[index];
            var size = scale * ScaleOf(ratio);
            if (IsCloud(prop))
                (prop, scale, lift) = InTheSky(prop, scale, lift, spot.Y, size);
            size = scale * ScaleOf(ratio);
            var top = Sprite.Named($"{Props.Folder}/{prop}").Bounds.Max.Y * size;
            var cover = covers.Prop(prop, spot.X + x, spot.Y - top + lift, size).Order(CoverOrder);
            cover.Name = $"Cover {index + 1}";
            cover.Mask(Sprite.Named($"{Props.Folder}/{prop}"));
            if (IsCloud(prop))
                cover.Bob(8, 4 + index % 3);
            else if (prop != RiverRocks)
                cover.Sway(1.5f, 3 + index % 4);
        }
    }

    static bool IsCloud(string prop) => prop.StartsWith("cloud", StringComparison.Ordinal);

    const string RiverRocks = "rocks";

    /// <summary>
    /// A cloud that hides a thing rides high enough that its foot clears the trees on the far bank; where that would leave
    /// the thing uncovered, its place lies over the river, and rocks stand in the water there in its stead, as low as the
    /// cloud would have, so that no cloud lies on the bank or the water.
    /// </summary>
    static (string Prop, float Scale, float Lift) InTheSky(string cloud, float scale, float lift, float spot, float size)
    {
        var bounds = Sprite.Named($"{Props.Folder}/{cloud}").Bounds;
        var needed = Horizon + CloudAboveBank + bounds.Height * size - spot;
        return needed > CloudRise ? (RiverRocks, 1.1f, lift) : (cloud, scale, Math.Max(lift, needed));
    }

    static string PictureOf(ItemType type) => type == ItemType.Beaver ? "cast/beaver" : $"beavergame/{Things[type].Picture}";

    static void AddThing(Node group, ItemType type)
    {
        var height = Things[type].Height;
        var thing = group.Add(type.ToString()).At(Unchosen);
        var picture = thing.Add("Picture").Sprite(PictureOf(type), height: height).Masked(Masking.Outside);
        var view = picture.Require<SpriteView>();
        // The thing's place is the middle of its picture, as it is of its outline, so that once home it lies on the outline.
        picture.LocalPosition = new Vector3(0, -view.LocalBounds.Center.Y, 0);
        var size = view.Size;
        thing.Box(Math.Max(size.X, 150), Math.Max(size.Y, 150));
        thing.Add("intersectionArea").Box(size.X * 0.6f, size.Y * 0.6f);
        thing.With(new PuzzlePiece()).With(new CHiddenObjController { p_ItemType = type });
    }

    static void AddOutline(Node lines, ItemType type)
    {
        var height = Things[type].Height;
        var line = lines.Add($"{type} Outline").At(Unchosen);
        var picture = line.Add("Picture").Sprite($"beavergame/{(type == ItemType.Beaver ? "beaver" : Things[type].Picture)}-line", height: height);
        var size = picture.Require<SpriteView>().Size;
        line.Box(size.X * 1.2f, size.Y * 1.2f);
        // An outline only receives what is dropped on it: a finger pressing where it overlaps a hidden thing takes the thing.
        line.Layer = Colliders.IgnoredLayer;
        line.With(new CBrokenLineController { p_ItemType = type });
    }

    /// <summary>The beaver, below the screen's edge until the win, and the celebration that greets it.</summary>
    static Node AddFinal(Stage stage)
    {
        var bottom = -Screen.Pick(768f, 576f, 576f);
        var final = stage.Add("EffectFinal").Inactive();
        var x = Screen.Pick(620f, 720f, 860f);
        var beaver = final.Add("Beaver").At(x, bottom - 520).Rig(BeaverRigs.Beaver, nameof(Beaver_Tap_1), height: 440, order: BeaverOrder);
        var up = final.Add("PosActiveBeaver").At(x, bottom + 30);
        var party = final.Add("Effect").Inactive().Cheer(new(x, bottom + 260), -560, 560, confettiFrom: -bottom + 40);
        return final.With(new CBeaverFinalManager { m_Beaver = beaver, m_PosActiveBeaver = up, m_Effect = party });
    }
}

/// <summary>The beaver's hidden-object game: fifteen things in fourteen groups, eight or more of them hidden each time.</summary>
sealed class BeaverHiddenScene() : BeaverGardenScene(null)
{
    protected override bool IsTutorial => false;

    protected override IEnumerable<(string, MatchingLocationType, ItemType[])> Groups =>
    [
        ("Door", MatchingLocationType.Free, [ItemType.Door]),
        ("Canopy", MatchingLocationType.Free, [ItemType.Canopy]),
        ("Ladder", MatchingLocationType.SideDoor, [ItemType.Ladder]),
        ("Mail Box", MatchingLocationType.SideDoor, [ItemType.Mail_Box]),
        ("Beaver", MatchingLocationType.SideDoor, [ItemType.Beaver]),
        ("Chimney", MatchingLocationType.OnTheRoof, [ItemType.Chimney]),
        ("Bird House", MatchingLocationType.OnTheRoof, [ItemType.Bird_House]),
        ("Bird House 2", MatchingLocationType.OnTheRoof, [ItemType.Bird_House_2]),
        ("Pot", MatchingLocationType.OnDoor, [ItemType.Pot]),
        ("Flower", MatchingLocationType.OnDoor, [ItemType.Flower]),
        ("Chairs", MatchingLocationType.Free, [ItemType.Left_Chair, ItemType.Right_Chair]),
        ("Table", MatchingLocationType.Free, [ItemType.Table]),
        ("Umbrella", MatchingLocationType.Free, [ItemType.Umbrella]),
        ("Umbrella 2", MatchingLocationType.Free, [ItemType.Umbrella_2]),
    ];
}

/// <summary>The beaver's tutorial: only the door is missing, and a hand shows how to drag it home.</summary>
sealed class BeaverTutorialScene() : BeaverGardenScene(GlobalDefine.MinigameOf(ANIMAL.BEAVER) + "_Tutorial")
{
    protected override bool IsTutorial => true;

    protected override IEnumerable<(string, MatchingLocationType, ItemType[])> Groups => [("Door", MatchingLocationType.Free, [ItemType.Door])];
}
