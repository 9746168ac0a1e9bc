namespace Ribbonbell.Game;

/// <summary>The veil: choose its cloth, then a headpiece, and then pin decorations on it.</summary>
public sealed class TouShaGame : WeddingGameBase
{
    const int Veils = 0, Headpieces = 1, Decorations = 2;

    /// <summary>The first button of each list takes the choice away again.</summary>
    const int NoneButton = 0;

    const float StretchSeconds = 1, RiseSeconds = 2;

    public required ListPanel banshi;
    public required Button next;

    /// <summary>For each veil, the piece behind the mannequin and the piece in front of it; it may lack either.</summary>
    public Template?[] toushabackobj = [], toushafrontobj = [];

    public Template?[] toushiobj = [];

    /// <summary>Where effects appear.</summary>
    public required Node down, middle, up;

    /// <summary>The mannequin with the places for what she wears: "back", "front" and "toushi".</summary>
    public required Node module;

    /// <summary>The colliders of the veil, which catch decorations.</summary>
    public readonly List<Collider> vessel = [];

    public readonly List<Node> alldecorate = [];

    /// <summary>Where a tapped decoration is pinned.</summary>
    public Node? clickcreatpos;

    /// <summary>The one tap that makes a decoration has been used.</summary>
    public bool have;

    bool canclick = true;

    public int index => banshi.OpenList;

    // Only the first decoration comes by a tap, so the hand goes on to show how a second is pulled out.
    public override StepTable Steps => field ??= new([
        new("veil", () => ChooseFrom(Veils), () => index > Veils),
        new("headpiece", () => ChooseFrom(Headpieces), () => index > Headpieces),
        new("decorations", () => banshi.WayInto(Decorations, dragOnto: clickcreatpos, from: NoneButton + 1), () => alldecorate.Count >= 2),
        new("finish", () => next.Node.Active ? new(next.Node) : null, () => IsWon),
    ]);

    Move? ChooseFrom(int list) => next.Node.Active ? new(next.Node) : banshi.WayInto(list, from: NoneButton + 1);

    public void Select(int i, int j)
    {
        var isChoice = next.Node.Active = j != NoneButton;
        if (i == Decorations)
        {
            if (isChoice) return;
            alldecorate.ForEach(decoration => decoration.Destroy());
            alldecorate.Clear();
        }
        else if (i == Headpieces) Wear("toushi", isChoice ? toushiobj[j - 1] : null);
        else
        {
            vessel.Clear();
            WearCloth("back", isChoice ? toushabackobj[j - 1] : null);
            WearCloth("front", isChoice ? toushafrontobj[j - 1] : null);
        }
        if (isChoice || i == Decorations) ShowEffect(MyGlobal.Instance.Smoke, middle);
    }

    public void Next()
    {
        next.Node.Active = false;
        if (index == Decorations) WinBy(next);
        else banshi.Open(index + 1);
    }

    public void ShowNext() => next.Node.Active = true;

    /// <summary>Stars rise over the mannequin, and the lists wait for them.</summary>
    public void ShowTexiao(CallBack? action)
    {
        canclick = false;
        var stars = MyGlobal.Instance.Magicstar.Show(down.Position, Node);
        stars.ScaleXTo(1, StretchSeconds).Eased(Ease.Linear);
        Tweens.Value(Node, () => stars.Y, y => stars.Y = y, up.Y, RiseSeconds).Eased(Ease.Linear).Then(() =>
        {
            stars.Destroy();
            action?.Invoke();
            canclick = true;
        });
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        next.Node.Active = false;
        next.Clicked += DontDestory.PlayClickSound;
        next.Clicked += Next;
        banshi.ButtonTapped += (i, j) =>
        {
            SoundType.changetousha.Play();
            if (!canclick) return;
            banshi.MarkAlone(i, j);
            Select(i, j);
        };
    }

    Node? Wear(string place, Template? piece)
    {
        var holder = module[place];
        holder.DestroyChildren();
        return piece?.Spawn(holder);
    }

    void WearCloth(string place, Template? piece)
    {
        var cloth = Wear(place, piece);
        if (cloth?.Find<Collider>() is { } catcher) vessel.Add(catcher);
        clickcreatpos = cloth?.Child("pos") ?? clickcreatpos;
    }
}
