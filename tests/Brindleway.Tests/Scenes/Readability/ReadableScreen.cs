using Engine.Core;

namespace Brindleway.Tests.Scenes.Readability;

/// <summary>A screen for the readability check: how a player reaches it from the intro, and what of the window is its own (all of it when not given).</summary>
internal sealed record ReadableScreen(string Name, Action<GameDriver> Open, Func<GameObject?>? Within = null);
