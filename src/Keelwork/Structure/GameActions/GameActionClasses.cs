using Engine.Serialization;
using Keelwork.Display.Transitions.GameActions;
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
        KnownTypes.Register<GameActionMove>();
        KnownTypes.Register<GameActionRotate>();
        KnownTypes.Register<GameActionScale>();
        KnownTypes.Register<GameActionFade>();
        KnownTypes.Register<GameActionVolume>();
        KnownTypes.Register<GameActionColor>();
        KnownTypes.Register<GameActionCustom>();
        KnownTypes.Register<GameActionFadeScreen>();
        KnownTypes.Register<GameActionWipeScreen>();
        KnownTypes.Register<GameActionTransitionIn>();
        KnownTypes.Register<GameActionTransitionOut>();
        KnownTypes.Register<GameActionTransitionInGameObject>();
        KnownTypes.Register<GameActionTransitionOutGameObject>();
        KnownTypes.Register<GameActionTransitionOutSameTransitionComponent>();
        KnownTypes.Register<GameActionShakeGameObject>();
        KnownTypes.Register<GameActionSetActiveAnimated>();
        KnownTypes.Register<GameActionSetAttention>();
    }
}
