namespace Ribbonbell.Game;

/// <summary>
/// One game, as the hosts, the spots and the wishes know it. Content lists every game once, and everything that is looked up by a
/// game's number comes from that list.
/// </summary>
/// <param name="Name">What the game is called; its spot is named after it, with "Spot" at the end.</param>
/// <param name="Number">Its number on <see cref="GameMessage"/>, which spots and wishes use, or <see cref="GameNumber.None"/>.</param>
/// <param name="Analytics">The name under which analytics count its players.</param>
public sealed record GameInfo(string Name, int Number, string Analytics, Template Scene)
{
    /// <summary>Its number on <see cref="MessageManager"/>, if a salon customer can open it too.</summary>
    public GameType Salon { get; init; } = GameType.None;

    /// <summary>The picture of the booth in a room from which it is played, if it has one.</summary>
    public string? Spot { get; init; }

    /// <summary>What a friend who wishes for it shows in the bubble, if one can.</summary>
    public Art? Wish { get; init; }

    public string SpotName => Name + "Spot";
}
