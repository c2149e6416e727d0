/*
 * Drives the contact form from the settings to a mail server run by the test, and checks what the
 * player sees, what the server receives and what the log says. Opening the form is part of
 * building each test's play; Fill then points it at the server and types a valid address and
 * problem. Tests of failure spoil one setting after Fill and before tapping send, so that setting
 * alone explains the outcome. The order matters, as Fill would overwrite a setting spoiled
 * earlier.
 */
using Zingo.Testing;
using static Zingo.Common.ENumCollection.POPUP_FUNCTION_TYPE;

namespace Zingo.Common.Tests;

public sealed class ContactFormTests : IDisposable
{
    const string Problem = "Không có tiếng";

    // The form shows only where a mail can be sent; a test takes away what it needs taken.
    readonly Play play = Play.Start().Supply("SMTP_Client", "127.0.0.1").Supply("SMTP_Email_To", "help@zingo.test")
        .OpenSettings().Tap("ContactUsBtn").Wait(1.2f);
    /// <summary>
    /// Encrypts the mail password in Fill and is searched for in the log. xUnit builds a new
    /// instance for each case, so each has its own phrase.
    /// </summary>
    readonly string phrase = $"{Guid.NewGuid()}";

    public void Dispose() => play.Dispose();

    [Fact]
    public void The_form_leads_to_each_gap_in_turn_and_closes_back_to_the_settings()
    {
        // Sends, waits for the expected popup, closes it and hands back the play, so that typing
        // can follow in the same chain.
        Play Refused(POPUP_FUNCTION_TYPE why) => play.Tap("SendBtn").AwaitPopup(why).Tap("ParentPanel/CloseBtn").Wait(1);
        var line = play.Get<Image>("EmailPanel/Field/LineDecor");

        Refused(CONTACT_US_ENTER_NO_EMAIL_ERROR);
        Assert.Equal(CContactUsUIPanel.Warning_LineDecor_Color, line.Color);
        play.Type("mai@home").Wait(0.1f);
        Assert.Equal(CContactUsUIPanel.Default_LineDecor_Color, line.Color);
        Refused(CONTACT_US_INVALID_EMAIL_ADDRESS).Type(".test");
        Refused(CONTACT_US_WRITE_NO_PROBLEM_DESCRIPTION_ERROR).Type(Problem);
        // With the server taken away meanwhile, the form says that it cannot be sent here.
        play.Supply("SMTP_Client", "").Tap("SendBtn").UntilObject("NotificationNoBtn", 1).Tap("ContactUsPanel/CanvasGroup/CloseBtn")
            .UntilObject("SettingsPanel", 1);
    }

    [Theory]
    [InlineData("SMTP_Client")]
    [InlineData("SMTP_Email_To")]
    public void Without_a_mail_server_or_a_mailbox_the_form_says_that_it_is_not_set_up_and_logs_why_once(string missing)
    {
        using var server = new MailServer(offersTls: true);
        Fill(server).Supply(missing, "");
        // Sending twice shows that the player is told each time while the log gets a single line.
        for (var send = 0; send < 2; send++)
        {
            play.Tap("SendBtn").UntilObject("NotificationNoBtn", 1).Wait(0.2f);
            Assert.Equal("This has not been set up in this copy of Zingo.", play.Get<TextView>("NotificationNoBtn/ContentTxt").Text);
            Assert.False(CZingoUI.Instance.IsShowingPopup(CONTACT_US_UNABLE_TO_SEND_CONTACT_FORM));
        }
        Assert.Single(play.LogLines, line => line.Contains($"No {missing} is set", StringComparison.Ordinal));
        Assert.Empty(server.Received);
    }

