using Zingo.Testing;

namespace Zingo.Fruits.Tests;

/// <summary>
/// A child who copies every hand of a kitchen game, from its start to its end (its buttons of the end showing, or the kitchen
/// left), sees each hand whole on the screen, wherever the camera has gone.
/// </summary>
public sealed class KitchenHandTests
{
    /// <summary>How long a child waits for the next hand, or for the end.</summary>
    const float Patience = 30;

    /// <summary>For how many frames each hand is watched before its move is copied: one whole round of a drag and more.</summary>
    const int Watched = 150;

    /// <summary>For how many frames a hand stands where it is to count as showing the move there, not on its way.</summary>
    const int Still = 3;

    /// <summary>More moves than any game asks, so that a game that never ends fails rather than runs on.</summary>
    const int MostMoves = 40;

    /// <summary>How far, in pixels of the screen, the fingertip may stand from the point it shows as the hand sets off.</summary>
    const float TipSlack = 4;

    public static TheoryData<string, ScreenRatio> Games()
    {
        var data = new TheoryData<string, ScreenRatio>();
        foreach (var game in new[]
        {
            DataCtr.FRUIT_SCENE.PombyFruits_MNG_Baking, DataCtr.FRUIT_SCENE.PombyFruits_MNG_Cake, DataCtr.FRUIT_SCENE.PombyFruits_MNG_Cooking,
            DataCtr.FRUIT_SCENE.PombyFruits_MNG_Juice, DataCtr.FRUIT_SCENE.PombyFruits_MNG_Popsicle, DataCtr.FRUIT_SCENE.PombyFruits_Takecare,
        })
        {
            foreach (var ratio in new[] { ScreenRatio.Tablet, ScreenRatio.Wide, ScreenRatio.Phone })
                data.Add(game.ToString(), ratio);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void Every_hand_from_the_start_to_the_end_stands_whole_on_the_screen(string game, ScreenRatio ratio)
    {
        using var play = Play.Start(game, ratio: ratio).UntilReady(Patience);
        var screen = Screen.SizeOf(ratio);
        bool IsOver() => play.Scene != game || play.Has(FruitsUi.GroupName) || play.IsGoalReached;
        for (var move = 1; ; move++)
        {
            Assert.True(move <= MostMoves, $"{game} at {ratio} is not over after {MostMoves} moves");
            play.Until(() => play.HintedSinceTouch || IsOver(), Patience, $"the hand before move {move}");
            if (IsOver())
                return;
            var hint = play.Hint!.Value;
            List<List<(Vector2 Tip, Rect Box)>> seen = [play.HandsShown];
            var (onPoint, facings) = (false, new HashSet<string>());
            for (var frame = 0; frame < Watched; frame++)
            {
                play.Frames(1);
                seen.Add(play.HandsShown);
                if (seen.Count < Still)
                    continue;
                bool IsStill((Vector2 Tip, Rect Box) hand) => seen.TakeLast(Still).All(then => then.Exists(was => Vector2.Distance(was.Tip, hand.Tip) < 1));
                // The fingertip, standing still, lies on the point the hand shows, whichever way the hand is turned.
                var now = play.Hint!.Value;
                foreach (var hand in seen[^1].Where(IsStill))
                {
                    facings.Add($"{(hand.Box.Center.X < hand.Tip.X ? "hanging left" : "hanging right")} {(hand.Box.Center.Y > hand.Tip.Y ? "and up" : "and down")}");
                    onPoint |= Vector2.Distance(hand.Tip, now.From) < TipSlack || Vector2.Distance(hand.Tip, now.To) < TipSlack;
                }
                var cut = seen[^1].Find(hand => IsStill(hand)
                    && !IsWhole(hand.Box, screen) && hand.Box.Right > 0 && hand.Box.Top > 0 && hand.Box.Left < screen.X && hand.Box.Bottom < screen.Y);
                Assert.True(cut.Box.IsEmpty,
                    $"the hand before move {move} in {game} at {ratio}, a {hint.Gesture} from {hint.From} to {hint.To}, stands cut at the screen's edge, its fingertip at {cut.Tip}: {cut.Box}");
            }
            if (IsOver())
                return;
            Assert.True(onPoint || facings.Count == 0, $"the hand before move {move} in {game} at {ratio}, a {hint.Gesture} from {hint.From} to {hint.To}, "
                + $"never stands with its fingertip on either point; it stands {string.Join(", ", facings)}: {string.Join(", ", play.HandsShown.Select(hand => $"{hand.Tip} in {hand.Box}"))}");
            play.Follow(play.Hint!.Value).Wait(0.5f);
        }
    }

    static bool IsWhole(Rect box, Vector2 screen) => box.Left >= 0 && box.Bottom >= 0 && box.Right <= screen.X && box.Top <= screen.Y;
}
