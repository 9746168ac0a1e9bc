using System.Diagnostics.CodeAnalysis;

namespace Ribbonbell.Game.Cafe;

/// <summary>
/// The light that a guest of honour comes in under: its rays swing out of step for a while, fade, and the light goes back to the
/// pool, reset for its next showing.
/// </summary>
public sealed class EnterEffect : Component
{
    const float ShineSeconds = 5, GoneSeconds = 1;
    static readonly (float Least, float Most) SwingSeconds = (0.5f, 0.8f);

    /// <summary>The rays swing between these angles, in degrees.</summary>
    public Vec2 rotateZRange = (-12, 12);

    public List<Sprite> lightSRs = [];
    public bool isInit;

    readonly List<Tween> swings = [];
    Routine? shining;

    public void Init()
    {
        isInit = true;
        lightSRs = [.. Node.Subtree().Where(node => node == Node || node.ActiveInTree).SelectMany(node => node.Components.OfType<Sprite>())];
        HideEffect();
    }

    /// <summary>The rays swing, and after a while fade and the light goes.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification =
        "The light of a guest of honour goes out a few seconds after it came even if the cafe was left meanwhile, so that no light is still up when the child comes back.")]
    public void ShowEffect()
    {
        if (!isInit) Init();
        HideEffect();
        foreach (var light in lightSRs)
        {
            var seconds = World.Random.Between(SwingSeconds);
            swings.Add(light.Node.TurnLocalTo(rotateZRange.Y, seconds).Eased(Ease.InOutSine).Looped(Tween.Forever, Loop.Yoyo)
                .Delayed(World.Random.Between(0, seconds)));
        }
        shining = CoroutineUtils.After(this, ShineSeconds, () =>
        {
            foreach (var light in lightSRs)
                swings.Add(light.FadeTo(0, World.Random.Between(SwingSeconds)));
            shining = CoroutineUtils.After(this, GoneSeconds, () =>
            {
                GameObjectPool.Instance.MyDestory(Node);
                HideEffect();
            });
        });
    }

    /// <summary>Back as it was before it shone: still, whole and at its first angle.</summary>
    public void HideEffect()
    {
        shining?.Stop();
        shining = null;
        swings.ForEach(tween => tween.Kill());
        swings.Clear();
        foreach (var light in lightSRs) (light.Alpha, light.Node.LocalAngle) = (1, rotateZRange.X);
    }
}
