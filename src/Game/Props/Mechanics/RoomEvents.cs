namespace Ribbonbell.Game;

/// <summary>How a prop hears the steps of a room switch. It stops hearing them when it is deleted, so nothing calls a prop that is gone.</summary>
public static class RoomEvents
{
    extension(Component prop)
    {
        /// <summary>A switch begins, while the room that is left is still shown.</summary>
        public void WhenLeavingRoom(CallBack act)
        {
            MyEvent.Instance.startLoadingScene += act;
            prop.WhenDestroyed(() => MyEvent.Existing?.startLoadingScene -= act);
        }

        /// <summary>A room has been entered: its characters, its music and its light are back, and touches are not yet.</summary>
        public void WhenRoomEntered(Action<SceneNameType> act)
        {
            MyEvent.Instance.LoadSceneDone += act;
            prop.WhenDestroyed(() => MyEvent.Existing?.LoadSceneDone -= act);
        }

        /// <summary>The loading screen has gone, and the room that was entered answers touches.</summary>
        public void WhenRoomShown(Action<SceneNameType> act)
        {
            MyEvent.Instance.CloseLoading += act;
            prop.WhenDestroyed(() => MyEvent.Existing?.CloseLoading -= act);
        }
    }
}
