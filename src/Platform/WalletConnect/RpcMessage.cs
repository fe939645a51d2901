using System.Text.Json;
using System.Text.Json.Serialization;

namespace Platform.WalletConnect;

/// <summary>
/// A JSON-RPC request or answer. Peers tell them apart by which keys are there, so unused ones are never written.
/// </summary>
public sealed record RpcMessage(long Id)
{
    public const string SessionRequest = "wc_sessionRequest";
    public const string SessionUpdate = "wc_sessionUpdate";
    public const string PersonalSign = "personal_sign";

    public string Jsonrpc => "2.0";

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? Method { get; init; }

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public JsonElement? Params { get; init; }

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public JsonElement? Result { get; init; }

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public JsonElement? Error { get; init; }

    public T? FirstParameter<T>() where T : class => WireText.Read<T[]>(Params)?.FirstOrDefault();
}

/// <summary>What is read of a wallet's answer to a pairing, and of its later updates.</summary>
public sealed record SessionStatus(bool? Approved, string?[]? Accounts, string? PeerId);

/// <summary>How a peer introduces itself; the wallet shows this when it asks its owner for approval.</summary>
public sealed record PeerMeta(string Name, string Description, string Url)
{
    public string[] Icons { get; init; } = [];
}
