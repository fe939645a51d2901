/*
 * Keeps running totals per character: RegisterData folds one run into the entry that Find returns,
 * and adds an entry on a character's first run.
 */
namespace Arcade.Cannon.Progression;

/// <summary>The statistics of every character that has been played, as they are stored.</summary>
public sealed class FullCharacterData
{
    public List<CharacterAnalyticsData> Characters = [];

    /// <summary>
    /// Steps over null entries in the list instead of failing on them.
    /// </summary>
    public CharacterAnalyticsData? Find(string id) => Characters.Find(character => character?.CharID == id);

    public void RegisterData(string id, int score, int distance)
    {
        if (Find(id) is not { } character)
            Characters.Add(character = new CharacterAnalyticsData { CharID = id });
        character.RunCount++;
        character.TotalDistance += distance;
        // A new entry starts at 0, so a negative score never becomes the best.
        character.BestScore = Math.Max(character.BestScore, score);
    }
}

/// <summary>One character's statistics.</summary>
public sealed class CharacterAnalyticsData
{
    public string CharID = "";
    public int RunCount;
    public int BestScore;
    public int TotalDistance;
}
