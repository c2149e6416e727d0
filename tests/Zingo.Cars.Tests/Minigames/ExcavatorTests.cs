/*
 * Plays the excavator game by simulated touch and checks what its manager and scene report. A dig
 * starts with a tap on a heap and has ended when IsProcessing turns false again, so the tests wait
 * for that flag before each new tap. DigEveryHeap carries this cycle through every heap; tests of
 * the end film and of the layout call it too, as their way to finish the game.
 */
using Zingo.Mechanics.Minigames;
using Zingo.Testing;

namespace Zingo.Cars.Tests;

public class ExcavatorTests
{
    static MinigameExcavator Manager => MinigameExcavator.Instance!;

    /// <summary>A slow, rough tap: held a while, a little off the heap's middle.</summary>
    static Play TapHeap(Play play, Stone heap) =>
        play.Press(heap.p_box.Bounds.Center + new Vector2(40, -30)).Wait(0.3f).Release();

    /// <summary>
    /// Needs an idle manager on entry, since the first wait after a tap is for IsProcessing to turn
    /// true.
    /// </summary>
    internal static void DigEveryHeap(Play play)
    {
        // Looping over a copy keeps the walk steady even if p_stones changes while heaps are dug.
        foreach (var heap in Manager.p_stones.ToList())
        {
            var driver = heap.p_character!;
            TapHeap(play, heap).Until(() => Manager.IsProcessing, 1);
            // Half the screen's height is the camera's size at rest, so a size more than 1 below
            // it shows that the camera has closed in on the dig.
            play.Until(() => Manager.p_camUtils.Size < Screen.Height / 2f - 1, 10);
            play.Until(() => !driver.Node.IsActive, 20).Until(() => !Manager.IsProcessing, 10);
            Assert.True(heap.IsFinish);
            Assert.True(heap.p_subStone2.Node.IsActive);
        }
    }

    [Fact]
    public void From_the_puzzle_each_heap_tapped_is_dug_its_driver_walks_free_and_after_the_third_pile_the_end_film_follows()
    {
        using var play = PuzzleTests.Puzzle(CAR_TYPE.EXCAVATOR);
        PuzzleTests.PlaceEveryPart(play);
        play.UntilScene(GlobalDefine.MinigameOf(CAR_TYPE.EXCAVATOR)!, 15).UntilReady().UntilSound(MinigameExcavator.TutorialSound, 2);
        Assert.Equal(3, Manager.p_stones.Select(heap => heap.p_character).Distinct().Count());
        play.Until(() => !Manager.IsProcessing, 5);

        // A drag that starts on one heap and ends on another digs neither.
        var (first, second) = (Manager.p_stones[0], Manager.p_stones[1]);
        play.Drag(first.p_box.Bounds.Center, second.p_box.Bounds.Center, 0.6f).Wait(0.5f);
        Assert.False(Manager.IsProcessing);

        DigEveryHeap(play);
        Assert.Equal(Screen.Height / 2f, Manager.p_camUtils.Size, 1);
        Assert.Equal(Vector2.Zero, Manager.p_camUtils.Node.XY);
        play.UntilObject(EndFilm.LoaderName + "/" + EndFilm.FilmName, 2);
        play.UntilScene(GlobalDefine.POMBYCAR_SCENE_DECOR, 40).UntilReady();
    }

    [Fact]
    public void A_tapped_heap_is_reached_at_a_slow_crawl_and_dug_as_the_excavator_arrives()
    {
        using var play = Play.Start(GlobalDefine.MinigameOf(CAR_TYPE.EXCAVATOR)!).UntilReady();
        play.Until(() => !Manager.IsProcessing, 5);
        var excavator = Manager.p_mainExcavator.Node;
        // The farthest heap gives the longest drive, so the fixed tolerance of 0.2 seconds weighs
        // least against the time measured.
        var heap = Manager.p_stones.MaxBy(stone => Vector2.Distance(stone.p_subExcavator.Node.XY, excavator.XY))!;
        var distance = Vector3.Distance(excavator.Position, heap.p_subExcavator.Node.Position);

        TapHeap(play, heap).Until(() => Manager.IsProcessing, 1);
        var set = Time.Now;
        play.Until(() => !excavator.IsActive, 20);
        // Travel time is distance over speed: 600 units at a speed of 200 would have to take
        // between 2.8 and 3.2 seconds.
        Assert.Equal(distance / MinigameExcavator.DigSpeed, Time.Now - set, 0.2);
        Assert.True(heap.p_subExcavator.Node.IsActive);
    }

    [Fact]
    public void A_child_who_waits_is_shown_a_heap_to_tap()
    {
        using var play = Play.Start(GlobalDefine.MinigameOf(CAR_TYPE.EXCAVATOR)!).UntilReady();
        var hand = play.Find(ExcavatorScene.HintName).Require<HandTutorial>();
        play.Until(() => !hand.IsDone, MinigameExcavator.HintAfter + 4);
        Assert.Contains(Manager.p_stones, heap => heap.p_box.Contains(hand.Node.XY));
    }
}
