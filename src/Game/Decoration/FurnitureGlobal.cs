namespace Ribbonbell.Game;

/// <summary>Whether a room is being decorated, and word of when that begins and ends.</summary>
public sealed class FurnitureGlobal : MonoSingleton<FurnitureGlobal>
{
    public bool isEditingFurniture;

    /// <summary>True as the editor opens, false as it begins to close.</summary>
    public Action<bool>? onOpenCloseFurnitureBanshi;

    /// <summary>The editor has closed.</summary>
    public CallBack? onCloseFurnitureBanshiClick;
}
