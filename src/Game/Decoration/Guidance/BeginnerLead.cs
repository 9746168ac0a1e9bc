namespace Ribbonbell.Game;

/// <summary>
/// The guided first visit. On the map the rooms scroll by and a hand presses on the first; in a room the editor opens by itself
/// and a hand shows how to pull a piece out of the catalogue, how to throw it in the trash, and where to tap when done. Closing the
/// editor ends it for good. It runs only while the save asks for it, which no save does: otherwise it takes itself away at once.
/// </summary>
[Placed]
public sealed class BeginnerLead : MonoSingleton<BeginnerLead>
{
    const float ScrollAfter = 2, ScrollSeconds = 5, HandAfter = 0.5f, DragBegins = 0.5f, SecondsPerUnit = 0.25f, RestBetween = 2;
    const float HandDownSeconds = 0.2f, HandUpSeconds = 0.3f, ListSeconds = 1, ListAfter = 0.5f;

    /// <summary>From the catalogue item to where the hand shows the piece being put.</summary>
    static readonly Vec2 DragReach = (-6, -3);

    /// <summary>The map's room buttons, the first room's first, and what scrolls there: found when the map is first shown.</summary>
    public List<MyCollButton> floorItems = [];
    public ScrollView? scrollRect;
    public UiRect? content;

    public HintHand hintHand = null!;
    public BanshiTitle_Furniture banshiTitle_Furniture = null!;

    /// <summary>Covers that keep fingers off the parts of the screen that the guidance does not point at.</summary>
    public Node furnitureLeadMask = null!, furnitureLeadMask2 = null!, furnitureLeadMask3 = null!, furnitureLeadMaskColl = null!;

    /// <summary>What hides while the guidance piece is out of the catalogue.</summary>
    public List<Node> groundVessels = [];

    /// <summary>The catalogue item that the hand shows how to pull out, and the tab that it is in.</summary>
    public string leadItemName = "";
    public int leadTab;

    public Tween? hintHandMoveTween;
    public Routine? dragHintCoro;

    public Action? onLeadFin;

    bool editorPartBegun;

    static MyDataInfo Record => SaveReadInfo.Instance.DataInfo;

    /// <summary>What carries the hand about.</summary>
    Node HandHolder => Node.Children[0];

    /// <summary>The salon: the hand points at a customer.</summary>
    public void ShowHandAtPos(Node target)
    {
        HandHolder.XY = target.XY;
        HandHolder.Active = true;
        hintHand.ClickHint();
    }

    public void HiddenHandAtPos()
    {
        furnitureLeadMask2.Active = false;
        HandHolder.Active = false;
    }

    /// <summary>The editor part: the view goes to the middle of the room, the editor opens on the lead item's tab, and the hand shows the pull.</summary>
    public void BanshiLead()
    {
        editorPartBegun = true;
        MyGlobal.Instance.MoveMiddle(() =>
        {
            Banshi_Furniture.Instance.Open();
            banshiTitle_Furniture.SwitchTitle(leadTab);
            HintDragFurn(isMove: true);
        });
    }

    /// <summary>The hint over the catalogue: the list goes to its top, the lead item is watched, and the hand pulls it into the room.</summary>
    public void HintDragFurn(bool isMove)
    {
        ResetHand();
        AfterSteps(3, () =>
        {
            if (Banshi_Furniture.Instance.Node.FindBelow<BanshiItem_Furniture>() is null) return;
            var item = Banshi_Furniture.Instance.Node.AllBelow<BanshiItem_Furniture>().Find(each => each.Node.Name == leadItemName);
            if (item is null) return;
            item.Node.GetOrAdd<Lead_BanshiFurniture>();
            furnitureLeadMask2.Active = false;
            After(ListAfter, () =>
            {
                if (item.Node.FindAbove<ScrollView>() is not { } list) return;
                list.Content.MoveTo(list.Content.Anchored + Vec2.Up * ToTheTop(list, item.Node), isMove ? ListSeconds : World.StepSeconds).Then(() =>
                {
                    furnitureLeadMask.Active = true;
                    StartDragHint(item.Node.XY, item.Node.XY + DragReach);
                });
            });
        });
    }

    /// <summary>How far up a list's strip must go for an item to show at the top of its window, in the strip's own units.</summary>
    static float ToTheTop(ScrollView list, Node item)
    {
        var window = list.Node.ToWorld(list.Node.Get<UiRect>().Box);
        var itemTop = item.ToWorld(item.Find<Collider>()?.LocalBounds ?? default).Max.Y;
        return (window.Max.Y - itemTop) / list.Content.Node.WorldScale.Y;
    }

    /// <summary>The hand pulls from one point to another, again and again; a hint already running gives way.</summary>
    public void StartDragHint(Vec2 start, Vec2 end)
    {
        dragHintCoro?.Stop();
        dragHintCoro = Run(Dragging(start, end));
    }

    public void EndDragHint()
    {
        dragHintCoro?.Stop();
        dragHintCoro = null;
        hintHandMoveTween?.Kill();
        HandHolder.Active = false;
    }

