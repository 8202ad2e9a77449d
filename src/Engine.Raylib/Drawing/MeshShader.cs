using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Drawing;

/// <summary>
/// The instanced mesh shader: texture (moved by the material's offset and scale) × vertex colour × instance colour,
/// lit by one directional light plus ambient, or unlit.
/// </summary>
/// <remarks>
/// Each instance brings its world matrix and colour as vertex attributes from <see cref="FirstInstanceAttribute"/> on,
/// past the slots Raylib binds its own attribute names to.
/// </remarks>
internal sealed unsafe class MeshShader : IDisposable
{
    public const uint FirstInstanceAttribute = 8;
    public const uint InstanceColorAttribute = FirstInstanceAttribute + 4;

    private const int VertexColorAttribute = 3;

    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        layout(location = 8) in mat4 instanceWorld;
        layout(location = 12) in vec4 instanceColor;
        uniform mat4 viewProjection;
        uniform vec4 textureTransform;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 fragNormal;
        void main()
        {
            // Scale and offset apply in engine texture space, where v runs up; the uploaded v runs down.
            float v = 1.0 - vertexTexCoord.y;
            fragTexCoord = vec2(vertexTexCoord.x * textureTransform.x + textureTransform.z, 1.0 - (v * textureTransform.y + textureTransform.w));
            fragColor = vertexColor * instanceColor;
            fragNormal = transpose(inverse(mat3(instanceWorld))) * vertexNormal;
            gl_Position = viewProjection * instanceWorld * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 fragNormal;
        uniform sampler2D texture0;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        uniform float lighting;
        out vec4 finalColor;
        void main()
        {
            vec4 texel = texture(texture0, fragTexCoord) * fragColor;
            float diffuse = max(dot(normalize(fragNormal), -lightDirection), 0.0);
            vec3 light = mix(vec3(1.0), ambientColor + lightColor * diffuse, lighting);
            finalColor = vec4(texel.rgb * light, texel.a);
        }
        """;

    private static readonly Vector4 s_white = Vector4.One;

    private int _viewProjection;
    private int _textureTransform;
    private int _lighting;
    private int _texture;
    private int _lightDirection;
    private int _lightColor;
    private int _ambientColor;

    public Shader Shader { get; private set; }

    public bool IsLoaded { get; private set; }

    public bool Load()
    {
        Shader = Rl.LoadShaderFromMemory(VertexSource, FragmentSource);
        IsLoaded = Rl.IsShaderValid(Shader) && Shader.Id != Rlgl.GetShaderIdDefault();
        if (!IsLoaded)
        {
            return false;
        }

        _viewProjection = Rl.GetShaderLocation(Shader, "viewProjection");
        _textureTransform = Rl.GetShaderLocation(Shader, "textureTransform");
        _lighting = Rl.GetShaderLocation(Shader, "lighting");
        _texture = Rl.GetShaderLocation(Shader, "texture0");
        _lightDirection = Rl.GetShaderLocation(Shader, "lightDirection");
        _lightColor = Rl.GetShaderLocation(Shader, "lightColor");
        _ambientColor = Rl.GetShaderLocation(Shader, "ambientColor");
        return true;
    }

    /// <summary>Sets the light; directions are in engine world space, which is the space the meshes are drawn in.</summary>
    public void SetLight(Vector3 direction, Mathematics.Color color, float intensity, Vector3 ambient)
    {
        Rl.SetShaderValue(Shader, _lightDirection, Vector3.Normalize(direction), ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, _lightColor, new Vector3(color.R, color.G, color.B) * intensity, ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, _ambientColor, ambient, ShaderUniformDataType.Vec3);
    }

    /// <summary>Binds the shader for a camera; <paramref name="viewProjection"/> is for row vectors, as the engine builds it.</summary>
    public void Begin(Matrix4x4 viewProjection)
    {
        Rlgl.EnableShader(Shader.Id);

        // Raylib-cs reads its matrices as column-vector ones: the transpose of System.Numerics'.
        Rlgl.SetUniformMatrix(_viewProjection, Matrix4x4.Transpose(viewProjection));
        int slot = 0;
        Rlgl.SetUniform(_texture, &slot, (int)ShaderUniformDataType.Int, 1);

        // Meshes without colours read the attribute's constant value, which the 2D batch may have left anything in.
        Vector4 white = s_white;
        Rlgl.SetVertexAttributeDefault(VertexColorAttribute, &white, (int)ShaderAttributeDataType.Vec4, 4);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>Sets what one batch shares: its texture, its texture offset and scale (x, y scale; z, w offset), and whether it is lit.</summary>
    public void SetBatch(uint textureId, Vector4 textureTransform, bool lit)
    {
        Rlgl.EnableTexture(textureId);
        Rlgl.SetUniform(_textureTransform, &textureTransform, (int)ShaderUniformDataType.Vec4, 1);
        float lighting = lit ? 1f : 0f;
        Rlgl.SetUniform(_lighting, &lighting, (int)ShaderUniformDataType.Float, 1);
    }

    public static void End()
    {
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
    }

    public void Dispose()
    {
        if (IsLoaded)
        {
            Rl.UnloadShader(Shader);
            IsLoaded = false;
        }
    }
}
