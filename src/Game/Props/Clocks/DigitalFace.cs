namespace Ribbonbell.Game;

/// <summary>
/// The lit digits of a clock's face: four places of seven bars each, "a" to "g", and a colon between the hours and the minutes.
/// The hour has no leading zero, and the minutes always have two digits, so 9:05 reads "9:05". Without a colon it shows a number.
/// </summary>
public sealed class DigitalFace(Node[] places, Node? colon = null)
{
    static readonly string[] Lit = ["abcdef", "bc", "abdeg", "abcdg", "bcfg", "acdfg", "acdefg", "abc", "abcdefg", "abcdfg"];

    public string Shown { get; private set; } = "";

    public void Show(int hour, int minute, bool withColon = true)
    {
        Digit(places[0], hour >= 10 ? hour / 10 : null);
        Digit(places[1], hour % 10);
        Digit(places[2], minute / 10);
        Digit(places[3], minute % 10);
        colon?.Active = withColon;
        Shown = $"{hour}{(withColon ? ":" : " ")}{minute:00}";
    }

    /// <summary>A count, with no leading zeros; one too large for the places shows its last digits.</summary>
    public void Show(int number)
    {
        var rest = Math.Max(number, 0);
        for (var place = places.Length - 1; place >= 0; place--, rest /= 10)
            Digit(places[place], rest > 0 || place == places.Length - 1 ? rest % 10 : null);
        Shown = $"{Math.Max(number, 0)}";
    }

    static void Digit(Node place, int? digit)
    {
        foreach (var bar in place.Children) bar.Active = digit is { } lit && Lit[lit].Contains(bar.Name, StringComparison.Ordinal);
    }
}
