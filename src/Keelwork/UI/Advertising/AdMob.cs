using Engine.Mathematics;

namespace Keelwork.UI.Advertising;

/// <summary>Settings of an advert network; nothing in this game reads them.</summary>
[Serializable]
public class AdMob
{
    public bool TagForChildDirectedTreatment = true;

    public bool IsDesignedForFamilies;

    public string[] KeyWords = [];

    public string[] TestDevices = [];

    public DateTime Birthday = new(1985, 1, 1);

    public Color BackgroundColor = Color.White;
}
