namespace Ribbonbell.Game;

/// <summary>
/// A manager that a world has one of: found among the active objects, or else made on first use. One that is marked
/// <see cref="PlacedAttribute"/> is never made: content must put it in the scene, and asking for it before then is a fault that
/// names it.
/// </summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    static readonly bool Placed = typeof(T).IsDefined(typeof(PlacedAttribute), inherit: true);

    public static T Instance
    {
        get
        {
            var world = World.Current;
            if (world.Service<T>() is { IsDestroyed: false } known) return known;

            if (world.Root.FindBelow<T>() is { } placed) world.Provide(placed);
            else if (Placed) throw new ContentException($"No {typeof(T).Name} has been placed in the scene, and it is never made on demand.");
            else new Node($"Singleton of {typeof(T).Name}").With(world.Provide(new T())).SetParent(null);
            var instance = world.Service<T>()!;
            instance.Init();
            return instance;
        }
    }

    /// <summary>The instance if one has been acquired and still lives; for clean-up, which must not bring a manager back.</summary>
    public static T? Existing => World.Current.Service<T>() is { IsDestroyed: false } known ? known : null;

    /// <summary>Runs each time an instance is acquired.</summary>
    protected virtual void Init() { }
}

/// <summary>Marks a manager that content places in the scene, with the parts it needs; it is never made empty on demand.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class PlacedAttribute : Attribute;

/// <summary>A manager that outlives scene changes.</summary>
public abstract class PersistentSingleton<T> : MonoSingleton<T> where T : PersistentSingleton<T>, new()
{
    protected override void OnAttached() => Node.Persistent = true;
}

/// <summary>An object that a world has one of and that belongs to no node; it is made on first use.</summary>
public abstract class PlainSingleton<T> where T : PlainSingleton<T>, new()
{
    public static T Instance => World.Current.Service<T>() ?? World.Current.Provide(new T());
}
