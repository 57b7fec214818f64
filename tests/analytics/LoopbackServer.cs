using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Tintrove.Tests;

/// <summary>
/// An HTTPS server on 127.0.0.1 that answers one request and stops, or stops by itself after a while. Its exchange
/// runs on the thread pool against the game's wait for an answer, so only a test of <see cref="AsksOverLoopback"/> may
/// start one.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly X509Certificate2 _certificate = MakeCertificate();
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new(Patience);

    public LoopbackServer(string answer)
    {
        _listener.Start();
        Request = Serve(answer);
    }

    public Uri Address => new($"https://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}");

    /// <summary>The head and the body of the request, as they came.</summary>
    public (string Head, string Body) Received =>
        HasEnded(Request) && Request.IsCompletedSuccessfully
            ? Request.Result
            : throw new InvalidOperationException($"No request came: {Request.Exception?.GetBaseException().Message}");

    private Task<(string Head, string Body)> Request { get; }

    /// <summary>
    /// Blocks until the task has ended. The game belongs to the test's thread, which an await could leave.
    /// </summary>
    public static bool HasEnded(Task task) => ((IAsyncResult)task).AsyncWaitHandle.WaitOne(Patience);

    /// <summary>A client that trusts this server's own certificate, and only that, and goes to it directly.</summary>
    public HttpMessageHandler TrustingHandler() =>
        new SocketsHttpHandler
        {
            // A proxy set for the machine would be asked for 127.0.0.1 in the server's place.
            UseProxy = false,
            SslOptions =
            {
                RemoteCertificateValidationCallback = (_, certificate, _, _) =>
                    certificate?.GetCertHashString() == _certificate.GetCertHashString(),
            },
        };

    /// <summary>A client with the system's own certificate checks, which this server's certificate fails.</summary>
    public static HttpMessageHandler CheckingHandler() => new SocketsHttpHandler { UseProxy = false };

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
        _certificate.Dispose();
        _stop.Dispose();
    }

    private static X509Certificate2 MakeCertificate()
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), null);
    }

    private async Task<(string, string)> Serve(string answer)
    {
        try
        {
            using var client = await _listener.AcceptTcpClientAsync(_stop.Token);
            await using var stream = new SslStream(client.GetStream());
            await stream.AuthenticateAsServerAsync(_certificate);
            var (head, body) = await ReadRequest(stream);
            var bytes = Encoding.UTF8.GetBytes(answer);
            var response =
                $"HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nContent-Length: {bytes.Length}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(response).Concat(bytes).ToArray(), _stop.Token);
            await stream.FlushAsync(_stop.Token);
            return (head, body);
        }
        finally
        {
            _listener.Stop();
        }
    }

    private async Task<(string, string)> ReadRequest(Stream stream)
    {
        var received = new List<byte>();
        var buffer = new byte[4096];
        int headEnd;
        while ((headEnd = IndexOfBlankLine(received)) < 0)
            received.AddRange(buffer.AsSpan(0, await Read(stream, buffer)).ToArray());

        var head = Encoding.ASCII.GetString(received.GetRange(0, headEnd).ToArray());
        var length = int.Parse(
            head.Split("\r\n").First(line => line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))[
                15..
            ]
        );
        while (received.Count < headEnd + 4 + length)
            received.AddRange(buffer.AsSpan(0, await Read(stream, buffer)).ToArray());
        return (head, Encoding.UTF8.GetString(received.GetRange(headEnd + 4, length).ToArray()));
    }

    private async Task<int> Read(Stream stream, byte[] buffer)
    {
        var count = await stream.ReadAsync(buffer, _stop.Token);
        return count > 0 ? count : throw new IOException("The client hung up early.");
    }

    private static int IndexOfBlankLine(List<byte> bytes)
    {
        for (var i = 0; i + 3 < bytes.Count; i++)
        {
            if (bytes[i] == '\r' && bytes[i + 1] == '\n' && bytes[i + 2] == '\r' && bytes[i + 3] == '\n')
                return i;
        }
        return -1;
    }
}
