using Engine.Mathematics;
using Engine.UI.Immediate;

namespace Engine.Raylib.Tests.Showcase;

/// <summary>An immediate-mode button the showcase draws every frame, at a box the test knows.</summary>
internal sealed class ImmediateLabel : ImmediateGuiBehaviour
{
    public static readonly Rect Box = new(1060f, 20f, 200f, 60f);

    public override void OnImmediateGui(ImmediateGui gui) => gui.Button(Box, "Immediate");
}
