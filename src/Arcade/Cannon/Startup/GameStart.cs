/*
 * Settles the player's age before the course is played. A stored age is copied into
 * MetaverseConstants and no dialog appears. Otherwise the slider passes its value through
 * UpdateAge to StoreAge, and the button ends the dialog through Proceed.
 */
using Arcade.Cannon.Saving;
using Avatar.Context;
using Engine.Interface;
using Platform.Cloud;
using Platform.Stores;
using static Platform.Texts.Localisation;

namespace Arcade.Cannon.Startup;

/// <summary>Asks the player's age once; the course is gentler for the young.</summary>
public sealed class GameStart : Behaviour
{
    public const int MinAge = 3;
    public const int MaxAge = 99;

    private const int FirstGuess = 15;

    private readonly Label _ageText = new Label($"{FirstGuess}", TextStyle.Display).Centered();
    private Dialog? _startPanel;
    private int _updatedAge = FirstGuess;

    /// <summary>Makes the nearest whole number the player's age, and stores it.</summary>
    public static int StoreAge(float age)
    {
        // Rounding takes a half to the even neighbour, so 14.5 becomes 14 and 15.5 becomes 16.
        // Nothing is clamped here: the slider sets the limits.
        MirroredSaves.SetInt(CannonKeys.Age, MetaverseConstants.PLAYER_AGE = (int)MathF.Round(age));
        return MetaverseConstants.PLAYER_AGE;
    }

    public void UpdateAge(float age) => _ageText.SetText(_updatedAge = StoreAge(age));

    public void Proceed()
    {
        // Stores the guess of 15 even if the slider was not moved; without a stored key the
        // question would return at the next start.
        StoreAge(_updatedAge);
        _startPanel?.Destroy();
    }

    protected override void Started()
    {
        if (SaveStore.Current.HasKey(CannonKeys.Age))
        {
            MetaverseConstants.PLAYER_AGE = SaveStore.Current.GetInt(CannonKeys.Age, MetaverseConstants.PLAYER_AGE);
            return;
        }
        _startPanel = Owner.Add(new Dialog(Text("LABEL_AGE_TITLE"))
        {
            new Paragraph(Text("LABEL_AGE_REASON")),
            _ageText,
            new Slider(Text("LABEL_AGE"), FirstGuess, UpdateAge, MinAge, MaxAge) { Step = 1 },
            Buttons.Primary(Text("LABEL_CONTINUE"), Proceed),
        });
    }
}
