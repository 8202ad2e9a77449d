/*
 * Compiles a GLSL program for lit surfaces and feeds its light uniforms. Load must succeed before
 * SetLight, because it looks up the locations SetLight writes to. The other uniforms, such as mvp
 * and colDiffuse, carry Raylib's standard names, which it fills in itself when drawing a mesh with
 * this shader.
 */
using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Drawing;

/// <summary>A small flat-lit shader: texture × material colour × vertex colour, lit by one directional light plus ambient, so solids read as solid.</summary>
internal sealed class LitShader : IDisposable
{
    /// <summary>
    /// The normal is transformed with w = 0, so translation cannot bend it.
    /// </summary>
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 fragNormal;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Interpolation shortens normals, hence the second normalize. Ambient 0.2 and light 0.8 give
    /// full texel colour facing the light and 0.2 of it facing away, where max stops negative
    /// light. Alpha stays unlit.
    /// </summary>
    private const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 fragNormal;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        out vec4 finalColor;
        void main()
        {
            vec4 texel = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            float diffuse = max(dot(normalize(fragNormal), -lightDirection), 0.0);
            finalColor = vec4(texel.rgb * (ambientColor + lightColor * diffuse), texel.a);
        }
        """;

    private int _lightDirection;
    private int _lightColor;
    private int _ambientColor;

    public Shader Shader { get; private set; }

    public bool Load()
    {
        Shader = Rl.LoadShaderFromMemory(VertexSource, FragmentSource);
        if (!Rl.IsShaderValid(Shader))
        {
            return false;
        }

        _lightDirection = Rl.GetShaderLocation(Shader, "lightDirection");
        _lightColor = Rl.GetShaderLocation(Shader, "lightColor");
        _ambientColor = Rl.GetShaderLocation(Shader, "ambientColor");
        return true;
    }

    /// <summary>Sets the light; directions are in engine world space, which is the space the meshes are drawn in.</summary>
    public void SetLight(Vector3 direction, Engine.Mathematics.Color color, float intensity, Vector3 ambient)
    {
        // Points the way the light travels; the shader negates it. Unit length makes the dot
        // product a plain cosine, so the direction must not be zero.
        Rl.SetShaderValue(Shader, _lightDirection, Vector3.Normalize(direction), ShaderUniformDataType.Vec3);
        // Intensity is folded into the colour, so 0.5 at intensity 2 arrives as 1. The colour's
        // alpha is not used.
        Rl.SetShaderValue(Shader, _lightColor, new Vector3(color.R, color.G, color.B) * intensity, ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, _ambientColor, ambient, ShaderUniformDataType.Vec3);
    }

    public void Dispose()
    {
        // An id of zero means no shader was loaded, so there is nothing to unload.
        if (Shader.Id != 0)
        {
            Rl.UnloadShader(Shader);
        }
    }
}
