namespace Ribbonbell.Content;

// Whack-a-mole: a lawn box with holes, the moles, a soft hammer, a start button, and a board with the heart and the score.
public static partial class Build
{
    const string MoleArt = "cafe/mole", MoleBoxArt = "cafe/mole-box", MoleBoardArt = "cafe/mole-board", MoleHammerArt = "cafe/mole-hammer";
    const int ScoreColumns = 10;

    static readonly Clip[] MoleClips =
    [
        new Clip(WM_MoleItem.Chu, 1.8f).MoveY(Clip.Whole, -1.8f, 0, 0, 0, 0, 0, -1.8f).ScaleY(Clip.Whole, 0.85f, 1.06f, 1, 1, 1, 1.04f, 0.85f)
            .Turn("Body/Sprout", 0, 16, -12, 10, -8, 4, 0),
        new Clip(WM_MoleItem.Da, 0.7f).Show("Body/Eyes", 0).Show("Body/Ouch", 1).Show("Stars", 1).Spin("Stars", 120)
            .ScaleY(Clip.Whole, 1, 0.72f, 0.84f, 0.84f, 0.84f).ScaleX(Clip.Whole, 1, 1.16f, 1.06f, 1.06f, 1.06f)
            .MoveY(Clip.Whole, 0, 0, 0, -0.5f, -1.8f),
    ];

    /// <summary>
    /// Whack-a-mole, its box standing at <paramref name="at"/>; the board, the start button and the hammer are placed from there. Moles
    /// come up in the box's "Hole" marks, and the board's "Row" mark holds the score, two rows of ten.
    /// </summary>
    public static Node MoleGame(string name, Vec2 at, Vec2 board, Vec2 start, Vec2 hammer)
    {
        var box = Drawing.Load(MoleBoxArt);
        var holes = box.MarksLike("Hole").Select((mark, i) => MoleHole($"Hole{i + 1}", mark.Center, back: i < 3)).ToArray();
        var mole = new Template($"{name}Mole", Mole);
        var (scoreBoard, heart, score, pips) = MoleBoard(board);
        var button = new MyCollButton();
        var game = new WhackAMole
        {
            startBtn = button, moleObj = mole, heartTf = heart, scoreText = score, scorePips = pips,
            molePoints = [.. holes.Select(hole => hole["Pit"])],
            soundTypes = [SoundType.moleBonk], coinSound = SoundType.moleCoin,
        };
        var hammerNode = Unfolded("Hammer", MoleHammerArt, hammer).Set(it =>
            it.With(TouchArea(MoleHammerArt), new WM_Hammer { controller = game, lPoint = it["LPoint"], rPoint = it["RPoint"] }));
        return Group(name, at,
                Picture("Box", MoleBoxArt).Sorted().With(holes).With(Footprint(MoleBoxArt)),
                scoreBoard,
                Tappable("MoleButton", "cafe/mole-start", button, start),
                hammerNode)
            .Standing().With(game, Foreseen.Of(mole));
    }

    /// <summary>A hole in the lawn: the earth behind, the ring's front over what comes up, and between them the pit for a mole.</summary>
    static Node MoleHole(string name, Vec2 at, bool back)
    {
        var window = new Sprite("cafe/mole-window") { Enabled = false };
        return Group(name, at,
                Picture("Earth", "cafe/mole-hole"),
                Point("Window", default).With(window),
                Point("Pit", default).Sorted(1).With(new Mask(window)),
                Picture("Lip", "cafe/mole-lip", order: 2))
            .Sorted(back ? 1 : 2);
    }

    static Node Mole()
    {
        var rig = new Rig(MoleArt, MoleClips);
        return Point("Mole", default).With(new SortingGroup(), rig, new BoxCollider(new Box((-0.78f, -0.1f), (0.78f, 1.62f))),
            new WM_MoleItem { armature = rig, popSound = SoundType.molePop });
    }

    /// <summary>The board with the heart, the score on the heart, and the row that lights up towards the coin.</summary>
    static (Node Board, Node Heart, Label Score, Node[] Pips) MoleBoard(Vec2 at)
    {
        var drawing = Drawing.Load(MoleBoardArt);
        var row = drawing.GetMark("Row").Box;
        var pips = Enumerable.Range(0, WhackAMole.CoinEvery).Select(i =>
        {
            var (column, line) = (i % ScoreColumns, i / ScoreColumns);
            var place = new Vec2(float.Lerp(row.Min.X, row.Max.X, (column + 0.5f) / ScoreColumns), float.Lerp(row.Max.Y, row.Min.Y, (line + 0.5f) / 2));
            return Picture($"Pip{i + 1}", "cafe/mole-pip", place, order: 1).Hidden();
        }).ToArray();
        var score = new Label("0", 0.5f) { Color = Color.Hex("#fffaf2"), Outline = Color.Hex("#6b4550"), Order = 2 };
        var heart = Picture("Heart", "cafe/mole-heart", drawing.GetMark("Heart").Center, order: 1).With(Point("Score", (0, 0.05)).With(score));
        var board = Picture("Board", MoleBoardArt, at).Sorted(Layer.Fixture)
            .With(pips).With(heart, Picture("Coin", "ui/coin", drawing.GetMark("Coin").Center, order: 1).Scaled(0.85f));
        return (board, heart, score, pips);
    }
}
