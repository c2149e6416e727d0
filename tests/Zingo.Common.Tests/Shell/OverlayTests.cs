/*
 * Exercises what the shared UI lays over a scene: spinner, popups, banners, the parent gate and
 * translated texts. Each test gets its own bare stage with a camera, calls CZingoUI, lets play
 * time pass and presses buttons by node name. Callbacks made by Note write into one list, so a
 * test can check which ones ran, in what order and how often. The gate tests read the sum on show
 * to find a right or a wrong answer.
 */
using Zingo.Testing;
using static Zingo.Common.ENumCollection.POPUP_FUNCTION_TYPE;

namespace Zingo.Common.Tests;

public sealed class OverlayTests : IDisposable
{
    readonly Play play = Play.Start(stage =>
    {
        stage.Camera();
        stage.Sounds(UIDialogVerify_Zingo.RightSound, UIDialogVerify_Zingo.CloseSound);
    });

    /// <summary>
    /// Holds the names of the callbacks in the order they ran; a callback that must not run shows
    /// up here as an extra entry.
    /// </summary>
    readonly List<string> calls = [];

    static CZingoUI Ui => CZingoUI.Instance;

    public void Dispose() => play.Dispose();

    [Fact]
    public void The_spinner_hides_itself_twenty_seconds_after_it_was_last_shown()
    {
        // The second call must restart the count. The check at 19.5 seconds comes 29.5 after the
        // first call, when a timer left running from it would have hidden the panel; the next
        // check is 20.5 after the second call.
        play.Do(() => Ui.ShowLoadingPanel()).Wait(10).Do(() => Ui.ShowLoadingPanel());
        Assert.True(play.Wait(19.5f).Has("LoadingPanelV1"));
        Assert.False(play.Wait(1).Has("LoadingPanelV1"));
    }

    [Fact]
    public void A_popup_hides_the_one_below_until_it_is_closed()
    {
        play.Do(() => Ui.ShowEnterContactEmailPopup(Note("email"))).Wait(0.5f);
        play.Do(() => Ui.ShowDownloadCompletePopup(Note("play"))).Wait(0.5f);
        // The lower popup does not count as showing while it is covered, though it is kept and its
        // callback is still to come.
        Assert.False(Ui.IsShowingPopup(CONTACT_US_ENTER_NO_EMAIL_ERROR));
        // MainBtn runs "play" and closes the upper popup. The wait lets the lower one return, so
        // that CloseBtn then belongs to it and runs "email".
        play.Tap("MainBtn").Wait(1).Tap("CloseBtn").Wait(0.5f);
        Assert.Equal(["play", "email"], calls);
        Assert.Empty(play.All<CPopupBasePanel>());
    }

