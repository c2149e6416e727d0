/*
 * Plays the scene in which a parrot reads out the board that the child taps. The boards appear a
 * little after the scene is ready, so each test waits for them to be active before it taps or
 * measures. A tap hides the other boards until IsReading falls, and a reading is then counted in
 * gameProgess; once each board has been read the story scene follows.
 */
using Zingo.Testing;

namespace Zingo.Animals1.Tests;

public class ParrotGameTests
{
    const string Game = "PombyAnimal_MiniGame_Parrot";

    [Fact]
    public void A_tapped_board_hides_the_others_and_is_read_out_with_its_word_shown_its_outline_gone_and_read_once_only()
    {
        using var play = Play.Start(Game).UntilReady();
        var game = play.Get<ParrotMiniGame>();
        var duck = game.BtnSelectList[2];
        play.Until(() => duck.Node.IsActive, 3, "the boards").Wait(0.6f);
        Assert.True(play.Find("HandGuide/Finger").IsActive);

        // A press that starts off the board and ends on it chooses nothing.
        play.Drag(duck.Node.XY + new Vector2(0, 400), duck.Node.XY, 0.3f).Wait(0.3f);
        Assert.False(duck.isSeleted);

        play.Tap(duck.Node.XY);
        Assert.True(duck.isSeleted);
        Assert.False(play.Has("HandGuide/Finger"));
        // The other boards leave at once, which keeps a second choice from being made during the
        // reading.
        Assert.All(game.BtnSelectList.Where(board => board != duck), board => Assert.False(board.Node.IsActive));
        // BoardSeconds has to pass before the parrot starts to read, and the word and its sound
        // come later still, within ReadSeconds.
        play.Wait(BoardSelection.BoardSeconds + 0.1f);
        Assert.Equal(nameof(ParrotMiniGame.ANIM_NAME.Parrot_Read), play.Get<RigView>("Parrot").Animation);
        play.UntilSound("Board-Duck", BoardSelection.ReadSeconds + 0.3f);
        Assert.Equal("DUCK", duck.VoiceTextMesh!.Text);
        Assert.True(duck.VoiceTextMesh.Node.IsActive);
        Assert.True(duck.Outline!.Erase);
        Assert.True(duck.Outline.Node.Require<Visual>().Glow is null);

        play.Until(() => !game.IsReading, 4, "the parrot back to its perch");
        Assert.All(game.BtnSelectList, board => Assert.True(board.Node.IsActive));
        Assert.False(duck.VoiceTextMesh.Node.IsActive);
        // The duck has been read already, so tapping it again must not hide the other boards as a
        // new reading would.
        play.Tap(duck.Node.XY).Wait(0.3f);
        Assert.True(game.BtnSelectList.Where(board => board != duck).All(board => board.Node.IsActive));
        // The count is awaited, not asserted at once, and stands at one despite the two taps.
        play.Until(() => game.gameProgess == 1, 3, "the reading counted");
    }

    [Fact]
    public void Every_board_read_once_leads_to_the_story()
    {
        using var play = Play.Start(Game).UntilReady();
        var game = play.Get<ParrotMiniGame>();
        var first = game.BtnSelectList[0];
        play.Until(() => first.Node.IsActive, 3, "the boards").Tap(first.Node.XY);
        play.Until(() => !game.IsReading, 5, "the first reading");
        foreach (var board in new[] { 2, 3, 4 })
        {
            // Boards are numbered from one and the list from zero, so board 2 is at index 1.
            var next = game.BtnSelectList[board - 1];
            // Both conditions are needed: the board must be back on the screen and the parrot
            // free, or the tap would choose nothing.
            play.Until(() => next.Node.IsActive && !game.IsReading, 5, $"board {board}").Tap(next.Node.XY);
        }
        play.UntilScene(GlobalDefine.SCENE_STB_ANIMAL1, 6);
    }

    /// <summary>The shelf of books under the window and the plant at the perch's foot stand whole, apart from the cards and the parrot.</summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_shelf_and_the_plant_stand_whole_and_clear_of_the_cards_and_the_parrot(ScreenRatio ratio)
    {
        using var play = Play.Start(Game, ratio: ratio).UntilReady();
        var game = play.Get<ParrotMiniGame>();
        // The bounds are collected only once all the boards are out, so that the cards are
        // measured where they stand.
        play.Until(() => game.BtnSelectList.All(board => board.Node.IsActive), 3, "the boards");
        var figures = new List<(string, Rect)>
        {
            ("the shelf", play.Get<SpriteView>("Playroom/shelf-books").Bounds),
            ("the plant", play.Get<SpriteView>("Playroom/plant").Bounds),
            ("the parrot", play.Get<RigView>("Parrot").Bounds),
        };
        figures.AddRange(game.BtnSelectList.Select(board => (board.Node.Name, board.Node.Require<SpriteView>().Bounds)));
        Standing.AssertApartOnScreen(figures, ratio);
    }
}
