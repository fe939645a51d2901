using Engine.Interface;

namespace Lounge.Collection;

/// <summary>The list of the showcased avatar's traits, which the player can fold away.</summary>
public sealed class TraitLister : Element
{
    private static readonly Color TraitLabel = Theme.DeepLavender;

    public TraitLister() =>
        this.Skinned(Skins.Glass).Padded(Space.Large).Spaced(Space.Small).Flowing(landscape: Flow.Column, portrait: Flow.Grid(2));

    public bool TraitDisplay => IsShown;

    /// <summary>An empty slot gets no row.</summary>
    public void AddTrait(string name, string value)
    {
        if (value != "")
            Add(new Label($"{name.Colorize(TraitLabel)} {RichText.Escape(value).Colorize(Color.White)}", TextStyle.Tag).Rich());
    }

    public void ClearTraits() => DestroyChildren();

    public void ToggleTraits() => ToggleTraits(!TraitDisplay);

    public void ToggleTraits(bool state) => IsShown = state;
}
