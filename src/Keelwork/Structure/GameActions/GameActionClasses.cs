using Engine.Serialization;
using Keelwork.Structure.GameActions.Levels;

namespace Keelwork.Structure.GameActions;

/// <summary>The action classes that inline list entries may name, registered with the engine's known types.</summary>
/// <remarks>The game registers its own action classes with <see cref="KnownTypes.Register{T}()"/> in the same way.</remarks>
public static class GameActionClasses
{
    public static void Register()
    {
        KnownTypes.Register<GameActionWinLevel>();
        KnownTypes.Register<GameActionLoseLevel>();
        KnownTypes.Register<GameActionWinStar>();
    }
}
