using Engine.Core;
using Engine.Rendering;
using Keelwork.Core.Messages;
using Keelwork.Structure.Components;

namespace Keelwork.UI.Localisation;

/// <summary>Shows the current language's sprite, else the default one, on the sprite renderer of its scene object, and keeps it current.</summary>
public class LocaliseSpriteRenderer : RunOnMessage<LocalisationChangedMessage>
{
    public LocalisableSprite Sprite = new();

    private SpriteRenderer? _renderer;

    public override bool RunMethod(LocalisationChangedMessage? message)
    {
        ShowSprite();
        return true;
    }

    protected override void Awake()
    {
        _renderer = GetComponent<SpriteRenderer>();
        ShowSprite();
        base.Awake();
    }

    private void ShowSprite()
    {
        if (_renderer.IsAlive())
        {
            _renderer.Sprite = Sprite.GetSprite(useDefault: true);
        }
    }
}
