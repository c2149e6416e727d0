/*
 * Plays the three undersea games through whole rounds, with right and wrong answers, hints and
 * taps that come too early. Asked finds the right answer the way a child does, by tapping the bot
 * and matching the word heard to the holder whose voice clip it is. A round then goes on by
 * waiting for sounds and for the pieces to accept touch again, since most steps are animated. The
 * objects of a scene stay the same from round to round while their items change, so the lists are
 * fetched once but the answer is asked for anew each time.
 */
using Zingo.Hub.Practice;
using Zingo.Testing;

namespace Zingo.Hub.Tests.Practice;

public sealed class PracticeGameTests
{
    const int Rounds = 3;

    /// <summary>
    /// Spreads the enum into the data, so a ratio added to it becomes a further case in each test
    /// that uses it.
    /// </summary>
    public static TheoryData<ScreenRatio> Ratios => [.. Enum.GetValues<ScreenRatio>()];

    [Theory]
    [MemberData(nameof(Ratios))]
    public void The_gate_with_the_spoken_picture_has_the_treasure_and_the_others_a_shark(ScreenRatio ratio)
    {
        using var play = FromIsland("Gate", "Practice_SoundPicture", ratio);
        var gates = play.All<CPracticeGate>();
        for (var round = 0; round < Rounds; round++)
        {
            // Must be asked inside the loop, because each round deals other items to the same
            // gates.
            var right = Asked(play, "Practice_Bot", gates);
            var wrong = gates.First(gate => gate != right);
            // A wrong gate first says its own word and then lets out the shark; the round is not
            // over, so the right gate has to become touchable again.
            play.Tap(wrong).UntilSound(wrong.voiceClip!.Name).UntilSound("Shark-Growl").Until(() => right.Touchable);

            play.Tap(Target.Fraction(0.3f, 0.9f)).UntilSound("Underwater-Pass-By", 7).Until(() => right.Touchable);
            play.Tap(right).UntilSound("Cheering").UntilSound("Exactly").Until(() => right.Touchable);
            // The next round may begin only with the doors shut, or the treasure's place would be
            // seen beforehand.
            Assert.DoesNotContain(gates, gate => gate.DoorOpening);
        }
        play.Leave().UntilScene("Practice_Menu");
    }

    [Theory]
    [MemberData(nameof(Ratios))]
    public void The_towel_with_the_spoken_word_has_the_item_and_the_others_a_fish(ScreenRatio ratio)
    {
        using var play = FromIsland("Menu/Island", "Practice_SoundText", ratio);
        PlayTowels(play);
        play.Leave().UntilScene("Practice_Menu");
    }

    [Fact]
    public void A_peel_that_outlasts_its_round_does_not_lock_the_next()
    {
        using var play = Play.Start("Practice_SoundText").UntilDealt();
        // A flip time of 1 with 40 frames slows the peel, so that it is still running when its
        // round ends.
        play.All<CAutoFlipTowel>().ForEach(towel => (towel.PageFlipTime, towel.AnimationFramesCount) = (1, 40));
        // Two rounds are needed, as a towel left locked by the first would show only in the
        // second.
        PlayTowels(play, rounds: 2);
    }

    [Fact]
    public void A_child_who_stops_is_shown_the_tap_on_the_towel_of_the_spoken_word_and_a_tap_on_a_locked_towel_sparkles()
    {
        using var play = Play.Start("Practice_SoundText").UntilDealt();
        var towels = play.All<CAutoFlipTowel>();
        // The spoken word belongs to the hole under a towel, not to the towel, so the holes are
        // asked and the towel is found from its hole.
        var hole = Asked(play, "Normal_Bot", towels.ConvertAll(towel => towel.Controller.hole));
        var (right, wrong) =
            (towels.First(towel => towel.Controller.hole == hole), towels.First(towel => towel.Controller.hole != hole));

        // The right towel is locked while the wrong one peels, and a tap on it must be answered
        // with a sparkle within 0.3 seconds.
        play.Tap(wrong).Until(() => wrong.Flipping).Tap(right)
            .Until(() => play.SoundsSinceTouch.Contains(Effect.Twinkle.Sound), 0.3f, "the sparkle of a tap on a locked towel");
        // The right item comes without a further tap, so the locked tap was kept. The towels must
        // then be at rest before the wait for the hint begins.
        play.UntilSound("Get-Item-1", 8).Until(() => towels.TrueForAll(towel => towel is { Touchable: true, Flipping: false }), 8);
        play.Until(() => play.HintedSinceTouch, CPracticeManagerBase.HintSeconds + 1, "the hand on a towel");
        // Following the hand does what it shows, and only the right towel gives this sound, so the
        // hand was on the right one.
        play.Follow(play.Hint!.Value).UntilSound("Get-Item-1", 3);
    }

