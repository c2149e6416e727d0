/*
 * Plays the bowl cutter scene by simulated touch and checks the step that CutFruitManager has
 * reached. A test names its fruit in the scene string, then chains the small helpers in the order
 * of the work: bowl to board, leaf pulled, line swiped, pieces to plate. Swipe and PiecesToPlate
 * first wait for the state that the move before them brings about, so calling them out of order
 * ends in a timeout. Progress is read from the running scene through play.Read, from the manager's
 * static instance or from nodes found by name.
 */
using Zingo.Mechanics.Films;
using Zingo.Testing;

namespace Zingo.Fruits.Tests;

public sealed class BowlCutterTests
{
    /// <summary>
    /// The fruit travels in the scene string behind a colon, so Mango gives the scene's name
    /// followed by ":Mango". The touches start half a second after the scene reports ready.
    /// </summary>
    static Play AtTheBowl(Fruit_Name fruit) => Play.Start($"{BowlCutterScene.SceneName}:{fruit}").UntilReady().Wait(0.5f);

    /// <summary>
    /// Step1 means that a fruit is still to be taken from the bowl, Step2 that it lies on the
    /// board, and Step3 that the work is done. The instance must exist, so call this only once the
    /// scene is ready.
    /// </summary>
    static CutFruitManager.STEP Step(Play play) => play.Read(() => CutFruitManager.ST_Instance!.p_Step);

    /// <summary>
    /// The two starts differ only in DeveloperMode. The Dispose in the first closes the play should
    /// the start succeed after all, in which case the assertion fails for want of an exception.
    /// </summary>
    [Fact]
    public void The_bowl_cutter_opens_only_for_developers()
    {
        Assert.Throws<PlayException>(() => Play.Start(new PlayOptions { Scene = BowlCutterScene.SceneName, DeveloperMode = false }).Dispose());
        using var play = Play.Start(new PlayOptions { Scene = BowlCutterScene.SceneName, DeveloperMode = true }).UntilReady();
        Assert.Equal(BowlCutterScene.SceneName, play.Scene);
    }

    static Play ToBoard(Play play) => play.Drag(BowlCutterScene.BowlName, BowlCutterScene.BoardName, 0.6f).Wait(0.3f);

    /// <summary>
    /// The second number of the fraction counts from the top of the screen, so 0.15 pulls the leaf
    /// up and away from the board. Strawberries pass their own path, as three leaves share one
    /// name.
    /// </summary>
    static Play PullLeaf(Play play, string leaf = BowlCutterScene.LeafName) => play.Drag(leaf, Target.Fraction(0.5f, 0.15f), 0.5f).Wait(0.3f);

    static Play Swipe(Play play)
    {
        // Both conditions are needed: the manager must be checking for a cut and the line must be
        // visible. A swipe made while the knife is still busy with the cut before would not count.
        play.Until(() => play.Read(() => CutFruitManager.ST_Instance!.p_IsCheckCutLine && play.Find(BowlCutterScene.LineName).IsActiveInScene), 15);
        return play.DragAlong(["Check 1", "Check 2", "Check 3"], 0.6f).Wait(0.2f);
    }

    static Play PiecesToPlate(Play play)
    {
        // The pieces can be taken up once their collider is on, which happens some time after the
        // last cut, so the drag waits for it.
        play.Until(() => play.Read(() => play.Find(BowlCutterScene.PiecesName).Require<Collider>().IsEnabled), 10);
        return play.Drag(BowlCutterScene.PiecesName, BowlCutterScene.PlateName, 0.6f).Wait(0.3f);
    }

