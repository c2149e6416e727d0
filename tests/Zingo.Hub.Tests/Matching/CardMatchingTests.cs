/*
 * Plays the card game as a child would, by taps on cards, buttons and the two watchers, and checks
 * which cards are up, what sounds and which animations run. Most scenarios start the scene
 * directly; one comes from the island to cover the way in and out. The helpers at the end read the
 * cards afresh from the running game, because a new deal replaces what an earlier list held.
 * Solving needs a settled deal, hence the waits before it.
 */
using Zingo.Hub.Matching;
using Zingo.Testing;

namespace Zingo.Hub.Tests.Matching;

public class CardMatchingTests
{
    [Fact]
    public void From_the_island_a_deal_is_solved_and_followed_by_an_equal_one()
    {
        using var play = Play.Start().ChooseOnIsland("Menu_Volcano").TapActivity("Matching");
        play.UntilScene("TitleChoice").UntilReady();
        play.Wait(2).Tap("Animals_Forest").UntilScene("CardMatching").UntilReady().Wait(1);

        Solve(play).UntilSound("Good-Job-B").Wait(3);

        // The comparison covers the number of cards too: four cards, all face down, are a fresh
        // deal of two pairs like the one just solved.
        Assert.Equal([false, false, false, false], Cards(play).Select(card => card.IsFaceUp));
        play.Leave().UntilScene("TitleChoice");
    }

    [Fact]
    public void A_wrong_pair_turns_back_and_no_third_card_turns_meanwhile()
    {
        using var play = Play.Start("CardMatching").UntilReady().Wait(1);
        // Sorting by name puts twins side by side: 0 and 1 are one pair, 2 and 3 the other, so 0
        // with 2 is a wrong pair.
        var cards = Cards(play).OrderBy(card => card.CardName).ToList();

        // The second tap on card 0 meets a card already up and must not count as a choice. Card 2
        // then completes the wrong pair, and card 1 is the third card, tapped while both are still
        // up.
        play.Tap(cards[0]).UntilSound(cards[0].Voice!.Name).Tap(cards[0]).Tap(cards[2]).Tap(cards[1]).Wait(0.4f);
        Assert.Equal([true, false, true, false], cards.Select(card => card.IsFaceUp));

        play.Wait(1);
        Assert.DoesNotContain(cards, card => card.IsFaceUp);
        Solve(play).UntilSound("Cheering");
    }

    [Fact]
    public void A_child_who_stops_is_shown_a_card_and_with_one_up_its_twin_once_seen_and_a_tap_while_they_turn_sparkles()
    {
        using var play = Play.Start("CardMatching").UntilReady().Wait(1);
        var cards = Cards(play).OrderBy(card => card.CardName).ToList();

        play.Until(() => play.HintedSinceTouch, CCardMatchingManager.HintSeconds + 1, "the hand on a card");
        // Each round turns up a wrong pair and taps something else while it shows, first a card,
        // then a button. The second of waiting lets the pair turn back, or the next round's first
        // taps would be swallowed as well.
        foreach (var busy in new Target[] { cards[1], "NextLevelBtn" })
        {
            play.Tap(cards[0]).Tap(cards[2]).Wait(0.1f).Tap(busy)
                .Until(() => play.SoundsSinceTouch.Contains(Effect.Twinkle.Sound), 0.3f, $"the sparkle of a tap on {busy} while two cards are up");
            play.Wait(1);
        }

        // The first card's twin is not yet seen: the hand shows another card; once it is up, the hand shows the twin.
        play.Tap(cards[1]).Until(() => play.HintedSinceTouch, CCardMatchingManager.HintSeconds + 1, "the hand on the twin");
        // With card 1 up, only card 0 completes a pair, and the loop above has already shown it.
        // The sound of a found pair thus proves that the hand pointed at the twin.
        play.Follow(play.Hint!.Value).UntilSound("Exactly");
    }

