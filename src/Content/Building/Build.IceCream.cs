namespace Ribbonbell.Content;

// Ice cream from the tubs of the seaside stall.
public static partial class Build
{
    /// <summary>The flavours, by tub number; each is a colour and a topping of its own.</summary>
    public static readonly string[] IceCreams = ["Strawberry", "Chocolate", "Mint", "Vanilla", "Blueberry", "Lemon"];

    const string StallArt = "seaside/ice-cream-stall", ConeStandArt = "seaside/cone-stand";
    const float TubsApart = 0.8f, CounterTop = 1.66f, ConeRim = 0.7f;

    /// <summary>
    /// The ice-cream stall: a tub of each flavour along its counter, in the order given, and a stand of empty cones beside it.
    /// A cone held over a tub takes a scoop of that flavour; a tub touched by itself hands out a scoop. The tubs fill the counter, which
    /// holds nothing else: a cone let go over them drops to the sand in front, rather than stand in front of a tub and hide it.
    /// </summary>
    public static Node IceCreamStall(string name, Vec2 at, Vec2 cones, params int[] tubs)
    {
        if (tubs.Length == 0) tubs = [.. IceCreams.Index().Select(flavour => flavour.Index)];
        var scoops = IceCreams.Select(flavour => new Template("Scoop" + flavour, () => Scoop(flavour))).ToArray();
        var left = -(tubs.Length - 1) * TubsApart / 2;
        var tubNodes = tubs.Select((flavour, i) =>
        {
            var art = $"seaside/ice-tubs#{IceCreams.ElementAtOrDefault(flavour) ?? IceCreams[0]}";
            return Picture($"Tub{i + 1}", art, (left + i * TubsApart, CounterTop), order: 1)
                .With(TouchArea(art), new DragIceBall { index = flavour, toCreate_Obj = scoops.ElementAtOrDefault(flavour) ?? scoops[0] });
        }).ToArray();
        var rules = new HaiTan { allball = scoops, allIceBallclollider = [.. tubNodes.Select(tub => tub.Get<Collider>())] };
        var stand = Picture("ConeStand", ConeStandArt, cones - at).Sorted().Standing()
            .With(TouchArea(ConeStandArt), new DragCreateIce { toCreate_Obj = new("Cone", EmptyCone) })
            .With(TopOf(ConeStandArt, new Vessel { maxCount = 1 }));
        return Picture(name, StallArt, at).Sorted().Standing().With(rules).With(tubNodes).With(stand);
    }

    /// <summary>A cone with room on top for one scoop. A scoop let go over it drops onto its rim, however high above it was let go.</summary>
    static Node EmptyCone()
    {
        var holder = Point("Holder", (0, ConeRim)).With(new BoxCollider(new Box((-0.35, -0.1), (0.35, 0.5))),
            new Vessel { Mytitle = _MyTitleEnum.iceball, maxCount = 1, canOverride = false })
            .With(Point("Mark", default));
        var cone = Food("Cone").With(holder);
        holder.Index = 0;
        return cone.With(new DragDantong()).Set<Food>(food => (food.canRebuild, food.startInVessel) = (false, false));
    }

    /// <summary>A scoop of one flavour, which sits on a cone, and is eaten or binned like any food.</summary>
    static Node Scoop(string flavour) => Carried("Scoop" + flavour, $"seaside/ice-scoops#{flavour}", new Food())
        .With(new FoodTitle { foodName = "Scoop", canComplate = true })
        .Set<Food>(food =>
        {
            (food.canRebuild, food.startInVessel) = (false, false);
            food.hitTitles.Insert(0, _MyTitleEnum.iceball);
        });
}
