using System.ComponentModel;
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Zingo.Common;

/// <summary>Submits one mail in the background, never without STARTTLS and a valid certificate.</summary>
public static class CEmailSender
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(18);

    /// <summary>
    /// How long a submission may run by the wall clock once no game watches it any more. A running game gives up after
    /// <see cref="Patience"/> by its own clock, so this is never shorter: on a busy machine a slow handshake must not be
    /// cut off by the wall clock while the game's own clock still waits for it.
    /// </summary>
    static readonly TimeSpan Abandoned = TimeSpan.FromMinutes(1);
    static readonly Slot<EmailSettings> settings = new(() => new());

    public static EmailSettings emailSettings => settings.Value;

    /// <summary>An authority that is trusted besides the system's, for tests against a server of their own.</summary>
    internal static Slot<X509Certificate2?> ExtraAuthority { get; } = new();

    /// <summary>Returns at once; the callback comes once, on the game's thread.</summary>
    public static void Send(string to, string subject, string body, string? attachFile, AsyncCompletedEventHandler callback)
    {
        try
        {
            var (account, authority) = (emailSettings.Copy(), ExtraAuthority.Value);
            var message = Compose(account.UserName, to, subject, body, attachFile);
            var givenUp = new CancellationTokenSource();
            var submission = NetworkWork.Current.Start(ending => Submit(account, message, authority, ending, givenUp.Token));
            Scheduler.Run(Report(submission, givenUp, callback));
        }
        catch (Exception failure) when (failure is FormatException or IOException or UnauthorizedAccessException)
        {
            Fail(failure, callback);
        }
    }

    /// <summary>Reports a mail that could not even be started.</summary>
    internal static void Fail(Exception failure, AsyncCompletedEventHandler callback)
    {
        Log.Error($"[CEmailSender] - Sending mail error: {failure.Message}");
        callback(null, new(failure, cancelled: true, null));
    }

    static MimeMessage Compose(string from, string to, string subject, string body, string? attachFile)
    {
        var parts = new BodyBuilder { TextBody = body };
        if (File.Exists(attachFile))
            parts.Attachments.Add(attachFile);
        return new([MailboxAddress.Parse(from)], [MailboxAddress.Parse(to)], subject, parts.ToMessageBody());
    }

    static async Task<string> Submit(
        EmailSettings account, MimeMessage mail, X509Certificate2? authority, CancellationToken ending, CancellationToken givenUp)
    {
        using var message = mail;
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(ending, givenUp);
        using var client = new SmtpClient
        {
            // As the platform does by default: many authorities publish no list of revoked certificates.
            CheckCertificateRevocation = false,
            ServerCertificateValidationCallback = (_, certificate, _, errors) => errors == SslPolicyErrors.None
                || (errors == SslPolicyErrors.RemoteCertificateChainErrors && authority?.Equals(certificate) is true),
        };
        // The game gives up by its own clock; this only ends a job that a stopped game no longer watches.
        deadline.CancelAfter(Abandoned);
        await client.ConnectAsync(account.SMTPClient, account.SMTPPort, SecureSocketOptions.StartTls, deadline.Token);
        await client.AuthenticateAsync(account.UserName, account.UserPass, deadline.Token);
        var receipt = await client.SendAsync(message, deadline.Token);
        await client.DisconnectAsync(quit: true, deadline.Token);
        return receipt;
    }

    /// <summary>Waits for the mail on the game's clock, and gives up on it once the server has kept silent too long.</summary>
    static IEnumerable<Wait> Report(Task submission, CancellationTokenSource givenUp, AsyncCompletedEventHandler callback)
    {
        var deadline = Time.UnscaledNow + (float)Patience.TotalSeconds;
        yield return Wait.Until(() => submission.IsCompleted || Time.UnscaledNow >= deadline);
        if (!submission.IsCompleted)
        {
            givenUp.Cancel();
            Fail(new TimeoutException("The server did not answer."), callback);
        }
        else if (submission.IsCompletedSuccessfully)
            callback(submission, new(null, cancelled: false, null));
        else
            Fail(submission.Exception?.InnerException ?? new TimeoutException("The server did not answer."), callback);
    }

    /// <summary>The server and the account. It is no record, so that it cannot print its password.</summary>
    public sealed class EmailSettings
    {
        public string SMTPClient = "", UserName = "", UserPass = "";
        public int SMTPPort;

        internal EmailSettings Copy() => (EmailSettings)MemberwiseClone();
    }
}
