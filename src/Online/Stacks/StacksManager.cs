/*
 * Takes a Stacks address from its delivery to a finished or failed login. GetStxAddressCallback
 * stores the address here and in Constants.WALLET; GetNFTHoldings then collects the token ids page
 * by page in nftIds and hands them to LoopringSessionManager. The reads are started through the
 * lists of StacksUIController, to which the instance adds its methods when created and from which
 * it takes them when destroyed.
 */
using Online.Wallet;
using Platform.Stores;

namespace Online.Stacks;

/// <summary>Reads what a Stacks address holds, and finishes the login with it.</summary>
public sealed class StacksManager : Behaviour
{
    public const string WalletKey = "StacksWallet";

    private readonly StacksAPICaller stacksAPICaller = new(StacksSettings.Current.Base);

    public static StacksManager? Instance => World.Current.Instance<StacksManager>();

    public string walletStacks { get; private set; } = "";
    public List<string> nftIds { get; private set; } = [];

    /// <summary>Where a browser wallet would deliver its address. The desktop has no bridge to one.</summary>
    public void GetStxAddressCallback(string address)
    {
        World.Log.LogError("CALLED BACK!");
        // Both copies are needed: LoopringSessionManager.Update starts the login on the shared
        // one, and GetNFTHoldings compares the two to notice that the session has ended.
        Constants.WALLET = walletStacks = address;
        Preferences.Current.SetString(WalletKey, address);
        World.Log.LogInformation("Stacks Wallet Address (BTC) - {Address}", address);
    }

    public async Task GetNFTHoldings()
    {
        if (walletStacks == "")
        {
            World.Log.LogError("NO WALLET FOUND");
            return;
        }
        var isWhole = await ReadAllPages();
        // A logout during the read empties the shared address, and another wallet replaces it; the
        // result then belongs to no current session and is dropped without a message.
        if (Constants.WALLET != walletStacks)
            return;
        if (isWhole)
        {
            World.Log.LogError("Added: {Count} Nfts.", nftIds.Count);
            LoopringSessionManager.Instance?.UnlockFromStax(nftIds);
        }
        else
        {
            World.Log.LogWarning("Stacks API: GetNFTHoldings Failed");
            LoopringSessionManager.Instance?.Fail(
                "The Stacks service did not send all of your avatars. Please try again in a moment.");
        }
    }

    public async Task GetStxBalance()
    {
        if (walletStacks == "")
            return;
        if (await stacksAPICaller.GetAccountStxBalance(walletStacks) is { balance: { } balance })
        {
            Preferences.Current.SetString("STXBalance", balance);
            World.Log.LogInformation("Stacks API: GetStxBalance -> {Balance} STX", balance);
        }
        else
        {
            World.Log.LogWarning("Stacks API: GetStxBalance Failed");
        }
    }

    public async Task GetNFTMetadata(string contract, int tokenId)
    {
        if (await stacksAPICaller.GetNFTMetadata(contract, tokenId) is { metadata: { } found })
        {
            World.Log.LogInformation(
                "Stacks API: GetNFTMetadata -> {Name} - {Collection}", found.name, found.properties?.collection);
        }
        else
        {
            World.Log.LogWarning("Stacks API: GetNFTMetadata Failed");
        }
    }

    public Task UI_PressFetchNFTMetadata(string contract, int tokenId)
    {
        World.Log.LogInformation("UI Input - Fetch NFT Metadata");
        return GetNFTMetadata(contract, tokenId);
    }

    protected override void Created()
    {
        World.TakeOver(this);
        StacksUIController.onGetTokenBalances.Add(GetStxBalance);
        StacksUIController.onGetNFTBalances.Add(GetNFTHoldings);
    }

    protected override void Destroyed()
    {
        // A method group makes a new delegate here, but delegates with the same target and method
        // are equal, so this takes out the instance's own entry and leaves another's.
        StacksUIController.onGetTokenBalances.Remove(GetStxBalance);
        StacksUIController.onGetNFTBalances.Remove(GetNFTHoldings);
    }

    private async Task<bool> ReadAllPages()
    {
        // A new list keeps a repeated read from adding the same ids twice.
        nftIds = [];
        if (await ReadPage(offset: 0) is not { results.Length: var rows, total: var total })
            return false;
        World.Log.LogInformation("Stacks API: GetNFTHoldings -> {Total} NFTs", total);
        // An unknown total leaves the stored number as it was.
        if (total is { } known)
            Preferences.Current.SetInt("NFTBalance", known);
        return await Paging.ReadOn(rows, Paging.FurtherPages(total, rows), async pass =>
        {
            // The pass number times the page size is the offset, so pass 2 skips two full pages.
            var page = await ReadPage(pass * Paging.PageSize);
            if (page is not null)
                World.Log.LogInformation("Pass {Pass} of Stacks API: GetNFTHoldings -> {Total} NFTs", pass, page.total);
            return page?.results?.Length;
        });
    }

    /// <summary>Adds a page's ids. A page with a holding that names no token counts as failed.</summary>
    private async Task<JSONNFTHoldings?> ReadPage(int offset)
    {
        var page = await stacksAPICaller.GetNFTHoldings(
            walletStacks, [StacksSettings.Current.Contract], Paging.PageSize, offset, withMetadata: false);
        if (page?.results is not { } holdings || holdings.Any(holding => string.IsNullOrEmpty(holding.value?.repr)))
            return null;
        // The first character is cut off, so "u42" is kept as "42". The check above has ruled out
        // empty texts, on which the range would throw, and no id of a failed page is added.
        nftIds.AddRange(holdings.Select(holding => holding.value!.repr![1..]));
        return page;
    }
}