    [Fact]
    public void Only_the_first_of_two_no_connection_popups_opens()
    {
        play.Do(() => Ui.ShowNoConnectionPopup(DLC_NO_INTERNET_CONNECTION_V2, Note("never"), Note("first"))).Wait(0.5f);
        // The second request is dropped, not queued: closing the first popup leaves none behind,
        // and "second" is never noted, although the two types differ.
        play.Do(() => Ui.ShowNoConnectionPopup(DLC_NO_INTERNET_CONNECTION_V1, Note("never"), Note("second"))).Wait(0.5f);
        Assert.Empty(play.Tap("CloseBtn").Wait(1).All<CPopupBasePanel>());
        Assert.Equal(["first"], calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Hidden_popups_do_not_come_back(bool byReset)
    {
        // Two popups are stacked so that hiding has to forget the covered one as well as the one
        // on top.
        play.Do(() => Ui.ShowUnableToSendFormPopup(Note("stale"))).Wait(0.5f)
            .Do(() => Ui.ShowSentContactFormSuccessfully(Note("stale"))).Wait(0.5f);
        Assert.Empty(play.Do(byReset ? Ui.ResetUI : Ui.HideAllPopup).Wait(1).All<CPopupBasePanel>());

        // The next popup, once closed, must leave nothing of the old ones behind it.
        play.Do(() => Ui.ShowEnterContactEmailPopup(Note("fresh"))).Wait(0.5f).Tap("CloseBtn").Wait(1);
        Assert.Empty(play.All<CPopupBasePanel>());
        Assert.DoesNotContain("stale", calls);
    }

    [Fact]
    public void Banners_come_in_turn_and_one_with_buttons_waits_for_a_press()
    {
        string Shown() => play.Get<TextView>("ContentTxt").Text;
        // A banner stays for about four seconds: at 3.9 the first still shows, at 4.2 the second
        // has replaced it. The banner with buttons is still there after ten.
        play.Do(() => Array.ForEach(["one", "two"], Ui.ShowNotificationNoBtn)).Wait(3.9f);
        Assert.Equal("one", Shown());
        play.Wait(0.3f);
        Assert.Equal("two", Shown());
        play.UntilGone("NotificationNoBtn", 4.1f).Do(() => Ui.ShowNotificationTwoBtn("ask", Note("yes"), Note("no")));
        play.Wait(10).Tap("SecondBtn").UntilGone("NotificationTwoBtn", 1.2f);
        Assert.Equal(["no"], calls);
    }

    [Theory]
    [InlineData("wrong wrong right", "open")]
    [InlineData("wrong wrong wrong", "fail")]
    [InlineData("wrong close", null)]
    [InlineData("hide", "fail")]
    public void The_gate_ends_in_at_most_one_outcome(string steps, string? outcome)
    {
        // The combined delegate hides the gate first and then notes "open". Hiding an unanswered
        // gate counts as a failure, as the "hide" case shows, so this also checks that hiding
        // after a right answer adds no "fail".
        play.Do(() =>
            Ui.ShowParentGatePanel(UI_PANEL_TYPE.PARENT_GATE_PANEL, Ui.HideParentGatePanel + Note("open"), Note("fail")));
        foreach (var step in steps.Split(' '))
        {
            // The gate ignores answers while it drops in, so each step waits until it can be
            // answered.
            play.Wait(1.6f);
            _ = step switch
            {
                "close" => play.Tap("CloseBtn"),
                "hide" => play.Do(Ui.HideParentGatePanel),
                _ => play.Hold(Answer(isRight: step == "right"), HeldLongEnough),
            };
        }
        play.UntilGone("DialogVerify", 0.6f).Do(Ui.ResetUI);
        // SingleOrDefault throws if two outcomes were noted and gives null for none, which is what
        // closing the gate must yield. ResetUI has run by then, so a late callback from it would
        // be caught too.
        Assert.Equal(outcome, calls.SingleOrDefault());
    }

    /// <summary>
    /// The extra tenth of a second carries a press past the threshold in spite of frame steps.
    /// </summary>
    const float HeldLongEnough = UIDialogVerify_Zingo.HoldSeconds + 0.1f;

    [Fact]
    public void The_gate_takes_no_answer_while_it_drops_in_nor_from_a_tap_and_an_answer_held_fills_its_ring_until_it_counts()
    {
        // This hold starts at 1.3 seconds, while the gate is still dropping in, and must be
        // ignored even though it lasts long enough.
        play.Do(() => Ui.ShowParentGatePanel(UI_PANEL_TYPE.PARENT_GATE_PANEL, Note("open"), null)).Wait(1.3f)
            .Hold(Answer(isRight: true), HeldLongEnough);
        Assert.Empty(calls);
        play.Wait(1).Tap(Answer(isRight: true)).Wait(1);
        Assert.Empty(calls);

        // Rings and answer labels are parallel lists, so the index of the right label also finds
        // its ring.
        var ring = play.Get<UIDialogVerify_Zingo>().p_AnswerRingList[play.Get<UIDialogVerify_Zingo>().p_AnswerTMList.IndexOf(Answer(isRight: true).Require<TextView>())];
        // Half the hold should fill about half the ring. The press stays down, and the second wait
        // takes it past HoldSeconds, so the answer counts before the release.
        play.Press(Answer(isRight: true)).Wait(UIDialogVerify_Zingo.HoldSeconds / 2);
        Assert.InRange(ring.Amount, 0.4f, 0.6f);
        play.Wait(UIDialogVerify_Zingo.HoldSeconds / 2 + 0.1f).Release();
        Assert.Equal(["open"], calls);
    }

    [Fact]
    public void Wrong_answers_count_across_openings_and_the_third_shuts_the_gate_for_a_minute_after_which_a_right_answer_opens_it()
    {
        void Show() => play.Do(() => Ui.ShowParentGatePanel(UI_PANEL_TYPE.PARENT_GATE_PANEL, Note("open"), Note("fail"))).Wait(2.1f);
        Show();
        // Two wrong answers, a close and one more after reopening make three. Had closing reset
        // the count, the third would not shut the gate.
        play.Hold(Answer(isRight: false), HeldLongEnough).Wait(1).Hold(Answer(isRight: false), HeldLongEnough).Wait(1);
        play.Tap("CloseBtn").UntilGone("DialogVerify", 0.6f);
        Show();
        play.Hold(Answer(isRight: false), HeldLongEnough).UntilGone("DialogVerify", 0.6f);
        Assert.Equal(["fail"], calls);

        // Opened again at once, it shows its sum with the answers off, and a right answer held counts for nothing.
        var shut = play.Read(() => Time.UnscaledNow);
        Show();
        var answers = play.Get<UIDialogVerify_Zingo>().p_AnswerBtnList;
        Assert.All(answers, button => Assert.False(button.IsInteractable));
        play.Hold(Answer(isRight: true), HeldLongEnough);
        Assert.Equal(["fail"], calls);
        play.Until(() => answers.All(button => button.IsInteractable), UIDialogVerify_Zingo.LockSeconds);
        // The minute counts from the third wrong answer, half a second before the gate had slid away.
        Assert.InRange(play.Read(() => Time.UnscaledNow) - shut, UIDialogVerify_Zingo.LockSeconds - 0.6f, UIDialogVerify_Zingo.LockSeconds);
        play.Wait(0.6f).Hold(Answer(isRight: true), HeldLongEnough);
        Assert.Equal(["fail", "open"], calls);
    }

    [Fact]
    public void The_gates_keeper_is_dressed_when_the_gate_first_drops_in_and_stays_so()
    {
        // Touching Ui creates it. The keeper must not exist yet, since it is only made when the
        // gate is first shown.
        play.Do(() => _ = Ui);
        Assert.DoesNotContain(play.All<RigView>(includeInactive: true), view => view.Node.Name == "Keeper");

        play.Do(() => Ui.ShowParentGatePanel(UI_PANEL_TYPE.PARENT_GATE_PANEL, Note("open"), null)).Wait(1.3f);
        var keeper = play.Get<RigView>("Keeper");
        Assert.Equal(("Idle", true, 440), (keeper.Animation, keeper.Has("hat_police"), keeper.Height));

        play.Do(Ui.HideParentGatePanel).UntilGone("DialogVerify", 0.6f)
            .Do(() => Ui.ShowParentGatePanel(UI_PANEL_TYPE.PARENT_GATE_PANEL, Note("open"), null)).Wait(1.3f);
        // The same object must come back, so reopening the gate does not build and dress the
        // figure again.
        Assert.Same(keeper, play.Get<RigView>("Keeper"));
    }

    [Fact]
    public void Texts_follow_a_language_chosen_in_a_later_scene_and_it_is_remembered()
    {
        play.Do(() => Ui.ShowSentContactFormSuccessfully()).Wait(0.5f);
        var text = play.Get<TextView>("Description");
        Assert.Equal("Thank you!\nYour message is on its way.", text.Text);
        // The popup outlives the change of scene, and its text must still be registered to receive
        // the new language.
        play.Open("PombyApp_Choice").Do(() =>
            CLocalizationManager.Instance.UpdateRegisteredLocalization(ZINGO_LANGUAGE.VIETNAMESE));
        Assert.StartsWith("Cảm ơn", text.Text);
        Assert.Equal("VIETNAMESE", Prefs.GetString(UserCache.LANGUAGE_CHOICE_SETTINGS));
    }

    [Fact]
    public void Both_languages_have_the_same_keys()
    {
        // Keys are sorted because their order in a language's file does not matter; a missing or
        // extra key still fails the comparison.
        static IEnumerable<string> Keys(string language) =>
            Json.Load($"Config/Localization/{language}").Entries.Select(e => e.Key).Order();
        Assert.Equal(Keys("english"), Keys("vietnamese"));
    }

    Action Note(string call) => () => calls.Add(call);

    /// <summary>
    /// Finds an answer's node by working out the sum on show. For a question that starts "3 + 4"
    /// the result is "7"; any sign but + is taken as multiplication. The comparison reads as
    /// (label.Text == result) == isRight, so false yields the first label that differs from the
    /// result. The labels must be distinct, or more than one could be right.
    /// </summary>
    Node Answer(bool isRight)
    {
        var gate = play.Get<UIDialogVerify_Zingo>();
        var words = gate.p_QuestionTM.Text.Split(' ');
        var (a, b) = (int.Parse(words[0]), int.Parse(words[2]));
        var result = $"{(words[1] == "+" ? a + b : a * b)}";
        Assert.Distinct(gate.p_AnswerTMList.Select(label => label.Text));
        return gate.p_AnswerTMList.First(label => label.Text == result == isRight).Node;
    }
}
