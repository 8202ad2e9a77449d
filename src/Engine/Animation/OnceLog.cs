using Engine.Diagnostics;

namespace Engine.Animation;

/// <summary>Errors about one asset, each logged the first time only, however many objects play the asset.</summary>
internal sealed class OnceLog
{
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    public void Report(string subject, string problem)
    {
        if (_reported.Add(problem))
        {
            Log.Error($"{subject}: {problem}");
        }
    }
}
