namespace Ribbonbell.Game;

/// <summary>The messages of <see cref="GameType.MianMo"/>, the facial mask.</summary>
public enum MianMoStep
{
    Xuqiu, ChosePeople, WaitFor, Xuqiuend, Step2, Jiaoban, Jiaobanhidden, Step3, BeginTumo, EndTumo, StepWait, Daojishi, Maojin,
    BeginClear, EndClear, Cleared,
}

/// <summary>The messages of <see cref="GameType.FuZhuang"/>, the dress design.</summary>
public enum FuZhuangStep
{
    Chose, ShowOnUI, BeginDrag, ShowYes, ChangeSecond, ChangeThird, ChangeFouth, ChangeEnd, ShowColor, ShowHuawen, ShowZhuangShi,
    ChangeColor, ChangeHuawen, ChangeZhuangshi, ShowXiuzi, ChangeXiuzi, ChangeFive,
}

/// <summary>The messages of <see cref="GameType.HuaZhuang"/>, the make-up.</summary>
public enum HuaZhuangStep
{
    Chose, KouHongStep, YanyingStep, MeiMaoStep, JieMaoStep, MeiTongStep, ChangeKouHong, ChangeYanying, ChangeMeiMao, ChangeJieMao,
    ChangeMeiTong, ShowTarget, HiddenTarget, ShowYes, HiddenYes, HiddenQiPao, ShowQipao, BeBigger, BeSmaller, DoYUp, DoYDown,
    ClearAllpart, BeginTumo, EndTumo, ShowYanying, EndStep, Win, HideAllPart, ShowAllPart,
}

/// <summary>The messages of <see cref="GameType.MeiJia"/>, the manicure.</summary>
public enum MeiJiaStep
{
    Chose, doSecond, ChangeTarget, LeftClick, RightClick, ClearColor, ClearItem, CreateItem, DeleteTietuItem, DeleteLiangzuanItem,
    BackFirstFront, SaveBackFirst, BackFirst, EndTumo, Checkbtn, ClearTumo, ClearHuawen, CanuseTrue, CanuseFalse, ShowSave, HiddenSave,
}
