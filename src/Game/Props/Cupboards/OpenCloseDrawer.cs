/*
 * Slides a part of the furniture between an open and a closed local position. In both classes a
 * tap passes the opposite of isOpened to ChangeOpenClose, which stores it, replaces the running
 * slide and switches the look: at once on opening, but after the slide on closing, so that the
 * open look lasts while the part moves. OnStarted ends with the same call, to apply the starting
 * state without a sound.
 */
namespace Ribbonbell.Game;

/// <summary>A drawer that slides out and in.</summary>
public class OpenCloseDrawer : Openable
{
    public Vec2 openStateLocalPos, closeStateLocalPos;
    public float duration = 0.2f;
    public SoundType openSound = SoundType.none, closeSound = SoundType.none;

    Node drawerObj = null!;
    Tween? moveTween;

    public virtual void ChangeOpenClose(bool open, bool isInit)
    {
        // Set before PlayState, which picks the sound by isOpened.
        isOpened = open;
        if (!isInit) PlayState(openSound, closeSound);
        moveTween?.Kill();
        moveTween = drawerObj.MoveLocalTo(open ? openStateLocalPos : closeStateLocalPos, duration);
        if (open) ShowLook(true);
        else moveTween.Then(() => ShowLook(false));
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        drawerObj = Node["Drawer"];
        (Node.Find<MyCollButton>() ?? drawerObj.Get<MyCollButton>()).OnTap(() => ChangeOpenClose(!isOpened, isInit: false));
        ChangeOpenClose(isOpened, isInit: true);
    }
}

/// <summary>A curtain or sliding door that runs aside to show what is behind it.</summary>
public class OpenCloseShelf_Row : Openable
{
    public MyCollButton collBtn = null!;

    /// <summary>The sliding part, which is closed where it starts.</summary>
    public Node rowTf = null!;

    public Vec2 rowTf_OpenedLPos;
    public float duration = 0.5f;
    public SoundType openShlf_Sound = SoundType.none, closeShlf_Sound = SoundType.none;

    Vec2 rowTf_ClosedLPos;
    Tween? slide;

    public void ChangeOpenClose(bool open, bool isInit)
    {
        isOpened = open;
        if (!isInit) PlayState(openShlf_Sound, closeShlf_Sound);
        slide?.Kill();
        slide = rowTf.MoveLocalTo(open ? rowTf_OpenedLPos : rowTf_ClosedLPos, duration);
        // Unlike the drawer, this leaves closed_Obj as it is.
        if (open) opened_Obj?.Active = true;
        else slide.Then(() => opened_Obj?.Active = false);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        collBtn.OnTap(() => ChangeOpenClose(!isOpened, isInit: false));
        // Read before the call below, because a row that starts closed slides to this position.
        rowTf_ClosedLPos = rowTf.LocalXY;
        ChangeOpenClose(isOpened, isInit: true);
    }
}
