/*
 * Turns the lines of a tour script into calls on a driven app. The public Play splits a line, and
 * the private one picks a case by the first word and the number of words; labels come from the
 * rest of the line, so their inner spaces survive. After "input system", a windowed app's steps go
 * to PlaySystem first, and what it declines falls to the driver. That choice lasts until "input
 * driver", so the order of lines matters.
 */
using System.Globalization;
using Driver.Cannon;
using Engine.Input;
using Sandbox.Services;
using Sandbox.Services.Wallets;

namespace Driver;

/// <summary>The tour language: one step to a line. See docs/testing.md. Without a window, a shot does nothing.</summary>
public sealed class TourSteps(DrivenApp app, string outFolder = "")
{
    private static readonly Dictionary<string, Key> KeyAliases = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Return"] = Key.Enter,
        ["Esc"] = Key.Escape,
        ["Shift"] = Key.LeftShift,
        ["Ctrl"] = Key.Control,
    };

    /// <summary>Whether the mouse and keyboard steps go through the window system, after "input system".</summary>
    private bool _isSystem;

    public void Play(string line)
    {
        // Only a # in the very first place makes a comment; an empty line is passed over too.
        if (line is "" or ['#', ..])
            return;
        try
        {
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // For the line click "Try the demo", the words are split at the spaces inside the
            // label, but the text stays "Try the demo" in its quotes, for Unquoted to strip.
            Play(words, text: line[words[0].Length..].Trim());
        }
        catch (StepFailedException)
        {
            // Taken before the exception goes on, so the picture shows the screen at the failure.
            // Other exceptions pass without one.
            Shot("failed");
            throw;
        }
    }

    /// <summary>
    /// The invariant culture makes 0.5 mean a half on a machine whose own decimal sign is a comma.
    /// </summary>
    private static float Number(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number
            : throw new StepFailedException($"\"{word}\" is no number.");

    private static Vector2 Pixel(string x, string y) => new(Number(x), Number(y));

    /// <summary>
    /// Aliases win over the enum's own names, and case is ignored in both. Enum.TryParse would also
    /// accept a bare number as a key's value, so numbers are refused first.
    /// </summary>
    private static Key KeyNamed(string name) =>
        KeyAliases.TryGetValue(name, out var key)
            || (!int.TryParse(name, out _) && Enum.TryParse(name, ignoreCase: true, out key))
            ? key
            : throw new StepFailedException($"There is no key named \"{name}\".");

    /// <summary>Keys written with commas between them, such as <c>space,a</c>.</summary>
    private static Key[] KeysNamed(string names) => [.. names.Split(',').Select(KeyNamed)];

    /// <summary>
    /// The 2 counts the spaces around the word. In 0.5 space until "Go", the match is at 9, and 9 +
    /// 5 + 2 = 16 is where "Go" begins.
    /// </summary>
    private static string TextAfter(string text, string word) =>
        Unquoted(text[(text.IndexOf(" " + word + " ", StringComparison.Ordinal) + word.Length + 2)..].Trim());

    /// <summary>
    /// Case counts here, unlike in key names; a wrong name fails with the list of right ones.
    /// </summary>
    private static T Named<T>(string name) where T : struct, Enum =>
        Enum.TryParse<T>(name, out var value) ? value
            : throw new StepFailedException($"Expected one of {string.Join(", ", Enum.GetNames<T>())}.");

    /// <summary>
    /// Strips one pair of quotes, and only when both ends have one.
    /// </summary>
    private static string Unquoted(string text) => text is ['"', .. var inner, '"'] ? inner : text;

    private void Play(string[] words, string text)
    {
        // Steps that PlaySystem does not know, such as drag or wheel, come back as false and run
        // through the driver even in system mode.
        if (_isSystem && app is WindowedApp windowed && PlaySystem(windowed, words, text))
            return;
        switch (words)
        {
            case ["input", var source and ("system" or "driver")]:
                _isSystem = source == "system";
                (app as WindowedApp)?.UsesSystemInput = _isSystem;
                break;
            case ["click", _, ..]: app.Click(Unquoted(text)); break;
            // The last word is the number and all before it the label: hold Insert coin 1.5 cuts
            // three characters off the end and holds "Insert coin" for 1.5.
            case ["hold", _, .., var seconds]: app.Hold(Unquoted(text[..^seconds.Length].Trim()), Number(seconds)); break;
            case ["double", _, .., var gap]: app.DoubleClick(Unquoted(text[..^gap.Length].Trim()), Number(gap)); break;
            case ["triple", _, .., var gap]: app.DoubleClick(Unquoted(text[..^gap.Length].Trim()), Number(gap), count: 3); break;
            case ["scroll", _, ..]: app.ScrollTo(Unquoted(text)); break;
            // The text is typed with its quotes, if it has them, since it is not a label.
            case ["type", _, ..]: app.Type(text); break;
            case ["key", var name]: app.Press(KeyNamed(name)); break;
            case ["key", var name, var seconds]: app.Press(KeyNamed(name), Number(seconds)); break;
            // Sends the press alone, so the key stays down over the following steps until an "up"
            // releases it.
            case ["down", var name]: app.Send(InputEvent.Press(KeyNamed(name))); break;
            case ["up", var name]: app.Send(InputEvent.Release(KeyNamed(name))); break;
            case ["point", var x, var y]: app.PointAt(Pixel(x, y)); break;
            case ["tap", var x, var y]: app.ClickAt(Pixel(x, y)); break;
            case ["drag", var x1, var y1, var x2, var y2]: app.Drag(Pixel(x1, y1), Pixel(x2, y2)); break;
            case ["drag", var x1, var y1, var x2, var y2, var button]:
                app.Drag(Pixel(x1, y1), Pixel(x2, y2), KeyNamed(button));
                break;
            case ["wheel", var notches]: app.Wheel(Number(notches)); break;
            case ["wait", var seconds]: app.Wait(Number(seconds)); break;
            // Needs at least one word after "until". Without one, the line has four words and
            // reaches the next case, where "until" fails as a number.
            case ["taps", var beat, var keys, "until", _, ..]:
                app.TapUntil(() => app.Shows(TextAfter(text, "until")), Number(beat), KeysNamed(keys));
                break;
            case ["taps", var beat, var keys, var seconds]: app.TapFor(Number(seconds), Number(beat), KeysNamed(keys)); break;
            case ["see", _, ..]: app.Sees(Unquoted(text)); break;
            case ["gone", _, ..]: app.NoLongerSees(Unquoted(text)); break;
            case ["absent", _, ..]: app.DoesNotSee(Unquoted(text)); break;
            case ["scene", var name]: app.ArrivesIn(name); break;
            case ["resize", var width, var height]: app.Resize((int)Number(width), (int)Number(height)); break;
            case ["restart"]: app.Restart(); break;
            case ["login"]: app.LogIn(); break;
            case ["tab", _, ..]: app.TabTo(Unquoted(text)); break;
            case ["pad", _, ..]: app.PadTo(Unquoted(text)); break;
            case ["climb", var metres]: app.Climb((int)Number(metres)); break;
            case ["climb", var metres, "pad"]: app.Climb((int)Number(metres), onPad: true); break;
            case ["fall"]: app.Fall(); break;
            case ["fall", "pad"]: app.Fall(onPad: true); break;
            case ["fly", var metres]: app.Fly((int)Number(metres)); break;
            case ["fly", var metres, "pad"]: app.Fly((int)Number(metres), onPad: true); break;
            case ["miss"]: app.Miss(); break;
            case ["miss", "pad"]: app.Miss(onPad: true); break;
            case ["break", var route, var fault]: app.Sandbox.Break(route, Named<Fault>(fault)); break;
            case ["mend", var route]: app.Sandbox.Mend(route); break;
            // Stands ahead of the general case, which would look for End among the wallet's
            // answers.
            case ["wallet", "End"]: app.Sandbox.Wallet.End(); break;
            case ["wallet", var answer]: app.Sandbox.Wallet.Answer = Named<WalletAnswer>(answer); break;
            case ["shot", var name]: Shot(name); break;
            case ["shots", var name]: ShotInBothShapes(name); break;
            case ["texts"]: Console.WriteLine(string.Join('\n', app.Texts)); break;
            case ["controls"]: Console.WriteLine(string.Join('\n', app.ControlList)); break;
            // A known step with the wrong number of words ends here too, such as "key" alone.
            default: throw new StepFailedException("This is no step of a tour.");
        }
    }

    /// <summary>Plays a step of the mouse or keyboard through the window system, if it is one.</summary>
    private static bool PlaySystem(WindowedApp app, string[] words, string text)
    {
        // The patterns must match those in Play, so that a line means the same step in both modes.
        switch (words)
        {
            case ["click", _, ..]: app.SystemClick(Unquoted(text)); break;
            case ["double", _, .., var gap]: app.SystemClick(Unquoted(text[..^gap.Length].Trim()), 2, Number(gap)); break;
            case ["triple", _, .., var gap]: app.SystemClick(Unquoted(text[..^gap.Length].Trim()), 3, Number(gap)); break;
            case ["type", _, ..]: app.SystemType(text); break;
            case ["key", var name]: app.SystemPress(KeyNamed(name)); break;
            case ["key", var name, var seconds]: app.SystemPress(KeyNamed(name), Number(seconds)); break;
            case ["point", var x, var y]: app.SystemPointAt(Pixel(x, y)); break;
            case ["tap", var x, var y]: app.SystemClickAt(Pixel(x, y)); break;
            case ["taps", var beat, var keys, "until", _, ..]:
                app.SystemTapUntil(() => app.Shows(TextAfter(text, "until")), Number(beat), KeysNamed(keys));
                break;
            case ["taps", var beat, var keys, var seconds]:
                app.SystemTapFor(Number(seconds), Number(beat), KeysNamed(keys));
                break;
            default: return false;
        }
        return true;
    }

    /// <summary>
    /// With the default empty folder, the picture goes to the working directory.
    /// </summary>
    private void Shot(string name) => (app as WindowedApp)?.SaveShot(Path.Combine(outFolder, name + ".png"));

    private void ShotInBothShapes(string name)
    {
        Shot(name);
        // Read before the resize, so that the last step can bring the old shape back. Without a
        // window the shots are skipped, but the resizes and the wait still run.
        var size = app.World.Window.Size;
        app.Resize(540, 960).Wait(0.4f);
        Shot(name + "-portrait");
        app.Resize((int)size.X, (int)size.Y);
    }
}
