namespace Ribbonbell.Game;

/// <summary>The numbers by which game spots and wishes name the games of <see cref="GameMessage"/>; the list of games gives the rest.</summary>
public static class GameNumber
{
    public const int None = -1;
}

/// <summary>Whose message it is, on the bus of <see cref="GameMessage"/>: bouquet, veil, cake, make-up.</summary>
public enum GamePart { Chahua, TouSha, Cake, HuaZhuang, None }

/// <summary>Whose message it is, on the bus of <see cref="MessageManager"/>. The first five are the salon games.</summary>
public enum GameType { MianMo, FuZhuang, HuaZhuang, MeiJia, Hair, Game, UpLevel, EndGame, ChoseGame, Guest, None, OutSide }

/// <summary>The messages of <see cref="GameType.Game"/>, the salon's game screen.</summary>
public enum ShowOrHidden { show, hidden, showbtn, hiddenbtn, Changebg, showwin, BcakScene }

/// <summary>The messages of <see cref="GameType.Guest"/>, the salon's customer.</summary>
public enum GuestEvent { OutGuest, ShowLoading }

/// <summary>The messages of <see cref="GameType.Hair"/>, the hair game: the tools, the locks and the salon's model.</summary>
public enum HairStep
{
    Chose, CreatePart, Lfront, Lback, Rfront, Rback, Liuhai, ReduceHair, AddHair, ChangeColor, SmallRoll, BigRoll, Straight, ChoseTarget,
    Hidebtn, Showbtn, None,
}

/// <summary>The messages of <see cref="GamePart.HuaZhuang"/>, the wedding make-up.</summary>
public enum HuaZhuangPart { None, Step1, Step2, Step3, Step4, Step5, ShowYes, HideYes, ShowOrHideScroll }

/// <summary>Every key of the two buses, each with the steps that it carries.</summary>
public static class Channels
{
    public static Channel<GamePart, EGameCake> Cake { get; } = new(GamePart.Cake);
    public static Channel<GamePart, ChaHuaType> Chahua { get; } = new(GamePart.Chahua);
    public static Channel<GamePart, HuaZhuangPart> WeddingMakeUp { get; } = new(GamePart.HuaZhuang);
    public static Channel<GameType, ShowOrHidden> Game { get; } = new(GameType.Game);
    public static Channel<GameType, GuestEvent> Guest { get; } = new(GameType.Guest);
    public static Channel<GameType, MianMoStep> MianMo { get; } = new(GameType.MianMo);
    public static Channel<GameType, FuZhuangStep> FuZhuang { get; } = new(GameType.FuZhuang);
    public static Channel<GameType, HuaZhuangStep> HuaZhuang { get; } = new(GameType.HuaZhuang);
    public static Channel<GameType, MeiJiaStep> MeiJia { get; } = new(GameType.MeiJia);
    public static Channel<GameType, HairStep> Hair { get; } = new(GameType.Hair);
}

/// <summary>Which salon game a customer opens in each room: the first five floor rooms have one each, in the order of <see cref="GameType"/>.</summary>
public static class SalonGames
{
    public static GameType Of(SceneNameType room) =>
        room is >= SceneNameType.Floor1 and <= SceneNameType.Floor5 ? (GameType)(room - SceneNameType.Floor1) : GameType.None;
}
