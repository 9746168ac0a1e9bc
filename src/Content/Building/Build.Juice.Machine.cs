namespace Ribbonbell.Content;

// The fruit press of the cake shop, whose kettle pours the juice of the last fruit it was given.
public static partial class Build
{
    /// <summary>Each juice of the fruit press: the group of its tank, the group of its kettle, and the colour of its drops.</summary>
    static readonly (JuiceMachine.JuiceFruitType Juice, string Tank, string Jug, string Drops)[] Juices =
    [
        (JuiceMachine.JuiceFruitType.orange, "JuiceOrange", "Orange", "#ffab4d"),
        (JuiceMachine.JuiceFruitType.mango_green, "JuiceMango", "Mango", "#a6d86a"),
        (JuiceMachine.JuiceFruitType.grape_Purple, "JuiceGrape", "Grape", "#b99be2"),
    ];

    /// <summary>
    /// A machine that takes fruit on its "Touch" mark and shows their juice in its tank, with a kettle in its "Stand" that pours it,
    /// and a tray on its "Top" mark for the fruit.
    /// </summary>
    public static Node FruitPress(string name, string art, string kettleArt, Vec2 at, params Node[] fruit)
    {
        var drawing = Drawing.Load(art);
        var window = Picture("Tank", $"{art}#{Juices[0].Tank}", drawing.Pivot(Juices[0].Tank));
        var kettle = JuiceKettle("JuiceKettle", kettleArt);
        var stand = Top(drawing.GetMark("Stand"), new Vessel { Mytitle = _MyTitleEnum.CoffeeKettle, maxCount = 1 }, kettle).Named("Stand");
        var machine = new JuiceMachine
        {
            juiceSR = window.Get<Sprite>(),
            juiceKettleVessel = stand.Get<Vessel>(),
            juiceInfos = [.. Juices.Select(juice => new JuiceMachine.JuiceInfo(juice.Juice, $"{art}#{juice.Tank}", $"{kettleArt}#{juice.Jug}",
                Color.Hex(juice.Drops)))],
        };
        var tray = Top(drawing.GetMark("Top"), new Vessel(), fruit).Named("Tray");
        return Picture(name, art, at).Sorted().Standing()
            .With(window, stand, tray, Container("Press", machine, drawing.GetMark("Touch").Box))
            .With(Footprint(art));
    }

    /// <summary>A fruit that the fruit press turns into juice.</summary>
    public static Node Juicy(Node fruit, JuiceMachine.JuiceFruitType juice) =>
        fruit.With(new JuiceFruit { juiceFruitType = juice }).Set<Food>(food => food.hitTitles.Add(_MyTitleEnum.juiceFruit));

    static Node JuiceKettle(string name, string art)
    {
        var drawing = Drawing.Load(art);
        var body = Picture("Kettle", $"{art}#{Juices[0].Jug}")
            .With(Point("Waterdrops", drawing.Pivot("Waterdrops")).With(Sprays.Pouring(Juices[0].Drops).Running()));
        var tilt = body.TurnLocalTo(PourDegrees, 0.25f).Kept().Pause();
        var kettle = new Kettle { waterName = Juices[0].Juice.ToString(), dragSoundType = Trickle, tilt = tilt };
        var toy = new Toys();
        toy.hitTitles.Add(_MyTitleEnum.CoffeeKettle);
        return Carried(name, art, toy, default).With(body, Group("WaterColl").With(new BoxCollider(drawing.GetMark("Spout").Box)))
            .With(kettle);
    }
}
