using System.Diagnostics;
using System.Text;

namespace Engine.Raylib.Tests.Support;

/// <summary>
/// Runs a .NET program that opens a window in a child process under a virtual X server: a GPU call without a
/// display kills the process, which must never be the test runner.
/// </summary>
internal sealed class WindowProcess : IDisposable
{
    public const string ScreenSize = "1280x720x24";

    private readonly Process _process;
    private readonly StringBuilder _output = new();

    private WindowProcess(Process process)
    {
        _process = process;
        _process.OutputDataReceived += (_, line) => Append(line.Data);
        _process.ErrorDataReceived += (_, line) => Append(line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>The first of xvfb-run and xdotool that is not installed, or null when both are.</summary>
    public static string? MissingTool => Array.Find(["xvfb-run", "xdotool"], tool => !IsOnPath(tool));

    /// <summary>Reports the calling test as skipped, not passed, when the virtual display or its input tool is missing.</summary>
    public static void SkipUnlessAvailable()
    {
        string? missing = MissingTool;
        Skip.If(missing is not null, $"{missing} is not installed, so no window can be opened and driven.");
    }

    public string Output
    {
        get
        {
            lock (_output)
            {
                return _output.ToString();
            }
        }
    }

    public int ExitCode => _process.ExitCode;

    public bool HasExited => _process.HasExited;

    /// <summary>Starts <c>dotnet <paramref name="assemblyPath"/> <paramref name="arguments"/></c> under xvfb-run with the extra environment.</summary>
    public static WindowProcess Start(string assemblyPath, IReadOnlyList<string> arguments, IReadOnlyDictionary<string, string> environment) =>
        StartCommand([DotnetHost(), assemblyPath, .. arguments], environment);

    /// <summary>Starts a command under xvfb-run, with the extra environment.</summary>
    public static WindowProcess StartCommand(IReadOnlyList<string> command, IReadOnlyDictionary<string, string> environment)
    {
        var start = new ProcessStartInfo("xvfb-run")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string argument in (string[])["-a", "-s", $"-screen 0 {ScreenSize}", .. command])
        {
            start.ArgumentList.Add(argument);
        }

        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        return new WindowProcess(Process.Start(start) ?? throw new InvalidOperationException("xvfb-run did not start."));
    }

    /// <summary>Waits for the program to end; kills it (and its X server) when it takes longer.</summary>
    public bool WaitForExit(TimeSpan timeout)
    {
        if (_process.WaitForExit(timeout))
        {
            _process.WaitForExit();
            return true;
        }

        _process.Kill(entireProcessTree: true);
        return false;
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
        }

        _process.Dispose();
    }

    /// <summary>Runs a tool to its end and gives back its standard output, or null when it failed.</summary>
    public static string? RunTool(string tool, IReadOnlyList<string> arguments, IReadOnlyDictionary<string, string> environment)
    {
        var start = new ProcessStartInfo(tool) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (string argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        using var process = Process.Start(start);
        if (process is null)
        {
            return null;
        }

        // Drain standard error too, or a chatty tool blocks on a full pipe.
        _ = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(30_000))
        {
            process.Kill(entireProcessTree: true);
            return null;
        }

        return process.ExitCode == 0 ? output : null;
    }

    public static string DotnetHost()
    {
        string? running = Environment.ProcessPath;
        if (running is not null && Path.GetFileNameWithoutExtension(running) == "dotnet")
        {
            return running;
        }

        return Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
    }

    private static bool IsOnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? string.Empty)
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(folder => File.Exists(Path.Combine(folder, tool)));

    private void Append(string? line)
    {
        if (line is null)
        {
            return;
        }

        lock (_output)
        {
            _output.AppendLine(line);
        }
    }
}
