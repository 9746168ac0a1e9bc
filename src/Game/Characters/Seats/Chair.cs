/*
 * Seats one character and moves her aside when she leaves. The added and removed events both lead
 * to CharacterSitDown, which either makes her sit or stands her up, slides her off and drops her
 * to the ground. Chair_RideHorse builds on this by hiding one leg while the rider is mounted, and
 * by undoing that while she is in the tray.
 */
namespace Ribbonbell.Game;

/// <summary>A seat for one. Whoever sat there before gets up and steps aside.</summary>
public class Chair : Vessel
{
    const float StepAsideSeconds = 0.3f;

    /// <summary>How far to the right of the seat a character stands up.</summary>
    public float beishu = 1;

    public Chair() => (Mytitle, pointCount, maxCount, onlyInclude) = (_MyTitleEnum.chair, 1, 1, true);

    public virtual void CharacterSitDown(Goods goods, bool isSitDown)
    {
        if (goods is not IChara character) return;
        if (isSitDown)
        {
            character.SitDown();
            return;
        }
        goods.KillTweens();
        goods.TurnUpright();
        goods.ScaleTo(goods.startScale, StepAsideSeconds);
        // The target is measured from the first child, which must exist: a seat mark at x 3 with
        // beishu 1 sends her to x 4. The drop waits for the slide to end, so it starts from there.
        goods.move_Tween = goods.Node.MoveTo(Node.Children[0].XY + new Vec2(beishu, 0), StepAsideSeconds).Eased(Ease.Linear)
            .Then(() => goods.DropInGroundLine(goods.Node.XY));
        character.ResetLimbsRotate();
    }

    public override void OutGoodsMove(Goods pushedOut)
    {
        // A character already gets her movement from CharacterSitDown when she is removed; a
        // second one here would compete with it.
        if (pushedOut is not IChara) base.OutGoodsMove(pushedOut);
    }

    protected override void OnAttached() => Node.GetOrAdd<SortingGroup>();

    protected override void OnCreated()
    {
        onChildAdded += goods => CharacterSitDown(goods, isSitDown: true);
        onChildRemoved += goods => CharacterSitDown(goods, isSitDown: false);
    }
}

/// <summary>A saddle: the rider's far leg disappears behind the mount.</summary>
public class Chair_RideHorse : Chair, ICharaVessel_LoadScene
{
    public string hideLegName = "LLeg";

    public virtual void BackBan(Goods character) => ShowLeg(character, true);
    public virtual void BackScene(Goods character) => ShowLeg(character, false);

    protected override void OnCreated()
    {
        base.OnCreated();
        // Waits for the added-and-finished event, so the leg stays visible while the rider is
        // still on her way.
        onChildAddedFin += rider => ShowLeg(rider, false);
        onChildRemoved += rider => ShowLeg(rider, true);
    }

    void ShowLeg(Goods rider, bool shown)
    {
        if (rider is Character) rider.Node.Find(hideLegName)?.Active = shown;
    }
}
