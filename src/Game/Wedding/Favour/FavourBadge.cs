namespace Ribbonbell.Game;

/// <summary>The heart over a character's hair or hat, with its number, its wish bubble and the hearts that fly from it.</summary>
public sealed class FavourBadge : Component, IStaysDry
{
    const float PulseSeconds = 1, PulseScale = 0.8f, RiseSeconds = 2;
    const float StepSeconds = 0.5f, SplitSeconds = 1, FlownScale = 3, HalfTilt = 10;
    const float Blend = 0.5f;

    /// <summary>The share of the way to its place over the head that it floats in a step.</summary>
    const float Buoyancy = 0.2f;

    /// <summary>How often it looks at what is on the head.</summary>
    const int StepsPerMeasure = 12;

    static readonly Color maxkcolor = Color.Hex("#FF607C");

    /// <summary>What it keeps clear of, with all that is worn on it.</summary>
    public required Node head;

    /// <summary>From the top of the head to the middle of the heart.</summary>
    public required float clearance;

    /// <summary>The heart that fills, and its two digits.</summary>
    public required Sprite jindu, ten, number;

    /// <summary>Raises the fill line by this share of the heart, whose tip holds next to nothing.</summary>
    public required float offset;

    /// <summary>What is shown in its place when it is full, and when it is broken.</summary>
    public required Node max, broken;

    /// <summary>The bubble, the picture in it, and the size to which pictures are fitted.</summary>
    public required Node qipao;
    public required Sprite icon;
    public required float iconSize;

    /// <summary>The rising number, and the two ends of its way.</summary>
    public required Node shuzi, down, up;
    public required Sprite fuhao, shiwei, gewei;

    /// <summary>The heart of a gain, the heart of a loss with its halves, and where they fly.</summary>
    public required Node goodtrans, badtrans, bad1, bad2, endpos;

    float share, height;
    Tween? pulse, rise, gain, loss;

    static ImpressionM Manager => ImpressionM.Instance;

    public void Show(float favour, bool full)
    {
        (jindu.Node.Active, max.Active, broken.Active) = (favour > 0 && !full, full, favour == 0);
        share = favour / Manager.max;
        (ten.Art, number.Art) = (Manager.allnumber[(int)favour / 10 % 10], Manager.allnumber[(int)favour % 10]);
    }

    public void ShowBubble(Art picture)
    {
        HideBubble();
        var box = picture.Bounds;
        (icon.Art, icon.Stretch) = (picture, Box.Around(Vec2.Zero, box.Size * (iconSize / Math.Max(box.Width, box.Height))));
        (qipao.Active, qipao.LocalScale) = (true, Vec2.One);
        pulse = qipao.ScaleTo(PulseScale, PulseSeconds).Eased(Ease.Linear).Looped(style: Loop.Yoyo);
    }

    public void HideBubble()
    {
        pulse?.Kill();
        qipao.Active = false;
    }

    public void ShowGain(int amount)
    {
        Rise(Manager.good, amount);
        gain?.Kill();
        gain = Fly(goodtrans).Append(goodtrans.ScaleTo(FlownScale, StepSeconds));
    }

    public void ShowLoss(int amount, Action done)
    {
        Rise(Manager.bed, amount);
        loss?.Kill();
        (bad1.LocalAngle, bad2.LocalAngle) = (-HalfTilt, HalfTilt);
        loss = Fly(badtrans)
            .Append(badtrans.ScaleTo(FlownScale, SplitSeconds))
            .Join(bad1.TurnLocalTo(0, SplitSeconds))
            .Join(bad2.TurnLocalTo(0, SplitSeconds))
            .Then(done);
    }

    protected override void OnCreated() => height = Node.LocalY;

    protected override void AfterUpdate()
    {
        if (World.Frame % StepsPerMeasure == 0) height = Node.Parent!.ToLocal(head.ToWorld(new Vec2(0, TopOf(head)))).Y + clearance;
        Node.LocalY = float.Lerp(Node.LocalY, height, Buoyancy);

        // Its numbers stay upright and the right way round, however the character lies or faces.
        (Node.LocalScale, Node.Angle) = (new(Node.Parent!.WorldScale.X < 0 ? -1 : 1, 1), 0);
        var heart = jindu.Bounds;
        jindu.Waterline = new(heart.Min.Y + (offset + share) * heart.Height, maxkcolor, Blend);
    }

    /// <summary>The highest point that is drawn at or below a node, measured from the head.</summary>
    float TopOf(Node node)
    {
        var top = node.Find<Sprite>() is { Enabled: true, Art: not null } sprite ? head.ToLocal(node.ToWorld(Crest(sprite))).Y : 0;
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i].Active)
                top = Math.Max(top, TopOf(node.Children[i]));
        return top;

        static Vec2 Crest(Sprite sprite) => new(0, sprite.LocalBounds.Max.Y);
    }

    void Rise(Art[] glyphs, int amount)
    {
        (fuhao.Art, shiwei.Art, gewei.Art) = (glyphs[0], glyphs[amount / 10 % 10 + 1], glyphs[amount % 10 + 1]);
        rise?.Kill();
        (shuzi.Active, shuzi.LocalXY) = (true, down.LocalXY);
        rise = shuzi.MoveLocalTo(up.LocalXY, RiseSeconds).Eased(Ease.Linear).Then(() => shuzi.Active = false);
    }

    Sequence Fly(Node heart)
    {
        (heart.Active, heart.LocalXY, heart.Swivel, heart.LocalScale) = (true, Vec2.Zero, 0, Vec2.One);
        var flight = new Sequence(heart).Append(heart.MoveLocalTo(endpos.LocalXY, StepSeconds)).Append(heart.SwivelTo(180, StepSeconds));
        flight.Then(() => heart.Active = false);
        return flight;
    }
}
