namespace Ribbonbell.Dev;

// The tray, and the characters in it.
public sealed partial class Play
{
    public BanShi Tray => BanShi.Instance;

    public void OpenTray()
    {
        if (!Tray.isBanShiOpen) Tap(Tray.open_Btn);
        Wait(0.6f);
    }

    public void CloseTray()
    {
        if (Tray.isBanShiOpen) Tap(Tray.close_Btn);
        Until(() => !Tray.isBanShiOpen);
    }

    /// <summary>Puts a finger on somebody in the open tray, first scrolling her into view.</summary>
    public Finger PressInTray(Figure figure)
    {
        var (strip, view) = (Tray.FitScroll.Node, World.Camera!.View.Grown(-1));
        strip.X += Math.Clamp(figure.Node.X, view.Min.X, view.Max.X) - figure.Node.X;
        Wait(0.4f);
        return Press(figure);
    }

    /// <summary>Pulls a character out of the tray and lets her land: at a target, or else on the floor in mid-screen.</summary>
    public Character BringOut(string name, Aim? onto = null) => BringOut<Character>(name, onto);

    /// <summary>Somebody who is in the room already is only carried to the target, if there is one.</summary>
    public T BringOut<T>(string name, Aim? onto = null) where T : Figure
    {
        var figure = World.Root.AllBelow<T>().Single(figure => figure.Name == name);
        if (figure.IsInTray)
        {
            OpenTray();
            var finger = PressInTray(figure).MoveToScreen((Screen.Width / 2f, Screen.Height / 2f));
            CloseTray();
            finger.Carry(onto ?? new Vec2(World.Camera!.Node.X, -4.2f)).Release();
        }
        else if (onto is { } target) Drag(figure, target);
        Wait(1);
        return figure;
    }
}
