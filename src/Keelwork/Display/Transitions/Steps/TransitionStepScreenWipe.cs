using Engine.Mathematics;
using Engine.Rendering;
using Engine.UI;

namespace Keelwork.Display.Transitions.Steps;

/// <summary>Wipes the controller's shared full-screen overlay across the screen through a mask texture.</summary>
/// <remarks>The wipe's values go to the shared wipe material (<see cref="WipeMaterial"/>), which the overlay is drawn with.</remarks>
public sealed class TransitionStepScreenWipe : TransitionStepScreen
{
    private readonly Material _material;

    public TransitionStepScreenWipe(float? startValue = null, float? endValue = null)
        : base(TransitionController.Instance.SharedScreenWipeComponents.RawImage, startValue, endValue) =>
        _material = TransitionController.Instance.SharedScreenWipeComponents.Material;

    public Texture2D? MaskTexture { get; set; }

    public bool InvertMask { get; set; }

    public float Softness { get; set; }

    /// <summary>Sets what the wipe covers the screen with and how its mask cuts.</summary>
    public void SetWipe(Texture2D? texture, Color color, Texture2D? maskTexture, bool invertMask, float softness)
    {
        Texture = texture;
        Color = color;
        MaskTexture = maskTexture;
        InvertMask = invertMask;
        Softness = softness;
    }

    protected override void WriteCoverage(RawImage rawImage, float coverage)
    {
        _material.SetFloat(WipeMaterial.AmountProperty, coverage);
        _material.SetFloat(WipeMaterial.SoftnessProperty, Softness);
        _material.SetFloat(WipeMaterial.InvertMaskProperty, InvertMask ? 1f : 0f);
        _material.SetTexture(WipeMaterial.MaskTextureProperty, MaskTexture);
    }
}
