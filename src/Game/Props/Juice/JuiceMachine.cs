namespace Ribbonbell.Game;

/// <summary>
/// A juice machine that takes a fruit, sends it home in a puff, and turns to that fruit's juice: its window shows the juice, and the
/// kettle in its stand pours it from then on.
/// </summary>
public sealed class JuiceMachine : Vessel
{
    /// <summary>The juices; a member's name is the drink that the kettle pours.</summary>
    public enum JuiceFruitType { orange, mango_green, grape_Purple }

    /// <summary>How one juice looks in the machine's window, in the kettle and in the drops that the kettle pours.</summary>
    public sealed record JuiceInfo(JuiceFruitType juiceFruitType, Art mechineJuiceSpr, Art kettleJuiceSpr, Color juiceColor);

    /// <summary>The machine's window.</summary>
    public required Sprite juiceSR;

    /// <summary>The stand where the kettle goes.</summary>
    public required Vessel juiceKettleVessel;

    /// <summary>The juice now, and at the start.</summary>
    public JuiceFruitType nowJuiceType = JuiceFruitType.orange;

    public List<JuiceInfo> juiceInfos = [];

    public JuiceInfo? nowJuiceInfo { get; private set; }

    public override IEnumerable<Art> Pictures => juiceInfos.SelectMany<JuiceInfo, Art>(info => [info.mechineJuiceSpr, info.kettleJuiceSpr]);

    public JuiceMachine() => Mytitle = _MyTitleEnum.juiceFruit;

    protected override void OnStarted()
    {
        base.OnStarted();
        ChangeJuice(nowJuiceType, isInit: true);
        juiceKettleVessel.onChildAddedFin += Landed;
        this.WhenDestroyed(() => juiceKettleVessel.onChildAddedFin -= Landed);
    }

    public override void HowDoInVessel(Goods goods, Vec3 dropPos)
    {
        if (goods.Node.Find<JuiceFruit>() is not { } fruit)
        {
            base.HowDoInVessel(goods, dropPos);
            return;
        }
        Puff();
        goods.RebuildAndInVessel();
        ChangeJuice(fruit.juiceFruitType, isInit: false);
    }

    /// <summary>Turns to a juice, if it knows how that looks; a fruit that it does not know leaves the juice as it was.</summary>
    public void ChangeJuice(JuiceFruitType type, bool isInit)
    {
        if (!isInit)
        {
            Puff();
            SoundType.guozhi.Play();
        }
        if (juiceInfos.Find(info => info.juiceFruitType == type) is not { } juice) return;
        (nowJuiceType, nowJuiceInfo) = (type, juice);
        juiceSR.Art = juice.mechineJuiceSpr;
        if (juiceKettleVessel.Contents.LastOrDefault() is { } kettle) ChangeJuiceKettle(kettle.Node, juice);
    }

    /// <summary>Fills a kettle with a juice: its body shows it, its drops take its colour, and it pours it into cups.</summary>
    public static void ChangeJuiceKettle(Node kettle, JuiceInfo info)
    {
        if (kettle.Find<Kettle>() is not { } pourer) return;
        var body = kettle.Child("Kettle");
        body?.Get<Sprite>().Art = info.kettleJuiceSpr;
        (body?.Child("Waterdrops") ?? pourer.effect)?.FindBelow<Particles>(inactiveToo: true)?.Colors = [info.juiceColor];
        pourer.waterName = info.juiceFruitType.ToString();
    }

    void Landed(Goods kettle)
    {
        if (nowJuiceInfo is { } juice) ChangeJuiceKettle(kettle.Node, juice);
    }

    void Puff() => MyGlobal.Instance.Smoke_Food.Show(Node.Position, MyGlobal.Instance.ActiveScene_Tf);
}

/// <summary>On a fruit that a <see cref="JuiceMachine"/> turns into juice.</summary>
public sealed class JuiceFruit : Component
{
    public JuiceMachine.JuiceFruitType juiceFruitType;
}
