namespace Ribbonbell.Game;

/// <summary>Where the catalogue panel is: in view with its tabs, pushed half away while a piece is carried out, or gone.</summary>
public enum BanshiPanelShowType { show, halfShow, hide }

/// <summary>
/// The furniture button and the catalogue that slides in from the right. Opening it hides the friends behind puffs of smoke and lets
/// every piece of the room be moved; closing it brings them back and saves the room.
/// </summary>
[Placed]
public sealed class Banshi_Furniture : MonoSingleton<Banshi_Furniture>
{
    const float SlideSeconds = 0.5f;

    /// <summary>How long the editor waits, at most, for a slow machine to ready the pictures of its lists before it slides in.</summary>
    const float LongestPictureWait = 3;

    /// <summary>How far the tray's button goes down, out of the way, while a room is being arranged.</summary>
    const float TrayButtonDrop = 190;

    /// <summary>The panel's x where it is in view, where it waits half away, and where it is put away.</summary>
    public float showX, halfShowX, hideX;

    /// <summary>Where the furniture button waits while the editor is closed, and where it goes while the panel is open.</summary>
    public Vec2 buttonClosedAt, buttonOpenAt;

    /// <summary>The button's two looks: furniture to open the editor, a tick to close it.</summary>
    public Art furnitureSpr = null!, confirmSpr = null!;

    public Button furniture_Btn = null!, banOpenClose_Btn = null!;
    public BanshiTitle_Furniture banshiTitle = null!;

    /// <summary>The sliding panel, and its lists of pieces, one for each tab.</summary>
    public UiRect furnitureBanshiPanel_RectTf = null!;
    public List<Component> furnitureContent = [];

    public FurnitureDel furnitureDel = null!;

    /// <summary>The price badge of an item that costs coins, with its "NeedCoin" text; the sign of one that comes with an ad.</summary>
    public Template lock_ByCoin_Obj = null!;
    public Art lock_ByAds_Spr = null!;

    /// <summary>The stars where an item is unlocked.</summary>
    public Template unlockStar_Effect = null!;

    /// <summary>What the panel shows instead of its lists once the room holds all that it may.</summary>
    public Node roomFullPanel = null!;

    public BanshiPanelShowType banshiPanel_showType { get; private set; } = BanshiPanelShowType.hide;

    bool sliding;
    Tween? slide, trayButtonSlide;

    /// <summary>How many times a room has been left, so that an opening that waited for its pictures knows whether its room still is.</summary>
    int roomsLeft;

    /// <summary>Where the tray's button rests, taken when it first goes away.</summary>
    float? trayButtonY;

    /// <summary>The friends that went out of sight when the editor opened, wherever they have been taken since.</summary>
    readonly List<Figure> hidden = [];

    public override IEnumerable<Art> Pictures => [furnitureSpr, confirmSpr, lock_ByAds_Spr];

    /// <summary>The panel is on its way in or out, and its buttons wait for it.</summary>
    public bool IsSliding => sliding;

    /// <summary>
    /// The lists name their pictures from the moment the editor is asked to open until its panel has gone again, so that a room holds
    /// none of them while nobody arranges it.
    /// </summary>
    public bool IsListing { get; private set; }

    public void Open() => OpenFunitureBanShi(SlideSeconds);

    /// <summary>
    /// Readies the pictures of the lists, and opens once they are, or after a few seconds on a slow machine. It opens in the room that
    /// it was asked in, or not at all: not while that room is being left, nor once it has been, even if it is entered again.
    /// </summary>
    public void OpenFunitureBanShi(float duration)
    {
        if ((IsListing && banshiPanel_showType != BanshiPanelShowType.hide) || DontDestory.Instance.IsSwitching) return;
        (IsListing, sliding) = (true, true);
        var pictures = World.Service<IPictureHost>();
        foreach (var list in furnitureContent) pictures?.Prepare(list.Node);
        if (pictures is null)
        {
            OpenNow(duration);
            return;
        }
        var (until, asked) = (World.Time + LongestPictureWait, roomsLeft);
        AfterSteps(1, () => When(() => pictures.Ready || World.Time >= until, () =>
        {
            if (DontDestory.Instance.IsSwitching || roomsLeft != asked) StopListing();
            else OpenNow(duration);
        }));
    }

