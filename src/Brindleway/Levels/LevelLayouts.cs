using Engine.Diagnostics;
using Engine.Resources;

namespace Brindleway.Levels;

/// <summary>Finds the shipped level layouts among the resources and refuses unsound ones with a logged error.</summary>
public static class LevelLayouts
{
    public static string PathOf(int number) => $"Layouts/Level_{number}";

    public static LevelLayout? Load(int number)
    {
        string path = PathOf(number);
        var layout = ResourceStore.Load<LevelLayout>(path);
        if (layout is null)
        {
            Log.Error($"Level layout '{path}' could not be loaded.");
            return null;
        }

        var problems = layout.FindProblems();
        if (problems.Count > 0)
        {
            Log.Error($"Level layout '{path}' cannot be played: {string.Join("; ", problems)}.");
            return null;
        }

        return layout;
    }
}
