using Avatar.Catalogue;
using Avatar.Records;
using Engine.Content;
using Sandbox.Services.StandIns;

namespace Sandbox.Services.Wallets;

/// <summary>
/// Picks the test wallet's avatars so that even a few show a lot: first the perks, then one from each tab in turn.
/// </summary>
internal static class WalletContents
{
    /// <summary>
    /// Of the tabs beside the first, so that most of a large wallet is the original collection, as in a real one.
    /// </summary>
    private const int MostPerTab = 6;

    public static List<Holding> Pick(ContentLibrary content, int count)
    {
        var catalogue = ZephlinRankingData.Load(content)?.CachedDodedude ?? [];
        var companions = catalogue.Select(avatar => avatar.AttachedBoy).ToHashSet();
        var tabs = catalogue.Where(avatar => IsToken(avatar) && !companions.Contains(avatar.TokenID))
            .GroupBy(avatar => avatar.CollectionName);
        return
        [
            .. tabs.SelectMany(tab => tab.OrderBy(avatar => avatar.Utility == "")
                    .Take(tab.Key == ZephlinCollectionEnum.OG ? count : MostPerTab).Index())
                .OrderBy(turn => turn.Item.Utility == "")
                .ThenBy(turn => turn.Index)
                .Take(count)
                .Select(turn => new Holding(turn.Item.TokenID, Copies: turn.Item.Utility == "Brit" ? 2 : 1)),
        ];
    }

    // The house avatars and the cannon game's characters have words for ids: nobody can hold those.
    private static bool IsToken(ZephlinData avatar) =>
        avatar is
        {
            CollectionName: <= ZephlinCollectionEnum.STX and not ZephlinCollectionEnum.Voxel,
            TokenID: [>= '0' and <= '9', ..]
        };
}
