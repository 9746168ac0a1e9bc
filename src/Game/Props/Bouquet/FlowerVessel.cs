namespace Ribbonbell.Game;

/// <summary>
/// The bouquet bench's row of places for flowers, its first <see cref="MyTitle.maxCount"/> children. A flower let go on it goes into
/// the first free place; when the last is filled, the bench makes a bouquet of them, in the row's order, and they go home.
/// </summary>
public sealed class FlowerVessel : Vessel
{
    const float SettleSeconds = 0.3f, BarSeconds = 0.2f;

    /// <summary>Between the paper's back and its front.</summary>
    public const int FlowerOrder = 2;

    /// <summary>The hint while the row is empty; the bar while it is partly filled, and the bar's fill.</summary>
    public Node tishi = null!, jindu = null!, jindutiao = null!;

    Tween? filling;

    public FlowerVessel()
    {
        Mytitle = _MyTitleEnum.justflower;
        canOverride = false;
    }

    IEnumerable<Node> Places => Node.Children.Take(maxCount);

    protected override void OnStarted()
    {
        if (maxCount < 1 || Node.Children.Count < maxCount)
            throw new ContentException($"{Node.Path} has {Node.Children.Count} places for a row of {maxCount} flowers.");
        if (Huashu.Built is { } bench && bench.FlowerPlaces < maxCount)
            throw new ContentException($"{Node.Path} holds {maxCount} flowers; its bouquet shows {bench.FlowerPlaces}.");
        onChildRemoved += ChildRemove;
        ShowProgress(sound: false);
    }

    protected override void OnDestroyed() => onChildRemoved -= ChildRemove;

    /// <summary>The flower is already counted in.</summary>
    public override void HowDoInVessel(Goods flower, Vec3 dropPos)
    {
        var node = flower.Node;
        flower.StopMoving();
        flower.rotateTween?.Kill();
        node.SetParent(Places.First(place => place.Children.Count == 0));
        flower.ThisSortingOrder = FlowerOrder;
        flower.move_Tween = node.MoveLocalTo(Vec3.Zero, SettleSeconds);
        flower.rotateTween = node.TurnLocalTo(0, SettleSeconds);
        if (itemCount == maxCount) Tie();
        ShowProgress(sound: true);
    }

    public void ChildRemove(Goods goods) => ShowProgress(sound: false);

    void Tie()
    {
        Goods[] flowers = [.. Places.Select(place => place.Children[0].Get<Goods>())];
        Art?[] looks = [.. flowers.Select(flower => flower.Node.FindBelow<Sprite>()?.Art)];
        foreach (var flower in flowers)
        {
            Uncount(flower);
            flower.RebuildAndInVessel();
        }
        Huashu.Open?.RenderReset(looks);
    }

    void ShowProgress(bool sound)
    {
        var partly = itemCount > 0 && itemCount < maxCount;
        tishi.Active = !partly;
        if (!partly)
        {
            jindu.Active = false;
            return;
        }

        // A bar that comes back grows from nothing, rather than shrinking from where the last bouquet left it.
        if (!jindu.Active) jindutiao.LocalScale = jindutiao.LocalScale with { X = 0 };
        jindu.Active = true;
        if (sound) SoundType.huajindu.Play();
        filling?.Kill();
        filling = jindutiao.ScaleTo(jindutiao.LocalScale with { X = (float)itemCount / maxCount }, BarSeconds);
    }
}
