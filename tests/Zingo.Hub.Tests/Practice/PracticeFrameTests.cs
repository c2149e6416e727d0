/*
 * Checks what surrounds the three undersea games: the menu's doors, the shark's sound, the choice
 * of topics, the authoring keys, stored placements and the star button. Tests that look at dealt
 * items wait with UntilDealt first, because before the first deal the holders have no voice clip.
 * Broken packs, a stored topic or developer mode go in through PlayOptions, as they must be in
 * place before the scene starts.
 */
using Zingo.Hub.Practice;
using Zingo.Testing;
using static Zingo.Hub.Practice.CPracticePositionData;

namespace Zingo.Hub.Tests.Practice;

public sealed class PracticeFrameTests
{
    const string Menu = "Practice_Menu", Gates = "Practice_SoundPicture", Towels = "Practice_SoundText",
        Clams = "Practice_TextPicture";

    [Fact]
    public void The_island_leads_to_each_game_and_back()
    {
        using var play = Play.Start().ChooseOnIsland("Menu_Octupus");
        play.Tap("Octopus").UntilSound("Giggle-Cute-B");
        foreach (var (door, game) in new[] { ("Gate", Gates), ("Menu/Island", Towels), ("Clam_Body", Clams) })
        {
            play.Tap(door).UntilScene(game).UntilReady().Tap("HomeBtn").Wait(1);
            // A single tap on home must not leave the game; the second tap does, even a second
            // later.
            Assert.Equal(game, play.Scene);
            play.Tap("HomeBtn").UntilScene(Menu).UntilReady();
        }
        play.Tap("BackBtn").UntilScene("MainMenu");
    }

    [Fact]
    public void The_shark_is_heard_only_from_half_a_second_after_the_gate_opens_until_it_has_shut()
    {
        using var play = Play.Start(Menu);
        var (menu, shark, gate) = (play.Get<CPracticeMenu>(), play.Get<AudioController>("Shark"), play.Get<RigView>("Gate"));
        // Samples the shark a tenth of a second on: "1" if at least one of its sources is unmuted.
        // Strung together, the samples make a timeline that a pattern can check.
        string Tenth()
        {
            play.Wait(0.1f);
            return shark.m_audioSourceList.Exists(source => !source.Mute) ? "1" : "0";
        }

        var beforeOpening = "";
        // At most 40 samples, or four seconds, so a gate that stays shut cannot hang the test.
        while (gate.Current?.Name != $"{GATE_ANIM.Gate_Open}" && beforeOpening.Length < 40)
            beforeOpening += Tenth();
        Assert.DoesNotContain("1", beforeOpening);

        // The gate stands open, then shut, and the shark follows half a second behind.
        var (open, shut) = ((int)(menu.openGateTime * 10), (int)(menu.closeGateTime * 10));
        // Six samples more than one cycle make room for the half second of lag and the start of
        // the next opening.
        var cycle = string.Concat(Enumerable.Range(0, open + shut + 6).Select(_ => Tenth()));
        // With 3 seconds open and 2 shut the pattern is ^0{4,5}1{29,31}0{19,21}1. The slack of one
        // sample is needed because the opening is noticed up to a tenth of a second late.
        Assert.Matches($"^0{{4,5}}1{{{open - 1},{open + 1}}}0{{{shut - 1},{shut + 1}}}1", cycle);
    }

    [Fact]
    public void The_open_topic_panel_covers_home_and_a_board_restarts_the_game_with_its_topic()
    {
        // Two taps on home would leave the game, so still being in it shows that the panel caught
        // them.
        using var play = Play.Start(Clams).UntilDealt().Tap("ChoiceBtn").Wait(1).Tap("HomeBtn").Tap("HomeBtn").Wait(1);
        Assert.Equal(Clams, play.Scene);

        play.Tap("Fruits/BoardMask").Until(() => play.All<CPracticeClam>().All(clam => clam.ItemName.Contains("Fruit")))
            .UntilReady();
        // Besides the stored topic, the clock must run at normal speed in the restarted game.
        Assert.Equal(("Fruits", 1), (UserCache.GetPracticeTopicName(), Time.Scale));
    }

