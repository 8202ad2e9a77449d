using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Drawing;

/// <summary>Compiles a shader from its sources and says whether it truly compiled.</summary>
/// <remarks>Raylib answers a failed compile with its own default shader, which is valid: only its id tells the two apart.</remarks>
internal static class ShaderCompiler
{
    public static bool TryLoad(string vertexSource, string fragmentSource, out Shader shader)
    {
        shader = Rl.LoadShaderFromMemory(vertexSource, fragmentSource);
        return Rl.IsShaderValid(shader) && shader.Id != Rlgl.GetShaderIdDefault();
    }
}