    /// <summary>
    /// A null spinAt skips the turn of the knife, and cuts is the number of lines to swipe. Apple
    /// goes through leaf, knife to "Apple Knife" and two swipes; Pineapple skips leaf and knife and
    /// takes five swipes.
    /// </summary>
    [Theory]
    [InlineData(Fruit_Name.Apple, "Apple Knife", 2)]
    [InlineData(Fruit_Name.Mango, "Mango Knife", 2)]
    [InlineData(Fruit_Name.Banana, null, 1)]
    [InlineData(Fruit_Name.Pineapple, null, 5)]
    public void A_fruit_is_laid_on_the_board_peeled_cut_along_its_lines_and_its_pieces_carried_to_the_plate(Fruit_Name fruit, string? spinAt, int cuts)
    {
        using var play = AtTheBowl(fruit);
        ToBoard(play);
        Assert.Equal(CutFruitManager.STEP.Step2, Step(play));
        if (fruit != Fruit_Name.Pineapple)
            PullLeaf(play);
        if (spinAt is not null)
            play.Drag(BowlCutterScene.KnifeName, spinAt, 0.6f).Wait(0.5f);
        for (var i = 0; i < cuts; i++)
            Swipe(play);
        PiecesToPlate(play);
        Assert.Equal(CutFruitManager.STEP.Step3, Step(play));
        // Of these four fruits only the banana ends on the dish, so for the others the dish must
        // be absent.
        Assert.Equal(fruit == Fruit_Name.Banana, play.Has(BowlCutterScene.DishName));
    }

    /// <summary>
    /// Pairs the scene's fruits with all values of ScreenRatio, so a new ratio adds one case for
    /// each fruit without a change here.
    /// </summary>
    public static TheoryData<Fruit_Name, ScreenRatio> EveryFruitAtEveryRatio()
    {
        var data = new TheoryData<Fruit_Name, ScreenRatio>();
        foreach (var fruit in BowlCutterScene.Fruits)
            foreach (var ratio in Enum.GetValues<ScreenRatio>())
                data.Add(fruit, ratio);
        return data;
    }

