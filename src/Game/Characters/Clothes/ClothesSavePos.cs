using System.Text.Json;

namespace Ribbonbell.Game;

/// <summary>The places on a body that show a piece of a garment; each is also the name of the node that does.</summary>
public enum BodyEnum { CLArm, CBody, CRArm, CLLeg, CRLeg, Cape }

/// <summary>In a dress, a character keeps her legs straight.</summary>
public enum clothesType { normal, dress }

/// <summary>Where a piece of a garment sits on its joint.</summary>
public sealed record ClothesOffset(float x, float y);

/// <summary>One slot's picture, which may be none, and that picture's local position.</summary>
public sealed record ClothesPiece(string sprName, ClothesOffset clothesPos)
{
    public static ClothesPiece Nothing { get; } = new("", new(0, 0));

    public Art? Sprite() => sprName == "" ? null : MyGlobal.Instance.GetClothesSpr(sprName);
}

/// <summary>One garment: its pieces, and whether it is a dress.</summary>
public sealed record ClothesData(Dictionary<BodyEnum, ClothesPiece> clothesPosDic, clothesType clothesType)
{
    const float LongLeg = 100 / Art.PixelsPerUnit;

    public ClothesPiece On(BodyEnum slot) => clothesPosDic.GetValueOrDefault(slot) ?? ClothesPiece.Nothing;

    public bool IsLongLegged() => On(BodyEnum.CLLeg).Sprite()?.Bounds.Height >= LongLeg;
}

/// <summary>Every garment by name, as the table stores them.</summary>
public sealed record SerClothesData(Dictionary<string, ClothesData> AllClothesData);

/// <summary>The table of which pictures each garment shows, and where.</summary>
public sealed class ClothesSavePos : MonoSingleton<ClothesSavePos>
{
    const string Table = "ClothesData";

    SerClothesData? table;

    public SerClothesData DataInfo => table ??= ReadJson();

    public static ClothesData? Find(string? garment) =>
        garment is null ? null : Instance.DataInfo.AllClothesData.GetValueOrDefault(garment);

    public static SerClothesData ReadJson()
    {
        if (Assets.Text(Table) is { } text) return JsonSerializer.Deserialize<SerClothesData>(text)!;
        Log.Error("Resources里没有ClothesData衣服位置数据，序列化一个，放到Resources里");
        return new([]);
    }

    /// <summary>For authors: writes the table, or a new one in its place, to the data folder.</summary>
    public void CreateJson(SerClothesData? info = null)
    {
        table = info ?? DataInfo;
        World.Storage.Write($"Resources/{Table}.json", JsonSerializer.SerializeToUtf8Bytes(table));
    }
}

/// <summary>For authors: enters what the figure under it wears into the table, as a new garment.</summary>
public sealed class ToSavePos : Component
{
    public clothesType clothesType;

    protected override void OnStarted()
    {
        var pieces = Enum.GetValues<BodyEnum>().ToDictionary(slot => slot, slot => PieceOn(Node[slot.ToString()]));
        ClothesSavePos.Instance.DataInfo.AllClothesData.Add(pieces[BodyEnum.CBody].sprName.Split('_')[0], new(pieces, clothesType));
    }

    static ClothesPiece PieceOn(Node slot) => slot.Get<Sprite>().Art is { } art
        ? new(MyGlobal.Instance.allClothesSpriteAtlas.First(entry => entry.Value == art.Name).Key, new(slot.LocalX, slot.LocalY))
        : ClothesPiece.Nothing;
}

// The pictures of the garments.
public sealed partial class MyGlobal
{
    /// <summary>The picture that goes by each name in the clothes table.</summary>
    public IReadOnlyDictionary<string, string> allClothesSpriteAtlas = new Dictionary<string, string>();

    public Art? GetClothesSpr(string clothesPieceName) =>
        allClothesSpriteAtlas.TryGetValue(clothesPieceName, out var art) ? Art.Load(art) : null;
}
