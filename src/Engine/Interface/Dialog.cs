namespace Engine.Interface;

/// <summary>A modal card in the middle of the dimmed screen, with a title above the column of its children.</summary>
public class Dialog : Layer
{
    private const float OpeningSeconds = 0.2f;

    /// <param name="close">What its close button and Escape do. Without it the player must pick one of the dialog's
    /// buttons.</param>
    public Dialog(string title, Action? close = null, int order = DialogOrder) : base(order)
    {
        (IsModal, Dims, Skin, Escape) = (true, true, Skins.Card, close);
        (Flow, Gap, Padding, Margin) = (Flow.Column, Space.Large, Space.Huge, Space.Edge);
        (Anchor, MaxWidth) = (new Anchor(Align.Stretch, Align.Center), Space.Dialog);
        Heading = new Heading(title).Growing();
        var header = Add(new Row { Heading });
        if (close is not null)
            header.Add(Buttons.IconChip("close", "Close", close).At(Anchor.TopRight));
    }

    public Heading Heading { get; }

    protected override void VisibilityChanged()
    {
        base.VisibilityChanged();
        if (IsShownInScene)
            Tween.Value(this, 0.92f, 1, OpeningSeconds, zoom => Box.Zoom = zoom).Eased(Ease.OutBack).Unscaled();
    }
}
