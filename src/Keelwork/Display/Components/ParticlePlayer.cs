using System.Numerics;
using Engine.Core;
using Engine.Diagnostics;

namespace Keelwork.Display.Components;

/// <summary>Spawns a copy of a particle effect template at its object on demand; the copy removes itself after one particle lifetime.</summary>
public sealed class ParticlePlayer : Behaviour
{
    public Engine.Rendering.ParticleSystem? ParticleSystem;

    /// <summary>Bound to controls in the scenes.</summary>
    public void CreateParticleSystem()
    {
        // A particle system's own IsAlive asks whether particles are alive, not whether it exists.
        if (ParticleSystem is not { IsDestroyed: false } template)
        {
            Log.Warning($"{GameObject.Name}: ParticlePlayer has no particle system template to play.");
            return;
        }

        var copy = Instantiate(template, Transform.Position, Quaternion.Identity);
        Destroy(copy.GameObject, copy.StartLifetime);
    }
}
