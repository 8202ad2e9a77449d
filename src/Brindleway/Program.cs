namespace Brindleway;

/// <summary>Starts the game.</summary>
public static class Program
{
    public static int Main()
    {
        Console.WriteLine("Brindleway: the window backend is not built yet.");
        return 0;
    }
}
