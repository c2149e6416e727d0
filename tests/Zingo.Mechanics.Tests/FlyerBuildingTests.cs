/*
 * Checks what the builders for the flying games put on a stage. One test adds a flyer and reads
 * back its view, trigger collider and body; the other adds a piece of the course and reads back
 * its trees, slots and lowering range. Neither plays a game: they stop once the stage is ready and
 * look at the nodes.
 */
using Zingo.Mechanics.Flyer;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

public class FlyerBuildingTests
{
    [Fact]
    public void A_flyer_stands_centred_on_its_round_trigger_never_turns_and_weighs_what_lifts_it_at_its_flap_speed()
    {
        using var play = Play.Start(stage =>
        {
            stage.Camera();
            stage.Add("Flyer").At(0, 300).Flyer(Hovering, 340, 7, 105, 620, new Flyer
            {
                m_SpeedFly = 40000,
                m_PosEnd = stage.Add("End"),
                m_PosStartFly = stage.Add("Start"),
                m_PosCheckTop = stage.Add("Top"),
            });
        }).UntilReady();
        var flyer = play.Find("Flyer");
        Assert.Equal(CFlappyBot_CheckReset.PLAYER, flyer.Tag);
        var view = flyer.Require<RigView>();
        Assert.Equal((true, 340f, 7), (view.IsCentered, view.Height, view.Order));
        Assert.True(flyer.Require<Collider>().IsTrigger);
        var body = flyer.Require<Body>();
        // The mass is solved from the flap: m_SpeedFly * step * step / mass must come to the asked
        // speed of 620. A change to the physics step therefore changes the mass but not the flap
        // speed.
        Assert.Equal(40000 * Time.PhysicsStep * Time.PhysicsStep / 620, body.Mass, 1e-4f);
        Assert.Equal((0.8f, 0f), (body.Damping, body.GravityScale));
        Assert.NotNull(flyer.Get<SpineControll>());
    }

    /// <summary>
    /// Without a lowering range the piece falls back to 200 to 250; a given range is kept as it is.
    /// </summary>
    [Theory]
    [InlineData(false, 200f, 250f)]
    [InlineData(true, 150f, 200f)]
    public void A_course_piece_stands_its_trees_in_its_tree_slots_on_the_ground_as_things_the_flyer_must_not_touch_and_lowers_its_items_as_asked(
        bool lowered, float least, float most)
    {
        // Kept outside the lambda so that the checks can reach the piece after the stage is built.
        CFlappyBot_BGControll? piece = null;
        using var play = Play.Start(stage =>
        {
            stage.Camera();
            var layout = new CourseLayout(-500, [60, 680, 1300, 1920], [-900, 300, 1500], 400, 0.8f, 3, 130, 320);
            piece = stage.Add("Course").CoursePiece(2000, layout, floor => floor.Add("Bush"), ["pine", "oak"],
                lowered ? new(150, 200) : null);
        }).UntilReady();
        Assert.Equal(2000f, piece!.Node.X);
        Assert.Equal(["pine", "oak"], piece.m_ListTree.Select(tree => tree.Name));
        // Two trees share four slots, so the test asks only that each stands at the x of some
        // slot, not which one.
        Assert.All(piece.m_ListTree, tree => Assert.Contains(tree.X, piece.m_ListPos.Select(slot => slot.X)));
        // Trees stand at -525, 25 below the ground line of -500 given in the layout.
        Assert.All(piece.m_ListTree, tree => Assert.Equal((-525f, FlyerControll.m_TAGTREE, 3), (tree.Y, tree.Tag, tree.Require<SpriteView>().Order)));
        Assert.All(piece.m_ListTree, tree => Assert.True(tree.Require<Collider>().IsTrigger && tree.Get<CFlappyBot_Tree>() is not null));
        Assert.Equal((4, 3), (piece.m_ListPos.Count, piece.m_ListPosItemFly.Count));
        Assert.Equal(-500f, play.Find("Course/Piece/Undergrowth").Y);
        Assert.NotNull(play.Find("Course/Piece/Undergrowth/Bush"));
        Assert.Equal(new Vector2(least, most), piece.m_Lowering);
    }

    static readonly Rig Hovering = Rig.From(Cast.Bot.Name).Named("tests/hovering-flyer").Animation("Idle", Moves.Hop.Lasting(0.6f));

    /// <summary>
    /// All five looks name "Idle", the animation that Hovering defines. Game is null because these
    /// checks read only what was built; a test that makes the flyer use its game has to supply one.
    /// </summary>
    sealed class Flyer : FlyerControll
    {
        protected override IFlyerGame Game => null!;

        protected override FlyerLooks Looks => new("Idle", "Idle", "Idle", "Idle", "Idle");
    }
}
