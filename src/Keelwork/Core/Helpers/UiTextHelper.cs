using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Keelwork.Core.Helpers;

/// <summary>Sets the text or sprite of a named child, the way dialogs and buttons fill their placeholders.</summary>
public static class UiTextHelper
{
    /// <summary>A plain text of that name first, then the advanced text kind; false when neither exists.</summary>
    public static bool SetChildText(GameObject gameObject, string name, string text, bool includeInactive = false)
    {
        var plain = SceneObjectHelper.GetChildNamedComponent<Text>(gameObject, name, includeInactive);
        if (plain is not null)
        {
            plain.Value = text;
            return true;
        }

        var advanced = SceneObjectHelper.GetChildNamedComponent<AdvancedText>(gameObject, name, includeInactive);
        if (advanced is not null)
        {
            advanced.Value = text;
            return true;
        }

        return false;
    }

    /// <summary>Sets the sprite of the named child's image; a missing child or image changes nothing.</summary>
    public static void SetChildSprite(GameObject gameObject, string name, Sprite? sprite, bool includeInactive = false)
    {
        var image = SceneObjectHelper.GetChildNamedComponent<Image>(gameObject, name, includeInactive);
        if (image is not null)
        {
            image.Sprite = sprite;
        }
    }
}
