namespace Engine.Raylib.Tests.Support;

/// <summary>Where the built programs are, found from this test assembly's own output folder.</summary>
internal static class BuildOutput
{
    public const string NativeGameVariable = "BRINDLEWAY_TEST_NATIVE_GAME";

    private static readonly DirectoryInfo s_testOutput = new(AppContext.BaseDirectory);

    /// <summary>This assembly: the window tests run it again as their child program.</summary>
    public static string TestProgram => typeof(BuildOutput).Assembly.Location;

    /// <summary>The game program, built alongside in the same configuration (bin/{configuration}/{framework}).</summary>
    public static string GameProgram
    {
        get
        {
            DirectoryInfo framework = s_testOutput;
            DirectoryInfo configuration = framework.Parent!;
            DirectoryInfo repository = configuration.Parent!.Parent!.Parent!.Parent!;
            return Path.Combine(repository.FullName, "src", "Brindleway", "bin", configuration.Name, framework.Name, "Brindleway.dll");
        }
    }

    /// <summary>
    /// The command that starts the game: the JIT build through the dotnet host, or the natively compiled program that
    /// <see cref="NativeGameVariable"/> names (CI publishes the game as players run it and plays it through that way too).
    /// </summary>
    public static IReadOnlyList<string> GameCommand =>
        Environment.GetEnvironmentVariable(NativeGameVariable) is { Length: > 0 } native
            ? [Path.GetFullPath(native)]
            : [WindowProcess.DotnetHost(), GameProgram];

    /// <summary>A fresh folder for one run's screenshots, markers and saved data.</summary>
    public static string NewRunFolder(string name)
    {
        string folder = Path.Combine(Path.GetTempPath(), "brindleway-window-tests", $"{name}-{Guid.NewGuid():N}");
        Directory.CreateDirectory(folder);
        return folder;
    }
}
