using System.Buffers;
using System.Collections.Concurrent;
using System.Net;
using System.Text;
using SmtpServer;
using SmtpServer.Authentication;
using SmtpServer.ComponentModel;
using SmtpServer.Protocol;
using SmtpServer.Storage;
using Cancellation = System.Threading.CancellationToken;

namespace Tests.Services;

/// <summary>A real mail server on loopback with one account. The mailbox "full" takes no mail.</summary>
public sealed class LoopbackMailServer : IDisposable
{
    public const string Account = "game@example.org";
    public const string Password = "open sesame";

    private readonly CancellationTokenSource _stop = new();

    /// <summary>A secure server offers TLS with a certificate nobody trusts.</summary>
    public LoopbackMailServer(bool secure = false)
    {
        var options = new SmtpServerOptionsBuilder().ServerName("localhost").Endpoint(endpoint =>
        {
            endpoint.Endpoint(new IPEndPoint(IPAddress.Loopback, Port)).AuthenticationRequired().AllowUnsecureAuthentication();
            if (secure)
            {
                endpoint.Certificate(LoopbackServer.CreateSelfSignedCertificate());
            }
        });
        var services = new ServiceProvider();
        services.Add((IMessageStore)new Clerk(this));
        services.Add((IUserAuthenticator)new Clerk(this));

        // It listens by the time that the call returns; on the pool, so that it does not go on in the test's context.
        Task.Run(() => { _ = new SmtpServer.SmtpServer(options.Build(), services).StartAsync(_stop.Token); }).Wait();
    }

    public int Port { get; } = new Uri(LoopbackServer.DeadUrl()).Port;

    public int Logins { get; private set; }

    /// <summary>Each as it came over the wire.</summary>
    public ConcurrentQueue<string> Mails { get; } = [];

    public void Dispose() => _stop.Cancel();

    // A class of its own, because the server disposes a disposable service after each use.
    private sealed class Clerk(LoopbackMailServer server) : IMessageStore, IUserAuthenticator
    {
        public Task<SmtpResponse> SaveAsync(
            ISessionContext context, IMessageTransaction transaction, ReadOnlySequence<byte> buffer, Cancellation token)
        {
            if (transaction.To[0].User == "full")
            {
                return Task.FromResult(new SmtpResponse(SmtpReplyCode.InsufficientStorage, $"No room for mail from <{Account}>"));
            }

            server.Mails.Enqueue(Encoding.UTF8.GetString(buffer));
            return Task.FromResult(SmtpResponse.Ok);
        }

        public Task<bool> AuthenticateAsync(ISessionContext context, string user, string password, Cancellation token)
        {
            server.Logins++;
            return Task.FromResult((user, password) == (Account, Password));
        }
    }
}
