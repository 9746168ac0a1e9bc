namespace Ribbonbell.Game;

/// <summary>
/// One lock of the hair game, in one of nine looks: three lengths, each straight, in small curls or in big ones. A tap works on it
/// with the tool that is chosen; the scissors cut it when they are run across it along its dotted line.
/// </summary>
public sealed class HairPart : Component
{
    /// <summary>The looks by length and then by curl, each of white layers tinted by name, and where a finger finds each.</summary>
    public required Node[][] looks;
    public required Box[][] boxes;

    /// <summary>Where the scissors run across a long lock to make it middle, and across a middle one to make it short.</summary>
    public required Node[] middlepos, shortpos;

    /// <summary>Where a curler or the straightener starts, at the root, and where it ends for each length.</summary>
    public required Vec2 root;
    public required Vec2[] tips;

    /// <summary>How long a curler or the straightener takes to run down the lock.</summary>
    public float time = 1.2f;

    public bool isliuhai;

    public HairData data = new();

    /// <summary>No tool is working on it.</summary>
    public bool canDo = true;

    Hair hair => field ??= this.GameAbove<Hair>();

    /// <summary>The dotted line that the scissors cut along at its length; none for a short lock.</summary>
    public IReadOnlyList<Node> CutPath => data.length switch
    {
        HairData.Long => middlepos,
        HairData.Middle => shortpos,
        _ => [],
    };

    public override IEnumerable<Art> Pictures =>
        looks.SelectMany(row => row).SelectMany(look => look.AllBelow<Sprite>(inactiveToo: true)).Select(sprite => sprite.Art!);

    /// <summary>Long, straight and in the model's own colour.</summary>
    public void Begin(int colour)
    {
        data = new(HairData.Long, HairData.Straight, colour);
        ChangeColor(colour);
        Check();
    }

    public void ChangeColor(int index)
    {
        data.color = index;
        Tint(Node, index);
    }

    /// <summary>Shows the look of its length and curl, frees it, and shows the scissors' line while they are chosen.</summary>
    public void Check()
    {
        canDo = true;
        ShowLook(looks, data);
        Node.Get<BoxCollider>().Box = boxes[data.length][data.state];
        ShowCut(hair.step == HairStep.ReduceHair);
    }

    public void ShowCut(bool shown)
    {
        foreach (var point in middlepos.Concat(shortpos)) point.Active = shown && CutPath.Contains(point);
    }

    /// <summary>A tap works on it with the chosen tool, unless a tool is already at work on it.</summary>
    public void Tap()
    {
        if (!canDo) return;
        switch (hair.step)
        {
            case HairStep.AddHair: Grow(); break;
            case HairStep.ChangeColor: Dye(); break;
            case HairStep.SmallRoll: Curl(HairData.SmallCurl, hair.xiaojuan); break;
            case HairStep.BigRoll: Curl(HairData.BigCurl, hair.dajuan); break;
            case HairStep.Straight: Curl(HairData.Straight, hair.zhiban); break;
        }
    }

    /// <summary>The scissors have run across it: it is one length shorter, or it was short already and stays so.</summary>
    public void Cut()
    {
        if (!canDo) return;
        if (data.length == HairData.Short)
        {
            Refuse();
            return;
        }
        data.length--;
        hair.cuts++;
        Check();
    }

    void Grow()
    {
        if (data.length == HairData.Long)
        {
            Refuse();
            return;
        }
        data.length++;
        Check();
        SoundType.hairgrow.Play();
        MyGlobal.Instance.Smoke.Show(Node.ToWorld(Mid(tips[data.length - 1], tips[data.length])).WithZ(Node.Z), hair.Node);
    }

    void Dye()
    {
        if (hair.colorindex >= Hair.Haircolor.Count) return;
        SoundType.ghairchangecolor.Play();
        ChangeColor(hair.colorindex);
        hair.dyes++;
    }

    void Curl(int state, Template tool)
    {
        if (data.state == state)
        {
            Refuse();
            return;
        }
        canDo = false;
        SoundType.hairstate.Play();
        var working = tool.Spawn(Node).Get<Hairtool>();
        working.Init(time, root, tips[data.length], () =>
        {
            data.state = state;
            if (state != HairData.Straight) hair.curls++;
            Check();
        });
    }

    /// <summary>Tints the white layers of a lock, each by its name, with a colour of the palette.</summary>
    internal static void Tint(Node lock_, int index)
    {
        var palette = HairManager.Instance;
        foreach (var layer in lock_.AllBelow<Sprite>(inactiveToo: true))
            if (layer.Node.Name switch
            {
                "dise" => palette.colors[index],
                "yinying" => palette.yinying[index],
                "gaoguang" => palette.gaoguang[index],
                "miaobian" => palette.line[index],
                _ => null,
            } is { } codes)
                HairItem.CreatColor(layer, codes);
    }

    /// <summary>Shows the one look of a lock's length and curl.</summary>
    internal static void ShowLook(Node[][] looks, HairData data)
    {
        for (var length = 0; length < looks.Length; length++)
            for (var state = 0; state < looks[length].Length; state++)
                looks[length][state].Active = length == data.length && state == data.state;
    }

    static void Refuse() => SoundType.haircant.Play();

    static Vec2 Mid(Vec2 a, Vec2 b) => (a + b) / 2;
}
