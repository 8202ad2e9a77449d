using Engine.Time;

namespace Brindleway.Gameplay.Screens;

/// <summary>The shown panels that take keys, in the order they were shown, and the frame the top one came on top.</summary>
public sealed class PanelKeyStack
{
    private readonly List<PanelKeys> _shown = [];
    private int _topSince = -1;

    public void Push(PanelKeys panel)
    {
        _shown.Remove(panel);
        _shown.Add(panel);
        _topSince = GameTime.FrameCount;
    }

    public void Remove(PanelKeys panel)
    {
        if (_shown.Count > 0 && _shown[^1] == panel)
        {
            _topSince = GameTime.FrameCount;
        }

        _shown.Remove(panel);
    }

    /// <summary>Whether <paramref name="panel"/> takes this frame's keys: it is on top, and was before this frame.</summary>
    public bool Answers(PanelKeys panel) => _shown.Count > 0 && _shown[^1] == panel && _topSince != GameTime.FrameCount;
}
