namespace Ribbonbell.Game;

/// <summary>
/// A surface that shows its next pattern in a spot under the finger; a press spreads the spot until the pattern has taken over.
/// </summary>
public class InputTrigger : Component
{
    const float RestRadius = 1, FirstRadius = 1.2f, FullRadius = 10, GrowthPerStep = 0.2f;

    public Art[] maskTextures = [];

    /// <summary>The pattern it has, and over that the one on offer.</summary>
    public required Sprite main, preview;

    /// <summary>A disc of radius 1, switched off, through which the preview is seen.</summary>
    public required Sprite spot;

    int finger = -1;
    Routine? reveal;

    protected override void OnStarted()
    {
        var collider = Node.Add(new BoxCollider(Node.Get<Sprite>().LocalBounds));
        preview.Node.Add(new Mask(spot));
        collider.Entered += Offer;
        collider.Pressed += _ =>
        {
            if (reveal is not { IsRunning: true }) reveal = Run(Reveal());
        };
        collider.Left += _ =>
        {
            (finger, spot.Node.LocalScale) = (-1, Vec2.One * RestRadius);
            if (reveal is not { IsRunning: true }) preview.Enabled = main.Art is null;
        };
    }

    protected override void Update()
    {
        if (World.Input.Find(finger) is { } touch) spot.Node.XY = SceneProperty.Instance.MainCam.ScreenToWorld(touch.Position);
    }

    void Offer(Touch touch) =>
        (finger, preview.Art, preview.Enabled) = (touch.FingerId, maskTextures[Offers.Instance.Count++ % maskTextures.Length], true);

    IEnumerable<Wait> Reveal()
    {
        for (var radius = FirstRadius; radius < FullRadius; radius += GrowthPerStep)
        {
            spot.Node.LocalScale = Vec2.One * radius;
            yield return Wait.NextStep;
        }
        (main.Art, preview.Enabled, spot.Node.LocalScale, finger) = (preview.Art, false, Vec2.One * RestRadius, -1);
    }

    /// <summary>All such surfaces take their turns from one count.</summary>
    sealed class Offers : PersistentSingleton<Offers>
    {
        public int Count;
    }
}