    /// <summary>
    /// The loop knows nothing of the fruit's steps: it waits for the hand, repeats its gesture and
    /// checks that the game moved on, until Step3. A hint that is missing, off the screen or
    /// without effect therefore fails at the move where it occurs.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryFruitAtEveryRatio))]
    public void A_child_who_only_copies_the_hand_after_each_stop_takes_every_fruit_from_the_bowl_to_the_plate(Fruit_Name fruit, ScreenRatio ratio)
    {
        using var play = Play.Start($"{BowlCutterScene.SceneName}:{fruit}", ratio: ratio).UntilReady();
        var screen = Screen.SizeOf(ratio);
        for (var move = 1; Step(play) != CutFruitManager.STEP.Step3; move++)
        {
            // Thirty moves are allowed. At the start of the thirty-first the test fails and
            // reports 30 moves made, so a hint that leads in circles cannot loop for ever.
            Assert.True(move <= 30, $"the {fruit} is not on the plate after {move - 1} moves");
            // The knife's spin and cuts take their time before the next move waits.
            play.Until(() => play.HintedSinceTouch, 3 * CutFruitManager.IdleSeconds, $"the hand before move {move} of the {fruit}");
            var hint = play.Hint!.Value;
            // The box spanned by the two ends of the gesture must lie strictly inside the screen;
            // an end exactly on the edge fails too.
            Assert.True(Rect.Between(hint.From, hint.To) is { Left: > 0, Bottom: > 0 } shown && shown.Right < screen.X && shown.Top < screen.Y,
                $"the hand before move {move} of the {fruit}, {hint.From} to {hint.To}, leaves the screen");
            // The pair is compared as a whole because a move may change the waiting move while the
            // step stays the same. Only a move that leaves both unchanged counts as unanswered.
            var before = play.Read(() => (Step(play), CutFruitManager.ST_Instance!.WaitingMove));
            play.Follow(hint).Wait(0.5f);
            Assert.NotEqual(before, play.Read(() => (Step(play), CutFruitManager.ST_Instance!.WaitingMove)));
        }
        Assert.Equal(fruit is Fruit_Name.Banana or Fruit_Name.Strawberry, play.Has(BowlCutterScene.DishName));
        Assert.True(play.IsGoalReached);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_knife_waits_lying_along_the_board_whole_on_the_screen(ScreenRatio ratio)
    {
        using var play = Play.Start($"{BowlCutterScene.SceneName}:{Fruit_Name.Banana}", ratio: ratio).UntilReady().Wait(0.5f);
        var knife = play.Get<SpriteView>(BowlCutterScene.KnifeName).Bounds;
        var board = play.Get<SpriteView>(BowlCutterScene.BoardName).Bounds;
        var view = play.Get<Camera>().View;
        // Lying down is judged by the bounds: a knife 300 wide must be less than 150 tall.
        Assert.True(knife.Width > 2 * knife.Height, $"the knife at {knife} stands up");
        Assert.True(board.Contains(knife.Center) && knife.Bottom > board.Bottom, $"the knife at {knife} is off the board at {board}");
        // For an upright box, both opposite corners inside the view mean that the whole box is
        // inside.
        Assert.True(view.Contains(knife.Min) && view.Contains(knife.Max), $"the knife at {knife} is cut by {view}");
    }

    [Theory]
    [InlineData(Fruit_Name.Apple)]
    [InlineData(Fruit_Name.Mango)]
    [InlineData(Fruit_Name.Banana)]
    [InlineData(Fruit_Name.Pineapple)]
    public void Every_picture_of_a_fruit_its_peels_and_pieces_is_drawn_no_larger_than_the_fruit(Fruit_Name fruit)
    {
        // The strips that mask a peeling elsewhere are tall bars: drawn as a peel, one stood over the bowl like a pole.
        using var play = AtTheBowl(fruit);
        var node = play.Find($"{BowlCutterScene.FruitsName}/{fruit}");
        var tall = new List<string>();
        // Inactive visuals are included so that peels and pieces which appear only later are
        // measured at once. Visuals that take part in masking are left out, and more than 500 in
        // either direction is too large.
        play.Do(() => tall.AddRange(node.AllInChildren<Visual>(includeInactive: true)
            .Where(view => view.Masking == Masking.None && (view.Bounds.Height > 500 || view.Bounds.Width > 500)).Select(view => $"{view.Node.Path} {view.Bounds.Size}")));
        Assert.Empty(tall);
    }

    /// <summary>
    /// The step falls back to Step1 after the first and second berry, since the next is still in
    /// the bowl, and reaches Step3 only with the third.
    /// </summary>
    [Fact]
    public void Strawberries_go_one_by_one_from_the_bowl_over_the_board_to_the_plate_and_end_on_the_dish()
    {
        using var play = AtTheBowl(Fruit_Name.Strawberry);
        for (var i = 1; i <= 3; i++)
        {
            ToBoard(play);
            PullLeaf(play, $"Strawberry {i}/{BowlCutterScene.LeafName}");

            // Let go beside the plate, a berry goes back to its place on the board, not to the bowl.
            play.Drag($"Strawberry {i}", Target.Fraction(0.5f, 0.2f), 0.4f).Wait(0.2f);
            // Only X and Y are compared, so a difference in depth does not matter.
            Assert.Equal(play.Read(() => play.Find($"Strawberry {i} On Board").Position.XY), play.Read(() => play.Find($"Strawberry {i}").Position.XY));
            play.Drag($"Strawberry {i}", BowlCutterScene.PlateName, 0.5f).Wait(0.3f);
            Assert.Equal(i == 3 ? CutFruitManager.STEP.Step3 : CutFruitManager.STEP.Step1, Step(play));
        }
        Assert.True(play.Has(BowlCutterScene.DishName));
    }

    [Fact]
    public void The_grapes_are_picked_one_by_one_off_the_bunch_onto_the_plate()
    {
        using var play = AtTheBowl(Fruit_Name.Grape);
        ToBoard(play);
        var grapes = play.Get<CutGrapeControll>();
        var count = play.Read(() => grapes.m_ListGrapeCComplete.Count);
        // A drag that ends away from the plate must pick nothing, so the index is still 0 before
        // the counted drags begin.
        play.Drag("Grapes", Target.Fraction(0.5f, 0.2f), 0.4f).Wait(0.2f);
        Assert.Equal(0, play.Read(() => grapes.p_IndexGrapeC));
        for (var i = 0; i < count; i++)
            play.Drag("Grapes", BowlCutterScene.PlateName, 0.4f).Wait(0.2f);
        // The index counts the grapes picked: one drag to the plate adds one, and after as many
        // drags as the list has grapes it equals the list's length.
        Assert.Equal(count, play.Read(() => grapes.p_IndexGrapeC));
        Assert.Equal(CutFruitManager.STEP.Step3, Step(play));
    }

    [Fact]
    public void The_grape_whose_turn_it_is_is_held_by_the_finger_that_presses_it_and_let_go_off_the_board_goes_back()
    {
        using var play = AtTheBowl(Fruit_Name.Grape);
        ToBoard(play);
        var bunch = play.Get<CutGrapeControll>();
        var first = play.Read(() => bunch.p_GrapeCActive!);
        var second = play.Read(() => bunch.m_ListTransGrapeC[1]!);
        // Both places are read before the first touch, because they serve later as press targets
        // and as the spot to which the grape must return.
        var (place, other) = play.Read(() => (first.Position, second.Position));

        // Another grape pressed is not taken: only the one whose turn it is.
        play.Press((Target)other).Move((Target)(other + new Vector3(0, 200, 0)), 0.3f);
        Assert.False(play.Read(() => second.Require<GrapeChildControll>().p_IsDrag));
        play.Release().Wait(0.2f);

        // The first grape follows the finger, and let go above the board it goes back where it lay.
        var away = Target.Fraction(0.5f, 0.15f);
        play.Press((Target)place).Move(away, 0.4f);
        Assert.True(play.Read(() => first.Require<GrapeChildControll>().p_IsDrag));
        // The release point is near the top of the screen, so a held grape must have risen by more
        // than 200 from where it lay.
        Assert.True(play.Read(() => first.Position.Y) > place.Y + 200, "the grape does not follow the finger");
        play.Release().Wait(0.2f);
        Assert.Equal(place, play.Read(() => first.Position));
        Assert.False(play.Read(() => first.Require<GrapeChildControll>().p_IsDrag));

        // Taken onto the plate, it is picked, and the next grape's turn comes.
        play.Drag((Target)place, BowlCutterScene.PlateName, 0.4f).Wait(0.2f);
        Assert.Equal(1, play.Read(() => bunch.p_IndexGrapeC));
        // Compares the node itself, not its position: the turn passes to the second entry of the
        // list.
        Assert.Same(second, play.Read(() => bunch.p_GrapeCActive));
    }

    [Fact]
    public void A_swipe_counts_only_through_the_three_boxes_in_order_and_a_knife_let_go_early_goes_back()
    {
        using var play = AtTheBowl(Fruit_Name.Banana);
        // A bowl let go near the top of the screen instead of over the board leaves the game in
        // Step1.
        play.Drag(BowlCutterScene.BowlName, Target.Fraction(0.5f, 0.15f), 0.4f).Wait(0.3f);
        Assert.Equal(CutFruitManager.STEP.Step1, Step(play));
        ToBoard(play);
        PullLeaf(play);
        play.Until(() => play.Read(() => CutFruitManager.ST_Instance!.p_IsCheckCutLine), 5);
        // First comes one stroke through the boxes in reverse, then the right order split into two
        // strokes, with the finger lifted at the second box. Neither may count, so the line must
        // still be waiting afterwards.
        play.DragAlong(["Check 3", "Check 2", "Check 1"], 0.5f).Drag("Check 1", "Check 2", 0.3f).Drag("Check 2", "Check 3", 0.3f).Wait(0.5f);
        Assert.True(play.Read(() => CutFruitManager.ST_Instance!.p_IsCheckCutLine));
        Swipe(play);
        // The banana has a single cut, so after a proper swipe no further line opens and the flag
        // stays false.
        Assert.False(play.Read(() => CutFruitManager.ST_Instance!.p_IsCheckCutLine));
    }
}
