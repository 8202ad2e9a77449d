using Engine.Core;
using Engine.UI;

namespace Keelwork.Display.Transitions;

/// <summary>The controller's one full-screen fade overlay: a top-most canvas with a raw image, made on first use.</summary>
public sealed class SharedScreenFadeComponents(Transform parent)
{
    private RawImage? _rawImage;

    public GameObject Overlay => RawImage.GameObject;

    public RawImage RawImage => _rawImage.IsAlive() ? _rawImage : _rawImage = ScreenOverlay.Create(parent, "Screen Fade");
}
