using Engine.Hosting;

namespace Brindleway.Tests.Levels;

/// <summary>Where the shipped layouts land next to the tests, and a host that reads resources from a folder.</summary>
internal static class LayoutResources
{
    public static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "Resources");

    public static HeadlessHost Host(string folder) => new(resourceFolder: folder);
}
