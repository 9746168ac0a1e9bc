/*
 * Checks the recognizer from both ends: PointCloud against shapes that Doodles draws with a wobble
 * set by a seed, and GestureXml against small texts, good and bad. The templates are read once
 * from the game's own data and shared by the tests, which do not change them. A drawing passes
 * through Doodles.AsGesture before it is classified, and a score above 0.8 is what these tests
 * take for a match.
 */
namespace Ribbonbell.Tests;

/// <summary>Telling drawn shapes apart, and reading the templates that they are compared with.</summary>
public sealed class RecognizerTests
{
    static readonly Dictionary<string, Gesture> Templates = Doodles.Shapes.ToDictionary(shape => shape,
        shape => GestureXml.ReadFile(Assets.Find($"data/GestureSet/{shape}-01.xml")!));

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AWobblyShapeIsTakenForItsOwnTemplateAndForNoOther(int seed)
    {
        foreach (var drawn in Doodles.Shapes)
        {
            var drawing = Doodles.AsGesture(Doodles.Draw(drawn, seed));
            foreach (var (shape, template) in Templates)
            {
                // With a single template its name comes back however poor the match, so the score
                // has to tell the shapes apart.
                var (name, score) = PointCloud.Classify(drawing, [template]);
                Assert.Equal(shape, name);
                Assert.True(shape == drawn ? score > 0.8f : score <= 0.8f, $"A {drawn} scores {score:0.00} as a {shape}.");
            }
        }
    }

    [Fact]
    public void TheBestOfSeveralTemplatesNamesTheDrawingWhateverItsSizeAndPlace()
    {
        // Made 300 times larger and moved far from the origin, which must not matter to the
        // comparison.
        var drawing = Doodles.Draw("star", seed: 4).Select(stroke => stroke.Select(p => p * 300 + new Vec2(900, 500)).ToArray()).ToList();
        Assert.Equal("star", PointCloud.Classify(Doodles.AsGesture(drawing), Templates.Values).Class);
    }

    [Fact]
    public void ATemplateIsReadFromItsElementsAlone()
    {
        // The underscores of the name become spaces and the part from "~" on is dropped. The third
        // value of a point is the index of its stroke, not the T attribute, so the last point has
        // 1.
        var gesture = GestureXml.Read("""
            <Gesture Name="happy_little_face~2" Subject="7"><!-- a comment -->
              <Stroke><Point X="0" Y="0" T="1"/><Point X="10.5" Y="-2e1"/></Stroke>
              <Stroke><Point X="3" Y="4"/></Stroke>
            </Gesture>
            """);
        Assert.Equal("happy little face", gesture.Name);
        Assert.Equal([new(0, 0, 0), new(10.5f, -20, 0), new(3, 4, 1)], gesture.Points);
    }

    [Fact]
    public void ATemplateWithoutANameMatchesNothing()
    {
        var drawing = Doodles.AsGesture(Doodles.Draw("circle"));
        // The points are those of the circle's template, so the missing name is what keeps it from
        // matching. An empty drawing likewise gives no match and a score of 0.
        var nameless = GestureXml.Read("<Gesture><Stroke>" + string.Concat(Templates["circle"].Points.Select(p => $"<Point X=\"{p.X}\" Y=\"{p.Y}\"/>")) + "</Stroke></Gesture>");
        Assert.Equal(new Recognition(Recognition.NoMatch, 0), PointCloud.Classify(drawing, [nameless]));
        Assert.Equal(new Recognition(Recognition.NoMatch, 0), PointCloud.Classify(new Gesture([]), [Templates["circle"]]));
    }

    /// <summary>
    /// In turn: a point without Y, a coordinate that is not a finite number, a text cut off, and
    /// one that is not XML.
    /// </summary>
    [Theory]
    [InlineData("<Gesture Name=\"x\"><Stroke><Point X=\"1\"/></Stroke></Gesture>")]
    [InlineData("<Gesture Name=\"x\"><Stroke><Point X=\"1\" Y=\"NaN\"/></Stroke></Gesture>")]
    [InlineData("<Gesture Name=\"x\"><Stroke>")]
    [InlineData("not a template")]
    public void AnUnreadableTemplateIsRefused(string text) => Assert.Throws<FormatException>(() => GestureXml.Read(text));

    [Fact]
    public void ATemplateCannotReachOutsideItself()
    {
        // The file really exists, so the refusal below cannot come from its being missing.
        var secret = Path.GetTempFileName();
        File.WriteAllText(secret, "42");
        try
        {
            // The raw string strips the indentation, which puts the XML declaration at the very
            // start; with a space before it the text would be refused for that instead.
            var text = $"""
                <?xml version="1.0"?>
                <!DOCTYPE Gesture [<!ENTITY outside SYSTEM "file://{secret}">]>
                <Gesture Name="&outside;"><Stroke><Point X="0" Y="0"/></Stroke></Gesture>
                """;
            Assert.Throws<FormatException>(() => GestureXml.Read(text));
            Assert.Throws<FormatException>(() => GestureXml.ReadFile(secret + ".missing"));
        }
        finally { File.Delete(secret); }
    }
}
