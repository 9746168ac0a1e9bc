namespace Ribbonbell.Game;

// A cup and the characters: held to a mouth it is drunk, and held over a head it is taken in hand.
public partial class Cup
{
    const float HeadReach = 1, LookSeconds = 0.2f;

    bool ShowsADrink => !isEmpty && Node.Children.FirstOrDefault(child => child.Active && IsDrink(child))?.Find<Sprite>()?.Art is not null;

    public override void ToHitVesselOnDrag()
    {
        if (hitSth._HitMouth_OnDrag(this, out var mouth) && ShowsADrink)
        {
            ChangeCupState(null);
            mouth.EatFood(this);
        }
        base.ToHitVesselOnDrag();
    }

    /// <summary>The front-most head near it whose owner is neither asleep nor being made up.</summary>
    public CharaVessel? HitTouOnDrag()
    {
        var head = DontDestory.Instance.AllCharaVesselDic[_MyTitleEnum.characters_Tou]
            .Where(holder => holder is { IsLive: true, Chara.IsInTray: false } && Vec2.Distance(holder.HitPointTf.XY, Node.XY) < HeadReach)
            .Where(holder => holder.Chara!.GetNowFace() is not (CharacterFace.huazhuang or CharacterFace.shui))
            .MinBy(holder => holder.Node, DrawOrder.FrontFirst);
        if (head is not null) SoundType.huaZhuang.Play();
        return head;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        this.WhileHeld(() => Polls.UntilResting(HitTouOnDrag, head => HandTo(head.Chara!), LookSeconds));
    }

    void HandTo(Character character)
    {
        // An ordinary release would put it on the head first, and knock a hat off.
        var seeks = isUpHitAllVessel;
        isUpHitAllVessel = false;
        TouchFrame.Instance.fingerCount--;
        TouchFrame.Instance.RemoveTouchItem_Up(this);
        isUpHitAllVessel = seeks;

        hitSth._HitHand(character.lArm_Hand.Node, this);
        if (parentVessel is null) HitVessel();
    }
}
