using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ribbonbell.Tests;

/// <summary>A web server on this machine that says exactly what it is told to, true or not.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentDictionary<string, TaskCompletionSource<byte[]>> answers = [];

    public LoopbackServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        Task.Run(async () =>
        {
            while (true) _ = Serve(await listener.AcceptTcpClientAsync());
        });
    }

    public string Address { get; }

    /// <summary>Steps until no request is waiting for its answer.</summary>
    public static void Settle(Play game) => Await(game, () => Web.Instance.Pending == 0);

    /// <summary>Steps only when the network has something to say, so that a slow machine uses up no game time.</summary>
    public static void Await(Play game, Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
    {
        if (game.World.HasPost) game.Step();
        return condition();
    }, TimeSpan.FromMinutes(3)));
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>A request for a path hangs until this has been called for it.</summary>
    public void Answer(string path, byte[] body, string status = "200 OK", string? header = null) => For(path).SetResult(
    [
        .. Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\n{header ?? $"Content-Length: {body.Length}"}\r\n\r\n"),
        .. body,
    ]);

    public void Answer(string path, string body) => Answer(path, Encoding.UTF8.GetBytes(body));

    public void Dispose()
    {
        listener.Dispose();
        foreach (var answer in answers.Values) answer.TrySetCanceled();
    }

    TaskCompletionSource<byte[]> For(string path) => answers.GetOrAdd(path, _ => new(TaskCreationOptions.RunContinuationsAsynchronously));

    async Task Serve(TcpClient client)
    {
        using var connection = client;
        var lines = new StreamReader(client.GetStream());
        var target = (await lines.ReadLineAsync())!.Split(' ')[1];
        while (await lines.ReadLineAsync() is { Length: > 0 }) { }
        Requests.Enqueue(target);
        await client.GetStream().WriteAsync(await For(target.Split('?')[0]).Task);
    }
}
