using Engine.Interface;

namespace Lounge.Sharing;

/// <summary>Keeps the interface out of sight and out of reach while a capture is taken and sent.</summary>
internal sealed class CaptureCurtain : Layer
{
    public const string Uploading = "Uploading the picture…";

    private readonly Pill _waiting = new() { new Spinner(), new Label(Uploading, TextStyle.Button) };

    public CaptureCurtain() : base(PopupOrder)
    {
        (IsModal, ShowsInCaptures, IsShown, Padding) = (true, true, false, Space.Edge);
        Add(_waiting.At(Anchor.Bottom));
    }

    public void Draw()
    {
        _waiting.Hide();
        Show();
        UserInterface.Current.IsHidden = true;
    }

    /// <summary>Call it once the capture is taken, or the notice will be in it.</summary>
    public void ShowWaiting() => _waiting.Show();

    public void Lift()
    {
        if (IsShown)
            World.Find<UserInterface>()?.IsHidden = false;
        Hide();
    }
}
