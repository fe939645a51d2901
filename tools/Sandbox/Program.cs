using App;
using Engine.Content;
using Sandbox.Services;

namespace Sandbox;

/// <summary>Opens the game against stand-ins of every service, with a test wallet that scans its codes.</summary>
public static class Program
{
    public static int Main(string[] arguments)
    {
        try
        {
            using var sandbox = SandboxSetup.Start(ContentLibrary.Locate(), arguments);
            using var game = new DesktopGame([.. sandbox.Arguments, .. arguments]);
            sandbox.Attach(game.World);
            Console.WriteLine(
                $"The sandbox is at {sandbox.Address}. Choose any wallet; the test wallet scans its code by itself.");
            game.Loop.Run();
            return 0;
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
