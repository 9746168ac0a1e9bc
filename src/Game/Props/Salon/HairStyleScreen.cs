namespace Ribbonbell.Game;

/// <summary>
/// A screen of hairstyles over a salon chair. Its arrows slide the pictures along; a tap on the hood brings it down over whoever
/// sits in the chair, who comes out of it wearing the style in the middle of the screen.
/// </summary>
public sealed class HairStyleScreen : Component
{
    public const float SlideSeconds = 1, HoodSeconds = 1, ShakeSeconds = 1, ShakeStrength = 0.12f;

    /// <summary>The second screen shows the styles from this number on.</summary>
    public const int SecondSet = 10;

    public required MyCollButton left, right;

    /// <summary>The hood, which is also the button that changes the style.</summary>
    public required MyCollButton changebtn;

    /// <summary>The pictures of the styles, in order; they slide between three places in the screen's own space.</summary>
    public required Node[] allsprite;

    public Vec2 leftpos, middlepos, rightpos;

    public bool isright;

    /// <summary>Heard as the pictures slide, and as the hood shakes off an empty chair.</summary>
    public SoundType slideSound = SoundType.none, refuseSound = SoundType.none;

    /// <summary>Where the hood comes down to, in its parent's space.</summary>
    public required Node endpos;

    public required Vessel charaterVessel;

    /// <summary>The pictures of every hairstyle, which a head in the chair may be given.</summary>
    public Art[] hairPictures = [];

    public int index;
    public bool canclick = true, changebtnclick = true;
    public Character? character;

    Vec2 zhaozibegin, zhaoziend;
    Tween? movetweener;

    public Node zhaozi => changebtn.Node;

    /// <summary>The style that the picture in the middle stands for.</summary>
    public int Style => index + (isright ? SecondSet : 0);

    public override IEnumerable<Art> Pictures => hairPictures;

    protected override void OnStarted()
    {
        left.OnTap(ClickLeft);
        right.OnTap(ClickRight);
        changebtn.OnTap(OpinionCharacter);
        charaterVessel.onChildAdded += OnChildAdd;
        charaterVessel.onChildRemoved += OnChildRemove;
        (zhaozibegin, zhaoziend) = (zhaozi.LocalXY, endpos.LocalXY);
        foreach (var (i, picture) in allsprite.Index()) picture.LocalXY = i == index ? middlepos : rightpos;
    }

    protected override void OnDestroyed()
    {
        charaterVessel.onChildAdded -= OnChildAdd;
        charaterVessel.onChildRemoved -= OnChildRemove;
    }

    public void ClickLeft() => ChangeIndex(isleft: true);

    public void ClickRight() => ChangeIndex(isleft: false);

    /// <summary>Slides the next picture in from one side, and the one in the middle out at the other.</summary>
    public void ChangeIndex(bool isleft)
    {
        if (!canclick || allsprite.Length < 2) return;
        canclick = false;
        slideSound.Play();
        var (from, to) = isleft ? (rightpos, leftpos) : (leftpos, rightpos);
        var (previous, next) = (allsprite[index], allsprite[(index + (isleft ? 1 : allsprite.Length - 1)) % allsprite.Length]);
        foreach (var picture in allsprite)
            if (picture != previous)
                picture.LocalXY = from;
        next.MoveLocalTo(middlepos, SlideSeconds).Eased(Ease.Linear).Then(() =>
        {
            previous.LocalXY = from;
            canclick = true;
        });
        previous.MoveLocalTo(to, SlideSeconds).Eased(Ease.Linear);
        index = Array.IndexOf(allsprite, next);
    }

    /// <summary>The hood: it comes down over whoever may be restyled, and otherwise only shakes.</summary>
    public void OpinionCharacter()
    {
        if (!changebtnclick) return;
        changebtnclick = false;
        if (character is { impression: not null } && HairManager.Instance.HasStyle(Style))
        {
            var sitter = character;
            movetweener = zhaozi.MoveLocalTo(zhaoziend, HoodSeconds).Eased(Ease.Linear).Then(() => Restyle(sitter));
        }
        else
        {
            refuseSound.Play();
            movetweener = zhaozi.Shake(ShakeSeconds, ShakeStrength).Then(() => changebtnclick = true);
        }
    }

    void Restyle(Character sitter)
    {
        // Somebody lifted out while the hood came down keeps her hair.
        if (sitter == character && sitter.hairHead is { } head)
        {
            MyGlobal.Instance.ChangeClothes_Effect.Show(head.Bounds.Center.WithZ(sitter.Node.Z), sitter.Node).LocalScale = Vec2.One;
            head.ChangeHair(Style);
        }
        movetweener = zhaozi.MoveLocalTo(zhaozibegin, HoodSeconds).Eased(Ease.Linear).Then(() => changebtnclick = true);
    }

    void OnChildAdd(Goods goods)
    {
        if (goods is Character sitter) character = sitter;
    }

    void OnChildRemove(Goods goods) => character = null;
}
