/*
 * Pairs a swipe's effect with the next state, unchanged when ignored or refused.
 */
namespace Brindleway.Levels;

public readonly record struct SwipeResult(SwipeOutcome Outcome, PatternState State);
