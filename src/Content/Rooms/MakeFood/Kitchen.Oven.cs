namespace Ribbonbell.Content;

// The oven that every recipe which bakes brings in, and the clock that times it.
public static partial class Kitchen
{
    /// <summary>In front of the food that it bakes: the door, shut or let down, and the knob.</summary>
    public const int OvenFrontOrder = 7;

    const int ClockOrder = ToolOrder;

    /// <summary>
    /// The oven, named "oven" and hidden until its bake, where it will stand; and its clock, which the recipe puts beside it under the
    /// same parent, where it will be shown. The food is parked at its "macaronPoint".
    /// </summary>
    public static (Node Oven, Node Clock) Oven(Vec2 at, Vec2 clockAt)
    {
        const string Art = Folder + "oven";
        var drawing = Drawing.Load(Art);
        var oven = drawing.Parts.ToNodes().Named("oven").At(at);
        foreach (var front in new[] { "opened", "closed", "knob" }) oven[front].Sorted(OvenFrontOrder);
        var clock = Drawing.Load(Folder + "oven-clock").Parts.ToNodes().Named("ovenClock").At(clockAt).Sorted(ClockOrder).Hidden();
        oven.With(new BoxCollider(drawing.GetMark("Mouth").Box), new Macaron_Oven
        {
            clickPlaySound = false,
            clockTf = clock,
            openedObj = oven["opened"],
            closedObj = oven["closed"],
            knobTf = oven["knob"],
            macaronPoint = oven["macaronPoint"],
            heat = oven["heat"],
        });
        return (oven.Hidden(), clock);
    }
}
