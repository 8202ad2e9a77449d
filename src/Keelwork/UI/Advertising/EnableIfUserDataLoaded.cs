using Keelwork.Structure.Components;

namespace Keelwork.UI.Advertising;

/// <summary>Shows its condition-met object when the social network's user data is loaded; this game has no social network, so never.</summary>
public class EnableIfUserDataLoaded : EnableDisableGameObject
{
    public override bool IsConditionMet() => false;
}