    [Fact]
    public void A_tap_on_the_right_towel_while_a_wrong_one_peels_is_kept_until_the_towels_are_free()
    {
        using var play = Play.Start("Practice_SoundText").UntilDealt();
        var towels = play.All<CAutoFlipTowel>();
        var hole = Asked(play, "Normal_Bot", towels.ConvertAll(towel => towel.Controller.hole));
        var (right, wrong) =
            (towels.First(towel => towel.Controller.hole == hole), towels.First(towel => towel.Controller.hole != hole));

        // Clicked as the window reports a mouse, at the rate of a busy machine's pictures.
        var window = play.AsWindow(15);
        Click(play, window, wrong.Node, 0);
        // The first click let the window run on for 0.2 seconds, so this one falls about 1.7
        // seconds after it, during the peel.
        Click(play, window, right.Node, 1.5f);
        // Nothing is touched in these eight seconds, so the item can only come from the click that
        // was kept.
        window.RunFor(TimeSpan.FromSeconds(8));
        Assert.True(play.Heard("Get-Item-1"), "the right towel tapped while the wrong one peeled was never lifted");
        play.UntilSound("Ocean-Wave-Small").Until(() => !wrong.Flipping, 3, "the next round");
    }

    [Fact]
    public void A_tap_on_a_gate_while_a_shark_scares_or_the_gates_rise_anew_is_kept_until_they_are_free()
    {
        using var play = Play.Start("Practice_SoundPicture").UntilDealt();
        var gates = play.All<CPracticeGate>();
        var right = Asked(play, "Practice_Bot", gates);
        var wrong = gates.First(gate => gate != right);
        // This sound marks the shark's scare, when the gates are locked; the cheering has to
        // follow from that one tap.
        play.Tap(wrong).UntilSound("Underwater-Pass-By").Tap(right).UntilSound("Cheering", 10);

        // A tap on an old picture while the reward plays is dropped, one on a new picture as the gates rise is kept.
        var (top, other) = (right.Node.Y, gates.First(gate => gate != right && gate != wrong));
        play.Wait(1).Tap(other);
        // First the gate must have sunk more than 11 units, then have risen to within 6 of its
        // rest. From a rest at 0 that means below -11 and then above -6, so the new picture is
        // there but the gate still moves.
        play.Until(() => right.Node.Y < top - 11, 10).Until(() => right.Node.Y > top - 6, 3);
        Assert.False(other.Touchable);
        // Waiting also for touchable gates makes a lost tap end this step, so that the next one
        // reports it by name.
        play.Tap(right).Until(() => gates.TrueForAll(gate => gate.Touchable) || right.DoorOpening, 3)
            .Until(() => right.DoorOpening, 4, "the kept tap opening the door");
        // The tap on the old picture must not come back to life as an opened door in the new
        // round.
        Assert.False(other.DoorOpening);
    }

    [Fact]
    public void A_child_who_stops_sees_a_clam_shake_and_the_hand_take_its_card_back_onto_it_each_time_and_an_early_tap_sparkles()
    {
        using var play = Play.Start("Practice_TextPicture").UntilDealt();
        var (cards, clams) = (play.All<CPracticeNameCard>(), play.All<CPracticeClam>());
        // The cards cannot be dragged before they are knocked off, so a tap this early gets only
        // the sparkle.
        play.Tap(cards[0]).Until(() => play.SoundsSinceTouch.Contains(Effect.Twinkle.Sound), 0.3f, "the sparkle of a tap on a card before the shark comes");
        play.Until(() => cards.TrueForAll(card => card.Dragable), 20, "every card knocked off");

        // Once every card is off, the clam that shakes for a child who stops is the one to which the hand takes a card.
        for (var card = 1; card <= cards.Count; card++)
        {
            // A new set for each card, or the clam that shook for the last one would be counted
            // again.
            HashSet<CPracticeClam> shaken = [];
            play.Until(() =>
            {
                // The condition runs over and over while waiting, which lets it collect each clam
                // seen tilted by more than one degree until the hand appears.
                shaken.UnionWith(clams.Where(clam => Math.Abs(clam.GetItem().Node.LocalAngle) > 1));
                return play.HintedSinceTouch;
            }, CPracticeManagerBase.HintSeconds + 2, $"the hand on card {card}");
            // The number in the sound counts the cards brought home, so it also proves that this
            // one was accepted.
            play.Follow(play.Hint!.Value).UntilSound($"Combo-{card}", 3);
            // From the second card on exactly one clam may have shaken, and it must be lit once
            // the card is on it.
            if (card > 1)
                Assert.True(shaken.Count == 1 && shaken.Single().IsActiveLight(), $"the clam that shook before card {card} is the one that took it");
        }
    }

