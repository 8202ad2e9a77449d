/*
 * Checks how SystemFontLocator reads the answer of a font query and which queries it makes. An
 * answer has one value per line: file path, face index, languages joined by "|", and optionally a
 * weight. The parsing tests call ParseMatch directly, while the lookup tests pass a delegate in
 * place of the real query.
 */
using Engine.Raylib.Text;

namespace Engine.Raylib.Tests.Text;

public class SystemFontLocatorTests
{
    /// <summary>
    /// The test assembly itself plays the font file, as it is a path sure to exist on the machine
    /// running the tests.
    /// </summary>
    private static readonly string s_existingFile = typeof(SystemFontLocatorTests).Assembly.Location;

    [Fact]
    public void A_match_that_covers_the_language_gives_its_file_and_face()
    {
        var face = SystemFontLocator.ParseMatch($"{s_existingFile}\n2\naa|en|ja|zh-cn\n", "ja");

        Assert.Equal(new FontFace(s_existingFile, 2), face);
    }

    [Theory]
    [InlineData("aa|en|ru")]
    [InlineData("")]
    public void A_match_without_the_language_is_refused(string languages) =>
        Assert.Null(SystemFontLocator.ParseMatch($"{s_existingFile}\n0\n{languages}\n", "ja"));

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("/no/such/font.ttf\n0\nen\n")]
    [InlineData("/usr\nzero\nen\n")]
    public void Missing_or_broken_output_finds_nothing(string? output) => Assert.Null(SystemFontLocator.ParseMatch(output, "en"));

    [Theory]
    [InlineData("200", 200, true)]
    [InlineData("210", 200, true)]
    [InlineData("80", 200, false)]
    [InlineData("[100 900]", 200, false)]
    [InlineData(null, 200, false)]
    [InlineData(null, 0, true)]
    public void A_bold_request_refuses_a_lighter_face(string? weight, int minimumWeight, bool found)
    {
        // A null weight leaves the fourth line out altogether. That passes with a minimum of 0 but
        // not with 200, and a range such as "[100 900]" does not satisfy 200 either.
        string output = $"{s_existingFile}\n1\nen|ru\n" + (weight is null ? string.Empty : weight + "\n");

        var face = SystemFontLocator.ParseMatch(output, "en", minimumWeight);

        Assert.Equal(found ? new FontFace(s_existingFile, 1) : null, face);
    }

    [Fact]
    public void The_preferred_family_is_asked_first_then_any_sans_serif_for_the_language()
    {
        var asked = new List<string>();
        var locator = new SystemFontLocator(arguments =>
        {
            asked.Add(arguments[^1]);
            // Answering only the generic family forces Find on to its second query.
            return arguments[^1].StartsWith("sans-serif", StringComparison.Ordinal) ? $"{s_existingFile}\n0\nko\n" : null;
        });

        var face = locator.Find(TextScript.Hangul);

        Assert.Equal(["Noto Sans CJK KR:lang=ko", "sans-serif:lang=ko"], asked);
        Assert.Equal(new FontFace(s_existingFile, 0), face);
    }

    [Fact]
    public void No_font_is_looked_up_for_scripts_without_a_preference() =>
        Assert.Null(new SystemFontLocator(_ => throw new InvalidOperationException("not asked")).Find(TextScript.Other));
}
