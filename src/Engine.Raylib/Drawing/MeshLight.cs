using System.Numerics;

namespace Engine.Raylib.Drawing;

/// <summary>The one directional light lit meshes take, as the shader reads it: a unit direction, a colour with the intensity in it, and ambient.</summary>
internal readonly record struct MeshLight(Vector3 Direction, Vector3 Color, Vector3 Ambient);
