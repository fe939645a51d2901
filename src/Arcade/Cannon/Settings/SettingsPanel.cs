/*
 * Builds the settings dialog from small factory methods, one for each kind of row or group.
 * Controls take their starting values while the dialog is built, and their callbacks write through
 * the audio manager, the theme controller, the preferences or the saves. Nothing here listens for
 * changes made elsewhere, so a fresh state needs a new Build. The Restore and Toggle pairs belong
 * together: one reads the stored state, the other flips it.
 */
using Arcade.Cannon.Saving;
using Arcade.Cannon.Sound;
using Arcade.Cannon.Startup;
using Avatar.Context;
using Engine.Interface;
using Platform.Cloud;
using static Platform.Texts.Localisation;

namespace Arcade.Cannon.Settings;

/// <summary>The cannon game's settings, as they stand when the panel is made. Each change is stored at once.</summary>
internal static class SettingsPanel
{
    /// <summary>
    /// The theme and audio objects are used after this returns, by the callbacks of the sliders and
    /// swatches, so they have to outlive the dialog.
    /// </summary>
    public static Dialog Build(CannonThemeController theme, CannonAudioManager audio, Action close) =>
        new Dialog(Text("LABEL_SETTINGS"), close)
        {
            new ScrollView
            {
                new Element
                {
                    new Column
                    {
                        Section("LABEL_SETTINGS_SOUND"),
                        Line("LABEL_SETTINGS_MUSIC", new Slider(Text("LABEL_SETTINGS_MUSIC"), audio.BgmLevel, audio.ModifyBgm)),
                        Line("LABEL_SETTINGS_EFFECTS", new Slider(Text("LABEL_SETTINGS_EFFECTS"), audio.FxLevel, audio.ModifyFX)),
                        Section("LABEL_SETTINGS_GAME"),
                        Age(),
                        new Toggle(Text("LABEL_SETTINGS_TIPS"), RestoreAids(), _ => ToggleAids()),
                        Line("LABEL_SETTINGS_DATES", Switch(RestoreInvertedDate, ToggleInvertedDate)),
                        Line("LABEL_SETTINGS_PARENTAL", Switch(RestoreParental, ToggleParental)),
                        Line("LABEL_SETTINGS_TUTORIAL", Buttons.Chip(Text("LABEL_TUTORIAL_RESET"), ResetTutorial, "replay")),
                    },
                    new Column { Section("LABEL_SETTINGS_COLOR"), Colors(theme), Section("LABEL_SETTINGS_LINKS"), Links() },
                }.Flowing(Flow.Grid(2), Flow.Column).Spaced(Space.LargeIcon),
            },
        }.AtMost(Space.Page);

    private static Label Section(string term) => new Label(Text(term), TextStyle.Button).Colored(Theme.SoftInk);

    /// <summary>
    /// The fixed width of the label makes the controls of successive lines start at the same place.
    /// </summary>
    private static Row Line(string term, Element control) =>
        new() { new Label(Text(term)).Sized(Space.Tile + Space.Huge), control.Growing() };

    /// <summary>A chip that names the setting's state, and flips it.</summary>
    private static Button Switch(Func<string> restore, Action toggle)
    {
        // Reads the state once for the first text; later texts come from the click handler.
        var button = Buttons.Chip(restore());
        button.Clicked += () =>
        {
            // The toggle must come first: restore then reads the new stored state, and the chip
            // names what now holds.
            toggle();
            button.Text = restore();
        };
        return button;
    }

    /// <summary>Whether the tips are on.</summary>
    public static bool RestoreAids() => CannonGamePrefs.GetTipsState();

    /// <summary>
    /// Flips the stored value and ignores the one that the toggle passes, so the toggle has to
    /// start from RestoreAids to stay in step with it.
    /// </summary>
    public static void ToggleAids() => CannonGamePrefs.SaveTipsState(!CannonGamePrefs.GetTipsState());

    public static string RestoreInvertedDate() =>
        Text(CannonGamePrefs.GetInvertedDateState() ? "LABEL_DATE_FLIPPED" : "LABEL_DATE_NORMAL");

