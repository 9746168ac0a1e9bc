namespace Ribbonbell.Game;

/// <summary>Puffs, stars and sparkles, which come from the pool and go back to it by themselves.</summary>
public static class Puffs
{
    public static Node Show(this Template effect, Vec3 at, Node? parent = null) => GameObjectPool.Instance.CreateObject(effect, at, parent);
}
