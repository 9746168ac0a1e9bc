namespace Ribbonbell.Game;

/// <summary>The altar. Two full hearts on its spots marry, with doves, petals and a photo.</summary>
public sealed class MarryPic : Component
{
    const float FlightSeconds = 3;
    const int PhotoWidth = 1200;

    static readonly SoundType[] Coos = [SoundType.gezi1, SoundType.gezi2];

    public required CoupleSpot left, right;

    /// <summary>Each dove is moved by its parent, and faces left until that is mirrored.</summary>
    public required ClickPlaySkel[] doves;

    /// <summary>The doves fly to somewhere between these two.</summary>
    public required Node skeleft, skeright;

    public required Particles win, snow;

    /// <summary>What the photo shows, and the part of that which belongs to the couple alone.</summary>
    public required Box photoView, coupleArea;

    readonly HashSet<ClickPlaySkel> flying = [];

    protected override void OnStarted()
    {
        left.onChildAdded += Welcome;
        right.onChildAdded += Welcome;
    }

    void Welcome(Goods goods)
    {
        // A couple that is only being put back where an earlier run left it does not marry all over again.
        if (goods is not Character || DontDestory.Instance.IsSwitching) return;
        MyAnalytics.LogEvent("去教堂结婚的人数");
        if (left.Sweetheart is { } character1 && right.Sweetheart is { } character2) Marry(character1, character2);
    }

    void Marry(params Character[] couple)
    {
        foreach (var spouse in couple)
        {
            spouse.Smile();
            spouse.impression!.Marry();
        }
        foreach (var dove in doves)
        {
            Coos.PlayAny();
            if (flying.Add(dove)) Release(dove);
        }
        MyAnalytics.LogEvent("教堂室内结婚成功的次数");
        snow.Play();
        win.Play();
        PicSaveRead.Instance.renderTexture = Photograph;
        PhotoManager.Instance.SavePic();
    }

    void Release(ClickPlaySkel dove)
    {
        var body = dove.Node.Parent!;
        var (home, facing) = (body.XY, body.LocalScale);
        Keep(ClipNames.Flying);
        FlyTo(new(World.Random.Between(skeleft.X, skeright.X), skeright.Y)).Then(() => FlyTo(home).Then(() =>
        {
            Keep(ClipNames.Swaying);
            body.LocalScale = facing;
            flying.Remove(dove);
        }));

        void Keep(string clip) => dove.skeletonAnimation.Loop(dove.normal = clip);

        Tween FlyTo(Vec2 target)
        {
            body.LocalScale = new(target.X < body.X ? 1 : -1, 1);
            return body.MoveTo(target, FlightSeconds);
        }
    }

    Art Photograph() => Camera.Expose(MyGlobal.Instance.ActiveScene_Tf!, Node.ToWorld(photoView), PhotoWidth, hide: Spoils);

    /// <summary>Hearts, bubbles and petals stay out of the photo, and so does whatever stands in the couple's way.</summary>
    bool Spoils(Node node) => node.Has<PeopleImpression>() || node == snow.Node
        || (node.Find<Goods>() is { } goods && node.FindAbove<CoupleSpot>() is null
            && goods.this_Coll2D.Bounds.Overlaps(Node.ToWorld(coupleArea)));
}