    [Fact]
    [Trait("Run", SideBySide.Long)]
    public void A_mail_arrives_and_a_second_must_wait_a_minute()
    {
        using var server = new MailServer(offersTls: true);
        // Closing the success popup leaves the form open, which the second send below needs.
        Fill(server).Tap("SendBtn").AwaitPopup(CONTACT_US_SENT_PROBLEM_DESCRIPTION_SUCCESSFULLY).Tap("MainBtn").Wait(1);
        var mail = Assert.Single(server.Received);
        Assert.Equal(("app@zingo.test", "help@zingo.test", "[Zingo] - User Feedback"),
            ($"{mail.From}", $"{mail.To}", mail.Subject));
        // The name is empty because Fill does not type one. Line endings are evened out, as mail
        // carries its own kind.
        Assert.Equal($"Name: \nEmail: mai@home.test\nProblem Description: {Problem}",
            mail.TextBody!.ReplaceLineEndings("\n").TrimEnd());
        play.Tap("SendBtn").AwaitPopup(CONTACT_US_SUBMISSION_LIMIT);
    }

    [Theory]
    [InlineData("wrong password")]
    [InlineData("wrong phrase")]
    [InlineData("untrusted")]
    [InlineData("no TLS")]
    [InlineData("no server")]
    public void A_failure_says_so_keeps_the_text_and_logs_no_secret(string trouble)
    {
        using var server = new MailServer(offersTls: trouble != "no TLS");
        using var refusing = ServicePlay.RefusingPort();
        Fill(server);
        // Each case breaks one thing in a setup that would otherwise send. "no TLS" falls to the
        // last arm because the server was already started without it.
        _ = trouble switch
        {
            "wrong password" => play.Supply("SMTP_Email_Encrypted_Password", Utilities.Encrypt("not it", phrase)),
            "wrong phrase" => play.Supply("SMTP_Email_Password_Encryption_Phrase", "not it"),
            "untrusted" => play.Do(() => CEmailSender.ExtraAuthority.Value = null),
            "no server" => play.Supply("SMTP_Port", $"{ServicePlay.PortOf(refusing)}"),
            _ => play,
        };
        play.Tap("SendBtn").AwaitPopup(CONTACT_US_UNABLE_TO_SEND_CONTACT_FORM);
        Assert.Empty(server.Received);
        Assert.Equal(Problem, play.Get<TextField>("ProblemDesPanel/Field").Text);
        // Both secrets are looked for, since a failed login or a failed decryption could each
        // bring one into an error message.
        Assert.DoesNotContain(play.LogLines, line => line.Contains(server.Password) || line.Contains(phrase));
    }

    [Fact]
    public void A_form_waiting_on_a_server_that_never_answers_closes_at_once_and_says_nothing_later()
    {
        using var server = new MailServer(offersTls: true);
        using var silent = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        // Port 0 lets the system choose a free port, which is known only after Start. The listener
        // accepts no connection, so a client can connect but gets no greeting.
        silent.Start();
        var port = ((System.Net.IPEndPoint)silent.LocalEndpoint).Port;
        Fill(server).Supply("SMTP_Port", $"{port}").Tap("SendBtn");
        // The game's own clock gives up on the silent server: the network is not waited for here.
        play.Until(() => !play.Get<Button>("SendBtn").IsInteractable).Wait(0.5f).Tap("ContactUsPanel/CanvasGroup/CloseBtn").UntilObject("SettingsPanel", 2);
        // The log line proves that the send has failed by now; the extra second gives a late popup
        // time to appear before the check that none does.
        play.Until(() => play.LogLines.Any(line => line.Contains("Sending mail error"))).Wait(1);
        Assert.False(CZingoUI.Instance.IsShowingPopup(CONTACT_US_UNABLE_TO_SEND_CONTACT_FORM));
    }

    Play Fill(MailServer server) => play.Do(() => CEmailSender.ExtraAuthority.Value = server.Certificate)
        .Supply("SMTP_Client", " 127.0.0.1 ").Supply("SMTP_Port", $"{server.Port}")
        .Supply("SMTP_Email_Username", "app@zingo.test").Supply("SMTP_Email_To", "help@zingo.test")
        .Supply("SMTP_Email_Encrypted_Password", Utilities.Encrypt(server.Password, phrase))
        .Supply("SMTP_Email_Password_Encryption_Phrase", phrase)
        .Tap("EmailPanel/Field").Type("mai@home.test").Key(Key.Tab).Type(Problem);
}
