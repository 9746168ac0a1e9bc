/*
 * Keeps the tray's characters spaced along the row and its width in step with their number.
 * GiveSlot expects the newcomer to be the last child already, and picks its slot from where it was
 * dropped. AddCharacter then pushes the others outwards from that slot, and RemoveCharacter draws
 * them back in. Both go through Shuffle, which refits the width once the new slots are set.
 */
namespace Ribbonbell.Game;

/// <summary>
/// The row of characters in the tray, who shuffle up to make room and close ranks again. Each one's slot is its <c>endPos</c>.
/// </summary>
public sealed class FitScroll : Component
{
    const float ShuffleSeconds = 0.3f, EndMargins = 0.4f;

    float defaultLocalY;

    public IEnumerable<Figure> Characters => Node.Children.Select(child => child.Get<Figure>());

    BanShi Tray => field ??= Node.FindAbove<BanShi>()!;

    public Figure? Find(string name) => Characters.FirstOrDefault(character => character.Name == name);

    /// <summary>Moves its newest child to the place in the row that is nearest to where it was dropped.</summary>
    public void GiveSlot(Figure newcomer)
    {
        var others = Characters.SkipLast(1).ToList();
        if (others.Count == 0) newcomer.endPos = Vec2.Zero;
        else if (newcomer.Node.X > others[^1].Node.X) newcomer.endPos = Beside(others[^1], side: 1);
        else
        {
            // One is always found, as the last character is not left of the newcomer here. With
            // half slots of 1 and a row at 0 and 2, a drop at 1.5 gets slot 1, and AddCharacter
            // then moves the others to -1 and 3.
            var next = others.First(other => other.Node.X >= newcomer.Node.X);
            (newcomer.endPos, newcomer.Node.Index) = (Beside(next, side: -1), next.Node.Index);
        }
        newcomer.Node.LocalXY = newcomer.endPos;

        Vec2 Beside(Figure neighbour, int side) => neighbour.endPos with { X = neighbour.endPos.X + side * HalfSlot(neighbour) };
    }

    public void AddCharacter(Figure character)
    {
        character.Node.LocalPosition = new(character.Node.LocalX, defaultLocalY, 0);
        Shuffle(character, HalfSlot(character));
        Tray.onCharacterInBanshi?.Invoke(character);
    }

    public void RemoveCharacter(Figure character)
    {
        Shuffle(character, -HalfSlot(character));
        Tray.onCharacterOutBanshi?.Invoke(character);
    }

    public void Fit()
    {
        var (rect, slots) = (Node.Get<UiRect>(), Characters.Sum(character => 2 * HalfSlot(character)));
        rect.Size = rect.Size with { X = slots + (Tray.isSizeDeltaDis ? 2 * Tray.characterSpacingInBanshi : EndMargins) };
    }

    protected override void OnStarted()
    {
        Fit();
        // The first child's height becomes the row's, so the row must hold a child at the start.
        defaultLocalY = Node.Children[0].LocalY;
    }

    float HalfSlot(Figure character) => Tray.characterSpacingInBanshi + (Tray.isSizeDeltaDis ? character.Node.Get<UiRect>().Size.X / 2 : 0);

    void Shuffle(Figure around, float outwards)
    {
        foreach (var other in Characters.Where(other => other != around))
        {
            other.StopMoving();
            // Reckoned from the old slot, not from where the character is now, so a glide cut
            // short leaves no drift.
            other.endPos = new(other.endPos.X + Math.Sign(other.endPos.X - around.endPos.X) * outwards, defaultLocalY);
            other.move_Tween = other.Node.MoveLocalTo(other.endPos, ShuffleSeconds);
        }
        Fit();
    }
}