    [Theory]
    [InlineData(Gates, "")]
    [InlineData(Towels, "Dinosaurs")]
    [InlineData(Clams, "Fruits")]
    public void A_topic_that_does_not_load_gives_way_to_one_that_does(string game, string stored)
    {
        using var play = Play.Start(new PlayOptions
        {
            Scene = game,
            Before = () => UserCache.SetPracticeTopicName(stored),
            IsPackBroken = pack => pack.EndsWith("fruits"),
        }).UntilDealt();

        // The topic that was dealt instead is also the one stored, in place of the one that was
        // asked for.
        Assert.Equal(TopicNames.Farm, UserCache.GetPracticeTopicName());
        Assert.All(play.All<ItemHolder>(), holder => Assert.NotNull(holder.voiceClip));
    }

    [Fact]
    public void With_no_topic_at_all_the_child_is_back_in_the_menu()
    {
        using var play = Play.Start(new PlayOptions { Scene = Menu, IsPackBroken = pack => pack.Contains("gameplay") });
        // The game's scene does open, and the way back to the menu comes without another tap.
        play.UntilReady().Tap("Gate").UntilScene(Gates).UntilScene(Menu).UntilReady();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_authoring_keys_work_only_for_developers(bool developer)
    {
        using var play = Play.Start(new PlayOptions { Scene = Gates, DeveloperMode = developer }).UntilDealt();
        // The gates' items in order serve as the mark of a deal, so a new deal shows as a
        // different string.
        string Deal() => string.Join(' ', play.All<CPracticeGate>().Select(gate => gate.ItemName));
        var first = Deal();

        play.Key(Key.U).Key(Key.S).Key(Key.P);

        // Developers get both a new deal and the authoring file, others neither, so both values
        // equal the flag.
        Assert.Equal((developer, developer), (Deal() != first, DataFolder.Current.Exists(AuthoringFile)));
    }

    [Fact]
    public void Placements_survive_saving_and_have_defaults()
    {
        using var play = Play.Start(Gates);
        // Three game types share one position and one scale. "NO" takes neither, so they go to
        // SOUND_TEXT, and TEXT_PICTURE is left to the defaults.
        LoadData(Json.Parse("""
            {"Cow": {"GameType": ["NO", "SOUND_TEXT", "TEXT_PICTURE"],
                "LocalPosition": ["(1, 2, 0)"], "LocalScale": ["(2, 2, 1)"]}}
            """));
        CacheData(PRACTICE_TYPE.SOUND_PICTURE, new("Cow") { localPosition = new(1.23456f, 0, 0) });
        SaveData();
        // Loading back what was just saved makes the checks below read the file's contents;
        // 1.23456 returns as 1.2346, rounded to four places.
        LoadData(Json.Parse(DataFolder.Current.ReadText(AuthoringFile)));

        Assert.Null(GetData(PRACTICE_TYPE.SOUND_TEXT, "Pig"));
        Assert.Equal(new(1, 2, 0), GetData(PRACTICE_TYPE.SOUND_TEXT, "Cow")!.localPosition);
        Assert.Equal(1.2346f, GetData(PRACTICE_TYPE.SOUND_PICTURE, "Cow")!.localPosition.X);
        Assert.Equal(new(0.3f), GetData(PRACTICE_TYPE.TEXT_PICTURE, "Cow")!.localScale);
    }

    [Fact]
    public void The_star_waits_then_pulses_and_rests_unseen()
    {
        using var play = Play.Start(stage => stage.Add("Star").With(new CStarButton { delayTime = 1 }));
        var star = play.Find("Star");
        // The waits add up, so with a delay of 1 the star is looked at after 0.9, 1.6, 3.6 and 6.6
        // seconds; a scale above 0.5 counts as shown.
        foreach (var (seconds, shows) in new[] { (0.9f, false), (0.7f, true), (2f, false), (3f, true) })
        {
            play.Wait(seconds);
            Assert.Equal(shows, star.LocalScale.X > 0.5f);
        }
    }
}
