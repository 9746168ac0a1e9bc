namespace Ribbonbell.Game;

/// <summary>The one garment that a character, a hanger or a dress stand has on.</summary>
public sealed class SetClothes : Component
{
    public string? clothesName;
    public bool canUse = true;

    /// <summary>What a loose garment must come near.</summary>
    public Node? forHitPoint;

    public CallBack? undressClothes;
    public Action<string>? changeClothes;

    public clothesType clothesType => ClothesSavePos.Find(clothesName)?.clothesType ?? clothesType.normal;

    /// <summary>The garment it has may go on to be worn, hung up or carried.</summary>
    public override IEnumerable<Art> Pictures => PicturesOf(clothesName);

    /// <summary>Every picture that shows a garment: its pieces as worn, on a hanger, and lying about.</summary>
    public static IEnumerable<Art> PicturesOf(string? name)
    {
        if (ClothesSavePos.Find(name) is not { } garment || MyGlobal.Existing is not { } town) return [];
        Art?[] pictures = [.. Enum.GetValues<BodyEnum>().Select(slot => garment.On(slot).Sprite()),
            town.GetClothesSpr($"{name}_hold"), town.GetClothesSpr($"{name}_jia")];
        return pictures.OfType<Art>();
    }

    /// <summary>Whether there is such a garment, and it is not trousers on a stand for dresses.</summary>
    public bool Fits(string? name) =>
        ClothesSavePos.Find(name) is { } garment
            && !(Node.Find<WardrobeClothes_CharacterLike>() is { justdress: true } && garment.IsLongLegged());

    public void ChangeClothes(string? name)
    {
        Log.Debug($"换的衣服名字*********{name}");
        if (!Fits(name)) return;
        UndressClothes();
        clothesName = name;
        if (changeClothes is null) Log.Error("没有绑定换装方法");
        else if (Node.Has<Character>()) SoundType.ChangeClothes.Play();
        changeClothes?.Invoke(name!);
    }

    public void UndressClothes()
    {
        clothesName = null;
        if (undressClothes is null) Log.Error("没有绑定脱衣方法");
        undressClothes?.Invoke();
    }
}

/// <summary>
/// The six sprites on which a body shows a garment. They are found once, before the body holds anything with sprites of the same names.
/// </summary>
sealed class WornPieces(Node body, float capeDrop = 0)
{
    readonly (BodyEnum Slot, Sprite Sprite)[] slots =
        [.. Enum.GetValues<BodyEnum>().Select(slot => (slot, body[slot.ToString()].Get<Sprite>()))];

    /// <summary>Shows a garment or none, and answers whether there is one.</summary>
    public bool Show(string? name)
    {
        var garment = ClothesSavePos.Find(name);
        foreach (var (slot, sprite) in slots)
        {
            var piece = garment?.On(slot) ?? ClothesPiece.Nothing;
            sprite.Art = piece.Sprite();
            sprite.Node.LocalXY = new(piece.clothesPos.x, piece.clothesPos.y - (slot == BodyEnum.Cape ? capeDrop : 0));
        }
        return garment is not null;
    }
}
