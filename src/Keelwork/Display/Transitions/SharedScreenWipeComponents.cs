using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Keelwork.Display.Transitions;

/// <summary>The controller's one full-screen wipe overlay and its wipe material, made on first use.</summary>
public sealed class SharedScreenWipeComponents(Transform parent)
{
    public const string ShaderName = "Veilshift/Wipe";

    private RawImage? _rawImage;
    private Material? _material;

    public GameObject Overlay => RawImage.GameObject;

    public RawImage RawImage => _rawImage.IsAlive() ? _rawImage : _rawImage = ScreenOverlay.Create(parent, "Screen Wipe");

    /// <summary>The wipe's values: "_Amount", "_Softness", the mask texture and its inversion.</summary>
    public Material Material => _material ??= new Material(ShaderName) { Name = "Screen Wipe" };
}
