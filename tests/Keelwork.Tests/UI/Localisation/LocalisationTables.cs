using Engine.Assets;
using Keelwork.UI.Localisation;

namespace Keelwork.Tests.UI.Localisation;

/// <summary>Small localisation tables made in code: languages, then rows of a key and one text per language.</summary>
internal static class LocalisationTables
{
    public static LocalisationData Make(string[] languages, params (string Key, string?[] Texts)[] rows)
    {
        var table = DataAsset.CreateInstance<LocalisationData>();
        foreach (string language in languages)
        {
            table.AddLanguage(language, string.Empty);
        }

        foreach (var (key, texts) in rows)
        {
            texts.CopyTo(table.AddEntry(key).Languages, 0);
        }

        return table;
    }

    /// <summary>English and French framework texts, as the default table.</summary>
    public static LocalisationData Framework() => Make(
        ["English", "French"],
        ("Button.Ok", ["OK", "Valider"]),
        ("Button.No", ["No", "Non"]),
        ("GameOver.ScoreResult", ["Score: {0}", "Score : {0}"]));
}
