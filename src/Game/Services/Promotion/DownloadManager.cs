namespace Ribbonbell.Game;

/// <summary>Something that waits its turn to be downloaded.</summary>
public abstract class LoadableItem
{
    /// <summary>Its turn is over, whether it worked or not.</summary>
    public event Action<LoadableItem>? OnLoaded;

    public abstract void DoLoad();

    protected void LoadedInternal() => OnLoaded?.Invoke(this);
}

/// <summary>Runs a few downloads at a time, in the order in which they were asked for.</summary>
public sealed class DownloadManager : PlainSingleton<DownloadManager>
{
    public const int MAX_THREADS = 3;

    readonly List<LoadableItem> loading = [];
    readonly Queue<LoadableItem> queue = [];

    public void Add(LoadableItem item)
    {
        if (loading.Count >= MAX_THREADS)
        {
            queue.Enqueue(item);
            return;
        }
        loading.Add(item);
        item.OnLoaded += OnItemLoaded;
        item.DoLoad();
    }

    void OnItemLoaded(LoadableItem item)
    {
        item.OnLoaded -= OnItemLoaded;
        loading.Remove(item);
        if (queue.TryDequeue(out var next)) Add(next);
    }
}
