namespace Engine.Interface;

/// <summary>A short message over everything else. It goes by itself, and outlives a change of scene.</summary>
public static class Toast
{
    private const int MostAtOnce = 3;
    private const float FadeSeconds = 0.25f;
    private const float LeastSeconds = 3;
    private const float MostSeconds = 10;
    private const float SecondsPerCharacter = 0.06f;

    /// <summary>Shows plain text for as long as it takes to read. The same message is never up twice.</summary>
    public static void Show(string text, string icon = "info")
    {
        Withdraw(text);
        var shelf = World.Current.Get<Shelf>().Layer;
        if (shelf.Children.Count == MostAtOnce)
            shelf.Children[0].Destroy();

        var message = new Paragraph(text, TextStyle.Strong) { MaxLines = 5 };
        var toast = shelf.Add(new Row { new Icon(icon) { Color = Theme.Gold }, message })
            .Named(text).Skinned(Skins.Toast).Padded(new Insets(32, 20)).AtMost(Space.Dialog);
        var seconds = Math.Clamp(text.Length * SecondsPerCharacter, LeastSeconds, MostSeconds);
        Tween.Value(toast, 0.8f, 1, FadeSeconds, zoom => toast.Box.Zoom = zoom).Eased(Ease.OutBack).Unscaled();
        Tween.Alpha(toast, to: 0, FadeSeconds).Delayed(seconds).Unscaled().Then(toast.Destroy);
    }

    public static void Warn(string text) => Show(text, "warning");

    /// <summary>Takes a message down early, when it is no longer true.</summary>
    public static void Withdraw(string text) =>
        World.Current.Get<Shelf>().Layer.Children.FirstOrDefault(toast => toast.Name == text)?.Destroy();

    private sealed class Shelf
    {
        public Layer Layer { get; } = World.Current.Scenes.Persistent.Add(new Layer(Layer.ToastOrder)
        {
            Flow = Flow.Column,
            AlignChildren = Align.Center,
            Padding = new Insets(Space.Edge, 2 * Space.Control),
            IgnoresPointer = true,
        });
    }
}
