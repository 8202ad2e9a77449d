namespace Engine.UI.Immediate;

/// <summary>Something that draws immediate-mode controls once per frame, when <see cref="ImmediateGui.Run"/> calls it.</summary>
public interface IImmediateGuiHandler
{
    void OnImmediateGui(ImmediateGui gui);
}
