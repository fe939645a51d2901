namespace Arcade.Cannon.Progression;

/// <summary>The progress of every character that has any.</summary>
public sealed class ExperienceDatabase
{
    private readonly Dictionary<string, ExperienceData> _organized = [];

    /// <summary>The stored form.</summary>
    public List<ExperienceData> AcquiredExperience = [];

    public ExperienceData? Find(string id) => _organized.GetValueOrDefault(id);

    /// <summary>The character's record, made when it is missing.</summary>
    public ExperienceData GetExperience(string id)
    {
        if (Find(id) is { } known)
            return known;
        var fresh = _organized[id] = new ExperienceData { CharacterId = id, ExperienceIndex = AcquiredExperience.Count };
        AcquiredExperience.Add(fresh);
        return fresh;
    }

    /// <summary>Repairs and indexes the records that have just been read.</summary>
    public ExperienceDatabase BindExperience()
    {
        AcquiredExperience.RemoveAll(record => record is null);
        foreach (var record in AcquiredExperience)
        {
            record.Repair();
            _organized.TryAdd(record.CharacterId, record);
        }
        return this;
    }
}
