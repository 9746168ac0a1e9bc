namespace Ribbonbell.Game;

/// <summary>
/// All of the player's progress. The names and the order of these fields are the stored format (see <see cref="SaveText"/>),
/// and a member that a stored text lacks keeps the value given here.
/// </summary>
public sealed class MyDataInfo
{
    public int dataVersion;
    public string? storeVersion_ios;

    /// <summary>True until the first room switch of a fresh install.</summary>
    public bool firstInGame;

    /// <summary>Presses of the start button.</summary>
    public int OpenGameTimes;

    /// <summary>Visits of the town map, counted for the review prompt.</summary>
    public int GetInRoom;
    public bool watchedOPAnim;
    public int coin;

    // The cafe's level and experience.
    public int level;
    public int exp;

    // Level, progress, coin reward and prizes of each salon game, by the game's number.
    public Dictionary<int, int> levels = [];
    public Dictionary<int, float> exps = [];
    public Dictionary<int, int> coinadds = [];
    public Dictionary<int, List<int>> allspecial = [];

    // The cafe's recipes, and the rewards of its VIP guests: handed out, still in the bag, and not yet shown.
    public List<makeFood.FoodEnum> unlockFoodEnum = [];
    public makeFood.FoodEnum justUnlockFoodEnum;
    public List<int> getRewardStuffs = [];
    public List<int>? randomRewardStuffs;
    public List<int> justRewardStuff = [];

    // Each room's decoration, and the catalogue's locks.
    public Dictionary<SceneNameType, List<FurnSaveData>> furnitureDatas = [];
    public Dictionary<SceneNameType, List<RollerSaveData>> rollerDatas = [];

    /// <summary>The furniture that stood in each room from the start and has been thrown away, by where it stood.</summary>
    public Dictionary<SceneNameType, List<string>> furnitureRemoved = [];
    public List<furnitureType> lock_ByAds_List = [];
    public List<furnitureType> lock_Chaye_List = [];
    public Dictionary<furnitureType, int> lock_ByCoin_Dic = [];

    /// <summary>Rooms bought with coins, as <see cref="SceneNameType"/> numbers.</summary>
    public List<int> unlockFloorID = [];
    public bool beginnerLead;
    public bool beginnerLead_Furn;

    /// <summary>Where each character stands in each room, by the character's name.</summary>
    public Dictionary<SceneNameType, Dictionary<string, CharaSaveData>> inSceneCharaData = [];

    /// <summary>How far each tab of the furniture catalogue is scrolled.</summary>
    public Dictionary<string, Vec2> furnTitleAnchorPos = [];

    /// <summary>The favour of each character, by name.</summary>
    public Dictionary<string, float> impressions = [];

    /// <summary>The seven days of the sign-in board: 0 locked, 1 ready to claim, 2 claimed.</summary>
    public int[]? sign;

    /// <summary>The day of the month on which <see cref="index"/> last advanced.</summary>
    public int day;
    public int index;

    /// <summary>Friendship balls held.</summary>
    public int goodnum;
    public int bednum;

    /// <summary>0 until the player first opens a room from the map, then 1.</summary>
    public int outGameToSelect;

    // The file number and the date of each wedding photo.
    public Dictionary<int, string> picDect = [];
    public Dictionary<int, string> pictime = [];

    /// <summary>The balls already used, by name.</summary>
    public Dictionary<string, bool> ballDect = [];
    public bool showhighprise;
}
