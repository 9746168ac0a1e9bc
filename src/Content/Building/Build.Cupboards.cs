namespace Ribbonbell.Content;

// Furniture that opens. "Top" marks hold the lists of `holding`, and "Shelf" marks those of `inside`.
public static partial class Build
{
    /// <summary>The height of a compartment that has no surface over it.</summary>
    const float Headroom = 2;

    /// <summary>A cupboard on the floor, with groups "Closed" and "Opened". What is in it shows through glass doors.</summary>
    public static Node Cupboard(string name, string art, Vec2 at, Node[][] inside, params Node[][] holding) =>
        Piece(name, art, at, holding, Doors(art)
            .With(Group("Stuff", Shelves(art, inside)))
            .With(new OpenCloseShelf_Coll { openShifSound = SoundType.opshelf, closeShifSound = SoundType.clshelf }));

    /// <summary>A cupboard that opens only to <paramref name="key"/>, held against its mark "Lock".</summary>
    public static Node LockedCupboard(string name, string art, Vec2 at, KeyToy key, Node[][] inside, params Node[][] holding)
    {
        var (doors, keyhole) = (Doors(art), Drawing.Load(art).GetMark("Lock").Box);
        var shelf = new OpenCloseShelf { openShlf_Sound = SoundType.openShelf, closeShlf_Sound = SoundType.closeShelf };
        doors["Opened"].With(Shelves(art, inside));
        RattleWhileLocked(shelf, doors["Closed"]);
        key.target = new BoxCollider(keyhole.Moved(-keyhole.Center));
        var locked = Group("Lock", keyhole.Center, doors.At(-keyhole.Center)).With(key.target, shelf, new Target());
        return Piece(name, art, at, holding, locked);
    }

    /// <summary>Furniture with a group "Drawer" that slides down and out; the group "Opened" within that is its inside.</summary>
    public static Node Drawer(string name, string art, Vec2 at, Node[] inside, params Node[][] holding)
    {
        var piece = SlidingDrawer(name, art, at, travel: 0.35f, SoundType.opchouti, SoundType.clchouti);
        foreach (var shelf in Shelves(art, [inside])) piece["Opened"].With(shelf.At(-Drawing.Load(art).Pivot("Opened")));
        return piece.With(Tops(art, holding)).With(Footprint(art));
    }

    /// <summary>Just the picture and its moving drawer, as for a till.</summary>
    public static Node SlidingDrawer(string name, string art, Vec2 at, float travel, SoundType opening, SoundType closing)
    {
        var piece = Unfolded(name, art, at);
        var shut = piece["Drawer"].LocalXY;
        piece["Drawer"].Child("Layer")?.Sorted(Layer.Front);
        return piece.With(TouchArea(art), new MyCollButton { clickPlaySound = false }, new OpenCloseDrawer
        {
            closeStateLocalPos = shut,
            openStateLocalPos = shut + Vec2.Down * travel,
            openSound = opening,
            closeSound = closing,
        });
    }

    /// <summary>A curtain whose group "Row" runs aside by some distance.</summary>
    public static Node Curtain(string name, string art, Vec2 at, float aside)
    {
        var (piece, button) = (Unfolded(name, art, at), new MyCollButton { clickPlaySound = false });
        return piece.With(TouchArea(art), button, new OpenCloseShelf_Row
        {
            collBtn = button,
            rowTf = piece["Row"],
            rowTf_OpenedLPos = piece["Row"].LocalXY + new Vec2(aside, 0),
            openShlf_Sound = SoundType.lianzi,
            closeShlf_Sound = SoundType.lianzi,
        });
    }

    /// <summary>A box to carry, which a <see cref="BoxKey"/> turns from its group "Closed" to its group "Opened" for good.</summary>
    public static Node LockedBox(string name, string art) =>
        Carried(name, $"{art}#Closed", Inedible(new KeyTarget { unLock = $"{art}#Opened" }))
            .Set<Sprite>(whole => whole.Art = null)
            .With(Picture("Closed", $"{art}#Closed"), Picture("Opened", $"{art}#Closed").Hidden())
            .With(new FoodTitle { foodType = FoodEnum.key }, new MyCollButton())
            .With(new OpenCloseShelf { openShlf_Sound = SoundType.unlockFurniture, closeShlf_Sound = SoundType.stepstar })
            .Set(box => RattleWhileLocked(box.Get<OpenCloseShelf>(), box["Closed"]));

    public static Node BoxKey(string name, string art) => Carried(name, art, Inedible(new KeyToys())).With(new FoodTitle());

    /// <summary>A box and its key count as food only so that they can find each other.</summary>
    static Food Inedible(Food food)
    {
        food.hitTitles.Remove(_MyTitleEnum.food);
        food.hitCharaTitles = [_MyTitleEnum.characters_hand];
        return food;
    }

    static Node Piece(string name, string art, Vec2 at, Node[][] holding, Node doors) =>
        Group(name, at, doors).Sorted().Standing().With(Tops(art, holding)).With(Footprint(art));

    static Node Doors(string art)
    {
        var doors = Drawing.Load(art).Parts.ToNodes().Named("Doors");
        doors["Closed"].Sorted(Layer.Front).With(TouchArea($"{art}#Closed"), new MyCollButton());
        doors["Opened"].With(TouchArea($"{art}#Opened"), new MyCollButton());
        return doors;
    }

    /// <summary>Each shelf takes what is let go in its own compartment, and nothing that falls from the surface above.</summary>
    static IEnumerable<Node> Shelves(string art, Node[][] inside)
    {
        var drawing = Drawing.Load(art);
        var surfaces = drawing.MarksLike("Shelf").Concat(drawing.MarksLike("Top")).Select(mark => mark.Center.Y).Order();
        foreach (var (i, mark) in drawing.MarksLike("Shelf").Index())
        {
            var shelf = new Vessel { Mytitle = _MyTitleEnum.shelf, limitWidth = true, onlyInclude = true };
            var ceiling = surfaces.FirstOrDefault(y => y > mark.Box.Max.Y, mark.Box.Max.Y + Headroom);
            yield return Top(mark, shelf, inside.ElementAtOrDefault(i) ?? []).CatchingUpTo(ceiling - CatchBelow);
        }
    }

    static void RattleWhileLocked(OpenCloseShelf shelf, Node doors) => shelf.onOpenCloseShelf += _ =>
    {
        if (shelf.canUse) return;
        SoundType.haircant.Play();
        doors.CompleteTweens();
        doors.Shake(seconds: 0.3f, strength: 0.05f, shakesPerSecond: 20);
    };
}
