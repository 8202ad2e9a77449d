using Brindleway.Audio;
using Engine.Core;
using Keelwork.Structure.GameActions;
using Keelwork.Structure.Levels;

namespace Brindleway.Gameplay.Board;

/// <summary>Turns the running level's completion sound into the falling notes of a loss; a hazard runs it before it loses the level.</summary>
public sealed class GameActionUseLossSound : GameAction
{
    protected override void Execute(bool isStart)
    {
        if (LevelManager.Instance is { IsLevelRunning: true, completionAudioSource: { } source } && source.IsAlive())
        {
            source.Clip = GameSounds.Current.Lose;
        }
    }
}
