namespace Ribbonbell.Game;

/// <summary>A bell or a drum: a tap sounds it, and another starts the sound again.</summary>
public class ClickPlaySound : MyCollButton
{
    public SoundType soundType = SoundType.click1;

    readonly OwnedSound sourceItem = new();

    protected override void OnStarted()
    {
        base.OnStarted();
        OnTap(() => sourceItem.Play(soundType));
    }
}

/// <summary>A toy that squeaks or toots when it is picked up.</summary>
public class PlaySound_ToysFDown : Toys_F
{
    public SoundType soundType = SoundType.none;

    readonly OwnedSound sourceItem = new();

    public override void MouseDown()
    {
        sourceItem.Play(soundType);
        base.MouseDown();
    }
}

/// <summary>A cloth that answers a tap with a click and nothing more.</summary>
public class ClothCover : MyCollButton;