    [Fact]
    public void A_child_who_keeps_tapping_the_animals_is_shown_a_card_carried_home_as_its_finger_lifts()
    {
        using var play = Play.Start("Practice_TextPicture").UntilDealt();
        var (cards, clams) = (play.All<CPracticeNameCard>(), play.All<CPracticeClam>());
        play.Until(() => cards.TrueForAll(card => card.Dragable), 20, "every card knocked off");
        // Taps on an animal a second apart, each answered with its voice, never leave the child idle long enough.
        var taps = 0;
        for (; taps < 12; taps++)
        {
            // The hand is looked for one frame after the finger lifts, since the next tap would
            // start a new count of what was hinted.
            play.Tap(clams[taps % clams.Count].GetItem().Node).Frames(1);
            if (play.HintedSinceTouch)
                break;
            play.Wait(1);
        }
        Assert.True(play.HintedSinceTouch, $"no hand after {taps} taps on the animals");
        // A drag is expected even though the child was only tapping, because the hand shows what
        // the game wants done.
        Assert.Equal(HintGesture.Drag, play.Hint!.Value.Gesture);
        play.Follow(play.Hint!.Value).UntilSound("Combo-1", 3);
    }

    [Trait("Run", SideBySide.Long)]
    [Theory]
    [MemberData(nameof(Ratios))]
    public void Every_card_is_knocked_off_and_only_its_own_clam_takes_it_back(ScreenRatio ratio)
    {
        using var play = FromIsland("Clam_Body", "Practice_TextPicture", ratio);
        var (cards, clams) = (play.All<CPracticeNameCard>(), play.All<CPracticeClam>());
        for (var round = 0; round < Rounds; round++)
        {
            // The extra second lets the cards come to rest; a place noted while they still slide
            // would not match later.
            play.Until(() => cards.TrueForAll(card => card.Dragable)).Wait(1);
            var lay = cards[0].Node.Position;
            // One of two sounds can answer a wrong clam, so either is accepted, and then the card
            // has to be free again.
            play.Drag(cards[0], clams.First(clam => clam.ItemName != cards[0].TextName))
                .Until(() => play.Heard("No-B") || play.Heard("No-oh-Dark-B")).Until(() => cards[0].Dragable);
            // The card must return to exactly where it lay, not just near it.
            Assert.Equal(lay, cards[0].Node.Position);

            // Index counts from 0 and the sounds from 1, so the first card is answered with
            // Combo-1. Single throws if two clams carry the same item, which would leave a card
            // with two homes.
            foreach (var (i, card) in cards.Index())
                play.Drag(card, clams.Single(clam => clam.ItemName == card.TextName)).UntilSound($"Combo-{i + 1}");
            play.UntilSound("Good-Job-B").UntilSound("Fast-Whiring");
        }
        play.Leave().UntilScene("Practice_Menu");
    }

    [Fact]
    public void A_card_stays_in_the_tray_and_comes_back_from_open_water()
    {
        using var play = Play.Start("Practice_TextPicture").UntilDealt();
        var card = play.Get<CPracticeNameCard>();
        play.Until(() => card.Dragable).Wait(3).Drag(card, card.Node.XY + new Vector2(0, -1.5f)).Wait(1);
        // The place is read after the card was pushed 1.5 down and let go, so it is this newer
        // place to which the drop in open water must bring it back.
        var lay = card.Node.Position;
        Assert.True(lay.Y < -6.8f);

        play.Drag(card, Target.World(0, 8.5f)).Wait(1);
        Assert.Equal((lay, true), (card.Node.Position, card.Dragable));
    }

