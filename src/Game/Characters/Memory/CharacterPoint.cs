namespace Ribbonbell.Game;

/// <summary>The unseen marker that keeps a character's place and pose in a room while the player is elsewhere.</summary>
public sealed class CharacterPoint : Component
{
    public const string Template = "CharacterPoint";

    public Figure character = null!;
    public Vessel? parentVessel;
    public int sortingOrder;
    public CharacterFace face;
    public float[] limbAngles = [];
    public Dictionary<CharaVessel, bool> charaVesselCanUse = [];

    public string characterName => character.Name;

    /// <summary>Its place was given up, and somebody else has it now.</summary>
    public bool IsTaken =>
        parentVessel is { maxCount: > 0 } vessel && vessel.itemCount >= vessel.maxCount && !vessel.Contents.Contains(character);

    /// <summary>Frees the place for others, since the character is not coming this time.</summary>
    public void Vacate()
    {
        if (character.parentVessel != parentVessel) parentVessel?.Uncount(character);
    }

    /// <summary>Frees the place and goes for good.</summary>
    public void Retire()
    {
        Vacate();
        Node.Destroy();
        Forget();
    }

    /// <summary>A marker left in a room that was already switched off goes without this hook, and is forgotten when it is next asked for.</summary>
    protected override void OnDestroyed() => Forget();

    void Forget()
    {
        foreach (var markers in MyGlobal.Existing?.characterPoints.Values.AsEnumerable() ?? []) markers.Remove(this);
    }
}

/// <summary>
/// A container that must undo something when its character goes to the tray at a room switch, and redo it when she is back.
/// </summary>
public interface ICharaVessel_LoadScene
{
    void BackBan(Goods character);
    void BackScene(Goods character);
}

/// <summary>Where a character who was taken through a door turns up.</summary>
public sealed class CharacterThroughDoorPoint : Component
{
    /// <summary>The rooms whose doors lead here.</summary>
    public List<SceneNameType> lastSceneName = [];

    public int sortingOrder;
}

// Who was left where.
public sealed partial class MyGlobal
{
    /// <summary>The markers that characters have left in each room.</summary>
    public readonly Dictionary<SceneNameType, List<CharacterPoint>> characterPoints =
        Enum.GetValues<SceneNameType>().ToDictionary(room => room, _ => new List<CharacterPoint>());

    /// <summary>The markers left in the room that is shown; any that went with what they stood on are forgotten first.</summary>
    public List<CharacterPoint> PointsHere
    {
        get
        {
            var markers = characterPoints[ActiveScene_Enum];
            markers.RemoveAll(marker => marker.IsDestroyed);
            return markers;
        }
    }
}
