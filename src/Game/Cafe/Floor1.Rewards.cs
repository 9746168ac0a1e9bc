namespace Ribbonbell.Game.Cafe;

// The rewards of the guests of honour: each is the child's to keep, is shown on its panel in the cafe, and is presented upstairs in
// the church's gallery at the next visit there.
public sealed partial class Floor1
{
    const int MostRewards = 50;

    /// <summary>The rewards of the first two guests of honour ever.</summary>
    static readonly int[] FirstRewards = [5, 12];

    /// <summary>The rewards of the guests of honour, in the order of their props upstairs.</summary>
    public IReadOnlyList<Art> vipRewardSprs = [];

    /// <summary>The reward that a guest of honour has just left, until its panel has been closed; none is -1.</summary>
    public int showOffRewardStuff = -1;

    /// <summary>A guest of honour's reward: it is the child's, waits to be presented upstairs, and is shown here first.</summary>
    void GiveReward()
    {
        if (vipRewardSprs.Count == 0) return;
        var save = SaveReadInfo.Instance.DataInfo;
        var reward = GetRandomRewardStuff();
        save.getRewardStuffs.Add(reward);
        save.justRewardStuff.Add(reward);
        showOffRewardStuff = reward;
        if (save.getRewardStuffs.Count > MostRewards) save.getRewardStuffs.RemoveRange(0, save.getRewardStuffs.Count - MostRewards);
        SaveReadInfo.Instance.CreateJson();
        ShowReward(vipRewardSprs[reward], _ => showOffRewardStuff = -1);
    }

    /// <summary>
    /// The next reward from a bag that holds each once, shuffled afresh whenever it is empty; the very first two are always the
    /// same. The bag is saved, so the order carries on from one run to the next.
    /// </summary>
    public int GetRandomRewardStuff()
    {
        var save = SaveReadInfo.Instance.DataInfo;
        var first = save.randomRewardStuffs is null;
        var bag = save.randomRewardStuffs ??= [];
        if (bag.Count == 0)
        {
            var fresh = Enumerable.Range(0, vipRewardSprs.Count).ToList();
            for (var i = 0; i < fresh.Count; i++)
            {
                var taken = fresh[i];
                fresh.RemoveAt(i);
                fresh.Insert(World.Random.Next(fresh.Count), taken);
            }
            bag.AddRange(fresh);
        }
        if (first)
            foreach (var opening in Enumerable.Reverse(FirstRewards))
                if (opening < vipRewardSprs.Count)
                {
                    bag.Remove(opening);
                    bag.Insert(0, opening);
                }
        var reward = bag[0];
        bag.RemoveAt(0);
        return reward;
    }
}
