namespace Brindleway.Tests.Scenes.Readability;

/// <summary>A window taller than wide, which scales by its width and leaves the height to spare.</summary>
public sealed class PortraitReadabilityTests() : ScreenReadabilityTests(720, 900);
