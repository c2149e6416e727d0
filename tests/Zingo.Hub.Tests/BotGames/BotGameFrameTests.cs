/*
 * Drives the frame that the bot games share, from the panel of skins through play and back out, by
 * playing real scenes and looking at what a child would see. Most tests open a scene with
 * Play.Start, act through taps and waits, then read nodes, stored skins, the phase, hints or
 * pixels. A scene name ending in ":Play" begins past the panel, where the topic button can be
 * tapped. Time passes through the Play calls, so the order and length of the waits belong to what
 * is checked. The last test needs no scene: it feeds JSON text straight to the configuration.
 */
using Zingo.Hub.BotGames;
using Zingo.Hub.BotGames.Pirate;
using Zingo.Testing;

namespace Zingo.Hub.Tests.BotGames;

public class BotGameFrameTests
{
    const string Game = "Game_PirateBot", Choice = "FeatureGame_Title_Choice";

    [Fact]
    public void A_skin_button_dresses_the_bot_and_two_back_taps_lead_to_the_panel_and_two_more_out()
    {
        using var play = Play.Start(Game).UntilReady();
        Assert.False(play.Has("ChoiceBtn"));
        // The single back tap between the skin and GO must not leave the panel, since one tap
        // merely arms the button.
        play.Tap("Queen").Tap("BackBtn").Tap("GOBtn").Wait(1);
        // The stored number is the skin's place in the rig's list of names, where 0 is the
        // undressed bot.
        Assert.Equal(4, UserCache.GetFeatureGameBotSkin());
        Assert.Equal("Queen", play.Get<RigView>("Playsection/Bot").Skin);

        // Six seconds let the first tap's arming lapse, so the second tap arms anew instead of
        // leaving play. The third, a second later, completes the pair and brings the panel back
        // with the button disarmed.
        play.Tap("BackBtn").Wait(6).Tap("BackBtn").Wait(1);
        Assert.False(play.Has("ItemPanel"));
        play.Tap("BackBtn").Wait(1);
        Assert.True(play.Has("ItemPanel") && !play.Has("Playsection") && !play.Get<TwoTapButton>().IsArmed);
        play.Tap("BackBtn").Tap("BackBtn").UntilScene(Choice);
    }

    public static TheoryData<string> Games => ["Game_HeroBot", Game, "Game_SurferBot", "Game_FlappyBot", "Game_NinjaBot", "Game_CollectorBot"];

    [Theory, MemberData(nameof(Games))]
    public void The_scene_tells_when_its_panel_has_closed_into_play_and_when_the_panel_is_back(string game)
    {
        using var play = Play.Start(game).UntilReady();
        Assert.Null(play.Phase);
        play.Tap("GOBtn").Wait(1);
        // The phase is read through the pirate's manager whichever game runs, so all six games
        // must report the same value.
        Assert.Equal(BotGameManager<CPirateBotManager>.PlayPhase, play.Phase);
        play.Tap("BackBtn").Tap("BackBtn").Wait(1);
        Assert.True(play.Has("ItemPanel"));
        Assert.Null(play.Phase);
    }

    [Theory, MemberData(nameof(Games))]
    public void A_child_who_waits_on_the_panel_is_shown_the_tap_on_go_again_and_again_and_that_tap_starts_play(string game)
    {
        using var play = Play.Start(game).UntilReady();
        var go = play.Find("GOBtn").ScreenPoint();
        // The first round ends with a touch on the cards, which clears HintedSinceTouch, so the
        // second round passes only if the hand comes again. The second hint is left untouched for
        // Follow to carry out.
        for (var round = 0; round < 2; round++)
        {
            play.Until(() => play.HintedSinceTouch, 2 * BotGameManager<CPirateBotManager>.HintSeconds + 2, "the tap on GO");
            Assert.Equal(HintGesture.Tap, play.Hint!.Value.Gesture);
            Assert.True(Vector2.Distance(go, play.Hint!.Value.From) < 30, $"the hand shows a tap at {play.Hint!.Value.From}, GO is at {go}");
            if (round == 0)
                play.Tap("SkinScroll/Content").Wait(1);
        }
        play.Follow(play.Hint!.Value).Wait(1);
        Assert.False(play.Has("ItemPanel"));
        Assert.Equal(BotGameManager<CPirateBotManager>.PlayPhase, play.Phase);
    }

