namespace Ribbonbell.Game;

/// <summary>Whether the buttons follow the camera past a room's "gameRange" mark; <see cref="changeGame"/> switches that off.</summary>
public enum gjjEvent { changeGame, changeGuojiajia, None }

/// <summary>The main scene's registry: which rooms there are, which one is active, and where that room ends.</summary>
[Placed]
public sealed partial class MyGlobal : MonoSingleton<MyGlobal>
{
    public const string TrayTemplate = "Banshi/RenBanshiCanvas";

    const string TrayName = "BanShi";

    /// <summary>The rooms that come with the scene; the first active one is where play starts.</summary>
    public List<Node> sceneObj = [];

    /// <summary>Every room loaded so far.</summary>
    public readonly Dictionary<SceneNameType, Node> allSceneObj = [];

    public SceneNameType ActiveScene_Enum;

    // The rooms that go without the character tray, the back button and the darkness.
    public List<SceneNameType> hideBanshiScenes = [], hideBackBtnScenes = [], unUseDayLightScenes = [];

    /// <summary>The depth of whatever is being dragged.</summary>
    public int ondragZPos = -10;

    public Node? randomGame;
    public gjjEvent gjjEvent = gjjEvent.None;

    // The active room's marks.
    public Node? leftRange { get; private set; }
    public Node? rightDownRange { get; private set; }
    public Node? gameRange { get; private set; }
    public Node? middleRange { get; private set; }

    public Node? ActiveScene_Tf => allSceneObj.GetValueOrDefault(ActiveScene_Enum);
    public bool IsInPlayRoom => ActiveScene_Enum.IsFloor;

    /// <summary>The parent of a character while it is dragged.</summary>
    public Node ondragParent => MainCam.Node;

    /// <summary>The character tray, shown or not.</summary>
    public Node? Tray => MainCam.Node.Child(TrayName);

    static Camera MainCam => SceneProperty.Instance.MainCam;

    public static string RoomTemplate(SceneNameType room) => $"SceneObjs/{room}";

    /// <summary>Makes sure that a room is loaded; a new one starts inactive. False, with an error logged, if it cannot be.</summary>
    public bool Register(SceneNameType room)
    {
        if (allSceneObj.ContainsKey(room)) return true;
        try
        {
            var root = World.Templates[RoomTemplate(room)].Make();
            root.Active = false;
            Node.With(root);
            allSceneObj[room] = root;
            return true;
        }
        catch (Exception fault) when (!World.Strict)
        {
            Log.Error($"{room} cannot be loaded: {fault}");
            return false;
        }
    }

    /// <summary>The nearest point to a drop at which the whole thing is inside the room.</summary>
    public Vec2 Fit_InScene(Component touchItem, Vec2 dropPos) => leftRange is null || rightDownRange is null
        ? dropPos
        : new(Between(leftRange.X, rightDownRange.X, dropPos.X, touchItem.Node.Get<Collider>()), Math.Max(dropPos.Y, rightDownRange.Y));

    /// <summary>The nearest point to a drop at which the whole thing is on the screen.</summary>
    public Vec2 Fit_InScreen(Collider coll2D, Vec2 dropPos)
    {
        const float AboveEdge = 0.2f;
        var view = MainCam.View;
        return new(Between(view.Min.X, view.Max.X, dropPos.X, coll2D), dropPos.Y < view.Min.Y ? view.Min.Y + AboveEdge : dropPos.Y);
    }

    /// <summary>Makes sure that the character tray is there.</summary>
    public void LoadBanShi(Action? loadFinished = null)
    {
        if (Tray is null && World.Templates.Find(TrayTemplate)?.Make() is { } tray)
        {
            tray.Name = TrayName;
            MainCam.Node.With(tray);
            tray.Index = 0;
        }
        loadFinished?.Invoke();
    }

    public void ShowPeopleBtn() => Tray?.Active = true;

    /// <summary>Shows the buttons that belong to the part of the room that is in view.</summary>
    public void Opinion()
    {
        if (gameRange is null || gjjEvent == gjjEvent.changeGame) return;
        if (MainCam.Node.X > gameRange.X) ShowPeopleBtn();
        else if (FurnitureGlobal.Instance.isEditingFurniture) randomGame?.Active = false;
    }

    protected override void OnCreated()
    {
        foreach (var root in sceneObj) allSceneObj.Add(Enum.Parse<SceneNameType>(root.Name), root);
        ActiveScene_Enum = sceneObj.Find(root => root.Active) is { } first ? Enum.Parse<SceneNameType>(first.Name) : SceneNameType.None;
        DontDestory.Instance.nextSceneName = ActiveScene_Enum;
        FindMarks();
        MyEvent.Instance.GetMyData += SaveCamPos;
        MyEvent.Instance.LoadSceneDone += Enter;
    }

    protected override void OnStarted() => Run(Boot());

    static float Between(float left, float right, float x, Collider body)
    {
        var reach = body.Bounds.Extents.X;
        return x < left + reach ? left + reach : Math.Min(x, right - reach);
    }

    IEnumerable<Wait> Boot()
    {
        yield return Wait.NextStep;
        World.Mixer.Listener = MainCam.Node;
        LoadBanShi();
        yield return Wait.Steps(2);
        var room = ActiveScene_Enum;
        After(Loading.LingerSeconds, () => MyEvent.Instance._CloseLoading(room));
        MyEvent.Instance._LoadSceneDone(room);
    }

    void Enter(SceneNameType room)
    {
        SceneMusicGlobal.PlayOnEntering(room);
        FindMarks();

        // By the end of the frame the pan has picked up the room's height path.
        Run(Routine.Do(() => SetCamPos(room), Wait.EndOfFrame));
        CountMapVisit(room, SaveReadInfo.Instance.DataInfo);
        SaveReadInfo.Instance.CreateJson();
        RoomAnalytics.Instance.Enter(room);
    }

    void FindMarks()
    {
        var room = ActiveScene_Tf;
        (leftRange, rightDownRange) = (room?.Child("Left"), room?.Child("Right"));
        (gameRange, middleRange) = (room?.Child("gameRange"), room?.Child("middleRange"));
    }

    static void CountMapVisit(SceneNameType room, MyDataInfo record)
    {
        if (room == SceneNameType.SelectRoom)
        {
            if (record.OpenGameTimes == 2 || record.GetInRoom == 1) GetHighPraise.HighPraise();
            record.GetInRoom = Counts.Add(record.GetInRoom, 1, Counts.MostTimes);
        }
        if (DontDestory.Instance.lastSceneName == SceneNameType.SelectRoom && record.GetInRoom == 2) record.GetInRoom++;
    }
}
