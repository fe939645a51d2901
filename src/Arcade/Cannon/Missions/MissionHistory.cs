namespace Arcade.Cannon.Missions;

/// <summary>The missions of past days, the newest first.</summary>
public sealed class MissionHistory
{
    private const int MaxMissions = 30;

    public List<ActiveMission> Missions = [];

    public void RegisterMissionCompletion(ActiveMission mission) => Missions = [mission, .. Missions.Take(MaxMissions - 1)];

    /// <summary>Drops the empty entries that a damaged store may hold.</summary>
    public MissionHistory Repair()
    {
        Missions.RemoveAll(mission => mission is null);
        return this;
    }
}
