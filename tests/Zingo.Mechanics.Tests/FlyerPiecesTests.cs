/*
 * Runs the endless course with two pieces, two clouds and a flyer that the test moves by hand.
 * Build links them through the CFlappyBot_BGManager, which watches the flyer as its target, moves
 * pieces ahead and hands waiting items to them. The placed list records what m_OnItemPlaced
 * reports.
 */
using Zingo.Mechanics.Flyer;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

public class FlyerPiecesTests
{
    [Fact]
    public void The_course_brings_its_last_piece_to_the_front_lowers_its_white_clouds_and_takes_back_the_items_left_behind()
    {
        var placed = new List<string>();
        using var play = Play.Start(stage => Build(stage, placed)).UntilReady();
        var ring = play.Get<CFlappyBot_BGManager>();
        var flyer = play.Find("Flyer");
        var pieces = ring.m_ListBGLoop;

        // Past the second piece's start, the first piece goes on ahead of it, with its items dressed as they are placed.
        play.Do(() => flyer.X = ring.m_ValueLoopBG + 150).Frames(2);
        // The first piece jumps from 0 to 2000, one loop length beyond the second piece at 1000.
        Assert.Equal(2 * ring.m_ValueLoopBG, pieces[0].Node.X);
        // Sorted by name, so the check does not depend on which item was placed first.
        Assert.Equal(["Cloud_Black", "Cloud_White"], placed.Order());
        var white = play.Find("Cloud_White").Require<CFlappyBot_ItemFly>();
        Assert.True(white.p_IsActive);
        // The item spots lie at -100 and the lowering is 150 to 200, so the white cloud ends
        // between -299 and -250. Both spots have the same height, so it does not matter which one
        // it takes.
        Assert.InRange(white.Node.Y, -100 - 199, -100 - 150);

        // Far behind the camera, an item goes back to wait for the next piece.
        play.Do(() => white.Node.X = Camera.Main.Node.X - ring.p_ValueResetItemFly - 1).Frames(2);
        // One unit past the reset distance behind the camera is enough to release the item.
        Assert.False(white.p_IsActive);
    }

    static void Build(Stage stage, List<string> placed)
    {
        stage.Camera();
        var flyer = stage.Add("Flyer");
        var items = new List<CFlappyBot_ItemFly>();
        // A speed of 0 keeps the clouds from flying, so that their positions come only from the
        // placing and from the test.
        foreach (var name in new[] { "Cloud_White", "Cloud_Black" })
            items.Add(stage.Add(name).Attach(new CFlappyBot_ItemFly { m_Speed = 0 }));
        var ring = stage.Add("Course").Attach(new CFlappyBot_BGManager
        {
            m_Target = flyer,
            m_ValueLoopBG = 1000,
            m_ListItemFly = items,
            m_OnItemPlaced = item => placed.Add(item.Node.Name),
        });
        CFlappyBot_BGControll Piece(float x)
        {
            var piece = stage.Add($"Piece {x}").At(x, 0);
            return piece.Attach(new CFlappyBot_BGControll
            {
                m_Lowering = new(150, 200),
                m_ListPos = [piece.Add("Spot").At(300, 0)],
                m_ListTree = [piece.Add("Tree")],
                m_ListPosItemFly = [piece.Add("Item Spot 1").At(200, -100), piece.Add("Item Spot 2").At(600, -100)],
            });
        }
        // The pieces stand one m_ValueLoopBG apart, 0 and 1000, in the order in which the course
        // meets them.
        ring.m_ListBGLoop = [Piece(0), Piece(1000)];
        ring.m_TreeFinal = stage.Add("Final Tree");
    }
}
