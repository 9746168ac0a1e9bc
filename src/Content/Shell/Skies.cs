/*
 * Builds the clouds and doves for StartScene and TownMap, each with an idle clip and one shared
 * drawing order.
 */
namespace Ribbonbell.Content;

/// <summary>What drifts in the sky of the title screen and the map.</summary>
static class Skies
{
    const int Order = -30;

    /// <summary>
    /// The size scales only the picture, so whatever hangs from Drift moves with the cloud but
    /// keeps its own scale.
    /// </summary>
    public static Node Cloud(string name, Vec2 at, float size, params IEnumerable<Node> hanging) =>
        Group(name, at, Group("Drift", hanging).With(Picture("Cloud", "map/cloud").Scaled(size)))
            .With(new Rig(null, new Clip(ClipNames.Idle, 14).MoveX("Drift", -0.4f, 0.4f, -0.4f)) { Idle = ClipNames.Idle })
            .Sorted(Order);

    public static Node Dove(string name, Vec2 at) => Animated(name, "map/dove", at, new Clip(ClipNames.Idle, 2)
        .ScaleY("Wing", 1, -0.5f, 1, -0.5f, 1, -0.5f, 1).MoveY(Clip.Whole, 0, 0.18f, 0)).Sorted(Order);
}
