using Engine.Core;
using Engine.Input;
using Keelwork.Core.Debugging;
using EngineInput = Engine.Input.Input;

namespace Brindleway.Scenes;

/// <summary>Shows and hides the on-screen log with a key, F1 unless set otherwise.</summary>
public sealed class LogToScreenKey : Behaviour
{
    public LogToScreen? Log;

    public Key Key = Key.F1;

    protected override void Update()
    {
        if (EngineInput.GetKeyDown(Key) && Log.IsAlive())
        {
            Log.Enabled = !Log.Enabled;
        }
    }
}
