namespace Zingo.Cars;

/// <summary>
/// Takes a vehicle's drawing apart for its puzzle: each part of <see cref="PuzzleParts"/> becomes an object that shows only
/// its own groups of the drawing, where the drawing has them, and that the child can drag. On its first frame it lays the
/// parts in the tray by <see cref="initData"/>, gives each a touch rectangle and a <see cref="PartInfo"/> for its
/// controller, and draws each part's place on the board as its likeness washed pale.
/// </summary>
/// <remarks>
/// The size and turn a part takes when it snaps are those the drawing gives it, read before the tray's are set, unless an
/// entry overrides the size. Queries by kind answer from the first entry of that kind.
/// </remarks>
public sealed class VehicleBoneMaker : Component
{
    public const float NoRotation = -9999;
    static readonly Vector3 NoScale = new(-1, -1, -1);

    /// <summary>The puzzle data of one part, set by the scene.</summary>
    public sealed class SubClass
    {
        public string partBoneName = "";
        public CAR_TYPE carType;
        public PART_TYPE partType;
        public Vector2 boxOffset, boxSize;
        public Vector3 finalPosition, initPostion, initLocalPosition;
        public Vector3 finalScale = Vector3.One;
        public Vector3 initScale = NoScale;
        public float finalRotation;
        public float initRotation = NoRotation;
        public bool rotateOrigin = true;
        public bool overrideFinishScale;
    }

    public PuzzleController_Spine controller = null!;
    public readonly List<Node> bones = [];
    public List<SubClass> initData = [];
    public bool useLocalPostion;

    /// <summary>The vehicle, its height and the point it stands on, where the parts lie when put together.</summary>
    public CAR_TYPE p_carType;
    public float p_height = 500;

    /// <summary>Where the parts go, and where their places are drawn.</summary>
    public Node p_rootParts = null!, p_rootLines = null!;

    /// <summary>A part in the tray is made to fit a square this wide, unless its entry gives its tray size.</summary>
    public float p_trayFit;

    /// <summary>
    /// The pastel that washes a place on the board and the soft violet of the rim round it. The place keeps the part's
    /// shapes and shades, so that it reads as the vehicle's own part, but its darks go no deeper than a mid violet
    /// (<see cref="LineDepth"/>), so that the real parts are the only strong colours and each placed part plainly fills in.
    /// A wash keeps the drawing's clear and soft edges, so a shadow stays soft.
    /// </summary>
    public Color p_lineColor = Color.Hex("#dcdcfb"), p_rimColor = Color.Hex("#c4bcf5");

    public const float LineDepth = 0.3f;

    /// <summary>How wide the rim round a place is, and the least a finger's target is across, in world units.</summary>
    public const float RimWidth = 12, MinTouch = 200;

    public bool debugBoneWorldPosition, debugBoneLocalPosition, debugBoxCollider;

    public bool IsSpawned { get; private set; }

    /// <summary>The vehicle as its parts make it up, taken from its drawing as the parts are made: where each part goes.</summary>
    public CarSample Sample { get; private set; } = new();

    protected override void OnFirstFrame() => SpawnBone();

