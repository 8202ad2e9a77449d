using Engine.Core;
using Engine.Diagnostics;
using Engine.UI.Controls;

namespace Keelwork.UI.Advertising;

/// <summary>Asks for a rewarded advert paying <see cref="Coins"/> when the button on its object is clicked.</summary>
public class OnButtonClickWatchAdvertForCoins : Behaviour
{
    public int Coins;

    public void OnClick() => AdvertHelper.RequestAdvertForCoins(Coins);

    protected override void Start()
    {
        var button = GetComponent<Button>();
        if (!button.IsAlive())
        {
            Log.Warning($"{nameof(OnButtonClickWatchAdvertForCoins)} on '{GameObject.Name}' finds no button on its object, so clicks do nothing.");
            return;
        }

        button.OnClick.AddListener(OnClick);
    }
}
