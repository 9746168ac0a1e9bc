namespace Ribbonbell.Game;

/// <summary>A light show that goes round its patterns by itself.</summary>
public sealed class Floor_SwitchLight : Component
{
    public Node[] lightObjs = [];

    /// <summary>Each pattern lists the lights that are on.</summary>
    public int[][] showedIndexList = [];

    /// <summary>Seconds to a pattern.</summary>
    public float duration = 0.5f;

    public int nowIndex;

    public void HideAll()
    {
        foreach (var light in lightObjs) light.Active = false;
    }

    protected override void OnEnabled() => Run(SwitchLight());

    IEnumerable<Wait> SwitchLight()
    {
        while (showedIndexList.Length > 0)
        {
            yield return Wait.Seconds(duration);
            HideAll();
            foreach (var lit in showedIndexList[nowIndex]) lightObjs[lit].Active = true;
            nowIndex = (nowIndex + 1) % showedIndexList.Length;
        }
    }
}
