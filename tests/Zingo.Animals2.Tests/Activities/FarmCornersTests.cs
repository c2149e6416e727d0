/*
 * Compares the scenery of the farm animals' scenes and checks how pieces are placed on different
 * screens. LookAt turns one farm, by day or by night, into a record of strings, so that two farms
 * can be compared piece by piece with plain equality. The main test opens each farm in turn, keeps
 * its two looks, and then lists every pair that has something in common. The other tests measure
 * the jump and the scarecrow on tablet, wide or phone screens.
 */
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>
/// Each farm animal lives in a corner of the farm of its own, by day and by night: no two show the same scenery, and none
/// shares another's fence, barn, apple tree, sun or windmill's place, nor the drawing of its barn or mill, recoloured or
/// not, though a corner may have no barn, mill or apple tree at all.
/// </summary>
public class FarmCornersTests
{
    static readonly ANIMAL[] Farm = [ANIMAL.COW, ANIMAL.PIG, ANIMAL.CHICKEN, ANIMAL.HORSE, ANIMAL.SHEEP, ANIMAL.RABBIT];

    /// <summary>What a child sees of one farm, by day or by night: all its scenery, and apart the pieces that every farm had alike.</summary>
    sealed record Look(string All, string Fence, string? Barn, string? AppleTree, string? Sun, string? Windmill, string? BarnDrawing,
        string? MillDrawing);

    /// <summary>
    /// Describes the half of the sky that pick returns. The record is built inside Do and handed
    /// out through the captured variable, which is set by the time Do returns.
    /// </summary>
    static Look LookAt(Play play, Func<SkyController, Node> pick)
    {
        Look? look = null;
        play.Do(() =>
        {
            // Only what stands under "Middle" is listed, and the sun is looked up separately in
            // the whole farm.
            var farm = pick(play.Find("Activity").Require<AnimalActivity>().skyController!);
            var middle = farm.Find("Middle")!;
            var pictures = middle.AllInChildren<SpriteView>().Where(view => view.Node.IsActive)
                .Select(view => $"{view.Sprite?.Name}:{view.Color}");
            var figures = middle.AllInChildren<RigView>().Where(view => view.Node.IsActive).Select(view => view.Rig?.Name ?? "");
            // Gives the name of a piece's sprite, or else of its rig. A piece that is missing or
            // switched off gives null, which the comparison treats as nothing to share.
            string? Shown(string name) => middle.Find(name) is { IsActive: true } node
                ? node.Get<SpriteView>()?.Sprite?.Name ?? node.Get<RigView>()?.Rig?.Name
                : null;
            var sun = farm.FindDeep("Sun") is { } body ? $"{body.Position}" : null;
            // Name and X together: two farms may use the same piece as long as it stands in
            // different places.
            string? Where(string name) => middle.Find(name) is { IsActive: true } node ? $"{Shown(name)} at {node.X}" : null;
            // A recoloured drawing has the outline of the one it copies: the figure's size gives it away.
            string? Drawn(string name) => middle.Find(name) is { IsActive: true } node && node.Get<RigView>()?.Rig is { } rig
                ? $"{rig.Bounds.Width:0}x{rig.Bounds.Height:0}"
                : null;
            // The names are sorted before they are joined, so two farms with the same pieces in
            // another order of nodes still count as alike.
            look = new($"{string.Join(",", pictures.Concat(figures).Order())}|{sun}", Shown("fence")!,
                Where(FarmActivityScene.BarnName), Shown("tree-apple"), sun, Where(FarmActivityScene.WindmillName),
                Drawn(FarmActivityScene.BarnName), Drawn(FarmActivityScene.WindmillName));
        });
        return look!;
    }

