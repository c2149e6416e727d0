/*
 * Receives mail over a real SMTP connection and keeps each parsed message in Received for the test
 * to inspect. The constructor makes a self-signed certificate, configures the server and blocks
 * until the listener reports its port, so a finished instance can be connected to at once. Any
 * user name is accepted together with the generated Password. Disposing cancels the token on which
 * the server runs.
 */
using System.Buffers;
using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using MimeKit;
using SmtpServer;
using SmtpServer.Authentication;
using SmtpServer.ComponentModel;
using SmtpServer.Net;
using SmtpServer.Protocol;
using SmtpServer.Storage;

namespace Zingo.Common.Tests;

/// <summary>A real mail server on loopback, with a certificate and a password made up on the spot.</summary>
/// <remarks>It listens on a port that the system chooses as it opens, so that no other can take it in between.</remarks>
sealed class MailServer : IDisposable
{
    readonly CancellationTokenSource stop = new();

    public MailServer(bool offersTls)
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var names = new SubjectAlternativeNameBuilder();
        // Clients connect by address rather than by host name, so the certificate has to list the
        // loopback address for its name check to pass.
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        Certificate = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));

        var options = new SmtpServerOptionsBuilder().ServerName("localhost").Endpoint(endpoint =>
        {
            // With TLS on offer, a login is taken only over an encrypted connection; without it,
            // the password may come in the clear.
            endpoint.Endpoint(new(IPAddress.Loopback, 0)).AuthenticationRequired().AllowUnsecureAuthentication(!offersTls);
            if (offersTls)
                endpoint.Certificate(Certificate);
        });
        var services = new ServiceProvider();
        services.Add((IMessageStore)new Inbox(Received));
        services.Add((IUserAuthenticator)new DelegatingUserAuthenticator((string _, string password) => password == Password));
        var listening = new TaskCompletionSource<int>(TaskCreationOptions.RunContinuationsAsynchronously);
        var listeners = new EndpointListenerFactory();
        listeners.EndpointStarted += (_, started) => listening.TrySetResult(((IPEndPoint)started.LocalEndPoint).Port);
        services.Add((IEndpointListenerFactory)listeners);
        var running = new SmtpServer.SmtpServer(options.Build(), services).StartAsync(stop.Token);
        // If the server ends before it listens, this passes the failure on, since the wait for the
        // port below would otherwise never return. Once the port is known, the cancellation by
        // Dispose changes nothing here, because TrySetException leaves a completed task alone.
        _ = running.ContinueWith(ended => listening.TrySetException(ended.Exception ?? new("The mail server did not start.")),
            TaskContinuationOptions.NotOnRanToCompletion);
        Port = listening.Task.GetAwaiter().GetResult();
    }

    public int Port { get; }
    public string Password { get; } = $"{Guid.NewGuid()}";
    public X509Certificate2 Certificate { get; }
    public ConcurrentQueue<MimeMessage> Received { get; } = [];

    public void Dispose()
    {
        stop.Cancel();
        stop.Dispose();
    }

    sealed class Inbox(ConcurrentQueue<MimeMessage> received) : MessageStore
    {
        public override Task<SmtpResponse> SaveAsync(
            ISessionContext context, IMessageTransaction transaction, ReadOnlySequence<byte> buffer,
            CancellationToken cancellationToken)
        {
            // The message is queued before the reply goes out, so a client that was told Ok can
            // count on finding it in Received.
            received.Enqueue(MimeMessage.Load(new MemoryStream(buffer.ToArray()), cancellationToken));
            return Task.FromResult(SmtpResponse.Ok);
        }
    }
}
