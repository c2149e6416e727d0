/*
 * Drags and flicks a row of cards and checks how the cards are placed in depth, which one settles
 * in the middle and what counts as a tap. Row() builds the cards with card 1 in the middle and
 * lets two frames pass, so that the row has laid them out. LastMoveCarousel opens the protected
 * scrolling flag to the tests and supplies the release force. Card state is read through
 * play.Read, and the waits after a drag give the row time to settle.
 */
using Zingo.Mechanics.CardRows;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

/// <summary>The row of cards that a drag moves, a flick flings and that settles with a card in the middle.</summary>
public class CardCarouselTests
{
    const float Spacing = 560;

    /// <summary>Flings by the last frame's movement, as the fruits' carousel does.</summary>
    sealed class LastMoveCarousel : CardCarousel
    {
        public bool IsScrolling => m_IsScrolling;

        /// <summary>
        /// A finger that rests before it lifts gives a difference of 0 and so no fling.
        /// </summary>
        protected override float ReleaseForce(Vector3 pointer) => (pointer.X - m_DragPos.X) * m_MovementRatio;
    }

    static (Play Play, LastMoveCarousel Row) Row(int cards = 4)
    {
        var row = new LastMoveCarousel();
        var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            var node = stage.Add("Row");
            // Places run from -560 for card 0, over 0 for card 1, to 1120 for card 3 in a row of
            // four.
            for (var i = 0; i < cards; i++)
                row.p_CardList.Add(CarouselCard.Add(node, $"Card {i + 1}", (i - 1) * Spacing, new(640, 400), Palette.Sky, 10,
                    (at, height) => at.Sprite(Sprite.Disc(height)), $"{i + 1}"));
            node.With(row);
        }).Frames(2);
        return (play, row);
    }

    static float X(Play play, LastMoveCarousel row, int index) => play.Read(() => row.p_CardList[index].LocalPosition.X);

    [Fact]
    public void Cards_sink_back_and_turn_away_with_their_distance_from_the_middle_and_their_faces_never_stand_edge_on()
    {
        var (play, row) = Row();
        using var _ = play;
        // At 275 the turn is half of the full 75 degrees; at -800 it is held at -75, so it has a
        // limit on both sides.
        Assert.Equal(37.5f, CardCarousel.TurnAt(275), 3);
        Assert.Equal(-75, CardCarousel.TurnAt(-800));
        // The depth is 0.691111 * 275 - 122 = 68.06, and the same sum gives the places of the
        // cards below: -122 in the middle and about 265 one spacing away.
        Assert.Equal(68.06f, row.DepthAt(275), 1);
        var (left, front, right) = (row.p_CardList[0], row.p_CardList[1], row.p_CardList[2]);
        Assert.Equal(-122, play.Read(() => front.LocalPosition.Z), 2);
        Assert.Equal(0.691111f * Spacing - 122, play.Read(() => right.LocalPosition.Z), 2);
        // The left card is turned by -75 degrees, which reads as 360 - 75 = 285.
        Assert.Equal(285, play.Read(() => left.LocalEulerAngles.Y), 1);
        Assert.Equal(75, play.Read(() => right.LocalEulerAngles.Y), 1);

        var face = right.Find(CarouselCard.FaceName)!;
        Assert.InRange(play.Read(() => face.LocalScale.X), 0.7f, 0.8f);
        // The face turns back against its card, leaving 0.45 of the turn, 33.75 degrees, to the
        // viewer. The sum is taken modulo 360 because angles read as 0 to 360.
        Assert.Equal(75 * 0.45f, play.Read(() => (right.LocalEulerAngles.Y + face.LocalEulerAngles.Y) % 360), 1);
        Assert.Equal(1, play.Read(() => front.Find(CarouselCard.FaceName)!.LocalScale.X), 3);
    }

    [Fact]
    public void A_swipe_brings_the_next_card_to_the_middle_and_the_row_stops_at_its_ends()
    {
        var (play, row) = Row();
        using var _ = play;
        play.Drag(Target.Fraction(0.8f, 0.55f), Target.Fraction(0.25f, 0.55f), 0.6f).Wait(2.5f);
        Assert.Equal(2, play.Read(() => row.CurMainCardIndex));
        Assert.Equal(0, X(play, row, 2));
        // Neither kind of movement may still be running, or the exact place above would only be
        // passed through.
        Assert.False(play.Read(() => row.DoMoveToDefaultPos || row.DoMoveWithForce));
        // The flag outlasts the movement, so it tells that the gesture was a scroll and not that
        // the row is moving now.
        Assert.True(play.Read(() => row.IsScrolling));

        // Two swipes would bring the row from card 2 to card 0; the third pushes against the end.
        for (var i = 0; i < 3; i++)
            play.Drag(Target.Fraction(0.2f, 0.55f), Target.Fraction(0.8f, 0.55f), 0.6f).Wait(2.5f);
        Assert.Equal(0, play.Read(() => row.CurMainCardIndex));
        Assert.Equal(0, X(play, row, 0));
        // With the first card in the middle, a drag to the right moves nothing at all.
        play.Press(Target.Fraction(0.3f, 0.55f)).Move(Target.Fraction(0.7f, 0.55f), 0.4f);
        Assert.Equal(0, X(play, row, 0));
        play.Release().Wait(2);

        // Three swipes reach card 3 and two more push against the other end.
        for (var i = 0; i < 5; i++)
            play.Drag(Target.Fraction(0.8f, 0.55f), Target.Fraction(0.2f, 0.55f), 0.6f).Wait(2.5f);
        Assert.Equal(3, play.Read(() => row.CurMainCardIndex));
        Assert.Equal(0, X(play, row, 3));
    }

    [Fact]
    public void A_finger_that_moves_less_than_five_drag_units_is_a_tap_and_a_finger_that_came_down_before_moves_nothing()
    {
        var (play, row) = Row();
        using var _ = play;
        // 600 drag units over the screen's width: five of them are 5 / 600 of it.
        var under = 4.5f / 600;
        play.Press(Target.Fraction(0.5f, 0.55f)).Move(Target.Fraction(0.5f + under, 0.55f), 0.2f).Release().Wait(1);
        // 4.5 units are under the limit of five, so the gesture remains a tap and card 1 stays in
        // the middle.
        Assert.False(play.Read(() => row.IsScrolling));
        Assert.Equal(0, X(play, row, 1), 1);

        // A finger already down when the row starts working, as on the tap that opens its panel, moves and flings nothing.
        play.Do(() => row.IsEnabled = false);
        // The press comes while the row is disabled, and a frame passes before it is enabled, so
        // the row never sees it begin. The move that follows covers 0.6 of the width, 360 units,
        // and would otherwise scroll.
        play.Press(Target.Fraction(0.8f, 0.55f)).Frames(1);
        play.Do(() => row.IsEnabled = true);
        play.Move(Target.Fraction(0.2f, 0.55f), 0.3f).Release().Wait(2);
        Assert.False(play.Read(() => row.IsScrolling));
        Assert.Equal(1, play.Read(() => row.CurMainCardIndex));
        Assert.Equal(0, X(play, row, 1), 1);
    }
}
