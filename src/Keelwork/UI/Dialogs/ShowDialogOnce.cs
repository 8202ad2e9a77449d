using Engine.Core;
using Engine.Rendering;

namespace Keelwork.UI.Dialogs;

/// <summary>Shows a show-once dialog with an Ok button when its object starts.</summary>
public sealed class ShowDialogOnce : Behaviour
{
    public string DialogKey = string.Empty;

    public string PrefabName = string.Empty;

    public string TitleKey = string.Empty;

    public string TextKey = string.Empty;

    public string Text2Key = string.Empty;

    public Sprite? Sprite;

    protected override void Start() =>
        DialogManager.Instance?.ShowOnce(DialogKey, PrefabName, null, TitleKey, null, TextKey, null, Text2Key, Sprite, null, DialogButtonMode.Ok);
}
