/*
 * Turns the movement of a carried character into limb angles, and runs her breathing. Arms swing
 * through their hand vessels, legs through the two leg tweens kept here. The field idleScaleTween
 * holds first the wait and then the breath, so killing it stops either. A dress blocks swinging
 * and sitting, but not the return of the legs to zero.
 */
namespace Ribbonbell.Game;

// Swinging, sitting and breathing.
public partial class Character
{
    const float SwingSeconds = 0.2f, RelaxSeconds = 0.5f, SitAngle = 20;
    const float BreathDepth = 1.03f, SettleSeconds = 0.2f;

    static readonly (float, float) BreathSeconds = (1.3f, 1.7f);

    Vec2 last_V3;
    ValueTween? LLeg_Tween, RLeg_Tween;
    Tween? idleScaleTween;

    public CharaHandVessel lArm_Hand { get; private set; } = null!;
    public CharaHandVessel rArm_Hand { get; private set; } = null!;
    public Node LLeg_Tf { get; private set; } = null!;
    public Node RLeg_Tf { get; private set; } = null!;

    protected override Node[] Limbs => [lArm_Hand.Node, rArm_Hand.Node, LLeg_Tf, RLeg_Tf];

    bool WearsDress => setClothes.clothesType == clothesType.dress;

    public override void ResetLimbsRotate()
    {
        lArm_Hand.Swing(0, RelaxSeconds);
        rArm_Hand.Swing(0, RelaxSeconds);
        TurnLegs(0, 0, RelaxSeconds);
    }

    public override void SitDown()
    {
        if (!WearsDress) TurnLegs(-SitAngle, SitAngle, SwingSeconds);
    }

    /// <summary>Stops breathing, or goes back to its plain size and starts to after a delay.</summary>
    public void IdleAnim(bool toPlay, float delay = 0)
    {
        idleScaleTween?.Kill();
        // Breathing stretches only Y, so copying the size of X undoes a half-drawn breath: (0.8,
        // 0.82) becomes (0.8, 0.8) on a stop.
        Node.LocalScale = Vec2.One * (toPlay ? 1 : Math.Abs(Node.LocalScale.X));
        if (toPlay) BreatheAfter(delay);
    }

    protected override void HoldStill()
    {
        lArm_Hand.armTween?.Kill();
        rArm_Hand.armTween?.Kill();
        LLeg_Tween?.Kill();
        RLeg_Tween?.Kill();
        BreatheAfter(SettleSeconds);
    }

    void BreatheAfter(float delay)
    {
        // A wait still pending would otherwise start a second breath beside the new one.
        idleScaleTween?.Kill();
        idleScaleTween = Tweens.After(delay, Breathe, Node);
    }

    void Breathe() => idleScaleTween = Node.ScaleYTo(Math.Abs(Node.LocalScale.X) * BreathDepth, World.Random.Between(BreathSeconds))
        .Eased(Ease.InOutSine).Looped(style: Loop.Yoyo);

    // The limbs trail behind the movement, and fly outwards in a fall.
    void SwingLimbs(Vec2 step)
    {
        // Sideways steps turn both arms the same way, vertical ones in opposite ways: (0.1, 0)
        // gives -10 and -10, (0, -0.2) gives -40 and 40.
        lArm_Hand.Swing(Math.Clamp(200 * step.Y - 100 * step.X, -90, 45), SwingSeconds);
        rArm_Hand.Swing(Math.Clamp(-200 * step.Y - 100 * step.X, -45, 90), SwingSeconds);
        if (!WearsDress)
            TurnLegs(Math.Clamp(130 * step.Y - 80 * step.X, -80, 80), Math.Clamp(-130 * step.Y - 80 * step.X, -80, 80), SwingSeconds);
    }

    void TurnLegs(float left, float right, float seconds)
    {
        (LLeg_Tween, RLeg_Tween) = (LLeg_Tf.TurnLocalTo(left, seconds, LLeg_Tween), RLeg_Tf.TurnLocalTo(right, seconds, RLeg_Tween));
    }
}
