/*
 * Drives the tracing choice screen as a child would, by taps, drags and the exit, and checks what
 * is then shown, heard and selected. The longest test comes in from the island and gives the
 * chosen digit to a Hand for its three stages, while the others open the choice screen or a
 * shape's scene directly.
 */
using Zingo.Hub.Tracing;
using Zingo.Hub.Tracing.Choice;
using Zingo.Mechanics.Paths;
using Zingo.Testing;

namespace Zingo.Hub.Tests.Tracing;

/// <summary>The screens on which a child picks what to trace.</summary>
public sealed class ChoiceTests
{
    const string Choice = "TraceItemChoice", Tracing = "TracingZingo";

    [Fact]
    public void A_child_walks_from_the_island_to_a_digit_traces_it_to_the_end_and_walks_back_out()
    {
        using var play = Play.Start().ChooseOnIsland("Menu_Volcano").TapActivity("Tracing").UntilScene(Choice).UntilReady();
        play.Tap("Number123Btn").UntilGone("TitleChoice", 1).Tap("Two").UntilSound("2-r", 0.1f).UntilScene(Tracing).UntilReady();
        Assert.Equal("Two", play.Get<TracingZingoManager>().TCName);

        // The order matters: guided by the wand, then the digit's own scene, then the theme. Each
        // call waits for its own stage to open, so a swapped call would run out of time.
        var (two, hand) = (Figures.Named("Two"), new Hand(play));
        hand.TraceGuided(two, TYPE_TC.One);
        hand.TraceOwnScene(two);
        hand.TraceThemed(two);
        play.UntilSound("Cheering").UntilObject("TracingGeneral").UntilReady();
        Assert.Equal("Three", play.Get<TracingZingoManager>().TCName);

        // Leaving goes up one level at a time: first to the list of digits, not to the family
        // titles, and then to the activity menu.
        play.Leave().UntilReady().UntilObject("Zero");
        Assert.False(play.Has("TitleChoice"));
        Assert.Equal("Activity_Menu", play.Leave().Scene);
    }

    [Fact]
    public void The_list_goes_round_and_is_refilled_for_another_family()
    {
        using var play = Play.Start(Choice + ":Tracing_Form_Alphabet").UntilReady().Wait(1);
        // The finger moves right by 0.4 of the screen, which brings Z in from before A. The scene
        // is unchanged two seconds later, so the drag did not count as picking a letter.
        play.Drag(Target.Fraction(0.2f, 0.5f), Target.Fraction(0.6f, 0.5f), 1).UntilObject("Z", 1);
        Assert.Equal(Choice, play.Wait(2).Scene);

        // BackBtn is a TwoTapButton, so going back to the families takes a second tap.
        play.Tap("BackBtn").Wait(0.5f).Tap("BackBtn").UntilGone("ContentChoice", 1).Wait(5)
            .Tap("ShapeBtn").UntilGone("TitleChoice", 1);
        Assert.Equal(["Arrow", "Circle", "Crescent"], play.All<CTraceScrollIndex>().Take(3).Select(cell => cell.Node.Name));
        Assert.False(play.Get<TwoTapButton>("BackBtn").IsArmed);
    }

    [Theory]
    [InlineData("AlphabetBtn", "Voice-Letters")]
    [InlineData("Number123Btn", "Voice-Numbers")]
    [InlineData("ShapeBtn", "Voice-Shapes")]
    public void A_family_says_its_name_as_it_is_chosen(string card, string voice)
    {
        using var play = Play.Start(Choice).UntilReady().Wait(1);
        play.Tap(card).UntilSound(voice, 0.1f).UntilGone("TitleChoice", 1);
    }

    [Fact]
    public void The_witch_and_the_pumpkins_answer_a_tap_once_and_go_back_to_what_they_did()
    {
        using var play = Play.Start(Choice).UntilReady().Wait(1);
        var witch = play.Get<RigView>("Bot Witch");

        play.Tap(witch.Node).UntilSound("Magic-Chime", 0.2f).Wait(0.3f).Tap(witch.Node);
        // The second tap falls while the first answer is still running, so the chime is counted
        // once.
        Assert.Equal((TapAnswer.Tapped, 1), (witch.Animation, play.Sounds.Count(sound => sound == "Magic-Chime")));
        play.Until(() => witch.Animation == "Idle", 5);

        foreach (var pumpkin in play.All<RigView>().Where(view => view.Node.Name.StartsWith("Pumpkin", StringComparison.Ordinal)))
            play.Tap(pumpkin.Node).Until(() => pumpkin.Animation == TapAnswer.Tapped, 0.2f);
        Assert.Equal(4, play.Wait(0.2f).Sounds.Count(sound => sound == "Giggle-Cute-B"));
    }

    [Fact]
    public void A_figure_left_half_way_does_not_make_the_next_skip_its_first_stage()
    {
        // TC_Circle is a shape's second stage. Were that stage carried over, Heart would open past
        // its guided one.
        using var play = Play.Start("TC_Circle").UntilReady().Wait(1).Leave();
        play.UntilReady().Wait(1).Tap("Heart").UntilScene(Tracing).UntilReady();
        Assert.Equal(TYPE_TC.One, play.Get<TracingManagerGeneral>().p_TypeTC);
    }
}
