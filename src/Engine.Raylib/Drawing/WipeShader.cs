using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Drawing;

/// <summary>
/// Draws a graphic only where the wipe has reached: its texture × vertex colour, with alpha from where the amount
/// stands against the greyscale mask stretched over the graphic's rectangle.
/// </summary>
/// <remarks>
/// The mask is placed from the fragment's window position, so the graphic's own texture coordinates stay free for
/// its texture (a screen snapshot, a raw image's part).
/// </remarks>
internal sealed class WipeShader : IDisposable
{
    // Covered where amount·(1 + softness) has passed mask + softness: 0 is clear and 1 covered whatever the softness.
    private const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform sampler2D maskTexture;
        uniform vec4 maskRect;
        uniform float amount;
        uniform float softness;
        uniform float invertMask;
        out vec4 finalColor;
        void main()
        {
            vec2 place = (gl_FragCoord.xy - maskRect.xy) / maskRect.zw;
            float mask = texture(maskTexture, vec2(place.x, 1.0 - place.y)).r;
            mask = mix(mask, 1.0 - mask, invertMask);
            float soft = max(softness, 0.0001);
            float cover = smoothstep(mask, mask + soft, amount * (1.0 + soft));
            vec4 texel = texture(texture0, fragTexCoord) * fragColor;
            finalColor = vec4(texel.rgb, texel.a * cover);
        }
        """;

    private Shader _shader;
    private int _maskTexture;
    private int _maskRect;
    private int _amount;
    private int _softness;
    private int _invertMask;

    public bool IsLoaded { get; private set; }

    public bool Load()
    {
        IsLoaded = ShaderCompiler.TryLoad(PassThroughVertex.Source, FragmentSource, out _shader);
        if (!IsLoaded)
        {
            return false;
        }

        _maskTexture = Rl.GetShaderLocation(_shader, "maskTexture");
        _maskRect = Rl.GetShaderLocation(_shader, "maskRect");
        _amount = Rl.GetShaderLocation(_shader, "amount");
        _softness = Rl.GetShaderLocation(_shader, "softness");
        _invertMask = Rl.GetShaderLocation(_shader, "invertMask");
        return true;
    }

    /// <summary>Binds the shader with one wipe's values; <paramref name="maskRect"/> is in window pixels from the bottom-left.</summary>
    public void Begin(Texture2D mask, Rectangle maskRect, float amount, float softness, bool invert)
    {
        Rl.BeginShaderMode(_shader);
        Rl.SetShaderValueTexture(_shader, _maskTexture, mask);
        Rl.SetShaderValue(_shader, _maskRect, new Vector4(maskRect.X, maskRect.Y, maskRect.Width, maskRect.Height), ShaderUniformDataType.Vec4);
        Rl.SetShaderValue(_shader, _amount, amount, ShaderUniformDataType.Float);
        Rl.SetShaderValue(_shader, _softness, softness, ShaderUniformDataType.Float);
        Rl.SetShaderValue(_shader, _invertMask, invert ? 1f : 0f, ShaderUniformDataType.Float);
    }

    /// <summary>Sends what was drawn with the shader, then goes back to Raylib's default one.</summary>
    public static void End()
    {
        Rlgl.DrawRenderBatchActive();
        Rl.EndShaderMode();
    }

    public void Dispose()
    {
        if (IsLoaded)
        {
            Rl.UnloadShader(_shader);
            IsLoaded = false;
        }
    }
}
