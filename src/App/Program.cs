using Engine.Desktop.Windowing;

namespace App;

/// <summary>The program's entry.</summary>
public static class Program
{
    public static int Main(string[] arguments)
    {
        try
        {
            using var game = new DesktopGame(arguments);
            game.Loop.Run();
            return 0;
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine(failure.Message);

            // Started from an icon there is no terminal to read; started by a program there is nobody to close a box.
            if (Environment.GetEnvironmentVariable("TERM") is null && !Console.IsErrorRedirected)
                DesktopWindow.Alert(Game.Title, failure.Message);
            return 1;
        }
    }
}