    public static void ToggleInvertedDate() => CannonGamePrefs.SaveInvertedDateState(!CannonGamePrefs.GetInvertedDateState());

    /// <summary>
    /// Names the current state, not what a click would do: with the switch on, the chip reads
    /// LABEL_HIDE_ADS.
    /// </summary>
    public static string RestoreParental() => Text(CannonGamePrefs.GetParentalAdState() ? "LABEL_HIDE_ADS" : "LABEL_SHOW_ADS");

    public static void ToggleParental() => CannonGamePrefs.SaveParentalAdState(!CannonGamePrefs.GetParentalAdState());

    private static Row Age()
    {
        // Shows the number beside the slider, starting from the same stored age as the slider
        // itself.
        var shown = new Label($"{MetaverseConstants.PLAYER_AGE}", TextStyle.Button).Centered().Sized(Space.LargeIcon);
        var age = MetaverseConstants.PLAYER_AGE;
        // Whole years only, between the limits that GameStart sets.
        var slider = new Slider(Text("LABEL_SETTINGS_AGE"), age, UpdateAge, GameStart.MinAge, GameStart.MaxAge) { Step = 1 };
        return Line("LABEL_SETTINGS_AGE", new Row { slider.Growing(), shown });

        // Shows what StoreAge returns rather than the slider's raw value, so the label follows the
        // age as GameStart handled it.
        void UpdateAge(float age) => shown.SetText(GameStart.StoreAge(age));
    }

    /// <summary>The tutorial comes back with the next runs; the tips stay as they are.</summary>
    public static void ResetTutorial()
    {
        // The flag and the count are reset together, so neither still speaks of earlier runs.
        MirroredSaves.SetBool(CannonKeys.TutorialShown, false);
        MirroredSaves.SetInt(CannonKeys.TutorialCount, 0);
        // The chip has no state of its own to change, so the toast is the only sign that the click
        // worked.
        Toast.Show(Text("LABEL_TUTORIAL_RESET_DONE"));
    }

    private static Grid Colors(CannonThemeController theme)
    {
        // Declared before the buttons because Choose, which their clicks call, has to reach the
        // whole list.
        var swatches = new List<Button>();
        // Each button keeps its colour's index, so the order of the swatches must remain that of
        // AvailableColors.
        swatches.AddRange(theme.AvailableColors.Select((color, index) => Buttons.Tile(
            Text(color.ColorName),
            new Element().Skinned(Skins.Primary.InColor(color.ColorValue)).Sized(height: Space.Control)
                .With(e => e.IgnoresPointer = true),
            () => Choose(index))));
        // Marks the current colour, and has to wait until the list is filled because Choose looks
        // up a swatch by index. It also stores and applies that colour again. An index out of
        // range has already become the default, 4, which needs a fifth colour in the list.
        Choose(theme.DesiredIndex);
        return new Grid(columns: 3) { swatches };

        void Choose(int chosen)
        {
            theme.DecideColor(chosen);
            // Goes over the whole list, so the former choice is cleared in the same pass: choosing
            // 2 selects the third swatch and deselects the rest.
            swatches.ForEach(swatch => swatch.IsSelected = swatch == swatches[chosen]);
        }
    }

    private static Grid Links() => new(columns: 2)
    {
        Buttons.Chip(Text("LABEL_LINK_SITE"), CannonLinks.OpenPage, "globe"),
        Buttons.Chip(Text("LABEL_LINK_DISCORD"), CannonLinks.OpenDiscord, "chat"),
        Buttons.Chip(Text("LABEL_LINK_PRIVACY"), CannonLinks.OpenPrivacy, "lock"),
        Buttons.Chip(Text("LABEL_LINK_TERMS"), CannonLinks.OpenTerms, "list"),
        Buttons.Chip(Text("LABEL_LINK_SKYREND"), CannonLinks.OpenSkyrend, "arcade"),
        Buttons.Chip(Text("LABEL_LINK_SUPPORT"), CannonLinks.SendEmail, "help"),
    };
}
