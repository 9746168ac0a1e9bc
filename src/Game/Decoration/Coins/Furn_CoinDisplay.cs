namespace Ribbonbell.Game;

/// <summary>
/// The coin counter, which shows the coins in the save in every room but the kitchen. In the rooms with a salon game the salon's
/// counter shows them in its place, and this one only while that is away.
/// </summary>
public sealed class Furn_CoinDisplay : Component
{
    public Label coinText = null!;

    public static bool ShowsIn(SceneNameType room) => room is not SceneNameType.MakeFood && SalonGames.Of(room) is GameType.None;

    public void UpdateCoin() => coinText.Text = Coins.Total.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected override void OnStarted()
    {
        coinText = Node.FindBelow<Label>() ?? throw new ContentException($"{Node.Path} has no text for the coins.");
        MyEvent.Instance.onUpdateCoin += UpdateCoin;
        this.WhenDestroyed(() => MyEvent.Existing?.onUpdateCoin -= UpdateCoin);
        this.WhenRoomEntered(Arrived);
        Arrived(MyGlobal.Instance.ActiveScene_Enum);
    }

    void Arrived(SceneNameType room)
    {
        Node.Active = ShowsIn(room);
        if (Node.Active) UpdateCoin();
    }
}
