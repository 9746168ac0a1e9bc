namespace Ribbonbell.Game;

// Going into the tray and coming out of it.
public abstract partial class Figure
{
    /// <summary>How far the finger must rise to pull it out; anything less scrolls the strip.</summary>
    const float PullOutHeight = 1;

    readonly OwnedSound nameSourceItem = new();

    public bool IsInTray => Node.Parent?.Has<FitScroll>() == true;

    /// <summary>Takes it, with all that it holds and wears, from wherever it is into the strip.</summary>
    public virtual void PutInBanShi()
    {
        DropDown_Force();
        if (IsInTray) return;

        // Somebody who stands on a plate in its hand needs a slot of her own.
        foreach (var passenger in Node.AllBelow<Figure>().Skip(1)) passenger.PutInBanShi();
        OutVessel(clearWasVessel: true);
        KillTweens();
        isInMiniPlay = false;
        SetInTray(true);

        var strip = BanShi.Instance.FitScroll;
        Node.SetParent(strip.Node);
        (Node.LocalAngle, Node.LocalScale) = (0, startScale);
        strip.GiveSlot(this);
        strip.AddCharacter(this);
    }

    public void CheckInBanshi()
    {
        if (!IsInTray) PutInBanShi();
    }

    void PullFromTray()
    {
        if (touchPos_W.Y - startTouchPos_W.Y < PullOutHeight) return;

        // While the room is being decorated the friends wait out of sight, and the tray, which may still be closing, keeps them.
        if (FurnitureGlobal.Existing?.isEditingFurniture == true) return;
        if (Enum.TryParse<SoundType>(Name.ToLowerInvariant(), out var voice)) nameSourceItem.Play(voice);

        // It leaves in this very step, so that no release can find it half out.
        LeaveTray(MyGlobal.Instance.ondragParent);
        BanShi.Instance.BanScrollRect.Enabled = false;
        ScaleTo(Vec2.One * MyConst.dragScale, ScaleSeconds);
        offset = -this_Coll2D.LocalBounds.Center * MyConst.dragScale;
        DragMove();
    }

    void LeaveTray(Node? newParent)
    {
        var strip = Node.Parent?.Find<FitScroll>();
        KillTweens();
        Node.SetParent(newParent);
        SetInTray(false);
        strip?.RemoveCharacter(this);
    }

    void SetInTray(bool inTray)
    {
        (ignoreUI, canMove) = (inTray, !inTray);
        DragMoveCam?.canMove = !inTray;
        Node.Get<Image>().Enabled = inTray;
        Node.Child("Sit_Banshi")?.Active = inTray;
        SetChildCanDrag(!inTray);
    }

    void KeepWhileInTray(Goods item)
    {
        if (!IsInTray) return;
        item.SetCanDrag(false);
        BanShi.Instance.CloseBanshi_Coro();
    }
}
