namespace Ribbonbell.Game;

/// <summary>What seats, room markers and the decoration editor ask of any character.</summary>
public interface IChara
{
    void SitDown();
    void ResetLimbsRotate();
    void PutInScene(Vec3 position, Vessel? vessel);
    void PutInBanShi();
}
