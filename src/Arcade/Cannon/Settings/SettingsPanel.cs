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
    public static Dialog Build(CannonThemeController theme, CannonAudioManager audio, Action close) => new Dialog(Text("LABEL_SETTINGS"), close)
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
                    new Toggle(Text("LABEL_SETTINGS_TIPS"), CannonGamePrefs.GetTipsState(), CannonGamePrefs.SaveTipsState),
                    Line("LABEL_SETTINGS_DATES", Switch(
                        "LABEL_DATE_FLIPPED", "LABEL_DATE_NORMAL",
                        CannonGamePrefs.GetInvertedDateState, CannonGamePrefs.SaveInvertedDateState)),
                    Line("LABEL_SETTINGS_PARENTAL", Switch(
                        "LABEL_HIDE_ADS", "LABEL_SHOW_ADS",
                        CannonGamePrefs.GetParentalAdState, CannonGamePrefs.SaveParentalAdState)),
                    Line("LABEL_SETTINGS_TUTORIAL", Buttons.Chip(Text("LABEL_TUTORIAL_RESET"), ResetTutorial, "replay")),
                },
                new Column { Section("LABEL_SETTINGS_COLOR"), Colors(theme), Section("LABEL_SETTINGS_LINKS"), Links() },
            }.Flowing(Flow.Grid(2), Flow.Column).Spaced(Space.LargeIcon),
        },
    }.AtMost(Space.Page);

    private static Label Section(string term) => new Label(Text(term), TextStyle.Button).Colored(Theme.SoftInk);

    private static Row Line(string term, Element control) =>
        new() { new Label(Text(term)).Sized(Space.Tile + Space.Huge), control.Growing() };

    private static Button Switch(string onTerm, string offTerm, Func<bool> read, Action<bool> write)
    {
        var button = Buttons.Chip(Caption());
        button.Clicked += () =>
        {
            write(!read());
            button.Text = Caption();
        };
        return button;

        string Caption() => Text(read() ? onTerm : offTerm);
    }

    private static Row Age()
    {
        var shown = new Label($"{MetaverseConstants.PLAYER_AGE}", TextStyle.Button).Centered().Sized(Space.LargeIcon);
        var slider = new Slider(Text("LABEL_SETTINGS_AGE"), MetaverseConstants.PLAYER_AGE, UpdateAge, GameStart.MinAge, GameStart.MaxAge);
        slider.Step = 1;
        return Line("LABEL_SETTINGS_AGE", new Row { slider.Growing(), shown });

        void UpdateAge(float age) => shown.SetText(GameStart.StoreAge(age));
    }

    private static void ResetTutorial()
    {
        MirroredSaves.SetBool(CannonKeys.TutorialShown, false);
        MirroredSaves.SetInt(CannonKeys.TutorialCount, 0);
        Toast.Show(Text("LABEL_TUTORIAL_RESET_DONE"));
    }

    private static Grid Colors(CannonThemeController theme)
    {
        var swatches = new List<Button>();
        swatches.AddRange(theme.AvailableColors.Select((color, index) => Buttons.Tile(
            Text(color.ColorName),
            new Element().Skinned(Skins.Primary.InColor(color.ColorValue)).Sized(height: Space.Control).With(e => e.IgnoresPointer = true),
            () => Choose(index))));
        Choose(theme.DesiredIndex);
        return new Grid(columns: 3) { swatches };

        void Choose(int chosen)
        {
            theme.DecideColor(chosen);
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
