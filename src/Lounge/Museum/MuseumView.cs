using Engine.Interface;
using Lounge.Widgets;

namespace Lounge.Museum;

/// <summary>What lies over the hall: the way out, the guide's button, and the prompt for the exhibit in reach.</summary>
public static class MuseumView
{
    /// <summary>Keeps the prompt above the key hint or, in portrait, above the stick.</summary>
    private const float PromptLift = 88, PortraitPromptLift = 296;

    public static Layer Build(MuseumManager museum, MuseumPanelUI guide)
    {
        museum.InteractPrompt.Add(new Card
        {
            new Column(Space.None) { museum.InteractTitle, new Label("Jump to take a closer look", TextStyle.Caption) },
            Buttons.Primary("Look", museum.ToggleDetailer, "eye"),
        }.Flowing(Flow.Row).Aligned(Align.Center).Spaced(Space.Huge).Padded(Space.Large));

        return new Layer
        {
            PlaceHeader.Build("Museum", "museum", museum.ReturnToLounge, Buttons.Pill("Guide", () => guide.Toggle(true), "list")),
            museum.InteractPrompt.Adapting((prompt, portrait) => prompt.At(Anchor.Bottom, new Insets(0, 0, 0, portrait ? PortraitPromptLift : PromptLift))),
        }.Padded(Space.Edge);
    }
}