    public static TheoryData<string> SkinnedGames => ["Game_HeroBot", Game, "Game_SurferBot", "Game_FlappyBot"];

    [Theory, MemberData(nameof(SkinnedGames))]
    public void Each_skin_button_shows_and_gives_the_skin_after_its_own_place_and_never_the_undressed_bot(string game)
    {
        using var play = Play.Start(game).UntilReady();
        var buttons = play.Find("SkinScroll/Content").Children;
        var skins = buttons[0]["Bot"].Require<RigView>().Rig!.SkinNames;
        // Button i must show skin i + 1: with five names in the rig there are four buttons,
        // showing names 1 to 4.
        Assert.Equal(skins.Skip(1), buttons.Select(button => button["Bot"].Require<RigView>().Skin));

        play.Tap(buttons[^1]).Tap("GOBtn").Wait(1);
        Assert.Equal(buttons.Count, UserCache.GetFeatureGameBotSkin());
        // Views under a Canvas are left out, so a card's own picture of the skin can't stand in
        // for the bot in play.
        Assert.Contains(play.All<RigView>(), view =>
            view.IsVisible && view.Skin == skins[^1] && view.Node.GetInParents<Canvas>() is null);
    }

    [Theory]
    [InlineData("Game_HeroBot")]
    [InlineData("Game_NinjaBot")]
    [InlineData(Game)]
    public void Only_the_chosen_cards_bot_breathes_and_choosing_another_card_hands_the_breath_to_it(string game)
    {
        using var play = Play.Start(game).UntilReady().Wait(1);
        var cards = play.Find("SkinScroll/Content").Children;
        // The first card counts as chosen before anything is tapped.
        Assert.Equal([0], CardsThatMove(play, cards));
        play.Tap(cards[2]).Wait(2);
        Assert.Equal([2], CardsThatMove(play, cards));
    }

    /// <summary>The cards whose pictures change over a second.</summary>
    static List<int> CardsThatMove(Play play, IReadOnlyList<Node> cards)
    {
        var before = cards.Select(card => Look(play, card)).ToList();
        play.Wait(1);
        var after = cards.Select(card => Look(play, card)).ToList();
        // A pixel has changed when its three channel differences add up to more than 0.05, so 0.02
        // in each is enough. A card moves when more than 100 of its 14,400 pixels have changed,
        // which keeps a few stray ones from counting.
        return [.. Enumerable.Range(0, cards.Count).Where(card =>
            before[card].Zip(after[card]).Count(pair => Distance(pair.First, pair.Second) > 0.05f) > 100)];

        static float Distance(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B);
    }

    /// <summary>The pixels of the middle of a card, where its bot stands.</summary>
    static List<Color> Look(Play play, Node card)
    {
        const int Reach = 60;
        using var picture = play.Picture(Screen.Height);
        var middle = card.ScreenPoint();
        var (x0, y0) = ((int)middle.X, (int)middle.Y);
        // Rows come first, then columns, in the same order at each call, because the caller pairs
        // two looks by position. The square is 120 pixels wide and must fit inside the picture.
        return [.. from y in Enumerable.Range(y0 - Reach, 2 * Reach) from x in Enumerable.Range(x0 - Reach, 2 * Reach)
            select picture.GetPixel(x, y)];
    }

    [Fact]
    public void The_open_topic_panel_stops_time_and_covers_the_back_button()
    {
        using var play = Play.Start($"{Game}:Play").UntilReady();
        var back = play.Get<TwoTapButton>();
        // The tap goes to the back button's place on the screen, not to its name, so whatever lies
        // in front receives it. The same tap after closing arms the button, which proves the place
        // is right.
        play.Tap("ChoiceBtn").Wait(1).Tap(Target.Fraction(0.066f, 0.118f));
        Assert.Equal((0, false), (Time.Scale, back.IsArmed));
        Assert.True(play.Has($"{TopicNames.Farm}/OutlineImg"));
        play.Tap("CloseBtn").Wait(1).Tap(Target.Fraction(0.066f, 0.118f));
        Assert.Equal((1, true, false), (Time.Scale, back.IsArmed, play.Has("TopicChoicePanel")));
    }

