using Engine.Interface;
using Lounge.Navigation;
using Lounge.Studio;
using Platform.Scenes;

namespace Driver.RandomPlay;

/// <summary>Names where a player is, so that a run can tell which parts of the game its players reached.</summary>
internal static class Places
{
    /// <summary>The scene, the lounge's area, the posing, and each screen that holds a control within reach.</summary>
    public static IEnumerable<string> Of(string scene, IReadOnlyList<ControlOnScreen> controls)
    {
        yield return scene;
        if (scene == SceneNames.Lounge && PermaNavigationUI.Instance is { } navigation)
            yield return $"{scene} / {navigation.CurrentNavigation}";
        if (StudioPanelUI.Current?.View.PoseTools.IsShownInScene == true)
            yield return $"{scene} / posing";
        foreach (var screen in controls.Select(control => ScreenOf(control.Control)).Distinct())
            yield return $"{scene} : {screen}";
    }

    /// <summary>The layer that holds the element, by the kind of screen it is.</summary>
    private static string ScreenOf(Element element)
    {
        while (element.Container is { } outer)
            element = outer;
        return element switch
        {
            Dialog dialog when dialog.GetType() == typeof(Dialog) => $"\"{dialog.Heading.Text}\"",
            Layer layer when layer.GetType() == typeof(Layer) => $"({NameAbove(layer)})",
            _ => element.GetType().Name,
        };
    }

    private static string NameAbove(SceneObject layer)
    {
        for (var above = layer.Parent; above is not null; above = above.Parent)
        {
            if (above.Name.Length > 0)
                return above.Name;
        }
        return "layer";
    }
}
