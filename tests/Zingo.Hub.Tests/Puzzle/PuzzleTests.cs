/*
 * Pieces together jigsaws in the puzzle scene and checks what happens around it: wrong drops,
 * hints, going back and missing pictures. Begin opens the scene, sets the size of the board and
 * taps Go; Solve then drops the waiting pieces one after another near their places. Both rely on
 * the tray's WaitingPieces, a list that the game itself changes, so its first entry is the next
 * piece to place. Pieces and places are matched by index for the true home and by shape for an
 * outline that merely fits.
 */
using Zingo.Hub.Puzzle;
using Zingo.Mechanics.Puzzles;
using Zingo.Testing;

namespace Zingo.Hub.Tests.Puzzle;

public class PuzzleTests
{
    [Fact]
    public void From_the_island_a_picture_is_chosen_pieced_together_and_left()
    {
        using var play = Play.Start().ChooseOnIsland("Menu_Volcano").TapActivity("Puzzle").UntilScene("TitleChoice").UntilReady();
        play.Wait(2).Tap("Animals_Forest").UntilScene("Puzzle").UntilReady().Wait(1);
        var manager = play.Get<CPuzzleManager>();

        play.Tap("UpBtn").Tap("NextBtn").Wait(1).Tap("ContentBtn_6");
        // The size raised by UpBtn is back at 2 once another picture is chosen, so four pieces are
        // to be placed. The button's number is one above the picture's ID.
        Assert.Equal((5, 2), (manager.ChosenPuzzleSpineContent!.ID, manager.CurBoardSize));
        Solve(play.Tap("GoBtn"), 4);

        play.UntilSound("Cheering").UntilSound(manager.ChosenPuzzleSpineContent.VoiceClip!.Name).UntilGone("ObjPieces");
        play.Leave().UntilScene("TitleChoice");
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet, 5)]
    [InlineData(ScreenRatio.Wide, 3)]
    [InlineData(ScreenRatio.Phone, 4)]
    public void A_board_can_be_solved_twice_and_gives_way_by_itself_even_with_back_armed(ScreenRatio ratio, int size)
    {
        using var play = Begin(size, ratio);

        // The single tap on back only arms the button; the board has to give way by itself during
        // the last four seconds.
        Solve(play, size * size).UntilSound("Cheering").Wait(28).Tap("BackBtn").Wait(4);

        // The scene must not have been left, and the button must not stay armed, or one later tap
        // would leave.
        Assert.Equal(("Puzzle", false), (play.Scene, play.Get<TwoTapButton>().IsArmed));
        Solve(play.Tap("GoBtn"), size * size).UntilSound("Cheering");
    }

    [Fact]
    public void A_piece_of_the_same_outline_blocks_a_place_until_it_is_taken_back()
    {
        using var play = Begin(5);
        var waiting = play.Get<CPuzzlePlaySection>().WaitingPieces;
        var places = play.All<CPuzzleBoardPieceController>();
        // Finds a place that the piece fits by its outline but that belongs to another piece, or
        // null if there is none.
        CPuzzleBoardPieceController? Twin(CPuzzleObjPieceController piece) => places.Find(place =>
            place.MatchingData.IsMatchingShape(piece.MatchingData) && !place.MatchingData.IsMatchingIndex(piece.MatchingData));
        var stray = waiting.First(piece => Twin(piece) is not null);
        var place = Twin(stray)!;

        play.Drag(stray.Node.XY, place.Node.XY).Wait(1);
        // The stray snaps exactly onto the foreign place and counts as matching in shape only.
        Assert.Equal((true, place.Node.XY), (stray.MatchingData.IsShapeMatching, stray.Node.XY));
        // Sibling pieces are ordered by index, so the child at the place's index is its true
        // owner, which must not complete the place while the stray lies on it.
        var owner = stray.Node.Parent!.Children[place.MatchingData.PieceIndex].Require<CPuzzleMatchingData>();
        Assert.False(place.MatchingData.IsCompleteMatching(owner));

        play.Drag(stray.Node.XY, Target.Fraction(0.8f, 0.9f)).Wait(1);
        // A piece taken off the board goes to the end of the tray, behind those already waiting.
        Assert.Equal((4, stray), (waiting.Count, waiting[^1]));
        Solve(play, 25).UntilSound("Cheering");
    }

    [Fact]
    public void No_piece_is_lost_to_a_flurry_of_careless_drops()
    {
        using var play = Begin(5);
        var places = play.All<CPuzzleBoardPieceController>();
        var pieces = play.Find("Pieces_5").AllInChildren<CPuzzleObjPieceController>(includeInactive: true);

        for (int drop = 0; drop < 200; drop++)
        {
            // The pattern holds only for a list that is not empty; with no piece free to move, the
            // turn just waits.
            if (pieces.FindAll(piece => piece.EnableInput) is [_, ..] free)
                play.Drag(Rand.Pick(free).Node.XY, Rand.Pick(places).Node.XY + 200 * Rand.InUnitCircle, 0.1f);
            play.Wait(Rand.Range(0, 0.2f));
        }
        // Pieces lying on a foreign place would block it, so they are dragged off before the board
        // is solved.
        foreach (var stray in pieces.Where(piece => piece.MatchingData.IsShapeMatching))
            play.Wait(1).Drag(stray.Node.XY, Target.Fraction(0.8f, 0.9f));

        // Some careless drops may have hit home, so only the pieces not yet complete are left to
        // place.
        Solve(play.Wait(1), pieces.Count(piece => !piece.MatchingData.IsComplete_Matching)).UntilSound("Cheering");
    }

    [Fact]
    public void Wrong_drops_come_back_and_the_third_blinks_the_bulb_which_shows_the_picture()
    {
        using var play = Begin(2);
        var piece = play.Get<CPuzzlePlaySection>().WaitingPieces[0];
        // The next index serves as the wrong place, and the remainder wraps it round on a board of
        // four: piece 3 is dropped on place 0.
        var (slot, wrong) = (piece.Node.XY, play.Find($"Place_{(piece.MatchingData.PieceIndex + 1) % 4}").XY);

        for (int drop = 0; drop < 3; drop++)
        {
            // Checked before each drop, so the bulb must still be white after the first and second
            // mistake.
            Assert.Equal(Color.White, play.Get<Image>("Lightbulb").Color);
            play.Drag(slot, wrong).Wait(1.2f);
            Assert.Equal(slot, piece.Node.XY);
        }

        Assert.NotEqual(Color.White, play.Get<Image>("Lightbulb").Color);
        Assert.Equal(0.7f, play.Tap("HintBtn").Get<SpriteView>("Board_BG").Alpha);
    }

    [Fact]
    public void A_child_who_stops_is_shown_the_tap_on_go_and_then_each_time_a_waiting_piece_dragged_to_its_own_place()
    {
        using var play = Play.Start("Puzzle:Mix").UntilReady();
        var section = play.Get<CPuzzlePlaySection>();

        play.Until(() => play.HintedSinceTouch, CPuzzleManager.HintSeconds + 1, "the hand on Go");
        play.Follow(play.Hint!.Value).UntilSound("Bonus-Item").Wait(1.5f);
        for (int piece = 0; piece < 2; piece++)
        {
            play.Until(() => play.HintedSinceTouch, CPuzzleManager.HintSeconds + 1, "the hand on a waiting piece");
            // The piece is kept before the gesture is followed, since the first entry of the tray
            // is another one afterwards.
            var shown = section.WaitingPieces[0];
            play.Follow(play.Hint!.Value).UntilSound("Jump-Fun").Wait(0.5f);
            Assert.True(shown.MatchingData.IsComplete_Matching, $"the piece that the hand dragged, after {piece} others, is home");
        }
    }

    [Fact]
    public void A_press_on_go_as_the_view_moves_or_on_a_piece_on_its_way_to_the_tray_sparkles_and_one_at_home_does_not()
    {
        using var play = Begin(3);
        var waiting = play.Get<CPuzzlePlaySection>().WaitingPieces;
        var (placed, next) = (waiting[0], waiting[1]);

        // A piece brought home makes the next one move in the tray, and it takes no input on its
        // way.
        play.Drag(placed.Node.XY, play.Find($"Place_{placed.MatchingData.PieceIndex}").XY).Until(() => !next.EnableInput, 1);
        play.Tap(next.Node.XY).Until(() => play.SoundsSinceTouch.Contains(Effect.Twinkle.Sound), 0.3f, "the sparkle of a press on a moving piece");
        play.Wait(1).Tap(placed.Node.XY).Wait(0.3f);
        // A piece at home is not waiting for anything, so pressing it must stay without a sparkle.
        Assert.DoesNotContain(Effect.Twinkle.Sound, play.SoundsSinceTouch);

        // The second tap on back starts the view moving, and Go is tapped a tenth of a second into
        // that.
        play.Tap("BackBtn").Tap("BackBtn").Wait(0.1f).Tap("GoBtn")
            .Until(() => play.SoundsSinceTouch.Contains(Effect.Twinkle.Sound), 0.3f, "the sparkle of a tap on Go as the view moves back");
    }

    [Fact]
    public void Going_back_while_the_last_piece_lands_brings_no_celebration()
    {
        using var play = Begin(2);

        // From the inside out: three pieces are placed, back is armed, the fourth is dropped, and
        // the second tap on back comes at once, before the celebration can start.
        Solve(Solve(play, 3).Tap("BackBtn"), 1).Tap("BackBtn").Wait(3);

        Assert.DoesNotContain("Cheering", play.Sounds);
        Assert.True(play.Has("NextBtn"));
    }

    [Fact]
    public void Without_any_picture_it_returns_to_the_topics()
    {
        using var play = Play.Start(new PlayOptions { Scene = "Puzzle:Fruits", IsPackBroken = name => name.EndsWith("fruits") });

        play.UntilScene("TitleChoice").UntilReady();
    }

    [Fact]
    public void A_board_entry_opens_straight_on_its_board_and_only_the_first_time()
    {
        using var play = Play.Start("Puzzle:Board5").UntilReady().Wait(2);
        var manager = play.Get<CPuzzleManager>();
        Assert.Equal((5, Puzzle_State.Processing_Play), (manager.CurBoardSize, manager.CurPuzzleState));

        // Back leads to the choice of pictures; the entry must not open its board a second time.
        play.Tap("BackBtn").Tap("BackBtn").Wait(2);
        Assert.Equal(Puzzle_State.Processing_Setting, manager.CurPuzzleState);
    }

    static Play Begin(int size, ScreenRatio ratio = ScreenRatio.Wide)
    {
        var play = Play.Start("Puzzle:Mix", ratio: ratio).UntilReady();
        // The board starts at size 2 and each tap adds one, so size 5 takes three taps.
        for (int i = 2; i < size; i++)
            play.Tap("UpBtn");
        return play.Tap("GoBtn").Wait(1.5f);
    }

    /// <summary>Drops each piece a quarter of its size off its place.</summary>
    static Play Solve(Play play, int pieces)
    {
        var waiting = play.Get<CPuzzlePlaySection>().WaitingPieces;
        var miss = new Vector2(new Jigsaw(play.Get<CPuzzleManager>().CurBoardSize).Cell / 4);
        // The miss changes sides from piece to piece, so places are tried from both directions.
        for (int i = 0; i < pieces; i++)
        {
            // The tray moves up after each drop, so the first piece is waited for until it accepts
            // input. Asking for more pieces than are left would wait in vain.
            play.Wait(0.1f).Until(() => waiting is [{ EnableInput: true }, ..]);
            var home = play.Find($"Place_{waiting[0].MatchingData.PieceIndex}").XY;
            play.Drag(waiting[0].Node.XY, home + (i % 2 == 0 ? miss : -miss));
        }
        return play;
    }
}
