using System.Text;
using Platform.Records;

namespace Platform.Web;

/// <summary>What came of a request. <paramref name="Error"/> never holds the address, which may carry a key.</summary>
public sealed record WebReply(RequestResult Result, int Status, byte[] Body, string Error = "")
{
    public bool IsSuccess => Result == RequestResult.Success;

    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    /// <summary>The record in the body of a successful reply, or none.</summary>
    public T? Read<T>() where T : class => IsSuccess ? Json.Read<T>(Text) : null;

    internal static WebReply Failed(RequestResult result, string error, int status = 0) => new(result, status, [], error);
}
