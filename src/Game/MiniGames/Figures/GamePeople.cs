namespace Ribbonbell.Game;

/// <summary>
/// The large figure of the one who is served in the hair, make-up and dress games. A game makes it from its host's
/// <see cref="IGameHost.Model"/>; it walks in, shows, hides and swaps the looks of its slots, and ends glad.
/// </summary>
public sealed class GamePeople : Component
{
    /// <summary>What the figure does while nothing else: it is always looped between other clips.</summary>
    public const string Rest = "huan";

    /// <summary>What it does as it walks in, and once it is glad.</summary>
    public const string WalkIn = "zou", Glad = "kaixin";

    const float WalkSeconds = 4, BobHeight = 1, BobHalves = 6, ZoomSeconds = 2, Zoom = 2;

    public required ModelRig skeletonGraphic;

    public Tween? moveXtween, moveYtween;

    public string Normal = Rest;

    bool started;

    public void Init()
    {
        if (!started) skeletonGraphic.Finished += _ => skeletonGraphic.Loop(Normal);
        started = true;
        skeletonGraphic.Loop(Normal);
    }

    public void ShowOrHideByName(string slot, bool show)
    {
        if (skeletonGraphic.Part(slot) is not { } part) return;
        Log.Debug(slot);
        part.Opacity = show ? 1 : 0;
    }

    /// <summary>Gives a slot the look named "3_b" for index 3 and name b, or else "b3"; with neither, the slot keeps its look.</summary>
    public void ChangeByName(string slot, string name, int index)
    {
        if (!skeletonGraphic.ShowLook(slot, $"{index}_{name}")) skeletonGraphic.ShowLook(slot, $"{name}{index}");
    }

    public void ChangeNormal(string name)
    {
        Normal = name;
        skeletonGraphic.Loop(name);
    }

    /// <summary>Walks in to the place of <paramref name="end"/>, and then comes up close; <paramref name="close"/> hears when it is.</summary>
    public void StartMove(Node end, CallBack? close = null) => WalkTo(end, () =>
    {
        if (Node.Parent is not { } holder) return;
        holder.ScaleTo(Zoom, ZoomSeconds).Eased(Ease.Linear).Then(() => close?.Invoke());
    });

    /// <summary>Walks in to the place of <paramref name="end"/>, and stays there.</summary>
    public void StartMoveHair(Node end) => WalkTo(end, null);

    /// <summary>Steps back from close up, is glad, and then lets <paramref name="callback"/> go on.</summary>
    public void EndWin(CallBack? callback)
    {
        if (Node.Parent is not { } holder) return;
        holder.ScaleTo(1, ZoomSeconds).Eased(Ease.Linear).Then(() =>
        {
            skeletonGraphic.Play(Glad);
            MyGlobal.Instance.MyStepStar.Show((holder.Parent ?? holder).Position);
            callback?.Invoke();
        });
    }

    void WalkTo(Node end, Action? arrived)
    {
        moveXtween?.Kill();
        moveYtween?.Kill();
        if (skeletonGraphic.HasClip(WalkIn)) skeletonGraphic.Loop(WalkIn);
        moveXtween = Node.MoveXTo(end.X, WalkSeconds).Eased(Ease.Linear).Then(() => skeletonGraphic.Loop(Normal));
        moveYtween = Node.MoveLocalYTo(Node.LocalY + BobHeight / Node.Parent!.WorldScale.Y, WalkSeconds / BobHalves).Eased(Ease.Linear)
            .Looped((int)BobHalves, Loop.Yoyo).Then(arrived);
    }
}

/// <summary>The faces of the salon's model, by their place in its list of clips.</summary>
public enum GamePeopleFace { Nomal, Small, Refuse, Happy, Unhappy, Happy_huazhuang, Stand_huazhuang }

/// <summary>
/// Where the salon's games show the customer who is served, as the one who was tapped looks: it makes her, walks her in, plays her
/// faces for the games that ask, and takes her away when the game's screen is hidden.
/// </summary>
public sealed class GamePeopleCtrl : Component
{
    const float WalkSeconds = 3, BobHalfSeconds = 0.5f, SettleSeconds = 0.5f;
    const string Stand = "stand";

    /// <summary>The parts of a face that the make-up games paint, bare at first.</summary>
    static readonly string[] Paintable = ["kouhong", "yanying1", "yanying2", "yanzhu_tuse", "jiemaoi_tuse"];

    /// <summary>The models, numbered as the customers are.</summary>
    public List<Template> alldata_MM = [];

    /// <summary>Where a model is made, on the salon's screen; she walks from there to <see cref="endX"/>, bobbing up to <see cref="topY"/>.</summary>
    public Node createpos = null!;

    public float topY = 0.3f, endX;

    /// <summary>How high she stands once she has walked in, for the hair game.</summary>
    public float meifapos;

    public ModelRig? ani { get; private set; }

    public Tween? moveXTweener, moveYTweener;

    CallBack? action;

    /// <summary>Shows one look of a slot, or none at -1.</summary>
    public void ChangeIndex(string slot, int index) => ani?.ShowIndex(slot, index);

