using Engine.Core;
using Engine.Diagnostics;
using Engine.UI;
using Keelwork.Structure.GameItemContexts;
using Keelwork.Structure.GameItems;
using Keelwork.UI.Localisation;

namespace Keelwork.Structure.Components.Items;

/// <summary>Writes its item's details into the text on its object: {0} number, {1} name, {2} description, {3} price in coins.</summary>
/// <remarks>Takes the rich text of its object, or else its plain text, when created; a <see cref="Key"/> still set is moved into <see cref="Text"/>.</remarks>
public abstract class ShowGameItemInfo<T> : GameItemContextBaseRunnable<T>
    where T : GameItem
{
    /// <summary>Deprecated: the format's data, moved into <see cref="Text"/> on creation.</summary>
    public string Key = string.Empty;

    public LocalisableText Text = LocalisableText.CreateNonLocalised("{1}");

    private AdvancedText? _richText;
    private Text? _plainText;

    protected override void Awake()
    {
        base.Awake();
        if (!string.IsNullOrEmpty(Key))
        {
            Log.Warning($"The Key property on the {GetType().Name} component on {GameObject.Name} is deprecated and will be removed. Copy the value over to the Text property instead and set Key to empty.");
            Text = new LocalisableText(Text.IsLocalised, Key);
        }

        _richText = GetComponent<AdvancedText>();
        if (!_richText.IsAlive())
        {
            _plainText = GetComponent<Text>();
            if (!_plainText.IsAlive())
            {
                Log.Error($"{GetType().Name} on {GameObject.Name}: no text component was found on the object.");
            }
        }
    }

    protected override void RunMethod(bool isStart)
    {
        if (GetGameItem<T>() is not { } item)
        {
            return;
        }

        string shown = Text.FormatValue(item.Number, item.Name, item.Description, item.ValueToUnlock) ?? string.Empty;
        if (_richText.IsAlive())
        {
            _richText.Value = shown;
        }

        if (_plainText.IsAlive())
        {
            _plainText.Value = shown;
        }
    }
}
