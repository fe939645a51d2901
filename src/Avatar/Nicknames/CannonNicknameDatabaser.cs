using Platform.Stores;

namespace Avatar.Nicknames;

/// <summary>The names that the player has given to avatars. Every scene that shows an avatar's name holds one.</summary>
public sealed class CannonNicknameDatabaser : Behaviour
{
    public const string StoreKey = "NICKNAMES";

    private readonly Dictionary<string, string> _sortedNames = [];

    public static CannonNicknameDatabaser? Instance => World.Current.Instance<CannonNicknameDatabaser>();

    public CannonNicknameData Names { get; private set; } = new();

    /// <summary>The avatar's nickname, or its own name when it has none or the scene keeps no nicknames.</summary>
    public static string NameOr(string id, string ownName) =>
        Instance is { } store && store.ContainsNickname(id) ? store.GetName(id) : ownName;

    public string GetName(string id) => _sortedNames.GetValueOrDefault(id, "");

    public bool ContainsNickname(string id) => GetName(id).Length > 0;

    /// <summary>Gives or replaces the nickname; an empty one takes it back.</summary>
    public void SetName(string id, string name)
    {
        Names.RegisterName(id, name);
        Names.LoadData(_sortedNames);
        SaveStore.Current.SetRecord(StoreKey, Names);
    }

    public void LoadData()
    {
        Names = SaveStore.Current.GetRecord<CannonNicknameData>(StoreKey) ?? new CannonNicknameData();
        Names.Nicknames.RemoveAll(entry => entry is null);
        Names.LoadData(_sortedNames);
    }

    protected override void Created()
    {
        World.TrySetInstance(this);
        LoadData();
    }
}
