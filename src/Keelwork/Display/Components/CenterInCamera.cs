using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Keelwork.Display.Components;

/// <summary>Keeps its object over the main camera every frame, at its own depth, shifted by <see cref="Offset"/>.</summary>
public sealed class CenterInCamera : Behaviour
{
    public Vector3 Offset;

    protected override void Update()
    {
        var camera = Camera.Main;
        if (camera is null)
        {
            return;
        }

        Vector3 cameraPosition = camera.Transform.Position;
        Transform.Position = new Vector3(cameraPosition.X + Offset.X, cameraPosition.Y + Offset.Y, Transform.Position.Z + Offset.Z);
    }
}
