using Engine.Core;

namespace Engine.UI.Immediate;

/// <summary>A behaviour whose <see cref="OnImmediateGui"/> runs every frame while it is enabled.</summary>
public abstract class ImmediateGuiBehaviour : Behaviour, IImmediateGuiHandler
{
    public abstract void OnImmediateGui(ImmediateGui gui);

    protected internal override void OnEnable() => ImmediateGui.Current.Register(this);

    protected internal override void OnDisable() => ImmediateGui.Current.Unregister(this);
}
