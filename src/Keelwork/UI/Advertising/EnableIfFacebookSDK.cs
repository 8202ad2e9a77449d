using Keelwork.Structure.Components;

namespace Keelwork.UI.Advertising;

/// <summary>Shows its condition-met object when the social network's SDK is set up; this game has no social network, so never.</summary>
public class EnableIfFacebookSDK : EnableDisableGameObject
{
    public override bool IsConditionMet() => false;
}
