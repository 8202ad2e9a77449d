using System.Collections;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Rendering;
using Engine.Routines;

namespace Keelwork.Display.Components;

/// <summary>Removes an object once the particle effect on its own object, children included, has died out.</summary>
/// <remarks>Each enable starts a watch that looks every half second of game time; the first look is half a second after the enable.</remarks>
public sealed class AutoDestructWhenParticleSystemFinished : Behaviour
{
    private const float CheckInterval = 0.5f;

    public bool OnlyDeactivate;

    /// <summary>The object to remove; its own object when empty.</summary>
    public GameObject? GameObjectToDestruct;

    private ParticleSystem? _particleSystem;

    protected override void Awake() => _particleSystem = GetComponent<ParticleSystem>();

    protected override void OnEnable()
    {
        if (!GameObjectToDestruct.IsAlive())
        {
            GameObjectToDestruct = GameObject;
        }

        if (_particleSystem is null)
        {
            Log.Warning($"{GameObject.Name}: AutoDestructWhenParticleSystemFinished found no particle system on its object, so it waits for nothing and removes nothing.");
            return;
        }

        StartRoutine(RemoveWhenFinished());
    }

    private IEnumerator RemoveWhenFinished()
    {
        do
        {
            yield return new WaitForSeconds(CheckInterval);
        }
        while (IsEffectPlaying());

        if (!GameObjectToDestruct.IsAlive())
        {
            yield break;
        }

        if (OnlyDeactivate)
        {
            GameObjectToDestruct.SetActive(false);
        }
        else
        {
            Destroy(GameObjectToDestruct);
        }
    }

    private bool IsEffectPlaying() => _particleSystem is { IsDestroyed: false } system && system.IsAlive(withChildren: true);
}
