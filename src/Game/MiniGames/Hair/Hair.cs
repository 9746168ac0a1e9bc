namespace Ribbonbell.Game;

/// <summary>
/// The hair game: five locks over the head of whoever is served, cut shorter with scissors run along them, grown back with a puff,
/// curled small or big, straightened and dyed, and shown off with a sparkle. It is not judged, and pays only as a win.
/// </summary>
public sealed class Hair : absGameData
{
    /// <summary>How long a child has to run the scissors across a lock, for the hand and the driver.</summary>
    public const float CutSeconds = 1.2f;

    const float ShowSeconds = 1;
    const int NoColour = 9999;

    /// <summary>The slots of the model that the locks take the place of, or that would show through them.</summary>
    static readonly string[] OwnHair = ["faqian", "toufa_hou", "toushi", "miaomeimao"];

    public override GameType gameType => GameType.Hair;

    /// <summary>Where the model stands; the locks behind the head and in front of it, in the order back 0, back 1, front 0, front 1,
    /// fringe, the last of which is the fringe.</summary>
    public required Node peopleend;
    public required Template[] backpart, frontpart;

    /// <summary>The six tool buttons, the colour panel, the scissors, the finish button and its sparkle.</summary>
    public required HairBtn[] buttons;
    public required HairColorContent colorban;
    public required HairJiandao jiandao;
    public required Button finish;
    public required Particles sparkle;

    /// <summary>The curlers and the straightener, which run down a lock.</summary>
    public required Template xiaojuan, dajuan, zhiban;

    /// <summary>Keeps the model inside the mirror.</summary>
    public HairDBMask? mask;

    public HairStep step = HairStep.None;
    public int colorindex = NoColour;

    /// <summary>A tool has been picked at least once.</summary>
    public bool startplay;

    public readonly List<HairPart> mydata = [];

    /// <summary>The target styles, one colour for all of a game's.</summary>
    public readonly List<List<HairData>> alltargetdata = [];

    /// <summary>The target that was chosen last, as the game's level shows it.</summary>
    public readonly List<HairData> targetdata = [];

    public GamePeople? gamePeople { get; private set; }

    /// <summary>How many cuts, curls and dyes have been done, which is how far the guided tour has come.</summary>
    public int cuts, curls, dyes;

    bool finished;

    /// <summary>The base colour and the shadow of each colour of the palette.</summary>
    public static IReadOnlyList<string[]> Haircolor => HairManager.Instance.colors;
    public static IReadOnlyList<string[]> Hairyinying => HairManager.Instance.yinying;

    public override StepTable Steps => field ??= new([
        new("cut", CutMove, () => cuts > 0),
        new("curl", CurlMove, () => curls > 0),
        new("colour", DyeMove, () => dyes > 0),
        new("finish", () => finished ? null : new(finish.Node), () => IsWon),
    ]);

    /// <summary>The model's own pictures are made ready with the game's, before it is shown.</summary>
    public override IEnumerable<Art> Pictures => modelPictures ??= Node.FindAbove<IGameHost>()?.Model is { } model
        ? [.. Foreseen.Of(model).Pictures]
        : [];

    Art[]? modelPictures;

    public HairBtn Button(HairStep tool) => buttons.First(button => button.step == tool);

    /// <summary>Picks a tool, as its button does.</summary>
    public void Choose(HairStep tool)
    {
        startplay = true;
        foreach (var button in buttons) button.NoChose();
        step = tool;
        Button(tool).Chose();
        colorban.Node.Active = tool == HairStep.ChangeColor;
        jiandao.Show(tool == HairStep.ReduceHair);
        foreach (var part in mydata) part.ShowCut(tool == HairStep.ReduceHair);
    }

    /// <summary>Picks a colour of the panel, which the next lock tapped takes.</summary>
    public void ChooseColour(int index)
    {
        (step, colorindex) = (HairStep.ChangeColor, index);
        colorban.Chose(index);
    }

    /// <summary>The panel's close button: no tool is chosen until a button is pressed again.</summary>
    public void CloseColours()
    {
        foreach (var button in buttons) button.NoChose();
        step = HairStep.None;
        colorban.Node.Active = false;
    }

