namespace Ribbonbell.Game;

/// <summary>A star that flies straight to a target, such as a reward on its way to a counter.</summary>
public sealed class Move_Star : Component
{
    public Node? target_Tf;
    public float speed = 20;
    public float finishedDis = 0.1f;
    public bool canMove = true;

    public event Action? onMoveFinished;

    protected override void Update()
    {
        if (!canMove || !target_Tf.Exists()) return;
        Node.XY = Node.XY.MovedTowards(target_Tf.XY, speed * World.StepSeconds);
        if (Vec2.Distance(Node.XY, target_Tf.XY) >= finishedDis) return;
        onMoveFinished?.Invoke();
        (canMove, onMoveFinished) = (false, null);
    }
}
