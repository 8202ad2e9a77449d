using Engine.Assets;
using Engine.Diagnostics;
using Engine.Resources;

namespace Keelwork.UI.Localisation;

/// <summary>Loads a localisation table resource: a registered table asset, else a CSV text file at that path.</summary>
internal static class LocalisationTableResource
{
    /// <summary>The table at <paramref name="path"/>, or null when there is none or it cannot be read (logged as an error).</summary>
    public static LocalisationData? Load(string path)
    {
        if (ResourceStore.Load<LocalisationData>(path) is { } table)
        {
            return table;
        }

        if (ResourceStore.Load<TextAsset>(path) is not { } csv)
        {
            return null;
        }

        using (var reader = new StringReader(csv.Text))
        {
            table = LocalisationData.LoadCsv(reader, path);
        }

        if (table is null)
        {
            Log.Error($"Localisation table '{path}' has no header of a key column and languages, so it is left out.");
            return null;
        }

        table.Name = csv.Name;
        return table;
    }
}
