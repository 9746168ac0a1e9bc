namespace Ribbonbell.Game;

/// <summary>The few values that several parts of the game share.</summary>
public static class MyConst
{
    /// <summary>The drawing order of a lifted prop.</summary>
    public const int DragAddSorting = 500;

    /// <summary>How much a lifted prop grows.</summary>
    public const float dragScale = 1.2f;

    /// <summary>The tilt, in degrees, of what a left hand holds; a right hand tilts the other way.</summary>
    public const float handHoldRotate = 15;

    public const string MY_ResourcesPath = "";

    public static MyID MyGameId => Settings.Current.MyGameId;
}
