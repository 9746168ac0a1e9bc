namespace Ribbonbell.Tests;

/// <summary>Sets the stage for tests of favour.</summary>
static class Friends
{
    /// <summary>A small room where nobody wishes for anything unasked, and the named characters start with the given favours.</summary>
    public static Play With(Func<Node[]> things, params (string Name, float Favour)[] favours) =>
        SmallRoom.With(things, _ => Give(favours)).WithoutWishes();

    public static Play In(SceneNameType room, params (string Name, float Favour)[] favours) =>
        Play.InRoom(room, new() { Prepare = _ => Give(favours) }).WithoutWishes();

    extension(Play game)
    {
        public PeopleImpression FavourOf(string name) => game.Find<PeopleImpression>(name);

        Play WithoutWishes()
        {
            ImpressionM.Instance.begin = false;
            return game;
        }
    }

    // After a restart, what was saved holds.
    static void Give((string Name, float Favour)[] favours)
    {
        foreach (var (name, favour) in favours) SaveReadInfo.Instance.DataInfo.impressions.TryAdd(name, favour);
    }
}
