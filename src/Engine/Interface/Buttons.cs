namespace Engine.Interface;

/// <summary>The theme's buttons. An icon is the name of a file in <c>content/icons</c>.</summary>
public static class Buttons
{
    private static readonly Insets Chunky = new(36, 8, 36, 14);
    private static readonly Insets Flat = new(Space.Large, Space.Small);

    /// <summary>The one chunky green button for a screen's main action.</summary>
    public static Button Primary(string text, Action? click = null, string? icon = null) =>
        Make(text, click, icon, Skins.Primary, TextStyle.MainAction).Padded(Chunky).AtLeast(height: 80)
            .With(button => button.IsMainAction = true);

    public static Button Quiet(string text, Action? click = null, string? icon = null) =>
        Make(text, click, icon, Skins.Quiet, TextStyle.Button).Padded(Chunky).AtLeast(height: 80);

    /// <summary>For what cannot be undone.</summary>
    public static Button Danger(string text, Action? click = null, string? icon = null) =>
        Quiet(text, click, icon).Skinned(Skins.Danger);

    /// <summary>Dark and translucent, for standing over the scene. Selected, it turns white.</summary>
    public static Button Pill(string text, Action? click = null, string? icon = null) =>
        Make(text, click, icon, Skins.Pill, TextStyle.Button).With(button => button.SelectedSkin = Skins.LightPill);

    /// <summary>One choice in a <see cref="TabBar"/>.</summary>
    public static Button Tab(string text, Action? click = null, string? icon = null) =>
        Pill(text, click, icon).Skinned(Skins.Bare).AtLeast(height: 64);

    /// <summary>A small choice on a card. Selected, it turns violet.</summary>
    public static Button Chip(string text, Action? click = null, string? icon = null) =>
        Make(text, click, icon, Skins.Chip, TextStyle.Tag).AtLeast(height: 56);

    /// <summary>A round icon over the scene.</summary>
    public static Button Icon(string icon, string label, Action? click = null) =>
        IconOnly(icon, label, click, Space.Control).Skinned(Skins.Pill).With(button => button.SelectedSkin = Skins.LightPill);

    /// <summary>A square icon on a card.</summary>
    public static Button IconChip(string icon, string label, Action? click = null) =>
        IconOnly(icon, label, click, 56).Skinned(Skins.Chip);

    /// <summary>A picture above its name, for grids of things to pick. Selected, it turns gold.</summary>
    public static Button Tile(string text, Element picture, Action? click = null)
    {
        var caption = new Label(text, TextStyle.Small) { TextAlign = Align.Center };
        var tile = new Button(text, click) { Caption = caption, Skin = Skins.Tile, SelectedSkin = Skins.SelectedTile };
        tile.Add([picture, caption]);
        return tile.Flowing(Flow.Column).Justified(Align.Center).Spaced(Space.Small).Padded(12).AtLeast(width: Space.Thumbnail);
    }

    private static Button IconOnly(string icon, string label, Action? click, float size)
    {
        var button = new Button(label, click) { Icon = new Icon(icon, size / 2 + 2), Width = size, Height = size };
        button.Add(button.Icon);
        return button;
    }

    private static Button Make(string text, Action? click, string? icon, Skin skin, TextStyle style)
    {
        var picture = icon is null ? null : new Icon(icon);
        var button = new Button(text, click) { Caption = new Label(text, style), Icon = picture, Skin = skin };
        if (button.Icon is not null)
            button.Add(button.Icon);
        button.Add(button.Caption);
        return button.Flowing(Flow.Row).Justified(Align.Center).Spaced(12).Padded(Flat).AtLeast(height: Space.Control);
    }
}