    public void HiddenTietu(string slot) => ChangeIndex(slot, -1);

    /// <summary>Plays a face a number of times; <paramref name="callback"/> hears once when it is over.</summary>
    public void ChangeFace(GamePeopleFace face, int times, CallBack? callback)
    {
        if (ani is null || (int)face >= ani.Names.Count) return;
        action = callback;
        ani.Play(ani.Names[(int)face], Math.Max(1, times));
    }

    /// <summary>Makes the customer who is served, who walks in as the hair game begins.</summary>
    public void HairPeople()
    {
        var index = MessageManager.Instance.propleindex;
        if (index < 0 || index >= alldata_MM.Count) return;
        Hidden();
        var model = alldata_MM[index].Spawn(createpos);
        model.Name = $"guke{index}";
        ani = model.Get<ModelRig>();
        ani.Finished += OnEnd;
        ani.Play(Stand, Rig.Forever);
        foreach (var slot in Paintable) ChangeIndex(slot, -1);

        // Her own hair goes, for the locks of the hair game to take its place.
        AfterSteps(1, () =>
        {
            if (ani?.Node is not { } shown) return;
            foreach (var slot in (string[])["toufa_hou", "toufa"]) shown.Find(slot)?.Active = false;
            MessageManager.Instance.DoAction(Channels.Hair, HairStep.CreatePart);
        });
        moveYTweener = model.MoveLocalYTo(topY, BobHalfSeconds).Eased(Ease.Linear).Looped(style: Loop.Yoyo);
        moveXTweener = model.MoveLocalXTo(endX, WalkSeconds).Eased(Ease.Linear).Then(() =>
        {
            moveYTweener?.Kill();
            model.MoveLocalYTo(meifapos, SettleSeconds).Then(() => MessageManager.Instance.DoAction(Channels.Hair, HairStep.ChoseTarget));
        });
    }

    /// <summary>
    /// Makes the customer who is served standing at <paramref name="stand"/>, for a game that shows her from its start, and answers
    /// her; she goes with that game, or when the screen is hidden.
    /// </summary>
    public ModelRig? ShowPeople(Node stand)
    {
        var index = MessageManager.Instance.propleindex;
        if (index < 0 || index >= alldata_MM.Count) return null;
        Hidden();
        var model = alldata_MM[index].Spawn(stand);
        model.Name = $"guke{index}";
        ani = model.Get<ModelRig>();
        ani.Finished += OnEnd;
        ani.Loop(ani.Names[(int)GamePeopleFace.Nomal]);
        return ani;
    }

    /// <summary>Runs something in the next step.</summary>
    public void WaitShow(CallBack callback) => AfterSteps(1, () => callback());

    /// <summary>Takes the model away, if there is one.</summary>
    public void Hidden()
    {
        if (ani is null) return;
        ani.Finished -= OnEnd;
        if (ani.Node.Exists()) ani.Node.Destroy();
        (ani, action) = (null, null);
    }

    protected override void OnStarted()
    {
        var salon = MessageManager.Instance;
        salon.peopleCtrl = this;
        salon.AddAction(Channels.Game, ShowOrHidden.hidden, Hidden);
        salon.AddAction(Channels.Hair, HairStep.Chose, HairPeople);
        salon.face += ChangeFace;
    }

    protected override void OnDestroyed()
    {
        if (MessageManager.Existing is not { } salon) return;
        if (salon.peopleCtrl == this) salon.peopleCtrl = null;
        salon.RemoveAction(Channels.Game, ShowOrHidden.hidden, Hidden);
        salon.RemoveAction(Channels.Hair, HairStep.Chose, HairPeople);
        salon.face -= ChangeFace;
    }

    void OnEnd(string _)
    {
        if (ani is null) return;
        ani.Loop(ani.Names[0]);
        var waiting = action;
        action = null;
        waiting?.Invoke();
    }
}

/// <summary>
/// Keeps something on a bone of the salon's model: an outline that the make-up games lay over her face. It waits for her to be made,
/// and then follows that model for as long as it stands.
/// </summary>
public class MoveWithBase : Component
{
    public Vec2 offset;
    public string bonename = "";
    public float offsetangle;
    public bool needRotate, needscale;
    public float scaletimes = 1;

    public Node? bone { get; private set; }
    public Vec2 worldpos { get; private set; }
    public float drgrotate { get; private set; }

    protected override void OnStarted() => MyStart();

    protected virtual void MyStart() => When(() => MessageManager.Instance.peopleCtrl?.ani is not null, () =>
    {
        bone = MessageManager.Instance.peopleCtrl!.ani!.Part(bonename)
            ?? throw new ContentException($"The salon's model has no bone \"{bonename}\".");
        (worldpos, drgrotate) = (bone.XY, bone.Angle);
    });

    protected override void Update()
    {
        if (bone.Exists()) MyUpdate();
    }

    protected virtual void MyUpdate()
    {
        worldpos = bone!.XY;
        Node.XY = worldpos - offset;
        if (needRotate) Node.LocalAngle = offsetangle + bone.Angle;
        if (needscale) Node.LocalScale = bone.WorldScale * scaletimes;
    }
}