    /// <summary>Makes the parts and their places; once.</summary>
    public void SpawnBone()
    {
        if (IsSpawned)
            return;
        IsSpawned = true;
        Sample = new CarSample { p_CarSpleName = p_carType };
        var origin = Node.Position.XY;
        foreach (var part in PuzzleParts.Of(p_carType))
        {
            var bone = p_rootParts.Add(part.Name).At(origin);
            var look = Look(bone, part, null, 10);
            var bounds = GroupBounds(look.Require<RigView>(), part);
            if (bounds.IsEmpty)
            {
                bone.Destroy();
                continue;
            }
            var middle = bounds.Center;
            bone.Position = middle.WithZ(0);
            look.LocalPosition = (origin - middle).WithZ(0);
            var sample = new CarpartSample
            {
                p_Position = middle.WithZ(0),
                p_Sclale = bone.LocalScale,
                p_Asset = $"{CarRigs.Of(p_carType).Name}#{string.Join('+', part.Groups)}",
            };
            Sample.p_ListPartSple.Add(sample);

            // The part's place: its likeness washed pale where the part belongs, edged by a deeper rim, and the rectangle it is dropped on.
            var line = p_rootLines.Add($"Line_{part.Name}").At(middle);
            Look(line, part, null, 2, tint: p_lineColor).LocalPosition = (origin - middle).WithZ(0);
            var rim = line.Add("Rim").Scaled(1 + 2 * RimWidth / bounds.Width, 1 + 2 * RimWidth / bounds.Height);
            Look(rim, part, null, 1, tint: p_rimColor).LocalPosition = (origin - middle).WithZ(0);
            line.Box(bounds.Width * 0.7f, bounds.Height * 0.7f).With(new BoxUtils());
            line.Attach(new LinePartInfo { p_partType = part.Type, p_boxUtils = line.Require<BoxUtils>(), p_finishPosition = sample.p_Position });
            controller.p_carLineParts.Add(line.Require<LinePartInfo>());

            if (FindData(bone.Name) is { } data)
            {
                if (useLocalPostion)
                    bone.LocalPosition = data.initLocalPosition;
                else
                    bone.Position = data.initPostion;
                if (!data.overrideFinishScale)
                    data.finalScale = sample.p_Sclale;
                data.finalRotation = bone.LocalAngle;
                if (data.initScale != NoScale)
                    bone.LocalScale = data.initScale;
                else if (p_trayFit > 0)
                    bone.Scaled(Math.Clamp(p_trayFit / Math.Max(bounds.Width, bounds.Height), 0.45f, 2f));
                if (data.initRotation != NoRotation)
                    bone.EulerAngles = new(0, 0, data.initRotation);
                var size = data.boxSize == Vector2.Zero ? Vector2.Max(bounds.Size, new Vector2(MinTouch / bone.LocalScale.X)) : data.boxSize;
                bone.Box(size.X, size.Y, data.boxOffset.X, data.boxOffset.Y).With(new BoxUtils());
                var info = bone.Attach(new PartInfo
                {
                    p_carType = data.carType,
                    p_partType = data.partType,
                    p_boxUtils = bone.Require<BoxUtils>(),
                    p_spriteHolder = look.Require<RigView>(),
                });
                bone.Attach(new PuzzlePiece { Game = controller, Reach = bone.Require<HitBox>() });
                controller.p_carParts.Add(info);
            }
            bones.Add(bone);
        }
    }

    Node Look(Node node, PuzzleParts.Part part, Color? silhouette, int order, Color? tint = null)
    {
        VehicleLook.Show(node, p_carType, part.Groups, p_height, order, silhouette: silhouette, tint: tint, tintDepth: LineDepth);
        return node.Children.First(child => child.Name == "Look");
    }

    static Rect GroupBounds(RigView view, PuzzleParts.Part part) =>
        part.Groups.Where(view.Has).Select(group => view.Bone(group).Bounds).Where(box => !box.IsEmpty)
            .Aggregate(Rect.Empty, (all, box) => all.IsEmpty ? box : all.Union(box));

    public SubClass? FindData(string name) => initData.FirstOrDefault(data => data.partBoneName == name);

    SubClass? ByType(PartInfo part) => initData.FirstOrDefault(data => data.partType == part.p_partType);

    public Vector3 GetFinishPosition(PartInfo part) => ByType(part)?.finalPosition ?? Vector3.Zero;

    public Vector3 GetFinishScale(PartInfo part) => ByType(part)?.finalScale ?? Vector3.Zero;

    public float GetFinishRotation(PartInfo part) => ByType(part)?.finalRotation ?? 0;

    public float GetInitRotation(PartInfo part) => ByType(part)?.initRotation ?? 0;

    public bool IsRotateOrigin(PartInfo part) => ByType(part)?.rotateOrigin ?? false;

    protected override void OnUpdate()
    {
        if (debugBoneWorldPosition)
            bones.ForEach(bone => Log.Error($"{bone.Name}: {bone.Position}"));
        if (debugBoneLocalPosition)
            bones.ForEach(bone => Log.Error($"{bone.Name}: {bone.LocalPosition}"));
        if (debugBoxCollider)
            bones.Where(bone => bone.Get<HitBox>() is not null).ToList().ForEach(bone => Log.Error($"{bone.Name} offset: {bone.Require<HitBox>().Offset}, size: {bone.Require<HitBox>().Size}"));
        debugBoneWorldPosition = debugBoneLocalPosition = debugBoxCollider = false;
    }
}
