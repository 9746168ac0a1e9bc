namespace Ribbonbell.Game.Cafe;

/// <summary>
/// The coins that a payment lets out: they spring up around where they were paid, a handful at a time, and then fly into the cafe's
/// counter, shrinking as they go. Once the last has arrived the burst switches itself off and goes back to its pool; it ends the same
/// way when its room is left, so whoever waits for it is never kept waiting.
/// </summary>
public sealed class CoinBurst : Component
{
    const float Apart = 0.1f, PopSeconds = 0.3f, FlySeconds = 0.65f, Reach = 1.3f, Rise = 0.9f, LastScale = 0.55f;

    /// <summary>One coin.</summary>
    public Template coinObj = null!;

    readonly List<Node> coins = [];
    Routine? flight;

    /// <summary>Coins are out and have not all arrived.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>
    /// Lets out <paramref name="count"/> coins <paramref name="repetitions"/> times, a tenth of a second apart, and at least once, so
    /// that even the smallest payment shows its coins and ends. They fly to where <paramref name="target"/> says when they set off.
    /// </summary>
    public void Emit(int count, int repetitions, Func<Vec2> target)
    {
        Stop();
        Node.Active = true;
        IsPlaying = true;
        flight = Run(Flight(Math.Max(1, count), Math.Max(1, repetitions), target));
    }

    protected override void OnCreated() => this.WhenDisabled(Stop);

    IEnumerable<Wait> Flight(int count, int repetitions, Func<Vec2> target)
    {
        var from = Node.XY;
        var flights = new List<(Node Coin, Vec2 Up, float Born)>();
        var age = 0f;
        for (var made = 0; made < repetitions || flights.Count > 0; age += World.StepSeconds)
        {
            for (; made < repetitions && made * Apart <= age; made++)
                for (var i = 0; i < count; i++)
                {
                    var coin = coinObj.Spawn(Node);
                    coin.XY = from;
                    coins.Add(coin);
                    var way = Vec2.Towards(World.Random.Between(20f, 160f)) * World.Random.Between(0.5f, 1) * Reach;
                    flights.Add((coin, from + way with { Y = way.Y * Rise }, age));
                }

            var to = target();
            for (var i = flights.Count - 1; i >= 0; i--)
            {
                var (coin, up, born) = flights[i];
                var time = age - born;
                if (time < PopSeconds)
                {
                    coin.XY = Vec2.Lerp(from, up, Ease.OutQuad.At(time / PopSeconds));
                    continue;
                }
                var share = Math.Min(1, (time - PopSeconds) / FlySeconds);
                coin.XY = Vec2.Lerp(up, to, Ease.InQuad.At(share));
                coin.LocalScale = Vec2.One * float.Lerp(1, LastScale, share);
                if (share < 1) continue;
                coin.Destroy();
                coins.Remove(coin);
                flights.RemoveAt(i);
            }
            yield return Wait.NextStep;
        }
        flight = null;
        Stop();
    }

    /// <summary>Takes away what is still flying, and gives the burst back.</summary>
    void Stop()
    {
        flight?.Stop();
        flight = null;
        foreach (var coin in coins) coin.Destroy();
        coins.Clear();
        if (!IsPlaying) return;
        IsPlaying = false;
        if (Node.Active) GameObjectPool.Instance.MyDestory(Node);
    }
}
