using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Drawing;

/// <summary>
/// Draws the UI's plain-colour shapes with smooth edges on any renderer, multisampled or not: each fragment's
/// coverage comes from its distance to the shape's edge, measured in pixels through the screen-space derivatives.
/// </summary>
/// <remarks>
/// Shape quads carry their geometry in their texture coordinates and are bound to a texture of their own, so the UI
/// batch groups them like any texture and switches to this shader once per group, never per shape. Rounded-corner
/// quads give the place in the corner's circle, in radii from its centre (0 on straight parts); star quads give the
/// place in the star's square from -1 to 1, shifted by <see cref="StarU"/> along u.
/// </remarks>
internal sealed class ShapeShader : IDisposable
{
    /// <summary>Added to a star quad's u coordinates, which tells stars from rounded corners within one draw.</summary>
    public const float StarU = 4f;

    private const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        out vec4 finalColor;

        // Signed distance to a five-pointed star of outer radius 1, point up: negative inside.
        float star(vec2 p)
        {
            const vec2 k1 = vec2(0.809016994, -0.587785252);
            const vec2 k2 = vec2(-0.809016994, -0.587785252);
            // The inner corners' distance from the centre, as a share of the points'.
            const float inner = 0.45;
            p.x = abs(p.x);
            p -= 2.0 * max(dot(k1, p), 0.0) * k1;
            p -= 2.0 * max(dot(k2, p), 0.0) * k2;
            p.x = abs(p.x);
            p.y -= 1.0;
            vec2 edge = inner * vec2(-k1.y, k1.x) - vec2(0.0, 1.0);
            float h = clamp(dot(p, edge) / dot(edge, edge), 0.0, 1.0);
            return length(p - edge * h) * sign(p.y * edge.x - p.x * edge.y);
        }

        void main()
        {
            float inside;
            if (fragTexCoord.x > 2.0)
            {
                // The star spans -0.809 to 1 upright; centred in its square.
                inside = -star(fragTexCoord - vec2(4.0, -0.0955));
            }
            else
            {
                inside = 1.0 - length(fragTexCoord);
            }

            float perPixel = length(vec2(dFdx(inside), dFdy(inside)));
            float coverage = perPixel > 0.0 ? clamp(0.5 + inside / perPixel, 0.0, 1.0) : step(0.0, inside);
            finalColor = vec4(fragColor.rgb, fragColor.a * coverage);
        }
        """;

    private Shader _shader;

    /// <summary>The texture shape quads are bound to: one white pixel, never sampled by this shader.</summary>
    public Texture2D Texture { get; private set; }

    public bool IsLoaded { get; private set; }

    public bool Load()
    {
        var image = Rl.GenImageColor(1, 1, Color.White);
        Texture = Rl.LoadTextureFromImage(image);
        Rl.UnloadImage(image);

        IsLoaded = ShaderCompiler.TryLoad(PassThroughVertex.Source, FragmentSource, out _shader);
        return IsLoaded;
    }

    public bool Draws(uint textureId) => IsLoaded && textureId == Texture.Id;

    public void Begin() => Rl.BeginShaderMode(_shader);

    public static void End() => Rl.EndShaderMode();

    public void Dispose()
    {
        if (IsLoaded)
        {
            Rl.UnloadShader(_shader);
            IsLoaded = false;
        }

        if (Texture.Id != 0)
        {
            Rl.UnloadTexture(Texture);
        }
    }
}
