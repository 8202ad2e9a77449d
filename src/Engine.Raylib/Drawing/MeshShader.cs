using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Drawing;

/// <summary>
/// One variant of the instanced mesh shader: vertex colour × instance colour, times the texture (moved by the material's
/// offset and scale) when <see cref="MeshShading.Textured"/>, lit by one directional light plus ambient when
/// <see cref="MeshShading.Lit"/> (per vertex). A variant carries only its own maths, and no variant does any per pixel beyond
/// the texture: an untextured surface costs one interpolated colour per pixel, lit or not.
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
        in vec3 vertexPosition;
        in vec4 vertexColor;
        layout(location = 8) in mat4 instanceWorld;
        layout(location = 12) in vec4 instanceColor;
        uniform mat4 viewProjection;
        out vec4 fragColor;
        #ifdef TEXTURED
        in vec2 vertexTexCoord;
        uniform vec4 textureTransform;
        out vec2 fragTexCoord;
        #endif
        #ifdef LIT
        in vec3 vertexNormal;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        #endif
        void main()
        {
        #ifdef TEXTURED
            // Scale and offset apply in engine texture space, where v runs up; the uploaded v runs down.
            float v = 1.0 - vertexTexCoord.y;
            fragTexCoord = vec2(vertexTexCoord.x * textureTransform.x + textureTransform.z, 1.0 - (v * textureTransform.y + textureTransform.w));
        #endif
            fragColor = vertexColor * instanceColor;
        #ifdef LIT
            // Lit per vertex: the meshes are flat-faced, so a face's corners share its normal and the light is the same across it.
            vec3 normal = normalize(transpose(inverse(mat3(instanceWorld))) * vertexNormal);
            fragColor.rgb *= ambientColor + lightColor * max(dot(normal, -lightDirection), 0.0);
        #endif
            gl_Position = viewProjection * instanceWorld * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        in vec4 fragColor;
        out vec4 finalColor;
        #ifdef TEXTURED
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        #endif
        void main()
        {
        #ifdef TEXTURED
            finalColor = fragColor * texture(texture0, fragTexCoord);
        #else
            finalColor = fragColor;
        #endif
        }
        """;

    private static readonly Vector4 s_white = Vector4.One;

    private int _viewProjection;
    private int _textureTransform;
    private int _texture;
    private int _lightDirection;
    private int _lightColor;
    private int _ambientColor;

    public MeshShader(MeshShading shading) => Shading = shading;

    public MeshShading Shading { get; }

    public Shader Shader { get; private set; }

    public bool IsLoaded { get; private set; }

    private bool IsLit => (Shading & MeshShading.Lit) != 0;

    private bool IsTextured => (Shading & MeshShading.Textured) != 0;

    public bool Load()
    {
        string defines = "#version 330\n"
            + (IsLit ? "#define LIT\n" : string.Empty)
            + (IsTextured ? "#define TEXTURED\n" : string.Empty);
        IsLoaded = ShaderCompiler.TryLoad(defines + VertexSource, defines + FragmentSource, out var shader);
        Shader = shader;
        if (!IsLoaded)
        {
            return false;
        }

        _viewProjection = Rl.GetShaderLocation(Shader, "viewProjection");
        _textureTransform = Rl.GetShaderLocation(Shader, "textureTransform");
        _texture = Rl.GetShaderLocation(Shader, "texture0");
        _lightDirection = Rl.GetShaderLocation(Shader, "lightDirection");
        _lightColor = Rl.GetShaderLocation(Shader, "lightColor");
        _ambientColor = Rl.GetShaderLocation(Shader, "ambientColor");
        return true;
    }

    /// <summary>Binds the shader for a camera; <paramref name="viewProjection"/> is for row vectors, as the engine builds it.</summary>
    public void Begin(Matrix4x4 viewProjection, in MeshLight light)
    {
        Rlgl.EnableShader(Shader.Id);

        // Raylib-cs reads its matrices as column-vector ones: the transpose of System.Numerics'.
        Rlgl.SetUniformMatrix(_viewProjection, Matrix4x4.Transpose(viewProjection));
        if (IsTextured)
        {
            int slot = 0;
            Rlgl.SetUniform(_texture, &slot, (int)ShaderUniformDataType.Int, 1);
            Rlgl.ActiveTextureSlot(0);
        }

        if (IsLit)
        {
            // Directions are in engine world space, which is the space the meshes are drawn in.
            Vector3 direction = light.Direction, color = light.Color, ambient = light.Ambient;
            Rlgl.SetUniform(_lightDirection, &direction, (int)ShaderUniformDataType.Vec3, 1);
            Rlgl.SetUniform(_lightColor, &color, (int)ShaderUniformDataType.Vec3, 1);
            Rlgl.SetUniform(_ambientColor, &ambient, (int)ShaderUniformDataType.Vec3, 1);
        }

        // Meshes without colours read the attribute's constant value, which the 2D batch may have left anything in.
        Vector4 white = s_white;
        Rlgl.SetVertexAttributeDefault(VertexColorAttribute, &white, (int)ShaderAttributeDataType.Vec4, 4);
    }

    /// <summary>Sets what one batch of a textured variant shares: its texture and its offset and scale (x, y scale; z, w offset).</summary>
    public void SetTexture(uint textureId, Vector4 textureTransform)
    {
        Rlgl.EnableTexture(textureId);
        Rlgl.SetUniform(_textureTransform, &textureTransform, (int)ShaderUniformDataType.Vec4, 1);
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
