using System.Numerics;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Input;
using Engine.Rendering;

namespace Keelwork.Display.Components;

/// <summary>Shifts a material's main texture with the device's tilt, so a background seems to move as the device turns.</summary>
/// <remarks>
/// Uses the context's <see cref="IGyroscope"/>, or the desktop's, which has none: then it says so once on creation
/// and the texture keeps still.
/// </remarks>
public sealed class GyroController : Behaviour
{
    public Material? material;

    private IGyroscope _gyroscope = new DesktopGyroscope();

    protected override void Awake()
    {
        _gyroscope = EngineContext.Current.FindService<IGyroscope>() ?? _gyroscope;
        _gyroscope.Enabled = true;
        if (!_gyroscope.IsAvailable)
        {
            Log.Info($"{GameObject.Name}: this device has no gyroscope, so the background keeps still.");
        }
    }

    protected override void Update()
    {
        if (!material.IsAlive() || !_gyroscope.Enabled)
        {
            return;
        }

        material.SetTextureOffset(Material.MainTextureProperty, new Vector2(0f, _gyroscope.Attitude.Y + 0.5f));
    }
}
