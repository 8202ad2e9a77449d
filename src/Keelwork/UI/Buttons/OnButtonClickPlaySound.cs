using Engine.Audio;
using Engine.Resources;
using Keelwork.Core.Game;

namespace Keelwork.UI.Buttons;

/// <summary>Plays a short sound as an effect when its button is clicked: the game's click sound unless another clip is set.</summary>
/// <remarks>The click sound is the clip the game registers as the resource <see cref="ClickResource"/>; without one a click is silent.</remarks>
public class OnButtonClickPlaySound : OnButtonClick
{
    public const string ClickResource = "Audio/ButtonClick";

    public AudioClip? Clip;

    public override void OnClick()
    {
        Clip ??= ResourceStore.Load<AudioClip>(ClickResource);
        if (Clip is not null)
        {
            GameManager.Instance?.PlayEffect(Clip);
        }
    }
}
