namespace Ribbonbell.Content;

/// <summary>
/// The hairstyles that a head can be given, one for each character in the order of the cast, so that each starts in her own, and
/// the palette of the dye machines.
/// </summary>
public static class Hairstyles
{
    /// <summary>Where a dye machine reaches a head, from the chin.</summary>
    public static readonly Box HeadArea = new(new(-0.85f, 0.1f), new(0.85f, 1.75f));

    static readonly Hairdo[] Styles = [.. Cast.Members.Select(member => member.Hair)];

    public static IReadOnlyList<Hairdo> All => Styles;

    /// <summary>The number of a style, or −1 for one that no screen offers.</summary>
    public static int Number(Hairdo hair) => Array.IndexOf(Styles, hair);

    /// <summary>Every picture that a head may be given.</summary>
    public static IEnumerable<Art> Pictures => All.SelectMany(Puppet.HairPictures);

    /// <summary>
    /// Base, shadow, highlight and outline of each colour. Past the first eighteen, the base and the shadow blend from one colour at
    /// the middle of the hair to another at its ends, and so does the outline of a few.
    /// </summary>
    static readonly string[][][] Palette =
    [
        [["59CBE8"], ["0F93BB"], ["8DFEFF"], ["0084AC"]],
        [["FF9EC4"], ["F06C9E"], ["FFD9E8"], ["B23B6C"]],
        [["B79AE0"], ["8E6CC9"], ["E6D6FB"], ["5D4488"]],
        [["CFD9DD"], ["9AB2BD"], ["FFFFFF"], ["597684"]],
        [["4A4050"], ["342C3A"], ["7E7088"], ["221A26"]],
        [["6A4634"], ["523427"], ["A0724F"], ["35211C"]],
        [["9C6644"], ["805035"], ["CF9A6C"], ["553327"]],
        [["BF6D48"], ["A4593C"], ["E8A578"], ["6B3A34"]],
        [["EE9350"], ["D8763A"], ["FFC48C"], ["8C4528"]],
        [["FFD15A"], ["EC9415"], ["FFF79A"], ["A94A00"]],
        [["FFE9A8"], ["F2C96C"], ["FFF8DC"], ["A37A35"]],
        [["8FE3C4"], ["52BF9A"], ["D4FFF0"], ["2E7D63"]],
        [["8FCF5A"], ["5FA534"], ["D2F5A6"], ["3A6B1F"]],
        [["F2637F"], ["D13D5C"], ["FFB3C2"], ["8A2039"]],
        [["FF8A5C"], ["E8643A"], ["FFC7A8"], ["9C3A1E"]],
        [["3FB8B8"], ["23918F"], ["9FEDE8"], ["14605F"]],
        [["4B5BA8"], ["33418A"], ["8C9CE0"], ["1F2860"]],
        [["E05AC8"], ["B83AA4"], ["FFB8F0"], ["7A1F6C"]],
        [["9562FD", "EA58F8"], ["6336C0", "BF3CDC"], ["DDB9FF"], ["5627AB"]],
        [["E65A1F", "F5A844"], ["C4410F", "D98A2A"], ["FFD7A8"], ["8A2E0A"]],
        [["FF7FB0", "FFD15A"], ["E0568C", "E6A82A"], ["FFE3EF"], ["A8355F"]],
        [["1486F1", "D9FD8B"], ["0973CB", "13CB84"], ["E7FAFF"], ["0254AB", "00736A"]],
        [["5FE0C8", "7891FF"], ["2FB8A0", "4F66E0"], ["E0FFF8"], ["1F7F70", "2F3FA8"]],
        [["FF8EB2", "B79AE0"], ["F0668F", "8E6CC9"], ["FFE6F0"], ["9E3A66"]],
        [["7FD8FF", "FFB3E0"], ["3FB0E8", "F07FC0"], ["F0FBFF"], ["2A7AA8"]],
        [["8BA6FC", "FF8EB2"], ["5B81FC", "FF70A2"], ["FCF9FF"], ["3B56FD", "F04B7A"]],
    ];

    public static int Colours => Palette.Length;

    /// <summary>The base of a colour of the palette: one code, or two that blend.</summary>
    public static string[] Base(int colour) => Palette[colour][0];

    /// <summary>The keeper of the palette and the styles, who stands in the main scene.</summary>
    public static Node Manager() => Group("Hair").With(new HairManager
    {
        colors = [.. Palette.Select(colour => colour[0])],
        yinying = [.. Palette.Select(colour => colour[1])],
        gaoguang = [.. Palette.Select(colour => colour[2])],
        line = [.. Palette.Select(colour => colour[3])],
        allhair = [.. All.Select(hairdo => new Template($"Hair/{hairdo.Style}", () => Puppet.Hair(hairdo).Named("HairItem")))],
    });
}
