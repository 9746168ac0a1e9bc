namespace Ribbonbell.Game;

public enum CreateType { Constantly = 1, Immediately = 2 }

public enum AdapterType { Single, Multiple }

/// <summary>How a reload treats the views that are there: make them all anew, add, remove or fill in again.</summary>
public enum AdapterReloadType { Clear = 1, Add, Remove, Modify }

public delegate void ViewDataBindingCallback(Node view, object item, int position);

public delegate void ViewDataBindingMultiCallback(string key, Node view, object item, int position);

/// <summary>An item that can say whether another is the same in every respect.</summary>
public interface IViewDataItem
{
    bool EntireEqual(object other);
}

/// <summary>
/// Lays a list out on screen: one view for each item, made from a template and filled in by a callback. It can spread the work over
/// frames, and a reload can make the views anew, add or remove some, or fill changed ones in again.
/// </summary>
public sealed class BaseAdapter : Component
{
    public Template? adaptView;
    public string[] adapterKeys = [];
    public Template?[] adapterValues = [];
    public CreateType type = CreateType.Immediately;
    public AdapterType aType = AdapterType.Single;
    public AdapterReloadType reloadType = AdapterReloadType.Clear;

    /// <summary>How many views a frame makes when they are spread over frames.</summary>
    public int rate = 10;

    public ViewDataBindingCallback? callback;
    public ViewDataBindingMultiCallback? multiCallback;

    /// <summary>A pass has made, removed or filled in all its views.</summary>
    public CallBack? CreateInstanceFinishHandle;

    public readonly List<Node> viewList = [];

    readonly SortedDictionary<int, object> modifyList = [];
    List<object>? lastDataList;
    IReadOnlyList<string>? objKeys;
    Routine? pass;

    /// <summary>Where every adapter's passes run. Until there is one, a reload makes no views.</summary>
    public static Component? PassHost
    {
        get => World.Current.Service<Host>()?.Component;
        set => World.Current.Provide(new Host(value));
    }

    public void Init(IEnumerable<object>? data, AdapterReloadType reloadType)
    {
        if (callback is null || adaptView is null) return;
        this.reloadType = reloadType;
        Reload(data);
    }

    public void Init(IEnumerable<object>? data, IReadOnlyList<string>? keys, AdapterReloadType reloadType)
    {
        if (multiCallback is null || keys is not { Count: > 0 } || adapterKeys.Length == 0 || adapterKeys.Length != adapterValues.Length)
            return;
        (objKeys, this.reloadType) = (keys, reloadType);
        Reload(data);
    }

    public void ClearView(AdapterReloadType reloadType)
    {
        this.reloadType = reloadType;
        if (reloadType == AdapterReloadType.Clear) DestroyViews();
    }

    void Reload(IEnumerable<object>? data)
    {
        if (data is null) return;
        var items = data.ToList();
        modifyList.Clear();
        switch (reloadType)
        {
            case AdapterReloadType.Clear:
                DestroyViews();
                foreach (var (position, item) in items.Index()) modifyList[position] = item;
                break;
            case AdapterReloadType.Add:
                foreach (var (position, item) in items.Index())
                    if (lastDataList?.Contains(item) != true) modifyList[position] = item;
                break;
            case AdapterReloadType.Remove:
                foreach (var (old, view) in (lastDataList ?? []).Zip(viewList.ToList()))
                    if (!items.Contains(old))
                    {
                        view.Destroy();
                        viewList.Remove(view);
                    }
                break;
            case AdapterReloadType.Modify:
                // Only places that have a view can be filled in again.
                foreach (var (position, item) in items.Index().Take(Math.Min(lastDataList?.Count ?? 0, viewList.Count)))
                    if (!Equals(item, lastDataList![position])) modifyList[position] = item;
                break;
        }
        // A pass of an earlier reload would lay out what is no longer there.
        pass?.Stop();
        pass = PassHost?.Run(Pass(lastDataList?.Count ?? 0));
        lastDataList = items;
    }

    IEnumerable<Wait> Pass(int previousCount)
    {
        var created = 0;
        var spread = type == CreateType.Constantly;
        switch (reloadType)
        {
            case AdapterReloadType.Clear:
                foreach (var item in modifyList.Values)
                {
                    Create(created, item);
                    if (spread && ++created % rate == rate - 1) yield return Wait.NextStep;
                    else if (!spread) created++;
                }
                break;
            case AdapterReloadType.Add:
                for (var position = 0; position < previousCount + modifyList.Count; position++)
                    if (modifyList.TryGetValue(position, out var item)) Create(position, item);
                break;
            case AdapterReloadType.Modify:
                foreach (var (position, item) in modifyList)
                    if (aType == AdapterType.Single) callback?.Invoke(viewList[position], item, position);
                    else if (TemplateOf(KeyAt(position)) is not null) multiCallback?.Invoke(KeyAt(position)!, viewList[position], item, position);
                break;
        }
        foreach (var (n, child) in Node.Children.Index()) child.Name = $"item_{n}";
        yield return Wait.EndOfFrame;
        CreateInstanceFinishHandle?.Invoke();
    }

    /// <summary>Makes the view of one item; a key that has no template makes none.</summary>
    void Create(int position, object item)
    {
        var key = aType == AdapterType.Multiple ? KeyAt(position) : null;
        if ((aType == AdapterType.Single ? adaptView : TemplateOf(key)) is not { } template) return;
        var view = template.Spawn(Node);
        // Items without a view leave no gaps.
        var place = Math.Min(position, viewList.Count);
        viewList.Insert(place, view);
        (view.Index, view.LocalScale, view.LocalXY, view.Name) = (place, Vec2.One, Vec2.Zero, $"item_{position}");
        if (key is null) callback?.Invoke(view, item, position);
        else multiCallback?.Invoke(key, view, item, position);
    }

    string? KeyAt(int position) => objKeys?.ElementAtOrDefault(position);

    Template? TemplateOf(string? key) => key is null ? null : adapterValues.ElementAtOrDefault(Array.IndexOf(adapterKeys, key));

    void DestroyViews()
    {
        viewList.ForEach(view => view.Destroy());
        viewList.Clear();
    }

    sealed record Host(Component? Component);
}
