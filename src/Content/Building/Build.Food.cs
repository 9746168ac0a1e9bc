using System.Text.Json;

namespace Ribbonbell.Content;

// Food and drink.
public static partial class Build
{
    /// <summary>A food of the food table. Where two of a kind are siblings, give the second another name with <c>Named</c>.</summary>
    /// <param name="rules">A special kind of <see cref="Game.Food"/>, for one that does more than the table says.</param>
    public static Node Food(string name, Vec2 at = default, Food? rules = null) =>
        Carried(name, Foods.Named(name).pic!, rules ?? Foods.RulesOf(name), at).With(new FoodTitle { foodName = name, canComplate = true });

    /// <summary>A food that has been cut already.</summary>
    public static Node Slices(string name, Vec2 at, Food_Cut rules) => Foods.Piece(Foods.Named(name), rules).At(at).Standing();

    /// <summary>
    /// A Teacup, Mug, BearMug, PaperCup, Glass or Goblet; empty, or with water, tea, coffee, cocoa, milk, juice, berry or lemonade.
    /// </summary>
    public static Node Cup(string name, Vec2 at = default, string? drink = null, Cup? rules = null)
    {
        var art = $"food/{JsonNamingPolicy.KebabCaseLower.ConvertName(name)}";
        var cup = rules ?? new Cup();
        var layers = Drawing.Load(art).Parts.Children.Where(part => part.Art is not null).ToList();
        var node = Carried(name, art, cup, at)
            .Set<Sprite>(sprite => sprite.Art = layers[0].Art)
            .With(layers.Skip(1).Select(layer => layer.ToNodes()))
            .With(new FoodTitle { foodType = FoodEnum.water });
        if (drink is not null && !cup.CanAddWater(drink)) throw new ContentException($"art/{art}.svg has no drink \"{drink}\".");
        cup.ChangeCupState(drink);
        cup.touchDownSoundType = SoundType.takecup;
        return node;
    }
}
