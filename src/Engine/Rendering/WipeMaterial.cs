namespace Engine.Rendering;

/// <summary>The shader and values of a masked wipe: the graphic is drawn only where the amount has passed the mask.</summary>
/// <remarks>
/// A pixel whose mask value (0 to 1, greyscale) is below the amount is covered; over the softness the edge fades
/// from covered to clear. An amount of 0 leaves everything clear and 1 covers everything, whatever the softness.
/// Inverting the mask reverses the order in which pixels are covered.
/// </remarks>
public static class WipeMaterial
{
    public const string ShaderName = "UI/Wipe";
    public const string AmountProperty = "_Amount";
    public const string SoftnessProperty = "_Softness";
    public const string MaskTextureProperty = "_MaskTex";
    public const string InvertMaskProperty = "_InvertMask";
}
