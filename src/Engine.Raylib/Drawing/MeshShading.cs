namespace Engine.Raylib.Drawing;

/// <summary>What a mesh shader computes beyond vertex and instance colour: the light, a texture, both or neither.</summary>
[Flags]
internal enum MeshShading
{
    Plain = 0,
    Lit = 1,
    Textured = 2,
}
