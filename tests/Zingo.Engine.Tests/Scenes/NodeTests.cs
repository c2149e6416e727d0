/*
 * Checks nodes as a tree: places and turns under scaled or mirrored parents, searches by path, tag
 * and component, and copies. The first two tests compare world values before and after a change,
 * with a small tolerance where matrices are involved. The others build a small tree in the game's
 * stage and compare which nodes or components come back. Toy serves both as something to search
 * for and as the component whose fields and signal are copied.
 */
namespace Zingo.Engine.Tests;

public class NodeTests
{
    /// <summary>
    /// The rows stand for a parent that is enlarged, one that is mirrored and one that is turned
    /// over. The last two have a depth scale of zero, so their matrix has no inverse.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 1, 0)]
    [InlineData(-0.3f, 0.3f, 0, 0)]
    [InlineData(1.7f, 1.7f, 0, 180)]
    public void Reparenting_keeps_the_picture_and_written_positions_read_back_exactly(float x, float y, float z, float turnAboutY)
    {
        using var game = new TestGame();
        var parent = game.Stage.Add("Parent").At(12.3f, -4.56f);
        (parent.LocalScale, parent.LocalEulerAngles) = (new(x, y, z), new(0, turnAboutY, 33));
        var node = game.Stage.Add("Node").At(7, 8).Turned(20).Scaled(1.5f);
        var corner = node.ToWorld(new Vector2(1, 2));

        node.SetParent(parent);
        Assert.True(Vector2.Distance(corner, node.ToWorld(new Vector2(1, 2))) < 1e-3f);

        var target = new Vector3(0.1f, 1234.567f, -3);
        node.Position = target;
        node.LocalAngle = -90;
        // The position must come back exactly, without the rounding of a way through the parent's
        // matrix. The angle is read in the range from 0 up to 360, so -90 comes back as 270.
        Assert.Equal((target, 270f), (node.Position, node.LocalAngle));
        parent.X += 1;
        // A position kept for exact reading must still follow the parent: 0.1 becomes 1.1.
        Assert.Equal(1.1f, node.X, 0.01f);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(-1, 1)]
    [InlineData(1, -1)]
    [InlineData(-1, -1)]
    public void A_deep_node_turns_with_everything_above_it_and_reads_back_a_turn_written_in_the_world(float scaleX, float scaleY)
    {
        using var game = new TestGame();
        var node = game.Stage.Add("Top").Turned(30).Scaled(1.5f);
        foreach (var (turn, depth) in new[] { (20f, 1), (-45f, 2), (10f, 3), (0f, 4) })
        {
            node = node.Add($"Level {depth}").At(1, 0).Turned(turn);
            // The mirroring sits in the middle of the chain, so there are turned nodes both above
            // and below it.
            if (depth == 2)
                node.LocalScale = new(scaleX, scaleY, 1);
        }

        // Where nothing mirrors, the turns simply add up; however it is mirrored, the world axes follow the matrix.
        if (scaleX > 0 && scaleY > 0)
            Assert.Equal(30 + 20 - 45 + 10, node.Angle, 0.01f);
        var across = Vector2.Normalize(node.ToWorld(Vector2.UnitX) - node.ToWorld(Vector2.Zero));
        Assert.True(Vector2.Distance(across, node.Right.XY * MathF.Sign(node.WorldScale.X)) < 1e-4f, $"{across} against {node.Right}");

        var written = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 1.2f);
        node.Rotation = written;
        // A quaternion and its negative are the same turn, so a product near -1 is as good as one
        // near 1.
        Assert.True(Quaternion.Dot(written, node.Rotation) is > 0.9999f or < -0.9999f, $"{node.Rotation}");
    }

    [Fact]
    public void Searches_see_only_what_is_active_in_the_scene()
    {
        using var game = new TestGame();
        var hidden = game.Stage.Add("Panel").Inactive().Add("Button");
        var shown = game.Stage.Add("Canvas").Add("Panel").Add("Button").Tagged("Exit");
        // A path without a leading slash may start at any depth, and one with it starts at a root.
        // "/Button" finds nothing, because no button is a root.
        Assert.Equal([shown, shown, shown, null], [World.Find("Panel/Button"), World.Find("/Canvas/Panel/Button"), World.FindTagged("Exit"), World.Find("/Button")]);
        Assert.Equal((hidden, true, false), (game.Stage["Panel/Button"], hidden.IsActive, hidden.IsActiveInScene));
    }

    [Fact]
    public void A_search_below_a_node_into_a_list_of_ones_own_holds_only_what_this_search_found()
    {
        using var game = new TestGame();
        var root = game.Stage.Add("Root").With<Toy>();
        var shown = root.Add("Shown").With<Toy>();
        var deeper = shown.Add("Deeper").With<Toy>();
        var hidden = root.Add("Hidden").Inactive().With<Toy>();
        // Starts with a leftover that the search would not find, to show that the list is emptied
        // first.
        List<Toy> found = [hidden.Get<Toy>()!];

        root.AllInChildren(found);
        // The search includes the node it starts from and passes over the inactive one.
        Assert.Equal([root.Get<Toy>()!, shown.Get<Toy>()!, deeper.Get<Toy>()!], found);
        Assert.Equal(found, root.AllInChildren<Toy>());
        shown.AllInChildren(found, includeInactive: true);
        Assert.Equal([shown.Get<Toy>()!, deeper.Get<Toy>()!], found);
        root.AllInChildren(found, includeInactive: true);
        Assert.Equal(4, found.Count);
    }

    [Fact]
    public void A_copy_takes_what_was_authored_and_points_into_itself()
    {
        using var game = new TestGame();
        var outside = game.Stage.Add("Outside").Attach<Toy>();
        var toy = game.Stage.Add("Toy").Attach<Toy>();
        // One part lies inside the copied node and one outside: the copy must point to its own
        // wheel but to the same outside node.
        toy.Parts = [toy.Node.Add("Wheel"), outside.Node];
        toy.Pair = (toy.Parts[0], 4);
        toy.Tapped.Bind(toy.Count, 1);
        toy.Tapped.Bind(outside.Count, 10);
        // A listener added in code does not go into the copy; if it did, the outside total would
        // be 110 and not 10.
        toy.Tapped.Listen(() => outside.Count(100));
        toy.Count(5);

        var copy = toy.Node.Copy().Require<Toy>();
        copy.Tapped.Raise();

        Assert.Equal("Toy(Clone)", copy.Node.Name);
        Assert.Equal([copy.Node["Wheel"], outside.Node], copy.Parts);
        Assert.Equal((copy.Node["Wheel"], 4), copy.Pair);
        Assert.Same(toy.Node["Wheel"], toy.Pair.Part);
        // The copy's total starts at zero and not at 5, and the binding to the toy itself now
        // leads to the copy, so raising adds 1 there and leaves the original at 5.
        Assert.Equal((5, 1, 10), (toy.Total, copy.Total, outside.Total));
        // A lambda that captures a variable belongs to a closure and not to a component, and Bind
        // refuses it.
        Assert.Throws<ArgumentException>(() => toy.Tapped.Bind(() => toy.Count(1)));
    }

    sealed class Toy : Component
    {
        public List<Node> Parts = [];
        public (Node? Part, int Size) Pair;

        public Signal Tapped { get; } = new();
        public int Total { get; private set; }

        public void Count(int amount) => Total += amount;
    }
}
