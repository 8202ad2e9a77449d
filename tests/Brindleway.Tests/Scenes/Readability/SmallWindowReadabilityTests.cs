namespace Brindleway.Tests.Scenes.Readability;

/// <summary>The smallest window the game is made for.</summary>
public sealed class SmallWindowReadabilityTests() : ScreenReadabilityTests(640, 480);
