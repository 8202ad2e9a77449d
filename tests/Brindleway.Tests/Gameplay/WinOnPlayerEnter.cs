using Engine.Core;
using Engine.Physics;
using Keelwork.Structure.Levels;

namespace Brindleway.Tests.Gameplay;

/// <summary>A goal for tests: wins the level when a "Player"-tagged object enters its trigger.</summary>
internal sealed class WinOnPlayerEnter : Behaviour, ITriggerEnterHandler
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.CompareTag("Player"))
        {
            LevelManager.Instance?.GameOver(true);
        }
    }
}
