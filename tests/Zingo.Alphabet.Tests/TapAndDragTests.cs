/*
 * Plays the bubble word game by touch from popping to dragging, and checks its size table, its
 * layout and a few bench helpers. In the game the bubbles come to rest, are popped and drop their
 * letters; after the last has landed, Drag comes into being and its letters can be carried to
 * their slots. A finished word opens the scene again on the next one, so the manager must be
 * fetched anew after that.
 */
using Zingo.Testing;

namespace Zingo.Alphabet.Tests;

/// <summary>The developers' bubble word game, played by touch.</summary>
public sealed class TapAndDragTests
{
    [Fact]
    public void Popped_bubbles_drop_their_letters_onto_the_word_and_only_after_the_last_the_letters_hop_off_to_be_dragged_back()
    {
        using var play = Play.Start(TapAndDragManager.SceneName).UntilReady();
        var game = play.Get<TapAndDragManager>();
        Assert.Equal(3, game.Bubbles.Count);
        // Tapping waits until the bubbles have stopped moving, so that a tap meets its bubble
        // where it stands.
        play.Until(() => game.Bubbles.TrueForAll(bubble => !bubble.p_IsMove), 10);

        var (first, second, last) = (game.Bubbles[0], game.Bubbles[1], game.Bubbles[2]);
        play.Tap(first.Node).Wait(0.1f).Tap(second.Node).Wait(0.1f);
        Assert.True(first.IsPopped && second.IsPopped && !last.IsPopped);
        play.Wait(1.2f);
        Assert.Equal(first.p_PosFalls, first.Node.XY);
        // A second tap on a popped bubble must do nothing: the pop count stays at 2 and dragging
        // does not begin.
        play.Tap(first.Node).Wait(0.2f);
        Assert.Null(game.Drag);
        Assert.Equal(2, play.Sounds.Count(sound => sound == "Bubble-pop"));

        play.Tap(last.Node).Wait(0.5f).Snap("tap-landing");
        // Half a second after the last pop its letter is still on the way, so Drag has to be null;
        // 0.8 seconds later it must exist.
        Assert.Null(game.Drag);
        play.Wait(0.8f).Snap("tap-drag");
        var drag = game.Drag!;
        // Drag exists before its letters are ready, so the test waits for p_IsCreate on all of
        // them before it takes hold of one.
        play.Until(() => drag.Letters.All(static letter => letter.p_IsCreate), 5);
        // Letters and slots are paired by index, so each letter goes to the slot of its own place
        // in the word.
        foreach (var (letter, slot) in drag.Letters.Zip(drag.Slots))
            RoundTests.Grab(play, drag, letter).Move(slot.XY, 0.4f).Release().Wait(0.4f);
        Assert.True(drag.IsComplete);

        // The scene opens again on the next word.
        play.Until(() => World.Find<TapAndDragManager>() is { p_Word: "DOG" }, 4).UntilReady().Wait(0.3f);
        Assert.Equal(3, play.Get<TapAndDragManager>().Bubbles.Count);
    }

    /// <summary>
    /// Each row gives the length and shape, then the four sizes in the order of the tuple below.
    /// Seven letters on a square screen get a text size of 460 but 530 otherwise, the same as five
    /// letters on a square one. The comparison is exact, so a changed constant in SizeFor needs its
    /// row changed too.
    /// </summary>
    [Theory]
    [InlineData(7, true, 460, 0.73f, 0.95f, 345)]
    [InlineData(7, false, 530, 0.85f, 1, 380)]
    [InlineData(3, true, 630, 1, 1, 380)]
    [InlineData(5, true, 530, 0.85f, 1, 380)]
    [InlineData(9, false, 460, 0.73f, 0.7f, 245)]
    [InlineData(12, true, 330, 0.52f, 0.55f, 200)]
    public void The_words_length_and_the_screens_shape_pick_the_sizes(int characters, bool square, float text, float letter, float bubble, float bubbleText)
    {
        var size = TapAndDragManager.SizeFor(characters, square);
        Assert.Equal((text, letter, bubble, bubbleText), (size.p_SizeText, size.p_SizeSpine, size.p_SizeBubble, size.p_SizeTextBubble));
    }

    [Fact]
    public void Each_bubble_keeps_its_own_pace_and_its_letters_points_lie_on_the_word_and_above_it()
    {
        using var play = Play.Start(TapAndDragManager.SceneName).UntilReady().Wait(0.2f);
        var game = play.Get<TapAndDragManager>();
        var paces = game.Bubbles.Select(bubble => bubble.Node.Find("Ball")!.Get<EventBubble>()!.m_Speed).ToList();
        Assert.All(paces, pace => Assert.InRange(pace, EventBubble.SlowestPace, EventBubble.FastestPace));
        // The points are held in reading order, one after another spelling the word, which is what
        // lets the first bubble be matched to the first point below.
        Assert.Equal(game.p_Word, string.Concat(game.m_ListPoint.Select(point => point.p_Textname)));
        Assert.All(game.m_ListPoint, point => Assert.Equal(TapAndDragManager.BubbleRise, point.p_PosTop.Y - point.p_PosBottom.Y, 0.01f));
        Assert.Equal(game.m_ListPoint[0].p_PosBottom.X, game.Bubbles[0].p_PosFalls.X, 0.01f);
    }

    [Fact]
    public void The_bench_helpers_place_a_test_object_see_two_boxes_meet_and_follow_a_dragging_finger()
    {
        Node test = null!, a = null!, b = null!, pointer = null!;
        InterSectEx meet = null!;
        using var play = Play.Start(stage =>
        {
            stage.Camera().With<Raycaster>();
            test = stage.Add("Test");
            var marker = stage.Add("Marker").At(120, -80);
            stage.Add("Bench").Attach(new BubbleManager { p_ObjTest = test, m_PosStart = marker, p_IsUpdate = true });
            a = stage.Add("A").At(-300, 200).Box(100, 100);
            b = stage.Add("B").At(300, 200).Box(100, 100);
            meet = stage.Add("Meet").Attach(new InterSectEx { p_OBj1 = a, p_OBj2 = b });
            pointer = stage.Add("Pointer").At(0, -200).Box(80, 80).Attach<TesPointer>().Node;
        }).Frames(2);
        // The bench moves the test object onto its marker by itself, with no call from the test.
        Assert.Equal(new Vector2(120, -80), test.XY);
        Assert.NotNull(BubbleManager.ST_Instance);
        Assert.False(meet.m_IsIntersect);
        // The boxes are 100 wide and start 600 apart. Moved to (-250, 220), B is 50 across and 20
        // up from A, less than a box's width both ways, so they overlap.
        play.Do(() => b.XY = new Vector2(-250, 220)).Frames(2);
        Assert.True(meet.m_IsIntersect);
        play.Drag(pointer.XY, new Vector2(250, -150), 0.3f).Frames(2);
        // The tolerance of 5 allows the object to trail or be offset slightly from the finger's
        // last point.
        Assert.Equal(250, pointer.XY.X, 5f);
        Assert.Equal(-150, pointer.XY.Y, 5f);
    }
}
