using Zingo.Mechanics.Minigames;

namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>
/// The star's minigame: stars have fallen onto the night hill among other shapes, and the child brings them one by one to
/// the bucket (dragged, or tapped so that they fly there); each star put in shines again at its own place in the sky.
/// When all are back the star cheers, the bucket beams and the game is done.
/// </summary>
/// <remarks>
/// Order of events: a star at the bucket (<see cref="MatchStar"/>: it rests in the bucket, its copy lights its place in the
/// sky, the star beams) or a wrong try (<see cref="MatchWrong"/>) → the last star → the final, the beaming bucket and
/// <see cref="MinigameBaseShapes.CallFinish"/>; from 2.7 s to 4 s after it the star stands in front of the bucket. The idle
/// hints are the tutorial shaker's; three wrong tries ask it for one.
/// </remarks>
sealed class M4_MatchStarPos : PieceGame
{
    const int FrontOrder = 6;
    const float FrontFrom = 2.7f, FrontFor = 1.3f;

    public List<Template> StarPosList = [];
    public List<Node> DummyList = [];
    public Node BaseDummy = null!, AttachmentParent = null!, bucket = null!, bucketGreating = null!;
    public Node? StarTut;
    public List<SpriteView> listStarMatch = [];
    public int currentIndex;

    public override string RightTag => "Star";

    public override float SelectDelay => 0.8f;

    protected override void StartGame()
    {
        listStarMatch = [];
        (bucket.IsActive, bucketGreating.IsActive) = (true, false);
    }

    public bool CheckMatched(string name) => listStarMatch.Exists(star => star.Node.Name == name);

    /// <summary>
    /// The move that waits for the child, as the hand shows it: a tap on a star still lying on the hill, which sends it to
    /// the bucket; the star that the hint lifts, if it lifts one that waits, or else the first; none once the game is done.
    /// </summary>
    protected override MoveHint? HandMove
    {
        get
        {
            var lifted = World.Find(M5_ShakeTut.ObjectName)?.Get<M5_ShakeTut>()?.Current;
            var star = lifted is not null && Waits(lifted) ? lifted : Node.Children.FirstOrDefault(Waits);
            return star is null ? null : MoveHint.Tap(star.XY);
        }
    }

    /// <summary>Whether a piece is a star on the hill that nobody has tapped or holds.</summary>
    bool Waits(Node piece) => piece.Parent == Node && piece.Tag == RightTag && piece.Get<M3_TouchSelect>() is { touchable: true }
        && piece.Get<M1_DragObject>() is { IsDragging: false, IsAuto: false };

    public void MatchStar(Node piece) => MatchRight(piece);

    public override void MatchRight(Node piece)
    {
        if (CheckMatched(piece.Name))
            return;
        listStarMatch.Add(piece.GetInChildren<SpriteView>()!);
        piece.Require<M1_DragObject>().CanMove = false;
        piece.Position = BaseDummy.Position with { Z = piece.Position.Z };
        piece.Tag = M1_DragObject.UsedTag;
        int n = NumberOf(piece);
        var place = DummyList[n];
        var copy = StarPosList[n].Spawn(AttachmentParent, place.Position);
        copy.Rotation = place.Rotation;
        var size = copy.LocalScale;
        copy.LocalScale = Vector3.Zero;
        copy.ScaleTo(size, 0.5f).Eased(Ease.OutBack);
        currentIndex++;
        PlayAnim(RightName, true);
    }

    protected override void Step()
    {
        if (m_isDoneMiniGame || currentIndex < StarPosList.Count)
            return;
        if (type == "Star")
        {
            Skeleton.Play(type + ShapeRigs.Final);
            Run(HideStarts());
        }
        StarTut?.IsActive = false;
        (bucket.IsActive, bucketGreating.IsActive) = (false, true);
        nextAnim = "";
        CallFinish();
    }

    /// <summary>The star steps in front of the bucket for a moment while it cheers.</summary>
    IEnumerable<Wait> HideStarts()
    {
        var figure = Skeleton;
        int order = figure.Order;
        yield return Wait.Seconds(FrontFrom);
        figure.Order = FrontOrder;
        yield return Wait.Seconds(FrontFor);
        figure.Order = order;
    }

    /// <summary>The tutorial shaker lifts a star for the child to see.</summary>
    protected override void HintAfterWrongTries() =>
        World.Find(M5_ShakeTut.ObjectName)?.Get<M5_ShakeTut>()?.RandomShake(false, true, false);
}