    [Fact]
    public void A_child_who_taps_the_watchers_every_second_is_shown_a_card_between_its_taps()
    {
        using var play = Play.Start("CardMatching").UntilReady().Wait(1);
        var (frog, owl) = (play.Get<RigView>("Frog").Node, play.Get<RigView>("Owl").Node);
        var hints = 0;
        // The frog and the owl call at every tap, so a child taps one and the other on and on, never stopping for long.
        for (var tap = 0; tap < 6; tap++)
        {
            play.Tap(tap % 2 == 0 ? frog : owl).Wait(0.9f);
            // Read just before the next tap, since the flag covers only the time since the last
            // touch. Each tap can therefore add one hint at most, six in all.
            hints += play.HintedSinceTouch ? 1 : 0;
        }
        Assert.True(hints >= 2, $"the hand on a card between the taps of a child who taps the watchers every second: {hints} times in six");
        play.Follow(play.Hint!.Value).Wait(0.3f);
        Assert.Single(Cards(play), card => card.IsFaceUp);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_deal_grows_to_ten_different_pairs_and_shrinks_again(ScreenRatio ratio)
    {
        using var play = Play.Start("CardMatching:Mix", ratio: ratio).UntilReady().Wait(1);

        // The frog and the owl on the bank stay in sight beside every deal.
        var watchers = new[] { "Frog", "Owl" }.Select(name => play.Get<RigView>(name)).ToList();
        List<string> hidden = [];
        // Each round taps the button twice yet expects only one pair more than the round before.
        // The first expects 6 cards, the round for ten pairs 20, and the one for eleven 20 again,
        // as the deal stops growing at ten.
        for (int pairs = 3; pairs <= 11; pairs++)
        {
            Assert.Equal(2 * Math.Min(pairs, 10), Cards(play.Tap("NextLevelBtn").Tap("NextLevelBtn").Wait(1.2f)).Count);
            // Overlaps are gathered over all the rounds and asserted once, so a failure names each
            // hidden watcher with its card and deal size.
            hidden.AddRange(
                from card in Cards(play)
                from watcher in watchers
                where OnScreen(card.m_CardFrontBG).Overlaps(OnScreen(watcher))
                select $"{watcher.Node.Name} behind {card.Node.Name} with {pairs} pairs");
        }
        Assert.Empty(hidden);

        Solve(play).UntilSound("Cheering").Wait(4);
        // One step down from ten pairs leaves nine, hence 18 cards.
        Assert.Equal(18, Cards(play.Tap("PreviousLevelBtn").Wait(1.2f)).Count);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_watchers_jump_at_every_pair_cheer_at_the_end_of_the_deal_and_laugh_when_tapped(ScreenRatio ratio)
    {
        using var play = Play.Start("CardMatching", ratio: ratio).UntilReady().Wait(1);
        var (frog, owl) = (play.Get<RigView>("Frog"), play.Get<RigView>("Owl"));
        string[] calls = ["Call-Frog", "Call-Bird"], delights = ["Giggle-Cute-B", "Laugh-HoHo-B"];

        play.Tap(frog.Node).Tap(owl.Node).Wait(0.1f);
        Assert.Equal((CardMatchingScene.TapAnimation, CardMatchingScene.TapAnimation), (frog.Animation, owl.Animation));
        Assert.Equal([1, 1], calls.Select(call => Count(play, call)));
        Assert.DoesNotContain(Cards(play), card => card.IsFaceUp);
        play.Until(() => frog.Animation == "Idle" && owl.Animation == "Idle", 5);

        var pairs = Cards(play).GroupBy(card => card.CardName).ToList();
        foreach (var (pair, found) in pairs.Select((pair, k) => (pair, k + 1)))
        {
            play.Tap(pair.First()).Tap(pair.Last()).UntilSound("Exactly");
            Assert.Equal((CardMatchingScene.MatchAnimation, CardMatchingScene.MatchAnimation), (frog.Animation, owl.Animation));
            // Each watcher has called once for its own tap and once for each pair so far, so after
            // the first pair both counts are 2.
            Assert.Equal([found + 1, found + 1], calls.Select(call => Count(play, call)));
            // Skipped after the last pair, because the animation for the end of the deal follows
            // and waiting for rest here would miss it.
            if (found < pairs.Count)
                play.Until(() => frog.Animation == "Idle" && owl.Animation == "Idle", 3);
        }

        play.UntilSound("Cheering");
        Assert.Equal((CardMatchingScene.DealAnimation, CardMatchingScene.DealAnimation), (frog.Animation, owl.Animation));
        Assert.Equal([1, 1], delights.Select(delight => Count(play, delight)));
        play.Until(() => frog.Animation == "Idle" && owl.Animation == "Idle", 5);
    }

    [Fact]
    public void A_load_that_fails_midway_is_played_with_what_came()
    {
        // The mix draws on other topics too, so a deal can still be made and solved without the
        // broken pack; the fruits topic alone has nothing left to deal.
        using var play = WithoutFruits("CardMatching:Mix");

        Solve(play.UntilReady().Wait(1)).UntilSound("Cheering");
    }

    [Fact]
    public void Without_any_item_it_returns_to_the_topics()
    {
        using var play = WithoutFruits("CardMatching:Fruits");

        play.UntilScene("TitleChoice").UntilReady();
    }

    static Play WithoutFruits(string scene) =>
        Play.Start(new PlayOptions { Scene = scene, IsPackBroken = name => name.EndsWith("fruits") });

    static List<CCardController> Cards(Play play) => play.All<CCardController>();

    static int Count(Play play, string sound) => play.Sounds.Count(started => started == sound);

    static Rect OnScreen(Visual visual) =>
        Rect.Between(visual.Node.WorldToScreen(visual.Bounds.Min), visual.Node.WorldToScreen(visual.Bounds.Max));

    /// <summary>
    /// Relies on each name being on exactly two cards. Grouping reads the whole deal before the
    /// first tap, so cards dealt later do not disturb the loop. Each pair must still be up 0.4
    /// seconds after its sound.
    /// </summary>
    static Play Solve(Play play)
    {
        foreach (var pair in Cards(play).GroupBy(card => card.CardName))
        {
            play.Tap(pair.First()).Tap(pair.Last()).UntilSound("Exactly").Wait(0.4f);
            Assert.Equal([true, true], pair.Select(card => card.IsFaceUp));
        }
        return play;
    }
}
