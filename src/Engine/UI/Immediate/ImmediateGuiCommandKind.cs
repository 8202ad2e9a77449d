/*
 * Lists the control kinds ImmediateGui records, each from its own method.
 */
namespace Engine.UI.Immediate;

public enum ImmediateGuiCommandKind
{
    Label = 0,
    Button = 1,
    TextArea = 2,
}
