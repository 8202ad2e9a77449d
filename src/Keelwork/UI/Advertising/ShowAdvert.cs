using Engine.Core;

namespace Keelwork.UI.Advertising;

/// <summary>Asks for an advert when it starts.</summary>
public class ShowAdvert : Behaviour
{
    protected override void Start() => AdvertHelper.RequestAdvert();
}
