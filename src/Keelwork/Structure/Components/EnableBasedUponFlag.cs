using Keelwork.Core.Persistence;

namespace Keelwork.Structure.Components;

/// <summary>Shows one of two scene objects by a persisted flag; setting or clearing the flag shows at the next run.</summary>
public sealed class EnableBasedUponFlag : EnableDisableGameObject
{
    public string Key = string.Empty;

    public override bool IsConditionMet() => Preferences.IsFlagSet(Key);

    public void SetFlag() => Preferences.SetFlag(Key);

    public void ClearFlag() => Preferences.ClearFlag(Key);
}
