using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Keelwork.Display.Transitions;

/// <summary>The controller's one full-screen wipe overlay and its wipe material, made on first use.</summary>
public sealed class SharedScreenWipeComponents(Transform parent)
{
    private RawImage? _rawImage;
    private Material? _material;

    public GameObject Overlay => RawImage.GameObject;

    /// <summary>The overlay's raw image, drawn through <see cref="Material"/>.</summary>
    public RawImage RawImage
    {
        get
        {
            if (!_rawImage.IsAlive())
            {
                _rawImage = ScreenOverlay.Create(parent, "Screen Wipe");
                _rawImage.Material = Material;
            }

            return _rawImage;
        }
    }

    /// <summary>The wipe's values (<see cref="WipeMaterial"/>): the amount, the softness, the mask texture and its inversion.</summary>
    public Material Material => _material ??= new Material(WipeMaterial.ShaderName) { Name = "Screen Wipe" };
}