    void OpenNow(float duration)
    {
        ChangeFurnitureImg(confirmSpr, buttonOpenAt);
        banshiTitle.ShowHideTitle(true);
        ShowHideBanshiPanel(BanshiPanelShowType.show, duration);
        HideSceneChara();
        MyEvent.Instance._GetBackBtn()?.SlideWithPanel(false, duration);
        FurnitureGlobal.Instance.SetEditing(true);
    }

    public void ClosedFurnitureBanshi()
    {
        ChangeFurnitureImg(furnitureSpr, buttonClosedAt);
        banshiTitle.ShowHideTitle(false);
        ShowSceneChara();
        MyEvent.Instance._GetBackBtn()?.SlideWithPanel(true, SlideSeconds);
        ShowHideBanshiPanel(BanshiPanelShowType.hide, SlideSeconds);
        FurnitureGlobal.Instance.SetEditing(false);
    }

    public void Furniture_BtnClick()
    {
        if (sliding) return;
        if (banshiPanel_showType == BanshiPanelShowType.hide)
        {
            SoundType.openBanshi.Play();
            OpenFunitureBanShi(SlideSeconds);
        }
        else
        {
            SoundType.closeBanshi.Play();
            ClosedFurnitureBanshi();
        }
    }

    public void OpenClose_BtnClick()
    {
        if (sliding || banshiPanel_showType == BanshiPanelShowType.hide) return;
        var show = banshiPanel_showType == BanshiPanelShowType.halfShow;
        (show ? SoundType.openBanshi : SoundType.closeBanshi).Play();
        banshiTitle.ShowHideTitle(show);
        ShowHideBanshiPanel(show ? BanshiPanelShowType.show : BanshiPanelShowType.halfShow, SlideSeconds);
    }

    public void ShowHideBanshiPanel(BanshiPanelShowType showType, float duration)
    {
        (sliding, banshiPanel_showType) = (true, showType);
        if (showType == BanshiPanelShowType.show) furnitureBanshiPanel_RectTf.Node.Active = true;
        var x = showType switch { BanshiPanelShowType.show => showX, BanshiPanelShowType.halfShow => halfShowX, _ => hideX };
        slide?.Kill();
        slide = furnitureBanshiPanel_RectTf.MoveTo(furnitureBanshiPanel_RectTf.Anchored with { X = x }, Math.Max(duration, World.StepSeconds))
            .Then(() =>
            {
                sliding = false;
                if (banshiPanel_showType != BanshiPanelShowType.hide) return;
                furnitureBanshiPanel_RectTf.Node.Active = false;
                StopListing();
            });
    }

    /// <summary>The lists let go of their items, and the pictures that only they showed go too.</summary>
    void StopListing()
    {
        sliding = false;
        if (!IsListing) return;
        IsListing = false;
        foreach (var list in furnitureContent.OfType<Banshi_Furniture_Content>()) list.Forget();
        World.Service<IPictureHost>()?.KeepOnlyWhatIsListed();
    }

    /// <summary>The button shrinks away and comes back with its other look, in its other place.</summary>
    public void ChangeFurnitureImg(Art look, Vec2 at)
    {
        const float Shrink = 0.1f, Grow = 0.3f;
        var button = furniture_Btn.Node;
        button.ScaleTo(0, Shrink).Then(() =>
        {
            (button.Get<Image>().Art, button.LocalXY) = (look, at);
            button.ScaleTo(1, Grow).Eased(Ease.OutBack);
        });
    }

    public void ChangeFurnitureTitle(int titleIndex)
    {
        foreach (var (i, list) in furnitureContent.Index()) list.Node.Active = i == titleIndex;
    }

    /// <summary>The friends go away behind a puff while the room is being arranged.</summary>
    public void HideSceneChara()
    {
        var tray = BanShi.Instance;
        tray.CloseBanShi();
        foreach (var character in tray.outBanshiChara.ToArray())
        {
            if (character.touchOn) TouchFrame.Instance.RemoveTouchItem_Up(character);
            if (character.IsInTray) continue;
            character.Node.Active = false;
            hidden.Add(character);
            Puff(character.Node);
        }
        tray.open_Btn.Interactable = false;
        var button = tray.open_Btn.Node;
        trayButtonY ??= button.LocalY;
        SlideTrayButton(trayButtonY.Value - TrayButtonDrop);
    }

