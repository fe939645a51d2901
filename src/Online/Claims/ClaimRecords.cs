namespace Online.Claims;

/// <summary>A token that can be claimed: its name, its data id on the exchange, and the number of copies.</summary>
public sealed class ClaimTokenData
{
    public string nftName = "";
    public string nftData = "";
    public int amount;
}

/// <summary>One wallet's claim to one token.</summary>
public sealed class TokenClaimRequest
{
    public string Address = "";
    public string NftData = "";
}
