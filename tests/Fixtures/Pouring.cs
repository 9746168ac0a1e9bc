namespace Ribbonbell.Tests;

/// <summary>Holding a can, a seed bag or a sack so that what it pours falls where a test wants it.</summary>
static class Pouring
{
    /// <summary>Takes a tool and carries it so that the middle of its child <paramref name="reach"/> is over a point.</summary>
    public static Play.Finger PourOver(Play game, string tool, string reach, Vec2 onto)
    {
        var finger = game.Press(tool).Carry(onto + (0.8, 1.2));
        return finger.MoveBy(onto - game.Find(tool)[reach].Get<Collider>().Bounds.Center, steps: 3);
    }
}
