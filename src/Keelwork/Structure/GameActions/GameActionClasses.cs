/*
 * Registers the framework's action classes with the engine's known types, so that an inline list
 * entry can be turned into an action object. GameActionReference runs Register from its
 * RegisterKnownClasses override, and the built action is then initialised and executed through
 * GameActionHelper like a shared asset. Abstract bases such as GameActionTarget have no entry,
 * since no instance of them can be created. The class holds no state of its own.
 */
using Engine.Serialization;
using Keelwork.Display.Transitions.GameActions;
using Keelwork.Structure.GameActions.Audio;
using Keelwork.Structure.GameActions.Hierarchy;
using Keelwork.Structure.GameActions.Items;
using Keelwork.Structure.GameActions.Levels;
using Keelwork.Structure.GameActions.Players;
using Keelwork.Structure.GameActions.Stackyard;
using Keelwork.Structure.GameActions.UI;

namespace Keelwork.Structure.GameActions;

/// <summary>The action classes that inline list entries may name, registered with the engine's known types.</summary>
/// <remarks>The game registers its own action classes with <see cref="KnownTypes.Register{T}()"/> in the same way.</remarks>
public static class GameActionClasses
{
    /// <summary>
    /// Keeps no record of earlier calls, so each call goes through the whole list again. A new
    /// action class that inline entries are to name needs a line here, or a registration made by
    /// the game itself.
    /// </summary>
    public static void Register()
    {
        KnownTypes.Register<GameActionChangeLevelCoins>();
        KnownTypes.Register<GameActionChangeLevelScore>();
        KnownTypes.Register<GameActionWinLevel>();
        KnownTypes.Register<GameActionLoseLevel>();
        KnownTypes.Register<GameActionWinStar>();
        KnownTypes.Register<GameActionChangePlayerCoins>();
        KnownTypes.Register<GameActionChangePlayerHealth>();
        KnownTypes.Register<GameActionChangePlayerLives>();
        KnownTypes.Register<GameActionChangePlayerScore>();
        KnownTypes.Register<GameActionGameItemChangeCounterAmount>();
        KnownTypes.Register<GameActionGameItemSetCounterAmount>();
        KnownTypes.Register<GameActionGameItemUnlock>();
        KnownTypes.Register<GameActionDestroyGameObject>();
        KnownTypes.Register<GameActionEnableGameObject>();
        KnownTypes.Register<GameActionDisableGameObject>();
        KnownTypes.Register<GameActionInstantiatePrefab>();
        KnownTypes.Register<GameActionSwapGameObjects>();
        KnownTypes.Register<GameActionPhysics2DRigidbodyType>();
        KnownTypes.Register<GameActionPlayAudioClip>();
        KnownTypes.Register<GameActionSetButtonInteractableState>();
        // The Execute of this class is empty, but it stays registered so that existing inline
        // entries that name it can still be resolved to an action.
        KnownTypes.Register<GameActionAddPooledItem>();
        KnownTypes.Register<GameActionStackyardInformation>();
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
