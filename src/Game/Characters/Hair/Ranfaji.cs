namespace Ribbonbell.Game;

/// <summary>
/// A dye machine. While a finger holds it, it puffs smoke in its colour and dyes every head in reach of its nozzle.
/// </summary>
public sealed class Ranfaji : Toys
{
    /// <summary>How long it sprays before each head in reach takes the colour.</summary>
    public const float forSeconds = 0.5f;

    /// <summary>Its colour in the palette.</summary>
    public int index;

    /// <summary>The part of the machine that shows its colour.</summary>
    public required Sprite sp;

    public required Particles smoke;

    /// <summary>Where the spray reaches, in the machine's own space.</summary>
    public Box spray;

    readonly OwnedSound sourceItem = new();

    public Box SprayBounds => Node.ToWorld(spray);

    protected override void OnStarted()
    {
        base.OnStarted();
        if (HairManager.Instance.HasColour(index))
        {
            var (middle, bottom) = HairManager.Shades(HairManager.Instance.colors[index]);
            (sp.Color, sp.Gradient) = (Color.White, (middle, bottom));
            smoke.Colors = [middle, Color.Lerp(middle, bottom, 0.5f), bottom];
        }
        smoke.Stop();
        this.WhileHeld(held =>
        {
            smoke.SetPlaying(held);
            sourceItem.Loop(held ? SoundType.penhu : SoundType.none);
        });
        this.WhileHeld(AddWater);
    }

    IEnumerable<Wait> AddWater()
    {
        while (true)
        {
            yield return Wait.Seconds(forSeconds);
            if (!HairManager.Instance.Node.ActiveInTree) continue;
            foreach (var head in HairManager.Instance.allhead.ToList())
            {
                if (!InReach(head)) continue;
                if (head.colorindex != index && head.canclick && head.hairItem is not null) SoundType.hairchangecolor.Play();
                head.ChangeColor(index);
            }
        }
    }

    // Heads in the tray are drawn in the screen's own space, and only those standing in the room can be dyed.
    bool InReach(HairHead head) => head.Node.ActiveInTree && head.Node.FindAbove<Figure>() is not { IsInTray: true }
        && MyUtil.Intersects_IgnoreZ(head.Bounds, SprayBounds);
}
