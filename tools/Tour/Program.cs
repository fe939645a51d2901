/*
 * Plays a script's lines in order against a windowed app, and exits with 0 at its end, 1 on a
 * failure or 2 on a bad command line.
 */
using Driver;
using Tour;

if (TourOptions.Parse(args) is not { } options)
{
    Console.Error.WriteLine("Usage: scripts/tour FILE|- [--sandbox] [--out DIR] [--Setting=value ...]");
    return 2;
}

// Declared outside the try so that the catch can name the failing line; 0 means that it failed
// before the first.
var lineNumber = 0;
var line = "";
try
{
    using var script = options.Open();
    using var app = new WindowedApp(options.UsesSandbox ? [DrivenApp.SandboxSwitch, .. options.Settings] : [.. options.Settings]);
    var steps = new TourSteps(app, options.OutFolder);
    while (NextLine(script, app) is { } next)
    {
        (lineNumber, line) = (lineNumber + 1, next.Trim());
        steps.Play(line);
    }
    return 0;
}
catch (Exception failure)
{
    var isPlain = failure is StepFailedException or StartupException or FileNotFoundException;
    Console.Error.WriteLine($"{options.File}:{lineNumber}: {line}\n  {(isPlain ? failure.Message : failure)}");
    return 1;
}

// Someone may be typing the tour; the game plays on until they have finished the line.
string? NextLine(TextReader script, DrivenApp app)
{
    if (script != Console.In)
        return script.ReadLine();
    // ReadLine blocks, so it runs on another thread while this one ticks the app.
    var reading = Task.Run(script.ReadLine);
    while (!reading.Wait(TimeSpan.FromMilliseconds(1)))
        app.Tick();
    return reading.Result;
}
