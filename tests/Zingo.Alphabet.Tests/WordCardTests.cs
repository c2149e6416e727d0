/*
 * Plays the bench where four cards are turned, joined into ALLIGATOR and followed by the tracing
 * bench. `Wordmanager` holds the state the tests read: the count of turns, the count of joins, the
 * joined parents and the four alligators. The first test follows that order, since joining waits
 * for the fourth turn and the ending for the last join; the second resets the bench half way.
 */
using Zingo.Testing;

namespace Zingo.Alphabet.Tests;

/// <summary>The developers' word-card bench, played by touch.</summary>
public sealed class WordCardTests
{
    [Fact]
    public void Four_turns_join_the_cards_into_the_word_and_the_first_alligator_home_wakes_before_the_tracing_bench_opens()
    {
        using var play = Play.Start(Wordmanager.SceneName).UntilReady().Wait(0.5f);
        var manager = play.Get<Wordmanager>();
        var cards = manager.p_ListCard.Select(card => card.Require<CardControll>()).ToList();
        Assert.All(cards, card => Assert.True(card.p_Font!.IsActiveInScene && !card.p_Back!.IsActiveInScene));

        // One card turned twice counts twice; the fourth turn starts the joining.
        play.Tap(cards[0].Node).Wait(0.6f).Tap(cards[0].Node).Wait(0.6f).Tap(cards[1].Node).Wait(0.6f);
        // Three turns on only two cards: the count is of turns, not of cards, and `p_IsClick`
        // stays false until the fourth.
        Assert.Equal(3, manager.m_IndexCallCaonnect);
        Assert.False(manager.p_IsClick);
        Assert.Equal(3, play.Sounds.Count(sound => sound == Wordmanager.TurnSound));
        play.Tap(cards[2].Node).Wait(0.6f);
        Assert.True(manager.p_IsClick);
        Assert.True(cards[0].p_Back!.IsActiveInScene && !cards[0].p_Font!.IsActiveInScene);

        // After joining starts, taps do nothing.
        play.Tap(cards[3].Node).Wait(0.6f);
        // The fourth card was never turned before the joining began, so its own count must still
        // be 0.
        Assert.Equal(0, cards[3].Turns);

        play.Until(() => manager.IsEnding, 6);
        // Each join makes one parent of two: four cards become three, then two, then one, which
        // takes three joins.
        Assert.Equal(3, manager.m_IndexJoin);
        Assert.Single(manager.m_ListParent);
        Assert.Equal(4, manager.m_ListImage.Count);
        var texts = manager.m_ListParent[0].Find("SubTextParent")!;
        // The texts lie two levels down, so the children of each child are strung together, and
        // their order must spell the word.
        Assert.Equal(["AL", "LI", "GA", "TOR"], texts.Children.SelectMany(pair => pair.Children).Select(text => text.Require<TextView>().Text));
        // The joins took their text sizes from the right card, then the left, then the right again.
        Assert.False(manager.m_Value);

        play.UntilSound(Wordmanager.WordSound, 2);
        var first = manager.m_ListImage[0];
        // The first alligator stands in the middle and hops at normal speed, while the other three
        // are hidden.
        Assert.Equal(0, first.Position.X);
        Assert.Equal(WordCardRigs.Hop, first.Children[0].Require<RigView>().Current!.Name);
        Assert.Equal(1, first.Children[0].Require<RigView>().TimeScale);
        Assert.All(manager.m_ListImage.Skip(1), image => Assert.False(image.IsActive));

        // The pieces have closed up into one word, centred under the alligator.
        play.Wait(0.5f);
        var glyphs = manager.Pieces.SelectMany(piece => piece.Require<TextView>().WorldGlyphs()).ToList();
        Assert.Equal("ALLIGATOR", string.Concat(glyphs.Select(glyph => glyph.Character)));
        // Measured between the right edge of one letter and the left edge of the next, so a gap or
        // an overlap of more than 1 fails, within a piece as well as where two pieces meet.
        Assert.All(glyphs.Zip(glyphs.Skip(1)), pair => Assert.InRange(pair.Second.TopLeft.X - pair.First.TopRight.X, -1, 1));
        // The middle of the whole word: edges at -300 and 300 give 0.
        Assert.InRange((glyphs[0].TopLeft.X + glyphs[^1].TopRight.X) / 2, -1, 1);
        play.Wait(2);
        // The word is left standing for a while: the scene is still this one after the waits, and
        // changes within 1 after that.
        Assert.Equal(Wordmanager.SceneName, Scenes.ActiveName);
        play.UntilScene(Wordmanager.NextScene, 1);
    }

    [Fact]
    public void The_reset_button_lays_the_cards_out_again()
    {
        using var play = Play.Start(Wordmanager.SceneName).UntilReady().Wait(0.5f);
        var manager = play.Get<Wordmanager>();
        var first = manager.p_ListCard[0].Require<CardControll>();
        play.Tap(first.Node).Wait(0.6f);
        Assert.True(first.p_Back!.IsActiveInScene);
        play.Tap(WordCardScene.ResetName).Wait(0.5f).UntilReady().Wait(0.3f);
        var again = play.Get<Wordmanager>();
        // The reset builds a new manager, so the cards must be looked up through it; `first`
        // belongs to the old layout.
        Assert.NotSame(manager, again);
        Assert.True(again.p_ListCard[0].Require<CardControll>().p_Font!.IsActiveInScene);
    }
}
