namespace Ribbonbell.Game;

/// <summary>
/// A pattern in the floor or wallpaper list. A finger that moves left out of the list brings a paint roller loaded with it; the
/// roller paints where it is let go.
/// </summary>
public class BanShiItem_FloorTile : TouchItem
{
    /// <summary>How far left of where it came down a finger goes before the roller comes out.</summary>
    const float PullOut = 1;

    const float PressedScale = 0.9f, PressSeconds = 0.1f, BackSeconds = 0.2f, OutOfSight = -500;

    public furnitureType furnitureType;

    /// <summary>The template of the roller it gives.</summary>
    public string rollerTemplate = "";

    /// <summary>The roller made at the latest press.</summary>
    public Roller_F? toy_TCT { get; private set; }

    bool isDragOut;
    Vec2 restScale = Vec2.One;

    public BanShiItem_FloorTile() => canMove = false;

    public void InitBase(FurnData entry)
    {
        (furnitureType, restScale) = (entry.furnType, Node.LocalScale);
        MyOnTouchDown += TouchDown;
        MyOnTouchUp += TouchUp;
    }

    /// <summary>The tint its roller carries.</summary>
    protected virtual Color RollerColor => SceneRoller.DefColor;

    public override bool IsHitUI(Vec2 screenPos) => World.Ui.HitsAt(screenPos).FirstOrDefault() != Node;

    public override void OnTouchDrag()
    {
        if (toy_TCT is not { } roller || !roller.Exists()) return;
        if (isDragOut) ToyTCDrag(roller);
        else if (startTouchPos_W.X - touchPos_W.X > PullOut)
        {
            isDragOut = true;
            ToyTCOutBanShi(roller);
        }
    }

    /// <summary>The editor closed under a held roller.</summary>
    public void Forget(Roller_F roller)
    {
        if (toy_TCT != roller) return;
        (toy_TCT, isDragOut) = (null, false);
        TouchUp();
    }

    void TouchDown()
    {
        Node.ScaleTo(restScale * PressedScale, PressSeconds);
        MoveCam.Instance.SetCanUse(false);
        // Once the editor has closed, the list still slides away under the fingers, and gives no roller: no closing is left to put it away.
        if (!FurnitureGlobal.Instance.isEditingFurniture) return;
        var roller = World.Templates[rollerTemplate].Spawn(new Vec3(OutOfSight, 0, 0), MyGlobal.Instance.ActiveScene_Tf).Get<Roller_F>();
        roller.Node.Active = false;
        roller.banshiItem_FloorTile = this;
        toy_TCT = roller;
    }

    void ToyTCOutBanShi(Roller_F roller)
    {
        (roller.color, roller.furnType) = (RollerColor, furnitureType);
        roller.startTouchPos_W = touchPos_W;
        roller.Node.XY = touchPos_W.XY;
        roller.Node.Active = true;
        roller.MouseDown();
        roller.offset = Roller_F.RideAbove;
        ToyTCDrag(roller);
    }

    void ToyTCDrag(Roller_F roller)
    {
        roller.touchPos = touchPos;
        roller.touchPos_W = touchPos_W;
        roller.DragMove();
        roller.OnTouchDrag();
    }

    void TouchUp()
    {
        Node.ScaleTo(restScale, BackSeconds);
        MoveCam.Instance.SetCanUse(true);
        var (roller, wasOut) = (toy_TCT, isDragOut);
        (toy_TCT, isDragOut) = (null, false);
        if (roller is null || !roller.Exists()) return;
        if (wasOut) roller.MouseUp();
        else roller.Node.Destroy();
    }
}
