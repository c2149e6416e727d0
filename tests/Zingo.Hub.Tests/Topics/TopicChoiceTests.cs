/*
 * Tests the topic chooser that stands before the puzzle, card matching and painting activities. A
 * scene name such as "TitleChoice:Puzzle" starts it for one activity. The panel of topics is
 * either free or docked at X 0: a drag or the next button docks it, and once the grid is back at
 * its start, the previous button or a pull releases it. The tests follow these changes through the
 * panel's X, the State of CTitleChoiceUI and the presence of the paging buttons.
 */
using Zingo.Hub.Topics;
using Zingo.Testing;

namespace Zingo.Hub.Tests.Topics;

public sealed class TopicChoiceTests
{
    [Theory]
    [InlineData("Puzzle", "Animals_Forest", "Voice-Forest-Animals", "Puzzle", "Big Doodoo")]
    [InlineData("CardMatching", "Mix", "Voice-Mix", "CardMatching", "Big Bat")]
    [InlineData("Painting", "Animals_Sea", "Voice-Sea-Animals", "Paint", "PaintBotDecor")]
    public void The_first_topic_tapped_is_spoken_and_stored_and_opens_the_activity(
        string activity, string topic, string voice, string scene, string character)
    {
        using var play = Play.Start(new PlayOptions
        {
            Scene = $"TitleChoice:{activity}",
            Tolerate = fault => fault.MissingName == scene,
        }).UntilReady();
        // Just one of the three characters may be present, the one that belongs to the activity.
        Assert.Equal([character], new[] { "Big Doodoo", "Big Bat", "PaintBotDecor" }.Where(play.Has));

        // Once the first topic has been spoken, the taps on another topic and on the home button
        // must have no effect: the activity still opens, the first topic stays stored and the farm
        // voice is never heard.
        play.Tap(topic == "Mix" ? "Big Btn" : topic).UntilSound(voice).Tap("Animals_House_Farm").Tap("HomeBtn").Tap("HomeBtn");
        play.Until(() => play.Scene == scene || play.LogLines.Any(line => line.Contains($"\"{scene}\"")));

        Assert.Equal(topic, UserCache.GetGameTopicName());
        Assert.DoesNotContain("Voice-Farm-Animals", play.Sounds);
    }