    public void ShowSceneChara()
    {
        var tray = BanShi.Instance;
        tray.open_Btn.Interactable = true;
        if (trayButtonY is { } rest) SlideTrayButton(rest);
        foreach (var character in hidden.Where(character => character.Exists()))
        {
            character.Node.Active = true;
            if (!character.IsInTray) Puff(character.Node);
        }
        hidden.Clear();
    }

    /// <summary>
    /// The ad popup's answer. Every item of the save record's lock list that waits out of its list goes back where it was; after an ad
    /// each is unlocked too, and their icons are celebrated.
    /// </summary>
    public static void ShowallHidden(bool unlock)
    {
        var popup = Tanchaung.Instance;
        popup.isunlock = unlock;
        // The popup also stands on its own, without the catalogue round it.
        var (editor, celebration) = (Placed<Banshi_Furniture>(), Placed<CreatThings>());
        foreach (var type in SaveReadInfo.Instance.DataInfo.lock_Chaye_List.ToList())
        {
            var parked = popup.moveparent.Children.FirstOrDefault(item => item.Name == type.ToString());
            if (unlock)
            {
                parked?.FindBelow<BanshiItem_Furniture>(inactiveToo: true)?.UnlockThis(true, true);
                if (editor?.IconOf(type) is { } icon) celebration?.allunlockbyads.Add(icon);
            }
            if (parked is not null) popup.Unpark(parked);
        }
        if (unlock) celebration?.ShowUnlock();

        static T? Placed<T>() where T : MonoSingleton<T>, new() => World.Current.Root.FindBelow<T>(inactiveToo: true) is null ? null : MonoSingleton<T>.Instance;
    }

    /// <summary>The picture of a kind, as its list shows it.</summary>
    Art? IconOf(furnitureType kind) => BanFurn.Instance.Entry(kind) is { } entry
        ? furnitureContent.OfType<Banshi_Furniture_Content>().FirstOrDefault(list => list.Name == entry.furnTitle)?.iconOf(entry)
        : null;

    protected override void OnStarted()
    {
        furniture_Btn.Clicked += Furniture_BtnClick;
        banOpenClose_Btn.Clicked += OpenClose_BtnClick;
        banshiTitle.ShowHideTitle(false);
        ShowHideBanshiPanel(BanshiPanelShowType.hide, 0);
        this.WhenRoomEntered(Arrived);
        this.WhenLeavingRoom(CloseOnLeaving);
        Arrived(MyGlobal.Instance.ActiveScene_Enum);
    }

    void SlideTrayButton(float y)
    {
        trayButtonSlide?.Kill();
        trayButtonSlide = BanShi.Instance.open_Btn.Node.MoveLocalYTo(y, SlideSeconds);
    }

    static void Puff(Node at) => MyGlobal.Instance.SmokeChara_Effect.Show(at.Position, MyGlobal.Instance.ActiveScene_Tf);

    /// <summary>
    /// A door may lead out while the editor is open; it closes here, since no other room could close it. An opening that still waits
    /// for its pictures hears of it too.
    /// </summary>
    void CloseOnLeaving()
    {
        roomsLeft++;
        if (FurnitureGlobal.Instance.isEditingFurniture) ClosedFurnitureBanshi();
    }

    void Arrived(SceneNameType room)
    {
        furniture_Btn.Node.Active = room is >= SceneNameType.Floor1 and <= SceneNameType.Floor6;
        if (FurnitureGlobal.Instance.furnitureSceneGlobal is { } layout)
        {
            layout.onCanUseChanged -= SetFurnitureBanCanUse;
            layout.onCanUseChanged += SetFurnitureBanCanUse;
            SetFurnitureBanCanUse(layout.CanAddMore);
        }
    }

    void SetFurnitureBanCanUse(bool canUse)
    {
        roomFullPanel.Active = !canUse;
        // The notice stands in for the lists, which would seem to offer more.
        foreach (var list in furnitureContent.OfType<Banshi_Furniture_Content>()) list.Enabled = list.list.Content.Node.Active = canUse;
        banshiTitle.SetInteractable(canUse);
    }
}
