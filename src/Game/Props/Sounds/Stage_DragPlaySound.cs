namespace Ribbonbell.Game;

/// <summary>An instrument: while a character holds it, its tune is the room's music.</summary>
public class Stage_DragPlaySound : Component
{
    public required Goods thisGoods;
    public SoundType soundType = SoundType.none;

    /// <summary>Shown while it plays.</summary>
    public required Node effect;

    /// <summary>The room's music that has its tune on top.</summary>
    SceneMusicGlobal? playingIn;

    protected override void OnStarted()
    {
        thisGoods.onInVessel += Taken;
        thisGoods.onOutVessel += GivenUp;
        this.WhenLeavingRoom(StopPlaying);
        this.WhenRoomShown(PlayOn);
    }

    protected override void OnDestroyed()
    {
        StopPlaying();
        thisGoods.onInVessel -= Taken;
        thisGoods.onOutVessel -= GivenUp;
    }

    void Taken(Vessel? vessel)
    {
        if (vessel is not CharaHandVessel { Chara: not null }) return;
        playingIn = SceneMusicGlobal.Instance;
        playingIn?.AddMusicSound(soundType);
        effect.Active = true;
    }

    void GivenUp(Vessel vessel) => StopPlaying();

    /// <summary>Its player may have been left in another room, or be waiting in the tray; it plays only where it can be seen.</summary>
    void PlayOn(SceneNameType room)
    {
        if (Node.IsWithin(MyGlobal.Instance.ActiveScene_Tf!)) Taken(Node.FindAbove<CharaHandVessel>());
    }

    void StopPlaying()
    {
        if (playingIn.Exists()) playingIn.RemoveMusicSound(soundType);
        playingIn = null;
        effect.Active = false;
    }
}
