namespace Ribbonbell.Game;

/// <summary>The numbers by which game spots and wishes name the games of <see cref="GameMessage"/>.</summary>
public static class GameNumber
{
    public const int None = -1, WeddingCake = 0, Bouquet = 1, Hair = 2, MakeUp = 3, Dress = 4, Manicure = 5, Veil = 6;
}

/// <summary>Whose message it is, on the bus of <see cref="GameMessage"/>: bouquet, veil, cake, make-up.</summary>
public enum GamePart { Chahua, TouSha, Cake, HuaZhuang, None }

/// <summary>Whose message it is, on the bus of <see cref="MessageManager"/>. The first five are the salon games.</summary>
public enum GameType { MianMo, FuZhuang, HuaZhuang, MeiJia, Hair, Game, UpLevel, EndGame, ChoseGame, Guest, None, OutSide }

/// <summary>The messages of <see cref="GameType.Game"/>, the salon's game screen.</summary>
public enum ShowOrHidden { show, hidden, showbtn, hiddenbtn, Changebg, showwin, BcakScene }

/// <summary>The messages of <see cref="GameType.Guest"/>, the salon's customer.</summary>
public enum GuestEvent { OutGuest, ShowLoading }
