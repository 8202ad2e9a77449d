using Engine.Diagnostics;

namespace Engine.Raylib.Drawing;

/// <summary>The mesh shader's variants, each compiled the first time a batch needs it, so a scene pays only for the shading it uses.</summary>
internal sealed class MeshShaders : IDisposable
{
    private readonly MeshShader?[] _variants = new MeshShader?[4];

    /// <summary>The variant for <paramref name="shading"/>, or null when it did not compile (reported once).</summary>
    public MeshShader? Get(MeshShading shading)
    {
        var shader = _variants[(int)shading];
        if (shader is null)
        {
            shader = new MeshShader(shading);
            _variants[(int)shading] = shader;
            if (!shader.Load())
            {
                Log.Error($"The {shading} mesh shader did not compile; meshes drawn with it are skipped.");
            }
        }

        return shader.IsLoaded ? shader : null;
    }

    public void Dispose()
    {
        foreach (var shader in _variants)
        {
            shader?.Dispose();
        }
    }
}
