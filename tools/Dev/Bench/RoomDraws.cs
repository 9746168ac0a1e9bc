namespace Ribbonbell.Dev;

// How each floor room draws with everybody out in it, beside the busiest one that the other figures are measured in.
public sealed partial class Benchmark
{
    /// <summary>Frames drawn in each of the other rooms: fewer than in the busiest, as there are several.</summary>
    const int RoomDrawnFrames = 120;

    /// <summary>Prints draw_over_floor for each floor room, and the worst of them, naming it.</summary>
    void PrintRoomDraws(SceneNameType busiest, double busiestOverFloor)
    {
        var ratios = new List<(SceneNameType Room, double OverFloor)> { (busiest, busiestOverFloor) };
        foreach (var room in PlayedRooms.Rooms.Where(room => room.IsFloor && room != busiest))
        {
            Enter(room);
            BringEveryoneOut();
            for (var frame = 0; frame < WarmUpFrames; frame++) host.Frame();
            var (draw, floor) = DrawTimes(RoomDrawnFrames);
            ratios.Add((room, draw / floor));
        }
        foreach (var (room, overFloor) in ratios.OrderBy(ratio => ratio.Room)) Print($"draw_over_floor_{room}", overFloor);
        var worst = ratios.MaxBy(ratio => ratio.OverFloor);
        Console.Error.WriteLine($"Of the floor rooms, {worst.Room} draws slowest.");
        Print("draw_over_floor_worst", worst.OverFloor);
    }
}
