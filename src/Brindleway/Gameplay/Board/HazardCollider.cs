using Brindleway.Audio;
using Engine.Core;
using Keelwork.Structure.Colliders;
using Keelwork.Structure.Levels;

namespace Brindleway.Gameplay.Board;

/// <summary>A hazard: loses the level like its base, first turning the level's completion sound into the falling notes of a loss.</summary>
public sealed class HazardCollider : LoseLevelCollider
{
    public override void EnterOccurred(GameObject other)
    {
        if (LevelManager.Instance is { IsLevelRunning: true, completionAudioSource: { } source } && source.IsAlive())
        {
            source.Clip = GameSounds.Current.Lose;
        }

        base.EnterOccurred(other);
    }
}
