using Engine.Interface;

namespace Platform.Hosting;

/// <summary>A dialog of the platform's own: it stands over all of the game's, and is gone once it is answered.</summary>
public sealed class SystemDialog : Dialog
{
    public const int SystemOrder = DialogOrder + 100;

    private SystemDialog(string title, Action close) : base(title, close, SystemOrder) { }

    /// <param name="dismissed">Called when it is left by its close button or by Escape.</param>
    public static SystemDialog Open(string title, Action? dismissed = null)
    {
        SystemDialog dialog = null!;
        dialog = new SystemDialog(title, () => dialog.Answer(dismissed)());
        return World.Current.Spawn(dialog);
    }

    /// <summary>What a button does that ends the dialog.</summary>
    public Action Answer(Action? then) => () =>
    {
        Destroy();
        then?.Invoke();
    };
}
