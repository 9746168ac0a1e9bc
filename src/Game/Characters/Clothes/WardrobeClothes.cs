namespace Ribbonbell.Game;

/// <summary>A garment on a hanger, which hands out a copy at every press.</summary>
public class WardrobeClothes : TouchItem
{
    /// <summary>It shows a new garment.</summary>
    public Action<string>? onChangeClose;

    // It never moves, but the finger that presses it must not pan the room.
    public WardrobeClothes() => canMove = true;

    public SetClothes setclothes => field ??= Node.Get<SetClothes>();

    public override void DragMove() { }

    protected override void OnCreated()
    {
        var sprite = Node.Get<Sprite>();
        setclothes.forHitPoint = Node["Body/HitBodyPoint"];
        setclothes.undressClothes += () => sprite.Art = null;
        setclothes.changeClothes += name =>
        {
            sprite.Art = MyGlobal.Instance.GetClothesSpr($"{name}_jia");
            onChangeClose?.Invoke(name);
        };
        MyOnTouchDown += () => { if (setclothes.clothesName is { Length: > 0 } name) UndressedClothes.HandOver(name, this); };
    }
}

/// <summary>A dress stand, which gives its garment away at a press and stays bare until it gets another.</summary>
public class WardrobeClothes_CharacterLike : TouchItem
{
    /// <summary>How much lower than on a character a stand lays out the cape.</summary>
    public const float CapeDrop = 0.866f;

    /// <summary>It refuses long-legged garments.</summary>
    public bool justdress;

    /// <summary>Raised with the name of a new garment, and with an empty one when that is taken.</summary>
    public Action<string>? onChangeClothes;

    public WardrobeClothes_CharacterLike() => canMove = true;

    public SetClothes setclothes => field ??= Node.Get<SetClothes>();

    public override void DragMove() { }
    public override void SetCanDrag(bool canDrag) => canTouch = setclothes.canUse = canDrag;
    public override bool CanTouch() => canTouch && setclothes.clothesName is not null;

    protected override void OnCreated()
    {
        var pieces = new WornPieces(Node, CapeDrop);
        setclothes.forHitPoint = Node["Body/HitBodyPoint"];
        setclothes.undressClothes += () => pieces.Show(null);
        setclothes.changeClothes += name =>
        {
            pieces.Show(name);
            onChangeClothes?.Invoke(name);
        };
        MyOnTouchDown += GiveAway;

        var first = setclothes.clothesName;
        setclothes.UndressClothes();
        setclothes.ChangeClothes(first);
    }

    void GiveAway()
    {
        if (setclothes.clothesName is not { } name) return;
        setclothes.UndressClothes();
        UndressedClothes.HandOver(name, this);
        onChangeClothes?.Invoke("");
    }
}
