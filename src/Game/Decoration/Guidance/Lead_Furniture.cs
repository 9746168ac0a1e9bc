namespace Ribbonbell.Game;

/// <summary>
/// The piece that the first-run guidance has a child pull out and throw away. While the guidance runs, the first drop shows the way
/// to the trash instead of deleting it; otherwise it is an ordinary rug.
/// </summary>
public sealed class Lead_Furniture : Furniture_InGround
{
    const float SlideSeconds = 0.2f, MaskAfter = 0.5f, HintAfter = 0.5f;

    /// <summary>Whether it may be parked on the trash.</summary>
    public bool needShowFurnitureDel;

    static bool Leading => SaveReadInfo.Instance.DataInfo.beginnerLead_Furn;

    static BeginnerLead? Lead => Leading ? BeginnerLead.Existing : null;

    protected override void OnStarted()
    {
        base.OnStarted();
        if (Lead is not null) onDelFurniture += OnDelFurniture;
        else needShowFurnitureDel = true;
    }

    public override void OnFurnitureOutBanshi()
    {
        base.OnFurnitureOutBanshi();
        if (Lead is not { } lead) return;
        foreach (var thing in lead.groundVessels) thing.Active = false;
        var editor = Banshi_Furniture.Instance;
        editor.banOpenClose_Btn.Interactable = false;
        lead.furnitureLeadMask.Active = false;
        lead.After(MaskAfter, () => lead.furnitureLeadMask3.Active = true);
        MoveCam.Instance.SetCanUse(false);
        editor.OpenClose_BtnClick();
    }

    public override void MouseDown()
    {
        base.MouseDown();
        if (Lead is not { } lead) return;
        if (!needShowFurnitureDel) FurnitureDel.Current?.HideDelTool(0);
        DragMoveCam?.canMove = false;
        lead.EndDragHint();
    }

    public override void DragMove()
    {
        if (needShowFurnitureDel)
        {
            base.DragMove();
            if (Lead is not null) DragMoveCam?.canMove = false;
            return;
        }
        SetPosition(touchPos_W + offset.WithZ(0));
    }

    public override void MouseUp()
    {
        if (Lead is null || isReadyDel)
        {
            base.MouseUp();
            return;
        }
        FurnitureGlobal.Instance.furnitureSceneGlobal?.dragedFurnitures.Remove(this);
        HintDelFurniture();
        HitVessel();
    }

    /// <summary>The trash comes, and the hand shows the way there.</summary>
    void HintDelFurniture()
    {
        var lead = Lead!;
        FurnitureDel.Current?.ShowDelTool(SlideSeconds);
        needShowFurnitureDel = true;
        lead.furnitureLeadMaskColl.Active = false;
        lead.After(HintAfter, () =>
        {
            if (!this.Exists() || touchOn || FurnitureDel.Current is not { } trash) return;
            var from = Node.XY + Vec2.Up * (groundSpace_Coll2D.Bounds.Height / 2);
            lead.StartDragHint(from, trash.Node.XY);
        });
    }

    void OnDelFurniture()
    {
        if (Lead is not { } lead) return;
        foreach (var thing in lead.groundVessels) thing.Active = true;
        lead.PointAtFurnitureButton();
        lead.furnitureLeadMask3.Active = false;
    }
}
