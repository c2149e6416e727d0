using System.Buffers;
using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using MimeKit;
using SmtpServer;
using SmtpServer.Authentication;
using SmtpServer.ComponentModel;
using SmtpServer.Protocol;
using SmtpServer.Storage;

namespace Zingo.Common.Tests;

/// <summary>A real mail server on loopback, with a certificate and a password made up on the spot.</summary>
sealed class MailServer : IDisposable
{
    readonly CancellationTokenSource stop = new();

    public MailServer(bool offersTls)
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        Certificate = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));

        var options = new SmtpServerOptionsBuilder().ServerName("localhost").Endpoint(endpoint =>
        {
            endpoint.Endpoint(new(IPAddress.Loopback, Port)).AuthenticationRequired().AllowUnsecureAuthentication(!offersTls);
            if (offersTls)
                endpoint.Certificate(Certificate);
        });
        var services = new ServiceProvider();
        services.Add((IMessageStore)new Inbox(Received));
        services.Add((IUserAuthenticator)new DelegatingUserAuthenticator((string _, string password) => password == Password));
        _ = new SmtpServer.SmtpServer(options.Build(), services).StartAsync(stop.Token);
    }

    public int Port { get; } = ServicePlay.FreePort();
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
            received.Enqueue(MimeMessage.Load(new MemoryStream(buffer.ToArray()), cancellationToken));
            return Task.FromResult(SmtpResponse.Ok);
        }
    }
}
