namespace Ribbonbell.Content;

// What fills cups.
public static partial class Build
{
    const float PourDegrees = 40;
    const SoundType Trickle = SoundType.plantaddwater;

    /// <summary>
    /// A machine with room for one cup. Its picture has the marks "Tray" and "Bay", and a group "Stream" or one named like the drink.
    /// </summary>
    public static Node Machine(string name, string art, Vec2 at, DrinkMachine rules, params Node[] cup)
    {
        var (drawing, vessel) = (Drawing.Load(art), new Vessel { Mytitle = _MyTitleEnum.cup, maxCount = 1, sound = SoundType.panzi2 });
        var (tray, picture) = (drawing.GetMark("Tray").Center, drawing.Parts.ToNodes());
        rules.water_Tf = picture.Find("Stream");

        // The cup that is pushed out lands beside the machine, and not back in its bay.
        vessel.howDoWenSetFull = SetFull.noMove;
        vessel.onVesselFull += old => old.Get<Goods>().HitVessel(old.XY + (1.1, 0));
        return Container(name, vessel, drawing.GetMark("Bay").Box, tray).At(at).Sorted().Standing()
            .With([picture, .. cup.Select(it => it.At(tray))])
            .With(rules);
    }

    /// <summary>A pot that tips its group "Body" and drips from its group "Waterdrops" onto what is in its mark "Spout".</summary>
    public static Node Pot(string name, string art, string drink, Vec2 at = default)
    {
        var pot = Pouring(name, art, at, spout: "WaterColl");
        var tilt = pot["Body"].TurnLocalTo(PourDegrees, 0.25f).Kept().Pause();
        return pot.With(new Kettle { waterName = drink, dragSoundType = Trickle, tilt = tilt });
    }

    /// <summary>Drawn like a <see cref="Pot"/>, but what it does to the cups under it is for <paramref name="pourOn"/> to say.</summary>
    public static Node Tipper(string name, string art, Action<Collider> pourOn, Vec2 at = default)
    {
        var pot = Pouring(name, art, at, spout: "HitColl");
        var topple = new Topple { dragRotateTf = pot["Body"], DragRotate_Z = PourDegrees, effect = pot["Waterdrops"], onHitIn = pourOn };
        return pot.With(topple).Rattling(Trickle);
    }

    static Node Pouring(string name, string art, Vec2 at, string spout) =>
        Carried(name, art, new Toys(), at, new Clip(ClipNames.Idle, 0.22f).MoveY("Waterdrops", 0, -0.24f).Eased(Ease.Linear))
            .With(Group(spout).With(new BoxCollider(Drawing.Load(art).GetMark("Spout").Box)));
}
