namespace Ribbonbell.Game;

/// <summary>Wings for a character's back, where they are fixed by their child "Point".</summary>
public class CharaWing : Toys
{
    public CharaWing() => hitCharaTitles.Insert(0, _MyTitleEnum.characters_Wing);

    protected override void OnAttached()
    {
        base.OnAttached();
        if (Node.Child("Point") is not null) return;
        Log.Info("子物体需要有Point点");
        var point = new Node("Point");
        Node.With(point);
        point.Index = 0;
    }
}
