/*
 * Adds the concrete condition classes to the engine's KnownTypes, so that the data of an inline
 * list entry can name them. GameConditionReference calls Register from its RegisterKnownClasses
 * override, which links this list to the entries that build their conditions inline. Abstract
 * bases such as GameConditionInt are left out, since no instance of them can be created.
 */
using Engine.Serialization;
using Keelwork.Structure.GameConditions.Items;
using Keelwork.Structure.GameConditions.Levels;
using Keelwork.Structure.GameConditions.Players;

namespace Keelwork.Structure.GameConditions;

/// <summary>The condition classes that inline list entries may name, registered with the engine's known types.</summary>
/// <remarks>The game registers its own condition classes with <see cref="KnownTypes.Register{T}()"/> in the same way.</remarks>
public static class GameConditionClasses
{
    /// <summary>
    /// A new concrete condition class needs a line here, or its own KnownTypes.Register call from
    /// the game, before inline entries can name it.
    /// </summary>
    public static void Register()
    {
        KnownTypes.Register<GameConditionPlayerCoins>();
        KnownTypes.Register<GameConditionPlayerHealth>();
        KnownTypes.Register<GameConditionPlayerLives>();
        KnownTypes.Register<GameConditionPlayerScore>();
        KnownTypes.Register<GameConditionLevelCoins>();
        KnownTypes.Register<GameConditionLevelScore>();
        KnownTypes.Register<GameConditionLevelUnlocked>();
        KnownTypes.Register<GameConditionStarsTotal>();
        KnownTypes.Register<GameConditionStarsWon>();
        KnownTypes.Register<GameConditionGameItemCoins>();
        KnownTypes.Register<GameConditionGameItemScore>();
        KnownTypes.Register<GameConditionGameItemCounterAmount>();
        KnownTypes.Register<GameConditionGameItemCounterAmountBest>();
        KnownTypes.Register<GameConditionGameItemUnlocked>();
        KnownTypes.Register<GameConditionGameItemCanUnlockWithCoins>();
        KnownTypes.Register<GameConditionGameItemCanUnlockWithCompletion>();
        KnownTypes.Register<GameConditionGameItemPlayerHasCoinsToUnlock>();
        KnownTypes.Register<GameConditionGameItemMatchesGameItem>();
    }
}
