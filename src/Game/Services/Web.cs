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
            else failed?.Invoke(fetch.Exception?.InnerException?.Message ?? "It took too long.");
        }), TaskScheduler.Default);
    }

    public void Dispose()
    {
        if (client.IsValueCreated) client.Value.Dispose();
    }

    static Uri Checked(string address) =>
        address.Length <= LongestAddress && Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? uri
            : throw new UriFormatException("It is not a web address.");
}
