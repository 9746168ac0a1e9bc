namespace Ribbonbell.Game;

/// <summary>What seats, room markers and the decoration editor ask of any character.</summary>
public interface IChara
{
    void SitDown();
    void ResetLimbsRotate();
    void PutInScene(Vec3 position, Vessel? vessel);
    void PutInBanShi();
}

/// <summary>Something that carries several drop targets.</summary>
public interface IHaveMultVessel;

/// <summary>Something that has a node.</summary>
public interface ITf
{
    Node This_Tran { get; }
}

/// <summary>Something with hands, a head or a mouth to give things to.</summary>
public interface ICharaVesselPar : ITf
{
    ILookup<_MyTitleEnum, CharaVessel> ChildCharaVesselDic { get; }
}
