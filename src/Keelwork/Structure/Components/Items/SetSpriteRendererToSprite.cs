using Engine.Rendering;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.Items;

/// <summary>Puts one of its item's sprites on the sprite renderer of its object.</summary>
public abstract class SetSpriteRendererToSprite<T> : SetSprite<T, SpriteRenderer>
    where T : GameItem
{
    public override void SetSpriteOnTarget(SpriteRenderer target, Sprite? sprite) => target.Sprite = sprite;
}
