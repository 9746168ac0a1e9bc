namespace Ribbonbell.Game;

/// <summary>A toy or a food in the food list, which sits in a holder of its kind's name.</summary>
public sealed class BanshiItem_Toy_Food : BanshiItem_Toy;
