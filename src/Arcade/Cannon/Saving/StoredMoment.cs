using Platform.Stores;

namespace Arcade.Cannon.Saving;

/// <summary>When something last happened, as date text in the preferences. A text that is no date counts as absent.</summary>
public sealed class StoredMoment(string key)
{
    private string? _parsedText;
    private DateTimeOffset? _parsed;

    public DateTimeOffset? Value
    {
        get
        {
            // A countdown asks in every tick.
            if (Preferences.Current.GetString(key) is var text && text != _parsedText)
                (_parsedText, _parsed) = (text, DateText.DeserializeDateTime(text));
            return _parsed;
        }
    }

    /// <summary>Endless while there is no moment.</summary>
    public double MinutesAgo => Value is { } moment ? (DateText.Now - moment).TotalMinutes : double.PositiveInfinity;

    public void SetToNow() => Set(DateText.Now);

    public void SetIfAbsent(DateTimeOffset moment)
    {
        if (Value is null)
            Set(moment);
    }

    private void Set(DateTimeOffset moment) => Preferences.Current.SetString(key, DateText.SerializeDateTime(moment));
}
