using Engine.Rendering;
using Engine.UI;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.Items;

/// <summary>Puts one of its item's sprites on the UI image of its object.</summary>
public abstract class SetImageToSprite<T> : SetSprite<T, Image>
    where T : GameItem
{
    public override void SetSpriteOnTarget(Image target, Sprite? sprite) => target.Sprite = sprite;
}
