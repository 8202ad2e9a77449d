using Engine.Animation;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Rendering;
using Keelwork.Structure.GameItems;
using Keelwork.UI.Dialogs;
using Keelwork.UI.Localisation;

namespace Keelwork.UI.Buttons;

/// <summary>The dialogs of a coin unlock: made from the general message with optional content, and destroyed when done.</summary>
internal static class UnlockDialogs
{
    /// <summary>Shows one dialog; null, with a warning, when the scene has no dialog manager or no template.</summary>
    /// <remarks>With an item, every text is formatted with its name, description and price; empty body texts hide their line.</remarks>
    public static DialogInstance? Show(
        string label,
        GameItem? item,
        LocalisableText? title,
        LocalisableText? text,
        LocalisableText? text2,
        Sprite? sprite,
        GameObject? content,
        AnimatorController? contentAnimator,
        DialogButtonMode buttons,
        Action<DialogInstance>? done)
    {
        var manager = DialogManager.Instance;
        var dialog = manager?.Create(null, null, content, null, siblingIndex: 1, contentAnimator);
        if (dialog is null)
        {
            Log.Warning($"{label}: there is no dialog manager or dialog template to show the unlock dialog with.");
            return null;
        }

        dialog.Show(
            title: Value(title, item),
            text: NullIfEmpty(Value(text, item)),
            text2: NullIfEmpty(Value(text2, item)),
            sprite: sprite,
            doneCallback: done,
            destroyWhenDone: true,
            buttons: buttons);
        return dialog;
    }

    /// <summary>A done callback that goes on only when the dialog was answered with Ok.</summary>
    public static Action<DialogInstance> WhenOk(Action next) => dialog =>
    {
        if (dialog.DialogResult == DialogResult.Ok)
        {
            next();
        }
    };

    /// <summary>The picture by its type: the localised custom sprite, the item's unlock-window sprite or its sprite, or none.</summary>
    public static Sprite? Picture(DialogSpriteType type, LocalisableSprite? custom, GameItem? item) => type switch
    {
        DialogSpriteType.Custom => custom?.GetSprite(useDefault: true),
        DialogSpriteType.FromGameItem => ItemPicture(item),
        _ => null,
    };

    public static Sprite? ItemPicture(GameItem? item) => item is null ? null : item.GetSpriteByType(LocalisableSpriteType.UnlockWindow) ?? item.Sprite;

    private static string? Value(LocalisableText? text, GameItem? item) =>
        item is null ? text?.GetValue() : text?.FormatValue(item.Name, item.Description, item.ValueToUnlock);

    private static string? NullIfEmpty(string? text) => string.IsNullOrEmpty(text) ? null : text;
}
