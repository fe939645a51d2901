namespace Sandbox.Services;

/// <summary>The paths that the stand-ins serve, for breaking them and for finding their requests.</summary>
public static class Endpoints
{
    public const string Bridge = "/bridge";
    /// <summary>
    /// SandboxServices.Settings spells out the "/api/v3/" beginning itself, so a change here must
    /// be made there too.
    /// </summary>
    public const string Account = "/api/v3/account";
    public const string Balances = "/api/v3/user/nft/balances";
    public const string ApiKey = "/api/v3/apiKey";
    public const string Name = "/api/wallet/v3/resolveName";
    public const string Ipfs = "/ipfs/";
    public const string Holdings = "/extended/v1/tokens/nft/holdings";
    public const string StacksAddress = "/extended/v1/address/";
    public const string StacksAccount = "/v2/accounts/";
    public const string StacksMetadata = "/metadata/v1/nft/";
    public const string Claimable = "/api/nft/claimable";
    public const string Redeemable = "/api/nft/redeemable";
    /// <summary>
    /// Without a closing slash only the whole path matches, so breaking this route leaves
    /// "/api/nft/claimable" alone.
    /// </summary>
    public const string Claim = "/api/nft/claim";
    public const string Scores = "/get-scores/";
    public const string AddScore = "/add-score";
    public const string Events = "/v1/events/get/";
    public const string SubmitEvent = "/v1/events/submit";
    public const string Sheet = "/v4/spreadsheets/";
    public const string Metaverse = "/get-metaverse/";
    public const string Pictures = "/pictures/";
    public const string Clips = "/MP4s/";
    public const string ImageUpload = "/3/image.xml";
    public const string MediaUpload = "/1.1/media/upload.json";
    public const string StatusUpdate = "/1.1/statuses/update.json";
}
