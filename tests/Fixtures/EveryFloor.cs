namespace Ribbonbell.Tests;

/// <summary>Runs a theory once in each floor room.</summary>
public sealed class EveryFloor() : TheoryData<SceneNameType>(FloorRooms.All);
