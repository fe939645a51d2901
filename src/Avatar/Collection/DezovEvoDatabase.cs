using Avatar.Records;

namespace Avatar.Collection;

/// <summary>The avatars built in the lab, as they are stored: in the order in which they were inscribed.</summary>
public sealed class DezovEvoDatabase
{
    public List<ZephlinData> GeneratedBoys = [];
}
