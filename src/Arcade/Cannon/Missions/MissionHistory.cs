namespace Arcade.Cannon.Missions;

/// <summary>The missions of past days, the newest first.</summary>
public sealed class MissionHistory
{
    private const int MaxMissions = 30;

    public List<ActiveMission> Missions = [];

    public void RegisterMissionCompletion(ActiveMission mission) => Missions = [mission, .. Missions.Take(MaxMissions - 1)];
}
