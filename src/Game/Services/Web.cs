namespace Ribbonbell.Game;

/// <summary>
/// The game's one way onto the network. It trusts no server: every answer is bounded in size and time, and read off the frame thread.
/// </summary>
public sealed class Web : PlainSingleton<Web>, IDisposable
{
    public const int MostBytes = 1 << 20, LongestAddress = 2048;

    readonly World world = World.Current;
    readonly Lazy<HttpClient> client;

    public Web() => client = new(() => new() { Timeout = Patience, MaxResponseContentBufferSize = MostBytes });

    /// <summary>How long a request may take, its body included.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>How many requests have not called back yet.</summary>
    public int Pending { get; private set; }

    /// <summary>Fetches an HTTP(S) address, and in a later step calls one of the two back.</summary>
    /// <param name="read">Makes sense of the body, on another thread. If it throws, the request has failed.</param>
    public void Get<T>(string address, Func<byte[], T> read, Action<T> done, Action<string>? failed = null)
    {
        Pending++;
        Task.Run(async () => read(await client.Value.GetByteArrayAsync(Checked(address)))).ContinueWith(fetch => world.Post(() =>
        {
            Pending--;
            if (fetch.IsCompletedSuccessfully) done(fetch.Result);
            else failed?.Invoke(Reason(fetch.Exception?.InnerException));
        }), TaskScheduler.Default);
    }

    /// <summary>
    /// Whether an address is secure enough for what the maker's servers send: HTTPS, or plain HTTP to this very machine alone.
    /// </summary>
    public static bool IsSecure(string address) => Uri.TryCreate(address, UriKind.Absolute, out var uri) &&
        (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback));

    public void Dispose()
    {
        if (client.IsValueCreated) client.Value.Dispose();
    }

    /// <summary>Why a request failed, in words that name no address: a failed connection's message names the host.</summary>
    static string Reason(Exception? fault) => fault switch
    {
        HttpRequestException { StatusCode: { } status } => $"The server answered {(int)status}.",
        HttpRequestException => "The server could not be reached.",
        null or TaskCanceledException => "It took too long.",
        _ => fault.Message,
    };

    static Uri Checked(string address) =>
        address.Length <= LongestAddress && Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? uri
            : throw new UriFormatException("It is not a web address.");
}
