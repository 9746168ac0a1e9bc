namespace Ribbonbell.Game;

/// <summary>On goods that pour while they are carried. What stays under the spout from one look to the next is poured on.</summary>
public abstract class Pourer : Component
{
    /// <summary>Seconds between two looks.</summary>
    public float holdDuration = Polls.Interval;

    /// <summary>What shows while it pours.</summary>
    public Node? effect;

    protected Goods Goods => field ??= Node.Get<Goods>();

    /// <summary>
    /// Starts listening to the finger; <paramref name="spout"/> names the child whose collider is the reach of the stream.
    /// </summary>
    protected void PourWhileHeld(string spout, Func<IEnumerable<FoodEnum>> kinds)
    {
        var reach = Node[spout].Get<Collider>();
        Show(false);
        Goods.WhileHeld(Show);
        Goods.WhileHeld(Tilt);
        Goods.WhileHeld(() => Polls.Twice(() => Goods.hitSth._HitSthOnDrag(reach, kinds()), PourOn, holdDuration));

        void Show(bool pouring)
        {
            reach.Enabled = pouring;
            effect?.Active = pouring;
        }
    }

    protected abstract void Tilt(bool held);
    protected abstract void PourOn(Collider target);
}

/// <summary>A teapot or jug, which fills the empty cups that it is held over.</summary>
public sealed class Kettle : Pourer
{
    public string waterName = "water";
    public List<FoodEnum> foodEnums = [FoodEnum.water];

    /// <summary>Loops while it is held.</summary>
    public SoundType dragSoundType = SoundType.none;

    /// <summary>A kept, paused tween that tips it.</summary>
    public Tween? tilt;

    /// <summary>Fills the cup on a collider, if that is an empty cup which can hold the drink.</summary>
    public static void Fill(Collider target, string drink)
    {
        if (target.Node.Find<Cup>() is not { } cup || !cup.Wants(drink)) return;
        SoundType.addCoffee.Play();
        cup.ChangeCupState(drink);
    }

    protected override void OnStarted()
    {
        effect ??= Node.Find("Waterdrops");
        Goods.SoundWhileHeld(() => dragSoundType);
        PourWhileHeld("WaterColl", () => foodEnums);
    }

    protected override void Tilt(bool held)
    {
        if (held) tilt?.Restart();
        else tilt?.PlayBackwards();
    }

    protected override void PourOn(Collider target) => Fill(target, waterName);
}

/// <summary>Anything that tips while it is carried, such as a can or a seed bag. What comes of that is up to its listeners.</summary>
public class Topple : Pourer
{
    const float TiltSeconds = 0.2f;

    /// <summary>The part that tips, if any does.</summary>
    public Node? dragRotateTf;

    public float DragRotate_Z = 45;
    public List<FoodEnum> hitEnum = [FoodEnum.water];

    /// <summary>Raised again and again for as long as something stays under the spout.</summary>
    public Action<Collider>? onHitIn;

    Tween? rotate_Tween;

    protected override void OnStarted()
    {
        effect ??= Node.FindBelow<Particles>(inactiveToo: true)?.Node;
        PourWhileHeld("HitColl", () => hitEnum);
    }

    protected override void Tilt(bool held)
    {
        rotate_Tween?.Kill();
        rotate_Tween = dragRotateTf?.TurnLocalTo(held ? DragRotate_Z : 0, TiltSeconds);
    }

    protected override void PourOn(Collider target) => onHitIn?.Invoke(target);
}
