using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Ribbonbell.Game;

/// <summary>One promoted app, as the pages use it.</summary>
public sealed record PromoItemData(string iconUri, string link, string name, string packageName);

/// <summary>One app, as the server's document lists it.</summary>
public sealed class PromoJsonGameItem
{
    public string icon = "", link = "", name = "";
}

/// <summary>A promotion document that has only the list of all apps. Fields are named as the server names them.</summary>
public class SimplePromoJsonData
{
    public string baseUrl = "";
    public List<PromoJsonGameItem?> apps = [];

    List<PromoItemData> games = [];

    public IReadOnlyList<PromoItemData> Games => games;

    public void Parse() =>
        games = [.. apps.OfType<PromoJsonGameItem>().Select(app => new PromoItemData(baseUrl + app.icon, app.link, app.name, ""))];
}

/// <summary>The promotion server's whole document.</summary>
public sealed class PromoJsonData : SimplePromoJsonData
{
    static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { TakeNullAsMissing } },
    };

    public PromoLoadingData loading = new();

    /// <summary>A complete document, or a <see cref="JsonException"/>.</summary>
    public static PromoJsonData Read(string text, string ownAppId)
    {
        var document = JsonSerializer.Deserialize<PromoJsonData>(text, Format) ?? throw new JsonException("There is no document.");
        document.Parse();
        document.loading.Parse(ownAppId);
        return document;
    }

    static void TakeNullAsMissing(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
            if (member.Set is { } set)
                member.Set = (owner, value) =>
                {
                    if (value is not null) set(owner, value);
                };
    }
}

/// <summary>The apps that the loading screen may promote, and the two brands that share its page.</summary>
public sealed class PromoLoadingData
{
    public string base_url = "";

    /// <summary>For each app, "key#unused#package#name".</summary>
    public List<string?> info = [];

    public PromoBrandInfo tt = new(), vv = new();

    readonly Dictionary<string, PromoItemData> items = [];

    public void Parse(string ownAppId)
    {
        items.Clear();
        string? ownKey = null;
        foreach (var entry in info)
        {
            if (entry?.Split('#') is not [var key, _, var package, var name, ..])
                throw new JsonException("An app has fewer than four fields.");
            if (!items.TryAdd(key, new($"{base_url}{key}.png", $"market://details?id={package}", name, package)))
                throw new JsonException("Two apps have the same key.");
            if (package == ownAppId) ownKey = key;
        }
        if (ownKey is null) return;
        tt.RemoveSelf(ownKey);
        vv.RemoveSelf(ownKey);
    }

    /// <summary>A fresh pick, with one place for each slot. A place that nobody fills stays null.</summary>
    public PromoItemData?[] GetList()
    {
        var page = new PromoItemData?[tt.slot.Count + vv.slot.Count];
        foreach (var (place, key) in tt.slot.Zip(tt.Get()).Concat(vv.slot.Zip(vv.Get())))
            if (place >= 0 && place < page.Length && key is not null && items.TryGetValue(key, out var app))
                page[place] = app;
        return page;
    }
}

/// <summary>One brand's places on the page, and the keys of the apps that it fills them with.</summary>
public sealed class PromoBrandInfo
{
    public List<int> slot = [];

    /// <summary>One of these always comes first.</summary>
    public List<string?> high = [];

    public List<string?> random = [];

    public List<string?> Get()
    {
        var dice = World.Current.Random;
        List<string?> first = high.Count > 0 ? [dice.Pick(high)] : [], pool = [.. random, .. high];
        first.ForEach(key => pool.Remove(key));
        return [.. first.Concat(pool.OrderBy(_ => dice.Next(int.MaxValue))).Take(slot.Count)];
    }

    public void RemoveSelf(string key)
    {
        high.Remove(key);
        random.Remove(key);
    }
}
