/*
 * Pins the fixed list of languages and their codes, and the lookup by display name. Entries and
 * Codes must stay parallel, and Find returns null for an unknown name.
 */
using Keelwork.UI.Localisation;

namespace Keelwork.Tests.UI.Localisation;

public sealed class LanguageTableTests
{
    [Fact]
    public void Holds_41_languages_in_order_with_unique_names_and_codes()
    {
        Assert.Equal(41, LanguageTable.Entries.Count);
        // Entries are compared by value with fresh instances. The first, twelfth and last
        // positions are fixed, so inserting or reordering entries before them fails here.
        Assert.Equal(new LanguageEntry("Afrikaans", "af"), LanguageTable.Entries[0]);
        Assert.Equal(new LanguageEntry("English", "en"), LanguageTable.Entries[11]);
        Assert.Equal(new LanguageEntry("Vietnamese", "vi"), LanguageTable.Entries[40]);
        Assert.Equal(41, LanguageTable.Entries.Select(entry => entry.DisplayName).Distinct(StringComparer.Ordinal).Count());
        Assert.Equal(LanguageTable.Entries.Select(entry => entry.Code), LanguageTable.Codes);
        Assert.Equal(41, LanguageTable.Codes.Distinct(StringComparer.Ordinal).Count());
    }

    [Theory]
    [InlineData("Chinese(Simplified)", "zh-CN")]
    [InlineData("Chinese(Traditional)", "zh-TW")]
    [InlineData("Hebrew", "iw")]
    [InlineData("Norwegian", "no")]
    [InlineData("Basque", "eu")]
    public void Finds_an_entry_by_its_exact_display_name(string displayName, string code) =>
        Assert.Equal(code, LanguageTable.Find(displayName)!.Code);

    /// <summary>
    /// The match is on the whole name with its case: "Chinese" is only the start of two entries and
    /// finds neither.
    /// </summary>
    [Theory]
    [InlineData("english")]
    [InlineData("Chinese")]
    [InlineData("")]
    public void Another_name_finds_nothing(string displayName) => Assert.Null(LanguageTable.Find(displayName));
}