    [Theory]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Tablet)]
    public void The_panel_docks_and_pages_to_the_last_topic_and_back(ScreenRatio ratio)
    {
        using var play = Play.Start("TitleChoice:Puzzle", ratio: ratio).UntilReady();
        var (panel, last) = (play.Find("Scroll").Ui, play.Find("Fruits"));
        Assert.False(play.Has("PreviousBtn"));

        // Dragging left by 17% of the screen's width is enough to dock the panel, which then rests
        // at X 0.
        play.Drag(Target.Fraction(0.8f, 0.4f), Target.Fraction(0.63f, 0.4f)).Wait(1);
        Assert.Equal(0, panel.X);

        play.Tap("NextBtn").Wait(2);
        Assert.False(play.Get<Button>("NextBtn").IsInteractable);
        // The last topic has to lie within the screen, since the next button is now disabled and
        // can't bring it any closer.
        Assert.InRange(last.ScreenPoint().X, 0, Screen.Width - last.Ui.Width);

        // The first tap pages the grid back while the panel stays docked; the second sends the
        // panel to its resting place at the boundary.
        play.Tap("PreviousBtn").Wait(2).Tap("PreviousBtn").Wait(1);
        Assert.Equal(CTitleChoiceUI.m_ScrollRectTransBoundaryX, panel.X);
        Assert.Equal("", UserCache.GetGameTopicName());
    }

    public static TheoryData<ScreenRatio> Ratios => [.. Enum.GetValues<ScreenRatio>()];

    [Theory]
    [MemberData(nameof(Ratios))]
    public void Before_the_panel_docks_part_of_the_next_column_shows_and_the_next_button_brings_it_in(ScreenRatio ratio)
    {
        using var play = Play.Start("TitleChoice:Puzzle", ratio: ratio).UntilReady();
        var (next, button) = (play.Find("Vehicles"), play.Get<Button>("NextBtn"));
        // Works out which part of the column is on screen from its centre. For a column 200 wide,
        // a centre right at the screen's edge gives 0.5, and one 20 further left gives 0.6, the
        // upper limit.
        float shown = (Screen.Width - next.ScreenPoint().X) / next.Ui.Width + 0.5f;
        Assert.InRange(shown, 0.4f, 0.6f);
        Assert.True(button.IsInteractable);

        play.Tap("NextBtn").Wait(1);
        Assert.Equal((CTitleChoiceUI.ScrollState.UI, 0), (play.Get<CTitleChoiceUI>().State, play.Find("Scroll").Ui.X));
        Assert.True(play.Has("PreviousBtn"));
    }

    /// <summary>Each character plays all it can, in the place where it stands before and after the panel docks.</summary>
    [Theory]
    [InlineData("Puzzle")]
    [InlineData("CardMatching")]
    [InlineData("Painting")]
    public void The_paging_buttons_cover_no_character_before_or_after_the_panel_docks(string entry)
    {
        // A set, because the same overlap usually lasts for many frames and should be reported
        // once. It is checked only after all ratios have run, so a failure lists every collision
        // found.
        HashSet<string> covered = [];
        foreach (var ratio in Enum.GetValues<ScreenRatio>())
        {
            using var play = Play.Start($"TitleChoice:{entry}", ratio: ratio).UntilReady();
            // Puts each visible character through all its animations and compares its bounds with
            // the paging buttons after every step. A button that isn't there is skipped, as the
            // previous button is before docking.
            void Look(string state)
            {
                foreach (var character in play.Find("MixBtn").AllInChildren<RigView>().Where(rig => rig.IsVisible))
                {
                    foreach (var animation in character.Rig!.AnimationNames)
                    {
                        play.Do(() => character.Animation = animation);
                        for (var frame = 0; frame < SampledFrames; frame++)
                        {
                            play.Step();
                            covered.UnionWith(
                                from button in new[] { "PreviousBtn", "NextBtn" }
                                where play.Has(button) && play.Get<Image>(button).Bounds.Overlaps(character.Bounds)
                                select $"{button} over {character.Node.Name} in {animation} {state} at {ratio}");
                        }
                    }
                }
            }

            Look("at the start");
            play.Tap("NextBtn").Wait(1);
            Look("docked");
        }
        Assert.Empty(covered);
    }

    /// <summary>
    /// Steps taken per animation, for each character, ratio and panel state. Lowering it speeds up
    /// the test but may miss poses late in a long animation.
    /// </summary>
    const int SampledFrames = 200;

    [Fact]
    public void Pulling_the_grid_past_its_start_frees_the_panel_without_a_jump()
    {
        using var play = Play.Start("TitleChoice:Puzzle").UntilReady();
        // Docks the panel, then pages forward and back so that the grid stands at its start, the
        // only place where a further pull can free the panel.
        play.Drag(Target.Fraction(0.8f, 0.4f), Target.Fraction(0.63f, 0.4f)).Wait(2);
        play.Tap("NextBtn").Wait(2).Tap("PreviousBtn").Wait(2);

        play.Press(Target.Fraction(0.5f, 0.4f)).Move(Target.Fraction(0.57f, 0.4f));

        Assert.Equal(CTitleChoiceUI.ScrollState.None_UI, play.Get<CTitleChoiceUI>().State);
        // The finger moved 7% of the width to the right, so the panel must have left X 0 but may
        // not have travelled further than the finger.
        Assert.InRange(play.Find("Scroll").Ui.X, 1, 0.07f * Screen.Width);
    }

    [Fact]
    public void A_character_plays_by_itself_and_wobbles_the_mix_button()
    {
        using var play = Play.Start("TitleChoice:CardMatching").UntilReady();
        var bat = play.Get<RigView>("Big Bat");

        // No tap is made here, so the animation has to start by itself. Three more frames give the
        // wobble time to turn the button away from zero.
        play.Until(() => bat.Animation == "Bat_1_Final", 7).Frames(3);
        Assert.NotEqual(Vector3.Zero, play.Find("Big Btn").LocalEulerAngles);

        // Waits for the idle animation first; otherwise the final animation could still be the
        // earlier one and would prove nothing about the tap.
        play.Until(() => bat.Animation == "Bat_1_Wait", 3).Tap("Big Bat");
        Assert.Equal("Bat_1_Final", bat.Animation);
    }

    [Fact]
    public void Without_its_pack_the_screen_still_opens_and_can_be_left()
    {
        using var play = Play.Start(new PlayOptions { Scene = "TitleChoice:Puzzle", IsPackBroken = name => name == "topics_ui" });

        // Taps the area of the topics even though their pack is broken; the chooser must stay open
        // and still let the child leave.
        play.UntilReady().Tap(Target.Fraction(0.65f, 0.35f)).Wait(3);

        Assert.Equal("TitleChoice", play.Scene);
        play.Leave().UntilScene("Activity_Menu");
    }

    [Fact]
    public void The_island_leads_to_the_topic_choice()
    {
        using var play = Play.Start().ChooseOnIsland("Menu_Volcano");

        play.TapActivity("Puzzle").UntilScene("TitleChoice").UntilReady().UntilObject("Fruits");

        play.Leave().UntilScene("Activity_Menu");
    }
}
