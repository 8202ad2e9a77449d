/*
 * Checks which one script a text is assigned when it mixes several.
 */
using Engine.Raylib.Text;

namespace Engine.Raylib.Tests.Text;

public class ScriptClassifierTests
{
    /// <summary>
    /// Latin yields to the other scripts: "Score 12 点" is Han. Cyrillic wins over Greek in the
    /// mixed row, Kana over Han, and empty text counts as Latin.
    /// </summary>
    [Theory]
    [InlineData("Brindleway", TextScript.Latin)]
    [InlineData("Café déjà vu – “quoted”", TextScript.Latin)]
    [InlineData("Ελληνικά", TextScript.Greek)]
    [InlineData("Привет, мир", TextScript.Cyrillic)]
    [InlineData("Level 3: Привет and Γειά", TextScript.Cyrillic)]
    [InlineData("你好世界", TextScript.Han)]
    [InlineData("日本語のテキスト", TextScript.Kana)]
    [InlineData("한국어 텍스트", TextScript.Hangul)]
    [InlineData("Score 12 点", TextScript.Han)]
    [InlineData("مرحبا", TextScript.Other)]
    [InlineData("", TextScript.Latin)]
    public void Picks_the_script_whose_font_draws_the_whole_text(string text, TextScript expected) =>
        Assert.Equal(expected, ScriptClassifier.Of(text));
}
