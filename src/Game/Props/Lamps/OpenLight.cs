namespace Ribbonbell.Game;

/// <summary>A lamp that a tap switches, which makes the room a step darker or brighter. Its first child is its light.</summary>
public class OpenLight : MyCollButton
{
    public SoundType playSound = SoundType.none;

    /// <summary>The sound of going off, when <see cref="qufen"/> is set.</summary>
    public SoundType playSound2 = SoundType.none;

    public bool isLighting = true;

    /// <summary>How many steps of darkness it is worth.</summary>
    public float multiple = 1;

    /// <summary>Going on and going off sound different.</summary>
    public bool qufen;

    Node lightObj = null!;

    /// <summary>Applies <see cref="isLighting"/>.</summary>
    public virtual void SwitchLight()
    {
        if (!qufen) Play(playSound, otherwise: SoundType.clickLight);
        else if (isLighting) Play(playSound, otherwise: SoundType.oplight);
        else Play(playSound2, otherwise: SoundType.cllight);
        ShowLight();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        clickPlaySound = false;
        SetUpLight();
        OnTap(() =>
        {
            isLighting = !isLighting;
            SwitchLight();
        });
    }

    protected virtual void SetUpLight()
    {
        lightObj = Node.Children[0];
        ShowLight();
    }

    protected static void Play(SoundType sound, SoundType otherwise) => (sound == SoundType.none ? otherwise : sound).Play();

    protected void StepDarkness() => MyGlobalLight.Instance.ChangeLight(addDark: !isLighting, multiple);

    void ShowLight()
    {
        lightObj.Active = isLighting;
        StepDarkness();
    }
}

/// <summary>A lamp whose light is a looping clip, one while it is lit and another while it is out.</summary>
public sealed class SkelLight : OpenLight
{
    Rig skeleton = null!;

    public override void SwitchLight()
    {
        Play(playSound, otherwise: SoundType.clickLight);
        skeleton.Loop(isLighting ? ClipNames.LampLit : ClipNames.LampOut);
        StepDarkness();
    }

    protected override void SetUpLight() => skeleton = Node.Get<Rig>();
}

/// <summary>A toy that switches a lamp from afar.</summary>
public sealed class OpenLightToy : Toys_F
{
    public OpenLight openLight = null!;

    protected override void OnStarted()
    {
        base.OnStarted();
        OnTap(Switch);
    }

    // Carried off to another room, it would change the darkness of the wrong one.
    void Switch()
    {
        if (openLight.IsLive) openLight.OnMouseClick?.Invoke();
    }
}
