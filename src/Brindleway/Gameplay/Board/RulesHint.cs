using Keelwork.UI.Dialogs;

namespace Brindleway.Gameplay.Board;

/// <summary>The one-time hint that explains the rules, shown on the first level or at the first repeat of a direction, whichever comes first.</summary>
/// <remarks>Both ways share one show-once key, so a player meets the hint once, ever.</remarks>
public static class RulesHint
{
    public const string Key = "Rules";
    public const string TitleKey = "Hint.Title";
    public const string TextKey = "Hint.Rules";
    public const string Text2Key = "Hint.Keys";

    public static void ShowOnce() =>
        DialogManager.Instance?.ShowOnce(Key, titleKey: TitleKey, textKey: TextKey, text2Key: Text2Key);

    /// <summary>Configures a component that shows the hint when its scene starts.</summary>
    public static void Configure(ShowDialogOnce atStart)
    {
        atStart.DialogKey = Key;
        atStart.TitleKey = TitleKey;
        atStart.TextKey = TextKey;
        atStart.Text2Key = Text2Key;
    }
}