    /// <summary>Shows the result with a sparkle, and then is won.</summary>
    public void Finish()
    {
        if (finished) return;
        finished = true;
        finish.Interactable = false;
        sparkle.Play();
        SoundType.gfinish.Play();
        gamePeople?.skeletonGraphic.Play(GamePeople.Glad);
        After(ShowSeconds, Win);
    }

    /// <summary>The share of a lock's length, curl and colour that another has the same.</summary>
    public static float Compare(HairData a, HairData b) =>
        ((a.length == b.length ? 1 : 0) + (a.state == b.state ? 1 : 0) + (a.color == b.color ? 1 : 0)) / 3f;

    /// <summary>Draws one of the target styles, simplified for the game's level.</summary>
    public void ChoseTarget()
    {
        var style = alltargetdata[World.Random.Next(alltargetdata.Count)];
        targetdata.Clear();
        targetdata.AddRange(style.Select(lock_ => TargetHair.AtLevel(lock_, myLevel, natural: Natural)));
    }

    /// <summary>The palette's colour of the model's own hair, which the locks start in.</summary>
    public int Natural { get; private set; }

    protected override void Init()
    {
        base.Init();
        myLevel = 10;
        alltargetdata.AddRange(HairStyles.Targets(World.Random.Next(Haircolor.Count)));
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        finish.Clicked += Finish;
        ShowPeople();
        CreatePart();
        Choose(HairStep.ReduceHair);
    }

    /// <summary>Makes the host's model where she stands, with her own hair put away.</summary>
    void ShowPeople()
    {
        if (Host.Model is not { } model) return;
        var people = model.Spawn(peopleend);
        gamePeople = people.Get<GamePeople>();
        gamePeople.Init();
        foreach (var slot in OwnHair) gamePeople.ShowOrHideByName(slot, false);
        Natural = NearestColour(people.FindBelow<HairItem>()?.dise);
        if (mask is not null)
        {
            mask.dbasset = [gamePeople.skeletonGraphic.body];
            mask.UpdateMask();
        }
    }

    /// <summary>The five locks, on the model's head if there is one, so that they move with it.</summary>
    void CreatePart()
    {
        var head = gamePeople?.skeletonGraphic;
        var (back, front) = (head?.Part("18toufa_zhong") ?? peopleend, head?.Part("toufa") ?? peopleend);
        foreach (var template in backpart) mydata.Add(template.Spawn(back).Get<HairPart>());
        foreach (var template in frontpart) mydata.Add(template.Spawn(front).Get<HairPart>());
        mydata[^1].isliuhai = true;
        foreach (var part in mydata) part.Begin(Natural);
    }

    /// <summary>The colour of the palette closest to a hair's own base colour.</summary>
    static int NearestColour(string[]? codes)
    {
        if (codes is not [var code, ..]) return 0;
        var own = Color.Hex($"#{code}");
        return Haircolor.Index().MinBy(entry => Distance(Color.Hex($"#{entry.Item[0]}"), own)).Index;

        static float Distance(Color a, Color b) => (a.R - b.R) * (a.R - b.R) + (a.G - b.G) * (a.G - b.G) + (a.B - b.B) * (a.B - b.B);
    }

    // The guided tour: a cut, a curl and a dye, and then the finish.

    Move? CutMove()
    {
        if (step != HairStep.ReduceHair) return new(Button(HairStep.ReduceHair).Node);
        return mydata.FirstOrDefault(part => part.canDo && part.data.length > HairData.Short) is { } part
            ? Move.Trace(jiandao.Node, part.CutPath, CutSeconds)
            : null;
    }

    Move? CurlMove()
    {
        if (mydata.Any(part => !part.canDo)) return null;
        if (step is not (HairStep.SmallRoll or HairStep.BigRoll)) return new(Button(HairStep.SmallRoll).Node);
        var curl = step == HairStep.SmallRoll ? HairData.SmallCurl : HairData.BigCurl;
        return mydata.FirstOrDefault(part => part.data.state != curl) is { } part ? new(part.Node) : null;
    }

    Move? DyeMove()
    {
        if (step != HairStep.ChangeColor) return new(Button(HairStep.ChangeColor).Node);
        var target = mydata[^1];
        if (colorindex >= Haircolor.Count || colorindex == target.data.color)
            return new(colorban.colours[(target.data.color + 1) % colorban.colours.Length].Node);
        return new(target.Node);
    }
}