    /// <summary>The hand, mirrored, presses on the furniture button.</summary>
    public void PointAtFurnitureButton()
    {
        var button = Banshi_Furniture.Instance.furniture_Btn.Node;
        HandHolder.XY = button.XY;
        HandHolder.LocalScale = new(-1, 1);
        HandHolder.Active = true;
        hintHand.ClickHint();
    }

    /// <summary>The guidance is over: the save says so, the screen is free again, and the guidance goes away.</summary>
    public void DoneLead()
    {
        ResetHand();
        Record.firstInGame = Record.beginnerLead_Furn = false;
        SaveReadInfo.Instance.CreateJson();
        Unlisten();
        Banshi_Furniture.Instance.banOpenClose_Btn.Interactable = true;
        MoveCam.Instance.SetCanUse(true);
        furnitureLeadMask.Active = furnitureLeadMask2.Active = false;
        foreach (var button in floorItems) button.canClick = true;
        onLeadFin?.Invoke();
        hintHand.Node.Destroy();
        Node.Destroy();
    }

    /// <summary>The map scrolls from its far end up to the rooms, and the hand then presses on the first.</summary>
    public void ScrollTheMap()
    {
        if (content is null) return;
        var top = Screen.Height - content.Size.Y;
        content.Anchored = content.Anchored with { Y = 0 };
        scrollRect?.Enabled = false;
        foreach (var button in floorItems) button.canClick = false;
        After(ScrollAfter, () => content.MoveTo(content.Anchored with { Y = top }, ScrollSeconds).Eased(Ease.Linear).Then(() =>
        {
            scrollRect?.Enabled = true;
            foreach (var button in floorItems) button.canClick = true;
            Record.beginnerLead = false;
            After(HandAfter, () =>
            {
                if (floorItems.Count == 0) return;
                var first = floorItems[0];
                HandHolder.XY = first.Node.Find<Collider>()?.Bounds.Center ?? first.Node.XY;
                HandHolder.Active = true;
                hintHand.ClickHint();
                first.canClick = true;
            });
        }));
    }

    protected override void OnStarted()
    {
        if (!Record.beginnerLead_Furn)
        {
            hintHand.Node.Destroy();
            Node.Destroy();
            return;
        }
        HandHolder.Active = false;
        var events = MyEvent.Instance;
        events.GetMyData += Leaving;
        events.LoadSceneDone += Arrived;
        events.CloseLoading += Opened;
        FurnitureGlobal.Instance.onCloseFurnitureBanshiClick += EditorClosed;
        Arrived(MyGlobal.Instance.ActiveScene_Enum);
    }

    protected override void OnDestroyed() => Unlisten();

    void Unlisten()
    {
        if (MyEvent.Existing is { } events)
        {
            events.GetMyData -= Leaving;
            events.LoadSceneDone -= Arrived;
            events.CloseLoading -= Opened;
        }
        FurnitureGlobal.Existing?.onCloseFurnitureBanshiClick -= EditorClosed;
    }

    IEnumerable<Wait> Dragging(Vec2 start, Vec2 end)
    {
        var seconds = SecondsPerUnit * Vec2.Distance(start, end);
        while (true)
        {
            HandHolder.Active = true;
            HandHolder.LocalScale = Vec2.One;
            hintHandMoveTween?.Kill();
            HandHolder.XY = start;
            hintHand.HandsDown(HandDownSeconds, showClickEffect: false);
            hintHandMoveTween = HandHolder.MoveTo(end, seconds).Eased(Ease.InOutSine).Delayed(DragBegins)
                .Then(() => hintHand.HandsUp(HandUpSeconds, () => HandHolder.Active = false));
            yield return Wait.Seconds(seconds + RestBetween);
        }
    }

    void ResetHand()
    {
        HandHolder.LocalScale = Vec2.One;
        HandHolder.Active = false;
        hintHand.StopClickHint();
    }

    void Arrived(SceneNameType room)
    {
        if (!Record.beginnerLead || room != SceneNameType.SelectRoom) return;
        AfterSteps(1, () =>
        {
            FindTheMap();
            ScrollTheMap();
        });
    }

    void FindTheMap()
    {
        content = SelectRoomGlobal.Instance.contentRTf;
        scrollRect = content?.Node.FindAbove<ScrollView>();
        floorItems = [.. MyGlobal.Instance.ActiveScene_Tf!.AllBelow<SR_FloorItem>().OrderBy(card => card.sceneType != SceneNameType.Floor1)];
    }

    void Leaving()
    {
        if (DontDestory.Instance.nextSceneName != SceneNameType.Floor1) return;
        hintHand.StopClickHint();
        HandHolder.Active = false;
    }

    void Opened(SceneNameType room)
    {
        if (room is not (>= SceneNameType.Floor1 and <= SceneNameType.Floor6)) return;
        MoveCam.Instance.SetCanUse(false);
        if (!Record.beginnerLead && !editorPartBegun) BanshiLead();
    }

    void EditorClosed()
    {
        if (editorPartBegun) DoneLead();
    }
}
