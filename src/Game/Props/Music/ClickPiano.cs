namespace Ribbonbell.Game;

/// <summary>
/// A piano with two seats. It plays while anybody sits at it, and a tap turns it on or off; while it plays, music notes rise and the
/// bear and the singer beside it dance, and cannot be tapped.
/// </summary>
public class ClickPiano : MyCollButton
{
    public const string Dancing = "tiao", DancingToo = "tiao2";

    public required ClickSkel xiong, ren;
    public required Vessel vessel1, vessel2;

    /// <summary>The music notes, shown exactly while it plays; its first child.</summary>
    public Node yinfu = null!;

    public int count;

    readonly OwnedSound sourceItem = new();

    public bool IsPlaying => yinfu.Active;

    protected override void OnStarted()
    {
        base.OnStarted();
        yinfu = Node.Children[0];
        yinfu.Active = false;
        OnTap(PianoLogic);
        foreach (var seat in new[] { vessel1, vessel2 })
        {
            seat.onChildAdded += AddGoods;
            seat.onChildRemoved += RemoveGoods;
        }
        this.WhenDestroyed(() =>
        {
            foreach (var seat in new[] { vessel1, vessel2 })
            {
                seat.onChildAdded -= AddGoods;
                seat.onChildRemoved -= RemoveGoods;
            }
        });

        // A piano left while it plays goes on playing when its room comes back.
        this.WhenDisabled(sourceItem.Stop);
        this.WhenEnabled(() =>
        {
            if (IsPlaying) sourceItem.Loop(SoundType.piano);
        });
    }

    public void AddGoods(Goods goods)
    {
        if (goods is Character) count++;
        Opinion();
    }

    public void RemoveGoods(Goods goods)
    {
        if (goods is Character) count--;
        Opinion();
    }

    /// <summary>Whoever sits at it decides whether it plays.</summary>
    public void Opinion()
    {
        if (count <= 0) count = 0;
        yinfu.Active = count <= 0;
        PianoLogic();
    }

    public void PianoLogic()
    {
        if (IsPlaying) sourceItem.Stop();
        else if (!sourceItem.IsPlaying) sourceItem.Loop(SoundType.piano);
        yinfu.Active = !yinfu.Active;

        var (bear, singer) = IsPlaying ? (Dancing, World.Random.Chance(0.5f) ? Dancing : DancingToo) : (ClipNames.Swaying, ClipNames.Swaying);
        Dance(xiong, bear);
        Dance(ren, singer);
    }

    void Dance(ClickSkel dancer, string clip)
    {
        dancer.Node.Get<Rig>().Loop(clip);
        foreach (var area in dancer.Node.Components.OfType<Collider>()) area.Enabled = !IsPlaying;
        dancer.ChangeNormal(clip);
    }
}