    [Fact]
    public void A_topic_tap_reopens_the_game_in_play_with_time_running_even_if_the_panel_was_opened_again()
    {
        using var play = Play.Start($"{Game}:Play").UntilReady();
        var first = play.Get<CPirateBotManager>();
        // The second tap on ChoiceBtn opens the panel, which stops time, while the reload is under
        // way. The old manager's destruction marks the change of scene, and the new one must start
        // at scale 1.
        play.Tap("ChoiceBtn").Wait(1).Tap(TopicNames.Fruits).Tap("ChoiceBtn").Until(() => first.IsDestroyed).UntilReady();
        Assert.All(play.Get<BotTopicData>().TopicContentList, item => Assert.Equal(TopicNames.Fruits, item.TopicName));
        Assert.Equal((1, true), (Time.Scale, play.Has("Playsection")));
    }

    [Fact]
    public void A_topic_that_cannot_be_loaded_leads_back_to_the_choice_of_games()
    {
        using var play = Play.Start(new PlayOptions
        {
            Scene = $"{Game}:Play",
            IsPackBroken = pack => pack.Contains("gameplay"),
            Tolerate = _ => true,
        });
        play.UntilScene(Choice).UntilReady();
        Assert.Equal(FeatureGameStartStatus.ItemChoice, StartStatus.Stored);
    }

    [Fact]
    public void The_bot_on_the_board_does_one_trick_by_itself_and_then_another_at_each_tap()
    {
        using var play = Play.Start(Game).UntilReady();
        var bot = play.Get<CFeatureGameRandomAnim>();
        List<string> tricks = [];
        bot.Require<RigView>().Started += started => tricks.Add(started.Name);
        play.Wait(15);
        // Each round taps twice but may add one trick, so three rounds and the bot's own trick
        // make four. The default animation is dropped from the list because it also reports a
        // start.
        for (var tap = 0; tap < 3; tap++)
            play.Tap("CharBoard").Tap("CharBoard").Wait(2.5f);
        tricks.RemoveAll(name => name == bot.m_DefaultAnim);
        Assert.Equal(4, tricks.Count);
        // Neighbours must differ; a trick may return after another one.
        Assert.All(tricks.Zip(tricks.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void The_configuration_gives_each_game_its_first_layout_and_rejects_what_is_malformed()
    {
        // The text in more lands before the layouts, so it must bring its own trailing comma.
        static CFeatureGameConfig Read(string layouts, string more = "") =>
            new(Json.Parse($$"""{ {{more}} "GameplayResolution": [{{layouts}}] }"""));

        // The bare 7 is skipped, and the entry without a name counts as SurferBot. It comes before
        // the named one, so its ratios win, with null read as zero.
        var config = Read("""
            7, { "Ratio": ["(4, 3)", null] }, { "GameName": "SurferBot" },
            { "GameName": "CollectorBot", "HoleBody_PosX": ["(1, 2, -3.5)"] }
            """);
        Assert.Equal([new(4, 3), Vector2.Zero], config.GetGameplayResolutionInfoByName(FeatureGameName.SurferBot)!.RatioArr);
        var collector = Assert.IsType<CollectorResolutionInfo>(
            config.GetGameplayResolutionInfoByName(FeatureGameName.CollectorBot));
        Assert.Equal([new(1, 2, -3.5f)], collector.HoleBody_PosX);
        // The list is null although GameplayResolution holds an entry, because the other key is a
        // bare number.
        Assert.Null(Read("{}", more: "\"GameChoiceUIResolution\": 1,").GameplayResolutionInfoList);
        Assert.Throws<FormatException>(() => Read("""{ "Ratio": ["(4)"] }"""));
        Assert.Throws<ArgumentException>(() => Read("""{ "GameName": "Chess" }"""));
    }
}
