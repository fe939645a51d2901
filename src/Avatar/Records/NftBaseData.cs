namespace Avatar.Records;

/// <summary>One token that a wallet holds, and how many copies of it.</summary>
public readonly record struct NftBaseData(string NftID, int NftBalance);
