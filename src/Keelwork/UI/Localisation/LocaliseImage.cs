using Engine.Core;
using Engine.UI;
using Keelwork.Core.Messages;
using Keelwork.Structure.Components;

namespace Keelwork.UI.Localisation;

/// <summary>Shows the current language's sprite, else the default one, on the UI image of its scene object, and keeps it current.</summary>
public class LocaliseImage : RunOnMessage<LocalisationChangedMessage>
{
    public LocalisableSprite Sprite = new();

    private Image? _image;

    public override bool RunMethod(LocalisationChangedMessage? message)
    {
        ShowSprite();
        return true;
    }

    protected override void Awake()
    {
        _image = GetComponent<Image>();
        ShowSprite();
        base.Awake();
    }

    private void ShowSprite()
    {
        if (_image.IsAlive())
        {
            _image.Sprite = Sprite.GetSprite(useDefault: true);
        }
    }
}
