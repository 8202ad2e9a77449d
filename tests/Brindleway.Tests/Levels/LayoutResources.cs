using Engine.Assets;
using Engine.Hosting;
using Engine.Serialization;

namespace Brindleway.Tests.Levels;

/// <summary>A headless host whose resources read data assets from JSON files, as the game's resources do.</summary>
internal static class LayoutResources
{
    public static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "Resources");

    public static HeadlessHost Host(string folder)
    {
        var host = new HeadlessHost(resourceFolder: folder);
        host.Resources.AddLoader(typeof(DataAsset), [".json"], static (file, type) =>
        {
            var asset = DataAsset.CreateInstance(type);
            return JsonFieldReader.Overwrite(asset, File.ReadAllText(file)) ? asset : null;
        });
        return host;
    }
}
