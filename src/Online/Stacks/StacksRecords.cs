namespace Online.Stacks;

/// <summary>One page of the tokens that an address holds. <c>total</c> counts those on all pages; none when unreadable.</summary>
public sealed record JSONNFTHoldings(int limit, int offset, int? total, NonFungibleTokenHoldingWithTxId[]? results);

/// <summary>One held token.</summary>
public sealed record NonFungibleTokenHoldingWithTxId(
    string? asset_identifier, Nft_Transfer_Value? value, int block_height, string? tx_id);

/// <summary>A Clarity value. A token id reads "u42".</summary>
public sealed record Nft_Transfer_Value(string? hex, string? repr);

/// <summary>An address's STX.</summary>
public sealed record JSONAccountSTXBalance(string? balance);

/// <summary>Where a token's metadata lies, and what it says.</summary>
public sealed record JSONNFTMetadata(string? token_uri, Metadata? metadata);

/// <summary>What a token's minter wrote about it.</summary>
public sealed record Metadata(
    int sip, string? name, string? description, string? image, string? cached_image, Metadata_Properties? properties);

/// <summary>The collection that a token belongs to.</summary>
public sealed record Metadata_Properties(string? collection, string? total_supply);

/// <summary>An account's state on the chain.</summary>
public sealed record JSONAccountInfo(
    string? balance, string? locked, int unlock_height, int nonce, string? balance_proof, string? nonce_proof);

/// <summary>One page of an address's transactions.</summary>
public sealed record JSONAccountTransactions(int limit, int offset, int total, AddressTransactionWithTransfers[]? results);

/// <summary>A transaction, and the STX that it moved from and to the address.</summary>
public sealed record AddressTransactionWithTransfers(Tx? tx, string? stx_sent, string? stx_received);

/// <summary>A transaction on the chain.</summary>
public sealed record Tx(string? tx_id, string? tx_type, string? tx_status, string? sender_address);
