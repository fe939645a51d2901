namespace Online.Exchange;

/// <summary>An account on the exchange.</summary>
public sealed class accountJson
{
    public string? accountId;
    public string? owner;
    public bool frozen;
    public pKey? publicKey;
    public string? keySeed;
    public int nonce;
    public int keyNonce;
}

/// <summary>An account's layer-2 public key.</summary>
public sealed class pKey
{
    public string? x;
    public string? y;
}

/// <summary>The name of an address; empty when it has none.</summary>
public sealed class resolvedENS
{
    public string? data;
}

/// <summary>One page of an account's token balances, and the number of rows on all pages.</summary>
public sealed class TokenJson
{
    public string? totalNum;
    public Data[]? data;
}

/// <summary>One balance: <see cref="nftId"/> is the token id, and <see cref="total"/> the number of copies held.</summary>
public sealed class Data
{
    public string? accountId;
    public string? tokenId;
    public string? nftData;
    public string? tokenAddress;
    public string? nftId;
    public string? total;
    public string? locked;
    public Pending? pending;
    public string? withdraw;
    public string? deposit;
}

/// <summary>The copies of a balance on their way in or out, as the exchange sends them inside a balance.</summary>
public sealed class Pending
{
    public string? withdraw;
    public string? deposit;
}

/// <summary>A key to the exchange's interface.</summary>
public sealed class apiKeyJson
{
    public string? apiKey;
}

/// <summary>What a token's minter wrote about it.</summary>
public sealed class metadataJson
{
    public string? name;
    public string? description;
    public string? image;
    public string? animation_url;
    public string? royalty_percentage;
    public nftAttribute[]? attributes;
}

/// <summary>One trait in a token's metadata.</summary>
public sealed class nftAttribute
{
    public string? trait_type;
    public string? value;
}

/// <summary>How the exchange turns a request down.</summary>
public sealed class ExchangeRefusal
{
    public ExchangeResult? resultInfo;
}

/// <summary>A code of the exchange's, 0 for success, and its words for it.</summary>
public sealed class ExchangeResult
{
    public int code;
    public string? message;
}
