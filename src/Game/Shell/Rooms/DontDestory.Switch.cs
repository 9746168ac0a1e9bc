namespace Ribbonbell.Game;

// Going from room to room. All rooms live in the main scene; a switch trades the active one behind the loading screen.
public sealed partial class DontDestory
{
    const float StoreRoomAfter = 1.5f;
    const int StepsToSettle = 2;

    /// <summary>The rooms that the player came through, the latest on top.</summary>
    public Stack<SceneNameType> sceneNameLayer { get; private set; } = [];

    /// <summary>The room that was active when the last switch was asked for.</summary>
    public SceneNameType lastSceneName;

    public SceneNameType nextSceneName;

    bool switching;

    /// <summary>True from a request until the loading screen has gone. Further requests are ignored meanwhile.</summary>
    public bool IsSwitching => switching || Loading.IsShowing;

    /// <summary>Goes forward into a room, or back: to the one named, or with <c>None</c> to the one that the player came from.</summary>
    public void LoadSceneFakeAsync(SceneNameType room, bool inOrOut)
    {
        var toPrevious = !inOrOut && room == SceneNameType.None;
        if (IsSwitching || (toPrevious && sceneNameLayer.Count == 0)) return;

        var before = (lastSceneName, nextSceneName, new Stack<SceneNameType>(sceneNameLayer.Reverse()));
        switching = true;
        lastSceneName = MyGlobal.Instance.ActiveScene_Enum;
        nextSceneName = toPrevious ? sceneNameLayer.Peek() : room;
        if (inOrOut) sceneNameLayer.Push(lastSceneName);
        else sceneNameLayer.TryPop(out _);

        var leavesFloor = lastSceneName.IsFloor;
        if (leavesFloor && !SaveReadInfo.Instance.DataInfo.firstInGame) AdSdkInterstitialAds.Instance.ShowAds(Load);
        else Load();

        void Load() => ShowLoading(undo: () => (lastSceneName, nextSceneName, sceneNameLayer) = before);
    }

    public void EnableScene(SceneNameType room)
    {
        DisableAllScene();
        MyGlobal.Instance.ActiveScene_Enum = room;
        MyGlobal.Instance.allSceneObj[room].Active = true;
    }

    public void DisableAllScene()
    {
        foreach (var (room, root) in MyGlobal.Instance.allSceneObj)
            if (room != SceneNameType.Loading)
                root.Active = false;
    }

    void ShowLoading(Action undo)
    {
        var room = nextSceneName;
        var loaded = false;
        Loading.Instance.Load_ByProgress(
            Loading.UntilPicturesAreReady(), Loading.MinDuration, onStart: Leave, onFinished: Arrive, allowClose: () => !switching);

        void Leave()
        {
            loaded = MyGlobal.Instance.Register(room);
            if (!loaded)
            {
                undo();
                switching = false;
                return;
            }
            TouchFrame.Instance.allTouchCanUse = false;
            After(StoreRoomAfter, MyEvent.Instance._GetMyData);
            MyEvent.Instance._StartLoadingScene();
            AudioManager.Instance.StopAllSound();
        }

        void Arrive()
        {
            if (!loaded) return;
            if (SaveReadInfo.Instance.DataInfo is { firstInGame: true } record)
            {
                record.firstInGame = false;
                SaveReadInfo.Instance.CreateJson();
            }
            EnableScene(room);
            AfterSteps(StepsToSettle, () => MyEvent.Instance._LoadSceneDone(room));
            After(Loading.LingerSeconds, () =>
            {
                (TouchFrame.Instance.allTouchCanUse, switching) = (true, false);
                MyEvent.Instance._CloseLoading(room);
            });
        }
    }
}
