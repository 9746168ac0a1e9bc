namespace Ribbonbell.Game;

/// <summary>Makes the prop on its node sound for as long as a finger holds it.</summary>
public class DragPlayOnceSound : Component
{
    public SoundType sound = SoundType.none;

    protected override void OnStarted() => Node.Get<Goods>().SoundWhileHeld(() => sound);
}

/// <summary>A deletable toy that sounds for as long as a finger holds it.</summary>
public class DragPlayOnceSound_F : Toys_F
{
    public SoundType sound = SoundType.none;

    protected override void OnStarted()
    {
        base.OnStarted();
        this.SoundWhileHeld(() => sound);
    }
}
