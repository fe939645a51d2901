namespace Avatar.Nicknames;

/// <summary>The name that the player gave to one avatar; empty once it has been taken back.</summary>
public sealed class CannonNicknameEntry
{
    public string CharID = "";
    public string NickName = "";
}

/// <summary>The stored nicknames, in the order in which their avatars were first named.</summary>
public sealed class CannonNicknameData
{
    public List<CannonNicknameEntry> Nicknames = [];

    public void RegisterName(string id, string name)
    {
        if (Nicknames.Find(entry => entry.CharID == id) is { } known)
            known.NickName = name;
        else
            Nicknames.Add(new CannonNicknameEntry { CharID = id, NickName = name });
    }

    public void LoadData(Dictionary<string, string> names)
    {
        names.Clear();
        foreach (var entry in Nicknames)
            names.TryAdd(entry.CharID, entry.NickName);
    }
}
