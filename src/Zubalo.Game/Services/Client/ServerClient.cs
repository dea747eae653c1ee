using System.Net;
using System.Net.Http.Json;
using System.Text.Json;
using Zubalo.Protocol;

namespace Zubalo.Game.Services;

/// <summary>
/// The game's one way to the server, embedded or remote. Requests run off the game thread, and each ends within a
/// time-out in a <see cref="Reply{T}"/>, never in an exception.
/// </summary>
public sealed partial class ServerClient : IDisposable
{
    private const string Unreachable = "Cannot reach the server.";
    private const string TimedOut = "The server did not answer.";
    private const string Unreadable = "The server's answer made no sense.";
    private const string TooManyRequests = "Too many tries. Wait a minute.";

    /// <summary>How long a request may take, in real time, before it fails.</summary>
    internal static readonly TimeSpan TimeOut = TimeSpan.FromSeconds(25);

    private readonly (Task<Uri> Address, string Secret, Lazy<HttpClient> Http)? _server;
    private int _pendingRequests;

    /// <summary>A client without a server, whose requests all fail at once.</summary>
    public ServerClient() { }

    /// <param name="address">Requests wait for it, since an embedded server may still be starting.</param>
    /// <param name="secret">The player's identity.</param>
    public ServerClient(Task<Uri> address, string secret) => _server = (address, secret, new(CreateHttpClient));

    public bool HasServer => _server is not null;

    /// <summary>How long the rooms' connection waits on a server that says nothing before it takes itself for dropped.</summary>
    public TimeSpan DropAfterSilence { get; init; } = TimeSpan.FromSeconds(8);

    /// <summary>The server's address, once it is known, and the player's secret; null without a server.</summary>
    internal (Task<Uri> Address, string Secret)? Endpoint =>
        _server is var (address, secret, _) ? (address, secret) : null;

    public bool IsBusy => Volatile.Read(ref _pendingRequests) > 0;

    public void Dispose()
    {
        if (_server?.Http is { IsValueCreated: true } http)
        {
            http.Value.Dispose();
        }
    }

    private static HttpClient CreateHttpClient() =>
        new(new SocketsHttpHandler { AllowAutoRedirect = false, Proxy = new ProxyExceptForLoopback() })
        {
            MaxResponseContentBufferSize = Wire.MaxMessageBytes,
        };

    private static JsonContent Json<T>(T message) => JsonContent.Create(message, options: Wire.Json);

    private static T FromJson<T>(byte[] body) =>
        JsonSerializer.Deserialize<T>(body, Wire.Json) ?? throw new JsonException("The answer is null.");

    private static T[] ListFromJson<T>(byte[] body) =>
        FromJson<T[]>(body) is var list && list.All(item => item is not null)
            ? list
            : throw new JsonException("The answer holds a null.");

    private Task<Reply<T>> Send<T>(
        HttpMethod method,
        string path,
        Func<byte[], T> parse,
        Func<HttpContent>? content = null
    )
    {
        if (_server is not var (address, secret, http))
        {
            return Task.FromResult(Reply<T>.Failure(Unreachable));
        }

        Interlocked.Increment(ref _pendingRequests);
        var reply = Task.Run(ExchangeAsync);
        reply.ContinueWith(_ => Interlocked.Decrement(ref _pendingRequests), TaskScheduler.Default);
        return reply;

        async Task<Reply<T>> ExchangeAsync()
        {
            using var deadline = new CancellationTokenSource(TimeOut);
            try
            {
                var root = await address.WaitAsync(deadline.Token);
                using var request = new HttpRequestMessage(method, root.AbsoluteUri.TrimEnd('/') + path);
                request.Content = content?.Invoke();
                if (path.StartsWith(Routes.Games, StringComparison.Ordinal))
                {
                    request.Headers.Authorization = new(PlayerSecret.Scheme, secret);
                }

                using var response = await http.Value.SendAsync(request, deadline.Token);
                response.EnsureSuccessStatusCode();
                return new(parse(await response.Content.ReadAsByteArrayAsync(deadline.Token)), Error: null);
            }
            catch (Exception failure)
            {
                return Reply<T>.Failure(Describe(failure));
            }
        }
    }

    private static string Describe(Exception failure) =>
        failure switch
        {
            OperationCanceledException => TimedOut,
            JsonException or FormatException or OverflowException => Unreadable,
            HttpRequestException { StatusCode: HttpStatusCode.TooManyRequests } => TooManyRequests,
            HttpRequestException { StatusCode: { } status } => $"The server refused ({(int)status}).",
            HttpRequestException { HttpRequestError: HttpRequestError.SecureConnectionError } =>
                "The server's certificate is not trusted.",
            _ => Unreachable,
        };

    /// <summary>A proxy named in the environment would otherwise get the embedded server's requests too.</summary>
    internal sealed class ProxyExceptForLoopback : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
