namespace Ribbonbell.Game;

/// <summary>The look of a piece's outline: it stands well, it floats and wants a place, or a finger holds it.</summary>
public enum OutLineMatType { white, red, yellow }

/// <summary>Whether a room is being decorated, and word of when that begins and ends; the layout of the room that is shown.</summary>
public sealed class FurnitureGlobal : MonoSingleton<FurnitureGlobal>
{
    /// <summary>The most pieces that a room may hold.</summary>
    public const int maxFurnitureCountEachScene = 50;

    public bool isEditingFurniture;

    /// <summary>True as the editor opens, false as it begins to close.</summary>
    public Action<bool>? onOpenCloseFurnitureBanshi;

    /// <summary>The editor has closed.</summary>
    public CallBack? onCloseFurnitureBanshiClick;

    /// <summary>
    /// The layout of the room that is shown, if it is one that can be decorated. It is looked up afresh, so that whoever hears of a
    /// room being entered finds that room's layout, whether or not they hear before this does.
    /// </summary>
    public FurnitureSceneGlobal? furnitureSceneGlobal => ShownLayout();

    public static Color OutlineColor(OutLineMatType look) => look switch
    {
        OutLineMatType.red => Color.Hex("#fa565d"),
        OutLineMatType.yellow => new(1, 235 / 255f, 4 / 255f),
        _ => Color.White,
    };

    /// <summary>Opens or closes the editor in the room that is shown, with the events in the order that listeners rely on.</summary>
    public void SetEditing(bool editing)
    {
        if (editing == isEditingFurniture) return;
        onOpenCloseFurnitureBanshi?.Invoke(editing);
        isEditingFurniture = editing;
        if (editing) return;
        onCloseFurnitureBanshiClick?.Invoke();
    }

    protected override void OnStarted() => onCloseFurnitureBanshiClick += FloatFurniture.DeleteHeldAndFloating;

    protected override void OnDestroyed() => onCloseFurnitureBanshiClick -= FloatFurniture.DeleteHeldAndFloating;

    static FurnitureSceneGlobal? ShownLayout() => MyGlobal.Existing is { ActiveScene_Enum: >= SceneNameType.Floor1 and <= SceneNameType.Floor6 } town
        ? town.ActiveScene_Tf?.Find<FurnitureSceneGlobal>() : null;
}
