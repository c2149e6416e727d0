using Zingo.Mechanics.Films;

namespace Zingo.Fruits;

/// <summary>
/// The nine trees of the tree-care scene as templates ("Tree/Tree_Apple"): the tree with its spots for insects, drops and
/// marks, its perches, its zone and centre, the box that the care items are held over, and the fruit beside it whose face
/// shows the round's mood.
/// </summary>
public sealed class TreeTemplates : IFamily<Template>
{
    public const float TreeHeight = 760, PatchHeight = 430, FaceHeight = 240;
    const int TreeOrder = 20, FaceOrder = 40;

    static readonly Vector2[] TreeSpots = [new(-80, 450), new(270, 520), new(-300, 400), new(40, 690), new(200, 340), new(-190, 620)];
    static readonly Vector2[] PatchSpots = [new(-230, 120), new(220, 130), new(-90, 250), new(100, 280), new(0, 150), new(-300, 220)];
    static readonly Vector2[] TreePerches = [new(-260, 470), new(250, 490), new(20, 690)];
    static readonly Vector2[] PatchPerches = [new(-280, 180), new(270, 190), new(0, 360)];

    public IEnumerable<Template> Members => Enum.GetValues<Fruit_Name>().Select(fruit =>
        new Template($"{DataCtr.TreePath}/Tree_{fruit}", root => Build(root, fruit)));

    static void Build(Node root, Fruit_Name fruit)
    {
        var patch = TreeRigs.IsPatch(fruit);
        var height = patch ? PatchHeight : TreeHeight;
        var (spots, perches) = patch ? (PatchSpots, PatchPerches) : (TreeSpots, TreePerches);
        root.Rig(TreeRigs.Of(fruit).Standing().Sized(height), $"{TreeRigs.NameAnimGeneral}{fruit}_1", order: TreeOrder).With<SpineControll>();
        var crownMiddle = patch ? 200 : 520;
        root.Add("BoxCheckComplete").At(0, crownMiddle).Box(patch ? 560 : 620, patch ? 360 : 420).AsTrigger();
        var face = root.Add("IconFruit").At(patch ? 380 : 330, 0).Inactive();
        face.Add("Face").Rig(TakecareRigs.Faces[(int)fruit].Standing().Sized(FaceHeight), order: FaceOrder).With<SpineControll>().With<StbSoundPlayerFruits>();
        var tree = new TreeControll
        {
            m_TypeTree = fruit,
            m_IconFruit = face,
            m_ListPosInsect = [.. spots.Select((spot, i) => root.Add($"Spot {i + 1}").At(spot))],
            m_ListPosBird = [.. perches.Select((perch, i) => root.Add($"Perch {i + 1}").At(perch))],
            m_TransPosLeftB = root.Add("ZoneLeftBottom").At(-320, crownMiddle - 220),
            m_TransPosRightT = root.Add("ZoneRightTop").At(320, crownMiddle + 220),
            m_TransPosCenter = root.Add("Center").At(0, crownMiddle),
        };
        root.With(tree);
    }
}
