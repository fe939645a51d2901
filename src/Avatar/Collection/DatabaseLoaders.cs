using Avatar.Catalogue;
using Avatar.Records;
using Avatar.Traits;
using Platform.Stores;

namespace Avatar.Collection;

/// <summary>The catalogue of all avatars and the player's share of it. The first one made lives as long as the game.</summary>
public sealed class DatabaseLoaders : Behaviour
{
    public const string LabAvatarsKey = "RAZOZUR";

    private const float EmptySlotChance = 0.4f;

    private readonly OrderedDictionary<string, ZephlinData> _catalogue = [];
    private readonly List<ZephlinData> _owned = [];
    private readonly Dictionary<string, int> _copies = [];
    private readonly Dictionary<ZephlinCollectionEnum, List<int>> _classified = [];

    /// <summary>The database in use, from the login scene on.</summary>
    public static DatabaseLoaders Instance =>
        World.Current.Instance<DatabaseLoaders>() ?? throw new InvalidOperationException("No scene has brought the collection database.");

    public bool LoadOnAwake { get; init; } = true;

    /// <summary>The catalogue to read; the baked one unless a scene sets another.</summary>
    public ZephlinRankingData? CachedData { get; set; }

    /// <summary>The catalogue by token id, in build order.</summary>
    public IReadOnlyDictionary<string, ZephlinData> CachedBoys => _catalogue;

    /// <summary>The owned collection, in load order.</summary>
    public IReadOnlyList<ZephlinData> OwnedBoys => _owned;

    /// <summary>For each sub-collection, the positions of its avatars in <see cref="OwnedBoys"/>.</summary>
    public IReadOnlyDictionary<ZephlinCollectionEnum, List<int>> ClassifiedBoys => _classified;

    public OwnedParts OwnerParts { get; private set; } = new();
    public DezovEvoDatabase MintedBoys { get; private set; } = new();

    public static string GetTierFromRank(int rank) => RarityTier.Of(rank).Name;

    public static Color GetColorFromRank(int rank) => RarityTier.Of(rank).Color;

    public void LoadDatabases()
    {
        BodyDatabase.Cache();
        BackDatabase.Cache();
        HatDatabase.Cache();
        NeckDatabase.Cache();
        WaistDatabase.Cache();
        WeaponDatabase.Cache();
        FaceManager.Cache();

        _catalogue.Clear();
        CachedData ??= ZephlinRankingData.Load(World.Content);
        foreach (var avatar in CachedData?.CachedDodedude ?? [])
            _catalogue.TryAdd(avatar.TokenID, avatar.Copy());
    }

    /// <summary>Replaces the owned collection by the lab's avatars and those of the held tokens.</summary>
    public void LoadPlayerCollection(IEnumerable<NftBaseData> tokens)
    {
        _owned.Clear();
        _classified.Clear();
        _copies.Clear();
        StartParts();
        LoadDezovEvos();
        foreach (var (id, balance) in tokens)
        {
            if (GetBoyData(id) is not { } avatar)
                continue;
            OwnerParts.Add(avatar);
            Own(avatar, avatar.CollectionName);
            if (balance > 1)
                _copies.TryAdd(id, balance);
            if (GetBoyData(avatar.AttachedBoy) is { } attached)
                Own(attached, attached.CollectionName);
        }
    }

    public void StartParts() => OwnerParts = new OwnedParts();

    public ZephlinData? GetBoyData(string? tokenId) => string.IsNullOrEmpty(tokenId) ? null : _catalogue.GetValueOrDefault(tokenId);

    public bool BoyExists(string? tokenId) => GetBoyData(tokenId) is not null;

    /// <summary>The copies held. Any avatar of the catalogue counts as one at least, held or not.</summary>
    public int GetBoyCount(string tokenId) => _copies.GetValueOrDefault(tokenId, BoyExists(tokenId) ? 1 : 0);

    public ZephlinData? GetBoyFromIndex(int index) => _owned.ElementAtOrDefault(index);

    public IEnumerable<ZephlinData> OwnedOf(ZephlinCollectionEnum collection) =>
        (_classified.GetValueOrDefault(collection) ?? []).Select(index => _owned[index]);

