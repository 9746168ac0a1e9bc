namespace Ribbonbell.Game;

/// <summary>The loading screen's other page: a grid of promoted apps, picked afresh each time, above three dots that come and go.</summary>
public sealed class LoadingPromoPage : Component
{
    const float DotSeconds = 0.5f;

    /// <summary>Makes one item of the grid, which is the child "games".</summary>
    public required Template tpl;

    public required Image[] dots;
    public required Vec2 cell;

    /// <summary>All the room there is, however many places the server asks for.</summary>
    public required int columns, rows;

    readonly List<PromoItem> items = [];
    int dotInx;
    float time;

    public void Show()
    {
        Node.Active = true;
        var pick = PromoIconManager.Instance.GetLoadingPromo();
        if (items.Count == 0) LayOut(Math.Min(pick.Length, columns * rows));
        foreach (var (place, item) in items.Index())
        {
            item.Offer(pick.ElementAtOrDefault(place));
            item.AskForIcon();
            if (item.dataSource is not null) item.Count("出现的次数");
        }
    }

    protected override void OnCreated() => HideDots();

    protected override void Update()
    {
        time += World.StepSeconds;
        dots[dotInx].Alpha = Math.Min(1, time / DotSeconds);
        if (time < DotSeconds) return;
        (time, dotInx) = (0, (dotInx + 1) % dots.Length);
        if (dotInx == 0) HideDots();
    }

    void HideDots() => Array.ForEach(dots, dot => dot.Alpha = 0);

    /// <summary>Spreads the items over as few rows as will hold them, each row centred.</summary>
    void LayOut(int count)
    {
        if (count == 0) return;
        var used = (count + columns - 1) / columns;
        foreach (var (row, places) in Enumerable.Range(0, count).Chunk((count + used - 1) / used).Index())
            for (var column = 0; column < places.Length; column++)
            {
                items.Add(PromoItem.Spawn(tpl, Node["games"], page: "L"));
                items[^1].Node.LocalXY = cell * new Vec2(column - (places.Length - 1) / 2f, (used - 1) / 2f - row);
            }
    }
}
