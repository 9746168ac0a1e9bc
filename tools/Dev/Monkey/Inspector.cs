using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Ribbonbell.Dev;

/// <summary>Something that must always be so is not.</summary>
public sealed class InspectionException(string message) : Exception(message);

/// <summary>Knows what must be so in a game whatever the player does, and throws when it is not.</summary>
public sealed partial class Inspector(Play game)
{
    string? savedText;
    MyDataInfo? saved;
    List<string>? cast;

    /// <summary>The events that tell every change of the coins, and the total that they last told.</summary>
    MyEvent? coinEvents;
    int toldCoins;

    /// <summary>The rooms whose layout the editor has saved while this inspector looked on, in this run or one before a restart.</summary>
    readonly HashSet<SceneNameType> laidOut = [];
    FurnitureGlobal? editorHeard;

    World World => game.World;

    /// <summary>What holds between any two steps.</summary>
    public void CheckNow()
    {
        CheckLog();
        CheckSave();
        CheckCoins();
        HearEditor();
        var figures = new List<Figure>();
        Visit(World.Root);
        if (MyGlobal.Existing?.Tray is { } tray) CheckCast(figures, tray.GetBelow<BanShi>());

        void Visit(Node node)
        {
            if (!float.IsFinite(node.LocalX + node.LocalY + node.LocalZ + node.LocalScale.X + node.LocalScale.Y + node.LocalAngle))
                Fail($"{node} has a pose that is not finite: at {node.LocalPosition}, scale {node.LocalScale}, angle {node.LocalAngle}.");
            for (var i = 0; i < node.Components.Count; i++)
            {
                var part = node.Components[i];
                if (part is Vessel vessel) CheckContents(vessel);
                else if (part is Figure figure) figures.Add(figure);
                if (part is Goods goods) CheckContainerOf(goods);
            }
            for (var i = 0; i < node.Children.Count; i++) Visit(node.Children[i]);
        }
    }

    /// <summary>A few letters that differ if anything that a finger can take is elsewhere, or the save says something else.</summary>
    public string Fingerprint()
    {
        var things = World.Root.AllBelow<TouchItem>(inactiveToo: true).Select(item => $"{item.Node} {item.Node.X:R} {item.Node.Y:R}");
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{World.Frame} {savedText} {string.Concat(things)}")))[..8];
    }

    static void Fail(string what) => throw new InspectionException(what);

    /// <summary>
    /// Errors, and a write that the disk refused: the game then goes on from the last save that fitted, as it should, so what the
    /// save holds is no longer what the game last saved, and a run is no longer the one that its seed makes.
    /// </summary>
    void CheckLog()
    {
        foreach (var (level, text) in game.Logged)
            if (level >= LogLevel.Error) Fail($"An error was logged: {text}");
            else if (level == LogLevel.Warning && text.StartsWith(RefusedWrite, StringComparison.Ordinal))
                Fail($"The disk refused a write, so the save is older than the game: {text}");
    }

    /// <summary>How the storage begins its warning of a write that failed.</summary>
    const string RefusedWrite = "Could not write ";

    void CheckSave()
    {
        if (World.Storage.Read(SaveReadInfo.Key) is not { } bytes)
        {
            if (savedText is not null) Fail("The save has gone.");
            return;
        }
        var text = Encoding.UTF8.GetString(bytes);
        if (text == savedText) return;
        savedText = text;
        try
        {
            saved = SaveText.Read(text);
            if (SaveText.Write(saved) != text) Fail("The save reads back as something else.");
        }
        catch (JsonException fault)
        {
            Fail($"The save does not read back: {fault.Message}");
        }
    }

    /// <summary>The coins change only by an earning or a spending, and each is told as it happens.</summary>
    void CheckCoins()
    {
        if (MyEvent.Existing is not { } events || SaveReadInfo.Existing is null) return;
        if (events != coinEvents)
        {
            (coinEvents, toldCoins) = (events, Coins.Total);
            events.onUpdateCoin += () => toldCoins = Coins.Total;
        }
        if (Coins.Total != toldCoins) Fail($"The coins went from {toldCoins} to {Coins.Total}, and no earning or spending told of it.");
    }

    void CheckCast(List<Figure> figures, BanShi tray)
    {
        var (town, names) = (MyGlobal.Instance, figures.ConvertAll(figure => figure.Name));
        cast ??= [.. names.Distinct()];
        foreach (var name in cast)
            if (names.Count(other => other == name) is not 1 and var count)
                Fail($"There are {count} of {name}.");

        var carried = figures.FindAll(figure => figure.touchOn && figure.Node.Parent == town.ondragParent);
        foreach (var figure in figures)
        {
            var node = figure.Node;
            // While the room is being decorated, the friends in it wait out of sight, some of them on pieces that float above it.
            var isHidden = !node.Active && FurnitureGlobal.Existing?.isEditingFurniture == true;
            var isFound = figure.IsInTray || node.IsWithin(town.ActiveScene_Tf!) || carried.Exists(held => node.IsWithin(held.Node))
                || (isHidden && FloatFurniture.Existing is { } row && node.IsWithin(row.Node));
            if ((!node.Active && !isHidden) || !isFound) Fail($"{node} is lost: neither in the tray, in the room nor in a hand.");
            if (tray.outBanshiChara.Count(other => other == figure) != (figure.IsInTray ? 0 : 1)) Fail($"The tray has miscounted {node}.");
        }

        foreach (var (room, kept) in town.characterPoints)
            if (kept.Where(marker => !marker.IsDestroyed).GroupBy(marker => marker.character).FirstOrDefault(places => places.Count() > 1) is { } twice)
                Fail($"{room} keeps two places for {twice.Key.Name}: {string.Join(", ", twice.Select(marker => marker.Node.Path))}.");
    }

    static void CheckContents(Vessel vessel)
    {
        // A head has room for one thing of each kind.
        if (vessel is { maxCount: > 0 } and not CharaTouVessel && vessel.itemCount > vessel.maxCount)
            Fail($"{vessel} holds {vessel.itemCount} but has room for {vessel.maxCount}.");
        for (var i = 0; i < vessel.itemCount; i++)
        {
            var goods = vessel.Contents[i];
            if (goods.parentVessel == vessel && !goods.IsDestroyed) continue;

            // A seat goes on counting somebody who will be back when the player is.
            var markers = vessel.Node.AllBelow<CharacterPoint>(inactiveToo: true);
            if (!markers.Exists(marker => marker.character == goods && marker.parentVessel == vessel))
                Fail($"{vessel} counts {goods}, which is in {goods.parentVessel?.ToString() ?? "no container"}.");
        }
    }

    static void CheckContainerOf(Goods goods)
    {
        // What was laid out in a container, or on another prop, is not counted until it has been moved.
        if (goods.parentVessel is not { } vessel) return;
        var counted = vessel.Contents.Contains(goods);
        if (!counted && goods.Node.Parent == goods.startParent) return;
        if (!counted) Fail($"{goods} is not counted by its container, {vessel}.");
        if (!goods.Node.IsWithin(vessel.Node)) Fail($"{goods} does not hang below its container, {vessel}.");
    }
}
