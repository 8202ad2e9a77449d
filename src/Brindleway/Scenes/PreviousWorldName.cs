using Engine.Core;
using Keelwork.Core.Game;
using Keelwork.UI.Localisation;

namespace Brindleway.Scenes;

/// <summary>Puts the name of the world before <see cref="World"/>, in the current language, in place of {0} in a localised text about to show.</summary>
public sealed class PreviousWorldName : Behaviour
{
    public int World;

    /// <summary>The listener of the text's pre-localise event; a text without {0} shows as it is.</summary>
    public void Fill(LocaliseText text)
    {
        if (string.IsNullOrEmpty(text.PreLocaliseValue) || GameManager.Instance?.Worlds?.GetItem(World - 1) is not { } previous)
        {
            return;
        }

        text.PreLocaliseValue = LocalisableText.CreateNonLocalised(text.PreLocaliseValue).FormatValue(previous.Name);
    }
}