    /// <summary>
    /// Measures a piece on a tablet, on a phone and on a tablet again. The two tablet results must
    /// agree, which fails if a placement is added to the last one instead of being worked out
    /// afresh from the screen.
    /// </summary>
    [Theory]
    [InlineData(ANIMAL.HORSE, "Jump")]
    [InlineData(ANIMAL.RABBIT, "Scarecrow")]
    public void A_corner_piece_kept_near_the_edge_moves_with_the_screen_whichever_screen_came_before(ANIMAL animal, string piece)
    {
        // Each call starts a play of its own and disposes of it before returning, so no two are
        // open at once.
        float X(ScreenRatio ratio)
        {
            using var play = Play.Start(GlobalDefine.ActivityOf(animal), ratio: ratio).UntilReady();
            return play.Find(piece).LocalPosition.X;
        }

        var tablet = X(ScreenRatio.Tablet);
        Assert.NotEqual(tablet, X(ScreenRatio.Phone), 1);
        Assert.Equal(tablet, X(ScreenRatio.Tablet), 1);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_paddocks_jump_stands_whole_on_the_screen_and_clear_of_the_apple_tree(ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.ActivityOf(ANIMAL.HORSE), ratio: ratio).UntilReady();
        var view = play.Get<Camera>().View;
        var piece = play.Find("Jump");
        var jump = piece.Require<SpriteView>().Bounds;
        // The jump keeps more than 60 units from the left and right edges, but at the top and
        // bottom it only has to stay inside the view.
        Assert.True(jump.Left > view.Left + 60 && jump.Right < view.Right - 60 && jump.Bottom > view.Bottom && jump.Top < view.Top,
            $"the jump at {jump} reaches the edge of {view}");
        var trees = new List<(string Name, Rect Bounds)>();
        // The trees are the jump's active siblings whose names begin with "tree", so a tree added
        // there under such a name is checked too.
        play.Do(() => trees.AddRange(piece.Parent!.Children.Where(node => node.IsActive && node.Name.StartsWith("tree", StringComparison.Ordinal))
            .Select(node => (node.Name, node.Require<SpriteView>().Bounds))));
        // With no trees the loop below would check nothing and pass.
        Assert.NotEmpty(trees);
        foreach (var (name, tree) in trees)
        {
            var hidden = jump.Intersection(tree);
            // Compares areas: less than a tenth of the jump may be covered. For a jump of 200 by
            // 100, an overlap of 20 by 90 is 1800 of 20000 and passes, while 20 by 100 does not.
            Assert.True(hidden.Width * hidden.Height < 0.1f * jump.Width * jump.Height, $"the {name} at {tree} hides the jump at {jump}");
        }
        // Keeps the jump from passing the checks above by being tiny: in a view 1000 high it must
        // be more than 80 high.
        Assert.True(jump.Height > view.Height * 0.08f, $"the jump is {jump.Height:0} high of {view.Height:0}");
    }

    [Fact]
    public void Every_farm_animal_has_a_corner_of_its_own_with_its_own_fence_barn_apple_tree_sun_and_mill()
    {
        var looks = Farm.ToDictionary(animal => animal, animal =>
        {
            using var play = Play.Start(GlobalDefine.ActivityOf(animal)).UntilReady();
            // The night is read without turning the day, since pick takes it straight from the
            // controller and LookAt asks for each node's own active flag.
            return (Day: LookAt(play, sky => sky.day), Night: LookAt(play, sky => sky.night));
        });
        var alike = new List<string>();
        // The condition a < b takes each pair once and never a farm with itself: six farms give 15
        // pairs.
        foreach (var a in Farm)
            foreach (var b in Farm.Where(b => a < b))
            {
                var (one, other) = (looks[a], looks[b]);
                if (one.Day.All == other.Day.All || one.Night.All == other.Night.All)
                    alike.Add($"{a} and {b} look alike");
                // The single pieces are compared by day only; the night counts in the comparison
                // of whole looks above.
                foreach (var (piece, mine, theirs) in new[]
                         {
                             ("fence", one.Day.Fence, other.Day.Fence), ("barn", one.Day.Barn, other.Day.Barn),
                             ("apple tree", one.Day.AppleTree, other.Day.AppleTree), ("sun", one.Day.Sun, other.Day.Sun),
                             ("windmill", one.Day.Windmill, other.Day.Windmill),
                             ("barn's drawing", one.Day.BarnDrawing, other.Day.BarnDrawing),
                             ("mill's drawing", one.Day.MillDrawing, other.Day.MillDrawing),
                         })
                    if (mine is not null && mine == theirs)
                        alike.Add($"{a} and {b} share the {piece} {mine}");
            }
        // Clashes are gathered first and asserted once, so a failing run names them all.
        Assert.Empty(alike);
    }
}
