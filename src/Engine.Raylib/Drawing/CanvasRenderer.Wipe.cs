using Engine.Mathematics;
using Engine.Rendering;
using Engine.UI;
using Raylib_cs;
using EngineRect = Engine.Mathematics.Rect;
using Material = Engine.Rendering.Material;
using RlColor = Raylib_cs.Color;

namespace Engine.Raylib.Drawing;

/// <summary>Graphics drawn through a wipe material: only where the wipe's amount has passed its mask.</summary>
internal sealed partial class CanvasRenderer
{
    /// <remarks>
    /// What was batched before is drawn first, so the wipe lies over it; only a wipe on screen costs the extra draw.
    /// Without a mask (or a shader) the amount fades the graphic instead.
    /// </remarks>
    private void DrawWiped(Graphic graphic, Material wipe, EngineRect rect, RlColor color, int screenHeight)
    {
        float amount = MathUtil.Clamp01(wipe.GetFloat(WipeMaterial.AmountProperty));
        var mask = wipe.GetTexture(WipeMaterial.MaskTextureProperty);
        if (mask is null || !_wipeShader.IsLoaded)
        {
            color.A = (byte)MathF.Round(color.A * amount);
            if (color.A > 0)
            {
                _batch.BeginElement();
                DrawContent(graphic, rect, color, isEffect: false, screenHeight);
            }

            return;
        }

        if (amount <= 0f)
        {
            return;
        }

        _batch.Flush();
        _wipeShader.Begin(
            _textures.Get(mask),
            new Rectangle(rect.X, rect.Y, rect.Width, rect.Height),
            amount,
            wipe.GetFloat(WipeMaterial.SoftnessProperty),
            wipe.GetFloat(WipeMaterial.InvertMaskProperty) > 0.5f);
        _batch.BeginElement();
        DrawContent(graphic, rect, color, isEffect: false, screenHeight);
        _batch.Flush();
        WipeShader.End();
    }
}
