namespace Ribbonbell.Dev;

/// <summary>The whole cast side by side, to be checked by eye.</summary>
public static class LineUps
{
    static readonly Vec2 Cell = (3.4, 4.8);

    /// <summary>Everybody as they first come out of the tray.</summary>
    public static Play Everybody() => LineUp(columns: 7, () => [.. Cast.Members.Select(Puppet.Character), Puppet.Bunny()]);

    /// <summary>Every expression, and every eye shadow.</summary>
    public static Play Expressions()
    {
        var faces = Enum.GetValues<CharacterFace>();
        var game = LineUp(columns: 6, () => [.. Cast.Members.Take(2 * faces.Length).Select(Puppet.Character)]);
        foreach (var (i, character) in game.Find("LineUp").AllBelow<Character>().Index())
        {
            if (i < faces.Length) character.ChangeFace(faces[i]);
            else character.face_UAC["yanying"].Children[i - faces.Length].Active = true;
        }
        return game;
    }

    /// <summary>Every garment, piece of head-wear and pair of wings, worn.</summary>
    public static Play Dressed()
    {
        var headWear = Wardrobe.HeadWear.Keys.ToList();
        return LineUp(columns: 10, () => [.. Wardrobe.Garments.Select((garment, i) =>
        {
            var figure = Puppet.Character(Cast.Members[i % Cast.Members.Count] with { Garment = garment }, i);
            if (i < headWear.Count) figure["Head"].With(Build.HeadWear(headWear[i]));
            if (i < Wardrobe.Wings.Count) figure["Wing"].With(Build.Wings(Wardrobe.Wings[i]));
            return figure;
        })]);
    }

    /// <summary>The large models that the beauty games show: of the cast, and then of the salon's customers.</summary>
    public static Play Served() => LineUp(columns: 10, () =>
        [.. Models.Cast.Concat(Models.Customers).Select(model => model.Make().Scaled(1 / Models.Size).Set(figure => figure.LocalY -= 0.6f))]);

    /// <summary>The face of a model of each skin, a row each, wearing each item of the make-up game in turn, one of every part at once.</summary>
    public static Play MadeUp()
    {
        const float Zoom = 1.7f, HeadAt = 2.2f;
        var models = Cast.Members.Concat(Visitors.Members).Zip(Models.Cast.Concat(Models.Customers)).DistinctBy(pair => pair.First.Skin)
            .Select(pair => pair.Second).ToList();
        return LineUp(columns: MakeUpLooks.Items, () => [.. models.SelectMany(model => Enumerable.Range(0, MakeUpLooks.Items).Select(item =>
        {
            var figure = model.Make().Scaled(Zoom / Models.Size).Set(figure => figure.LocalY -= HeadAt * Zoom);
            foreach (var part in (string[])["Body", "LArm", "RArm", "LLeg", "RLeg", "Brows"]) figure.Find(part)!.Opacity = 0;
            foreach (var part in MakeUpLooks.Parts) figure.Find(part.Slot)!.Child($"{item + 1}_{part.Look}")!.Active = true;
            return figure;
        }))]);
    }

    static Play LineUp(int columns, Func<Node[]> make)
    {
        var game = Play.InRoom(SceneNameType.Floor7);
        var figures = make();
        var size = Cell * new Vec2(columns, (figures.Length + columns - 1) / columns);
        foreach (var (i, figure) in figures.Index())
        {
            figure.LocalXY = new Vec2(i % columns + 0.5f, -(i / columns) - 0.95f) * Cell - size * new Vec2(0.5f, -0.5f);
            figure.Child("Sit_Banshi")?.Active = false;
            figure.FindBelow<PeopleImpression>()?.Node.Opacity = 0;
        }

        var view = game.World.Camera!.View;
        var backdrop = new Sprite(Art.Blank) { Color = Color.Hex("#e4f3f6"), Stretch = Box.Around(Vec2.Zero, size * 3), Order = -1 };
        Build.Group("LineUp", view.Center, figures).Scaled(Math.Min(view.Width / size.X, view.Height / size.Y)).Sorted(9000).With(backdrop)
            .SetParent(null);
        game.Wait(1.5f);
        return game;
    }
}
