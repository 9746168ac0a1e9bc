namespace Ribbonbell.Game;

/// <summary>The slices that a food was cut into. Another cut piece can be laid on top.</summary>
public class Food_Cut : Food
{
    public Food_Cut() => hitTitles.Add(_MyTitleEnum.cutFood);

    /// <summary>Where the next piece goes.</summary>
    public Vessel pileVessel => field ??= Node["PileVessel"].Get<Vessel>();

    /// <summary>The pile that it lies in.</summary>
    public Vessel? parPileVesel => parentVessel is { Mytitle: _MyTitleEnum.cutFood } ? parentVessel : null;

    /// <summary>It lies on another piece, or carries one.</summary>
    public bool isPile => parPileVesel is not null || pileVessel.itemCount > 0;

    public override bool ComplateFood() => !isPile && base.ComplateFood();
    public override bool ClickCutFood() => false;

    public override void RebuildAndInVessel()
    {
        foreach (var piece in pileVessel.Contents.ToArray()) piece.RebuildAndInVessel();
        base.RebuildAndInVessel();
    }
}