    /// <summary>Unless all are asked for, the companion that comes with a Tavimor or Celebratory avatar is not counted.</summary>
    public int GetBoyCountPerCollection(ZephlinCollectionEnum collection, bool bGetAll)
    {
        var companion = collection switch
        {
            ZephlinCollectionEnum.Tavimor => "Boston",
            ZephlinCollectionEnum.Celebratory => "Trick",
            _ => null,
        };
        var avatars = OwnedOf(collection).ToList();
        return avatars.Count - (!bGetAll && companion is not null && avatars.Any(avatar => avatar.Name.Contains(companion)) ? 1 : 0);
    }

    public ZephlinData? GetRandomBoy() => _catalogue.Count == 0 ? null : _catalogue.GetAt(World.Random.Range(0, _catalogue.Count)).Value;

    /// <summary>Everything that the lab offers for the slot, owned or not.</summary>
    public IReadOnlyList<string> GetTraits(TraitType slot) => slot switch
    {
        TraitType.Body => OrvexStringData.bodyListBuild,
        TraitType.Face => OrvexStringData.faceListBuild,
        TraitType.Back => OrvexStringData.backListBuild,
        TraitType.Weapon => OrvexStringData.weaponListBuild,
        TraitType.Neck => OrvexStringData.neckListBuild,
        TraitType.Waist => OrvexStringData.waistListBuild,
        TraitType.Hat => OrvexStringData.hatListBuild,
        TraitType.Background => BackgroundDatabase.Instance.BackgroundTypes,
        _ => [],
    };

    public int GetTraitTypeCount(TraitType slot) => OwnerParts[slot].Count;

    public bool ContainsTraitValue(TraitType slot, string value) => OwnerParts[slot].Contains(value);

    public string GetTraitOnIndex(TraitType slot, int index) => OwnerParts[slot].ElementAtOrDefault(index) ?? "";

    public string GetRandomTrait(TraitType slot, bool includeNone)
    {
        World.Log.LogDebug("Searching for : {Slot}", slot);
        if (includeNone && World.Random.Chance(EmptySlotChance))
            return "";
        return GetTraitOnIndex(slot, World.Random.Range(0, GetTraitTypeCount(slot)));
    }

    /// <summary>Looks for a catalogue avatar with the same traits.</summary>
    public BoyComparisonResult ValidateBoy(ZephlinData built)
    {
        // The lab names a background by its key, which has no blanks; the collection's files keep them.
        var probe = built.Copy();
        foreach (var known in _catalogue.Values)
        {
            probe.Background = known.Background.Replace(" ", "") == built.Background ? known.Background : built.Background;
            if (known.IsIdentical(probe))
                return new BoyComparisonResult(known.ID, known.MarketUrl, known.name);
        }
        return new BoyComparisonResult("", null, "");
    }

    /// <summary>Keeps a lab-built avatar. It is owned at once, and listed under its sub-collection from the next load on.</summary>
    public void MintDezovEvo(ZephlinData built)
    {
        if (_owned.Any(avatar => avatar.TokenID == built.TokenID))
            return;
        MintedBoys.GeneratedBoys.Add(built);
        _owned.Add(built);
        _catalogue.TryAdd(built.TokenID, built);
        Preferences.Current.SetRecord(LabAvatarsKey, MintedBoys);
    }

    protected override void Created()
    {
        if (!World.TrySetInstance(this))
        {
            Owner.Destroy();
            return;
        }
        if (LoadOnAwake)
            LoadDatabases();
        World.Scenes.KeepAcrossLoads(Owner);
    }

    private void LoadDezovEvos()
    {
        MintedBoys = Preferences.Current.GetRecord<DezovEvoDatabase>(LabAvatarsKey) ?? new DezovEvoDatabase();
        MintedBoys.GeneratedBoys.RemoveAll(built => built is null);
        foreach (var built in MintedBoys.GeneratedBoys)
            Own(built, ZephlinCollectionEnum.Voxel);
    }

    private void Own(ZephlinData avatar, ZephlinCollectionEnum collection)
    {
        _classified.TryAdd(collection, []);
        _classified[collection].Add(_owned.Count);
        _owned.Add(avatar);
    }
}
