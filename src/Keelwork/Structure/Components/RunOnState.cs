using System.Collections;
using Engine.Core;
using Engine.Routines;

namespace Keelwork.Structure.Components;

/// <summary>A component that does its work at one chosen moment of its life, or periodically from its start.</summary>
/// <remarks>
/// The periodic routine is started only in the start hook, so once per component; it runs at once, then after
/// every <see cref="RunFrequency"/> seconds of game time, and ends with the component or its deactivation.
/// </remarks>
public abstract class RunOnState : Behaviour
{
    public RunMode Run = RunMode.OnAwake;

    public float RunFrequency = 1f;

    public abstract void RunMethod();

    protected override void Awake()
    {
        if (Run == RunMode.OnAwake)
        {
            RunMethod();
        }
    }

    protected override void OnEnable()
    {
        if (Run == RunMode.OnEnable)
        {
            RunMethod();
        }
    }

    protected override void Start()
    {
        if (Run == RunMode.OnStart)
        {
            RunMethod();
        }

        if (Run == RunMode.Periodically)
        {
            StartRoutine(RunPeriodically());
        }
    }

    protected override void Update()
    {
        if (Run == RunMode.OnUpdate)
        {
            RunMethod();
        }
    }

    private IEnumerator RunPeriodically()
    {
        WaitForSeconds? wait = null;
        while (true)
        {
            RunMethod();

            // One wait per interval length, so a short interval allocates nothing per frame.
            if (wait is null || wait.Seconds != RunFrequency)
            {
                wait = new WaitForSeconds(RunFrequency);
            }

            yield return wait;
        }
    }
}
