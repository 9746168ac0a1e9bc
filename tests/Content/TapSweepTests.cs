namespace Ribbonbell.Tests;

/// <summary>Goes through every room with a finger, like a child who touches everything.</summary>
public sealed class TapSweepTests
{
    const int LeastThings = 60, MostTries = 4;

    /// <summary>Seconds in which an answer must come, and in which a thing that was let go has landed.</summary>
    const float Patience = 1;

    static readonly SoundType[] PlainClicks = [SoundType.click1, SoundType.click2, SoundType.click3, SoundType.click4];

    [Theory]
    [ClassData(typeof(EveryFloor))]
    public void EverythingTakesAFingerAndEveryTapPropAnswersAlsoAfterComingBack(SceneNameType room)
    {
        using var game = Play.InRoom(room);
        ImpressionM.Instance.begin = false;
        game.Wait(Patience);
        var root = game.Find(room.ToString());
        var things = root.Subtree().Where(StaysInTheRoom).ToList();
        var customers = root.AllBelow<GuestCtrl>().Select(customer => customer.Node.X).ToList();

        var answers = Sweep(game, things);
        game.LeaveAndReturn();
        game.Wait(5);
        var again = Sweep(game, things.Where(IsTapProp));

        Assert.All([.. answers, .. again], it => Assert.True(it.Reached && (!it.IsTapProp || it.Seen || it.Heard)));
        Assert.InRange(answers.Count, LeastThings, int.MaxValue);

        var moving = answers.Where(it => it is { IsTapProp: true, Seen: true }).Select(it => it.X)
            .Concat(root.AllBelow<Rig>().Where(rig => rig.IsPlaying && rig.Node.FindAbove<Goods>() is null).Select(rig => rig.Node.X))
            .Concat(customers).Concat([root["Left"].X, root["Right"].X]).Order().ToList();
        Assert.All(moving.Zip(moving.Skip(1)), still => Assert.InRange(still.Second - still.First, 0, Build.ScreenWidth));
    }

    /// <summary>Characters, the cafe's guests and the salon's customers, who come and go, doors, game spots and the album have tests of their own.</summary>
    static bool StaysInTheRoom(Node node) => (node.Has<MyCollButton>() || node.Has<TouchItem>())
        && node.FindAbove<Figure>() is null && node.FindAbove<Game.Cafe.Guest>() is null && node.FindAbove<GuestCtrl>() is null && !node.Has<DoorType>() && !node.Has<InOrClickGame>() && node.Name != "AlbumStand";

    /// <summary>Of anything else it is enough that it can be picked up.</summary>
    static bool IsTapProp(Node node) =>
        node.Has<MyCollButton>() || node.Has<OpenLightToy>() || (node.Has<Rig>() && !node.Has<BadBall>());

    static bool IsOffered(Node node) =>
        node.Exists() && node.ActiveInTree && (node.Find<MyCollButton>()?.CanClick() ?? node.Get<TouchItem>().CanTouch());

    /// <summary>Loose things go first, so that what a cupboard lets out is tried before its doors are shut again.</summary>
    static List<Answer> Sweep(Play game, IEnumerable<Node> things)
    {
        var (waiting, answers) = (things.OrderBy(node => node.Has<MyCollButton>()).ToList(), new List<Answer>());
        while (waiting.Find(IsOffered) is { } thing)
        {
            waiting.Remove(thing);

            var answer = Tap(game, thing);
            for (var tries = 1; !answer.Reached && tries < MostTries; tries++)
            {
                // A fish swims in front of it, or something was just put down there: that is pulled aside.
                game.Press(thing).MoveBy((1.5, 0)).Release();
                game.Wait(Patience);
                answer = Tap(game, thing);
            }
            answers.Add(answer);
        }
        return answers;
    }

    static Answer Tap(Play game, Node thing)
    {
        var answer = new Answer(thing.Path, thing.X, IsTapProp(thing));
        var (look, loops) = (Look(thing), game.World.Mixer.Voices.Where(voice => voice is { Loops: true, IsPlaying: true }).ToList());
        if (thing.Find<MyCollButton>() is { } button) button.OnMouseDown_ += () => answer.Reached = true;
        else thing.Get<TouchItem>().MyOnTouchDown += () => answer.Reached = true;

        game.Sounds.Clear();
        game.Tap(thing);
        for (var step = 0; step < Patience * World.StepsPerSecond; step++, game.Step())
            answer.Seen = answer.Seen || (answer.IsTapProp && Look(thing) != look);
        answer.Heard = game.Sounds.Except(PlainClicks.Select(click => $"{click}")).Any() || loops.Exists(voice => !voice.IsPlaying);
        return answer;
    }

    /// <summary>How a prop looks. Of a rig only the clips count, as its bones move all the time.</summary>
    static string Look(Node node)
    {
        if (!node.Exists() || !node.ActiveInTree) return "";
        var (rig, sprite) = (node.Find<Rig>(), node.Find<Sprite>());
        var parts = node.Children.Where(child => child != rig?.Root).Select(child => $"{child.LocalScale} {Look(child)}");
        var clips = (rig?.Current, rig?.IsPlaying, rig?.Track(1)?.IsPlaying);
        return $"({clips} {sprite?.Art} {sprite?.Alpha} {node.Find<Particles>()?.IsEmitting} {string.Concat(parts)})";
    }

    sealed record Answer(string Path, float X, bool IsTapProp)
    {
        public bool Reached, Seen, Heard;
    }
}
