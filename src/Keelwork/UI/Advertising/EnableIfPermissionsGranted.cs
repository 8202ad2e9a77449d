using Keelwork.Structure.Components;

namespace Keelwork.UI.Advertising;

/// <summary>Shows its condition-met object when the social network's permissions are granted; this game has no social network, so never.</summary>
public class EnableIfPermissionsGranted : EnableDisableGameObject
{
    public override bool IsConditionMet() => false;
}
