namespace Avatar.Records;

/// <summary>The sub-collections, stored by number. From <see cref="Harvolk"/> on they belong to the cannon game.</summary>
public enum ZephlinCollectionEnum
{
    OG = 0,
    Honorary = 1,
    Celebratory = 2,
    Airdrop = 3,
    Trelmo = 4,
    Tavimor = 5,
    Fizzet = 6,
    Zephlin = 7,
    Voxel = 8,
    STX = 9,
    Harvolk = 10,
    Sprindle = 11,
    Nuvvet = 12,
    Kragdun = 13,
    Oxbrell = 14,
    Quillume = 15,
    Yarrowix = 16,
    Lorimble = 17,
    Glimmerax = 18,
    Ruskabel = 19,
    Holidays = 20,
    Ulvix = 21,
}
