/*
 * Turns a token id into an IPFS content id, fetches the JSON under it through APICaller and logs
 * its main fields, giving null when the id is malformed or no metadata comes back.
 */
using SimpleBase;

namespace Online.Exchange;

/// <summary>Finds a token's metadata on IPFS: a token id is the SHA-256 hash of that file.</summary>
internal static class TokenMetadata
{
    /// <summary>The multihash prefix for SHA-256 and its length of 32 bytes.</summary>
    private const string HashPrefix = "1220";

    private static ILogger Log => World.Current.Log;

    public static string ContentIdOf(string tokenId)
    {
        // Cuts off 0x without looking, so the caller must have checked the id; 4 + 64 digits make
        // the 34 bytes that Base58 encodes.
        var multihash = HashPrefix + tokenId[2..];
        var contentId = Base58.Bitcoin.Encode(Convert.FromHexString(multihash));
        Log.LogInformation("Raw 32byte NFTId: {TokenId}", tokenId);
        Log.LogInformation("Base58 Prep: {Multihash}", multihash);
        Log.LogInformation("CIDv0: {ContentId}", contentId);
        return contentId;
    }

    public static async Task<metadataJson?> Read(APICaller exchange, string? tokenId)
    {
        // A null id does not match the pattern, so past this test tokenId is 0x and 64 hex digits.
        var isHash = tokenId is ['0', 'x', .. { Length: 64 } digits] && digits.All(char.IsAsciiHexDigit);
        if (!isHash || await exchange.GetMetadata<metadataJson>(ContentIdOf(tokenId!)) is not { } metadata)
        {
            Log.LogError("There is no metadata for {TokenId}", tokenId);
            return null;
        }
        Log.LogInformation("Name: {Name}", metadata.name);
        Log.LogInformation("Image: {Image}", metadata.image);
        foreach (var attribute in metadata.attributes ?? [])
            Log.LogInformation("Property - {Trait}: {Value}", attribute.trait_type, attribute.value);
        return metadata;
    }
}