    /// <summary>
    /// The cases cover a corrected spelling, a name of two words, a number written out, one kept in
    /// digits and a word added to the name. Longer words get smaller print: "Seven" has 102 on the
    /// towel, "Hermit Crab" 61.
    /// </summary>
    [Theory]
    [InlineData("Form_Animal_Forest_Kangraroo", "Kangaroo", 86, 16)]
    [InlineData("Form_Animal_Sea_Hermit_Crab", "Hermit Crab", 61, 11)]
    [InlineData("Number_7", "Seven", 102, 16)]
    [InlineData("Number_17", "17", 128, 16)]
    [InlineData("Form_Car_Agitator", "Agitator Truck", 61, 11)]
    public void A_word_is_printed_whole_at_a_size_for_its_length(string item, string word, int onTowel, int onCard)
    {
        // The label is checked in a fresh scene for each ratio, as the screen's shape could change
        // its room.
        foreach (var ratio in Enum.GetValues<ScreenRatio>())
        {
            using var play = Play.Start("Practice_SoundText", ratio: ratio).UntilDealt();
            var towel = play.Get<CTowelController>();
            play.Do(() => towel.SetText(item)).Step();
            Assert.All(towel.textMeshes, text => Assert.Equal((word, onTowel), (text.Text, (int)text.Style.Size)));
            AssertWhole(towel.textMeshes[0]);
        }
        using (var play = Play.Start("Practice_TextPicture").UntilDealt())
        {
            var card = play.Get<CPracticeNameCard>();
            play.Do(() => card.TextName = item).Step();
            Assert.Equal((word, onCard), (card.textMesh.Text, (int)card.textMesh.Style.Size));
            AssertWhole(card.textMesh);
        }

        static void AssertWhole(TextView text)
        {
            var layout = text.Layout;
            Assert.True(layout.Box.Contains(layout.Bounds.Min) && layout.Box.Contains(layout.Bounds.Max),
                $"\"{text.Text}\" overflows its label");
            // The layout may shrink the print to make it fit, but by less than a fifth: a size of
            // 61 must stay above 48.8.
            Assert.True(layout.FontSize > text.Style.Size * 0.8f, $"\"{text.Text}\" shrank to {layout.FontSize}");
        }
    }

    /// <summary>A click of the mouse on a node where it stands, so many seconds from now on the window's clock.</summary>
    static void Click(Play play, Play.WindowLoop window, Node node, float after)
    {
        // The window runs up to the moment of the click before the node's point is read, so a
        // moving node is hit where it is by then. The last 0.2 seconds take in the release, which
        // comes 0.08 after the press.
        var at = window.Now + TimeSpan.FromSeconds(after);
        window.RunUntil(at);
        var point = play.Read(node.ScreenPoint);
        window.Press(at, point);
        window.Release(at + TimeSpan.FromSeconds(0.08), point);
        window.RunFor(TimeSpan.FromSeconds(0.2));
    }

    /// <summary>Comes from the island into the undersea menu, and through its door into a game.</summary>
    static Play FromIsland(string door, string game, ScreenRatio ratio) =>
        Play.Start(ratio: ratio).ChooseOnIsland("Menu_Octupus").Tap(door).UntilScene(game).UntilDealt();

    /// <summary>Taps the bot, and finds the holder of the word that it says.</summary>
    static T Asked<T>(Play play, string bot, List<T> holders) where T : ItemHolder
    {
        play.Tap(bot).Wait(0.2f);
        // Single throws unless exactly one holder's word was heard, so two holders with the same
        // clip fail here. Each holder must have been dealt its clip before.
        return holders.Single(holder => play.Heard(holder.voiceClip!.Name));
    }

    /// <summary>
    /// Plays rounds with one wrong and one right towel each. The towels have to be dealt and
    /// untouched at the start, and are so again at the end of each round.
    /// </summary>
    static void PlayTowels(Play play, int rounds = Rounds)
    {
        var towels = play.All<CAutoFlipTowel>();
        for (var round = 0; round < rounds; round++)
        {
            var hole = Asked(play, "Normal_Bot", towels.ConvertAll(towel => towel.Controller.hole));
            var (right, wrong) =
                (towels.First(towel => towel.Controller.hole == hole), towels.First(towel => towel.Controller.hole != hole));
            // The towel shows the item's trimmed name, so the word read there and the word heard
            // belong together.
            Assert.Equal(TopicNames.TrimText(hole.ItemName), right.Controller.textMeshes[0].Text);

            // A towel's shadow lies under it only while it lies face up, so none is left over an open hole.
            Assert.All(towels, towel => Assert.True(towel.Controller.Seat!.IsActive));
            play.Tap(wrong).Until(() => wrong.Flipping);
            Assert.False(wrong.Controller.Seat!.IsActive);
            play.UntilSound("Fish-Grumble").Until(() => right.Touchable);
            // After the wave the next towels need time to settle; 3.2 seconds later each must lie
            // flat and accept touch.
            play.Tap(right).UntilSound("Get-Item-1").UntilSound("Ocean-Wave-Small").Wait(3.2f);
            Assert.DoesNotContain(towels, towel => towel.Flipping || !towel.Touchable);
        }
    }
}
