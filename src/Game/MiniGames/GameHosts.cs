namespace Ribbonbell.Game;

/// <summary>
/// The hosts that a world has: the two of the main scene, and any other that runs games of its own, such as the cafe's kitchen. Each
/// says so while it stands.
/// </summary>
public sealed class GameHosts : PlainSingleton<GameHosts>
{
    readonly List<IGameHost> all = [];

    public IReadOnlyList<IGameHost> All => all;

    /// <summary>The game that a child sees now, whichever host made it.</summary>
    public HostedGame? Open => all.Select(host => host.Running).FirstOrDefault(game => game is { Node.ActiveInTree: true });

    /// <summary>Any game that a host has made and not yet closed, shown or not.</summary>
    public HostedGame? Made => all.Select(host => host.Running).FirstOrDefault(game => game is not null);

    public void Add(IGameHost host)
    {
        if (!all.Contains(host)) all.Add(host);
    }

    public void Remove(IGameHost host) => all.Remove(host);
}
