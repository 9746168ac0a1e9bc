using System.Diagnostics.CodeAnalysis;

namespace Ribbonbell.Game.Cafe;

/// <summary>
/// The cafe's waiter, a rabbit. He greets the child, walks to a guest whose order the cafe takes, talks, and hands the turn back;
/// a tap makes him react. A walk always arrives: at once when he is there already, straight across when no way is known, and
/// on the spot when the cafe is left on the way, so that an order once taken is never lost.
/// </summary>
public sealed class Waiter_Tuzi : Component, ISortingOrder
{
    public enum StatesEnum { none = 0, walking = 10, talking = 30 }

    public enum AnimEnum { hd, walk, shuohua, shuohua_hd, happy, happy_bang, happy_paishou, gensui, dianji1, dianji2, dianji3 }

    /// <summary>Units a second.</summary>
    public float speed = 2.4f;

    public List<SoundType> orderSounds = [];
    public required WaiterPaths paths;
    public required Node body;

    public CallBack? onTalkFin;

    readonly States<StatesEnum> states;
    readonly List<Vec2> route = [];
    Vec2 targetTf;
    CallBack? moveFin;
    Performance? performance;

    public Waiter_Tuzi()
    {
        states = new(this);
        states.Add(StatesEnum.none).Add(StatesEnum.talking).Add(StatesEnum.walking, update: WalkStep);
    }

    public StatesEnum statesType { get => states.Current ?? StatesEnum.none; set => states.Go(value); }

    public Performance Performance => performance ??= new(
        body.Get<Rig>(), () => (int)statesType, (seconds, action) => Later(seconds, action));

    public SortingGroup sortingGroup => Node.Get<SortingGroup>();

    public int ThisSortingOrder { get => sortingGroup.Order; set => sortingGroup.Order = value; }

    /// <summary>Walks to a place and then does what is given, once. A newer walk replaces the one on the way.</summary>
    public void MoveToPoint(Node target, CallBack done)
    {
        statesType = StatesEnum.walking;
        Performance.Play(nameof(AnimEnum.walk), Performance.Stored);
        targetTf = target.XY;
        route.Clear();
        route.AddRange(paths.Route(Node.XY, targetTf));
        moveFin = done;
    }

    public void StopMove()
    {
        statesType = StatesEnum.none;
        Performance.Play(nameof(AnimEnum.hd), Performance.Stored);
    }

    public void PlayAnim(AnimEnum anim, int times, float delay, CallBack? done = null) =>
        Performance.PlayAnim(anim.ToString(), times, delay, done,
            anim == AnimEnum.shuohua_hd ? () => Performance.Talk(orderSounds, World.Random, TakeTalkFin) : null);

    public string GetLastAnimName() => Performance.OnShow;

    public void MouseClick()
    {
        if (statesType is StatesEnum.walking or StatesEnum.talking) return;
        Performance.PlayClickAnim([nameof(AnimEnum.dianji1), nameof(AnimEnum.dianji2), nameof(AnimEnum.dianji3)], World.Random);
    }

    protected override void OnCreated()
    {
        states.Go(StatesEnum.none);
        Node.GetOrAdd<MyCollButton>().OnTap(MouseClick);
        MyEvent.Instance.LoadSceneDone += OnLoadSceneDone;
        MyEvent.Instance.startLoadingScene += OnStartLoadScene;
    }

    protected override void OnDestroyed()
    {
        MyEvent.Instance.LoadSceneDone -= OnLoadSceneDone;
        MyEvent.Instance.startLoadingScene -= OnStartLoadScene;
    }

    protected override void Update() => states.Update();

    void WalkStep()
    {
        var step = speed * World.StepSeconds;
        while (route.Count > 0 && step > 0)
        {
            var (here, next) = (Node.XY, route[0]);
            var far = Vec2.Distance(here, next);
            if (far > 0.0001f) Face(next.X < here.X);
            if (far <= step)
            {
                Node.XY = next;
                step -= far;
                route.RemoveAt(0);
            }
            else
            {
                Node.XY = here + (next - here) * (step / far);
                step = 0;
            }
        }
        Sort();
        if (route.Count == 0) TarReached();
    }

    /// <summary>Behind the counter he is drawn with it; elsewhere as anybody on the floor.</summary>
    void Sort()
    {
        var counter = Floor1.Instance.counterVesel;
        if (counter.this_Coll2D.Contains(Node.XY))
        {
            if (Node.Parent != counter.Node) Node.SetParent(counter.Node);
            HitSth.Instance.SortingGoods(counter, Node.LocalPosition, this);
        }
        else
        {
            if (Node.Parent != Floor1.Instance.Node) Node.SetParent(Floor1.Instance.Node);
            ThisSortingOrder = 0;
            Node.Z = Node.Y;
        }
    }

    void Face(bool left) => body.LocalScale = body.LocalScale with { X = MathF.Abs(body.LocalScale.X) * (left ? -1 : 1) };

    void TarReached()
    {
        route.Clear();
        StopMove();
        var done = moveFin;
        moveFin = null;
        done?.Invoke();
    }

    CallBack? TakeTalkFin()
    {
        var done = onTalkFin;
        onTalkFin = null;
        return done;
    }

    void OnLoadSceneDone(SceneNameType room)
    {
        if (room == SceneNameType.Floor1 && statesType == StatesEnum.talking) Performance.Talk(orderSounds, World.Random, TakeTalkFin);
    }

    void OnStartLoadScene()
    {
        if (DontDestory.Instance.lastSceneName != SceneNameType.Floor1) return;
        if (statesType == StatesEnum.none) Performance.Play(nameof(AnimEnum.hd), Performance.Stored);
        else if (statesType == StatesEnum.walking)
        {
            Node.XY = targetTf;
            Sort();
            TarReached();
        }
    }

    [SuppressMessage("ApiDesign", "RS0030", Justification =
        "The waiter's pause before he talks goes on while the child is away, so that the order he is taking is told on the way back.")]
    void Later(float seconds, Action action) => CoroutineUtils.After(this, seconds, () => action());
}
