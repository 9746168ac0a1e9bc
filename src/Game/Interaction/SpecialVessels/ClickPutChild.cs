namespace Ribbonbell.Game;

/// <summary>A prop that brings its companions along the first time it is carried, and lets go of them once it is put down.</summary>
public sealed class ClickPutChild : Component
{
    const float LetGoSeconds = 0.6f;

    Goods mygoods = null!;

    protected override void OnStarted()
    {
        mygoods = Node.Get<Goods>();
        mygoods.MyOnTouchUp += OnFirstRelease;
    }

    protected override void OnDestroyed() => mygoods?.MyOnTouchUp -= OnFirstRelease;

    void OnFirstRelease()
    {
        mygoods.MyOnTouchUp -= OnFirstRelease;
        After(LetGoSeconds, LetGo);
    }

    // The carrier may still be falling, or be in a hand, so each companion finds its own place to land.
    void LetGo()
    {
        foreach (var companion in Node.Children.Select(child => child.Find<Goods>()).OfType<Goods>().ToList())
        {
            companion.Node.SetParent(Node.Parent);
            companion.OutVessel(clearWasVessel: true);
            companion.HitVessel();
        }
    }
}
