using System.Text;
using Platform.Records;

namespace Platform.Web;

/// <summary>What came of a request. <paramref name="Error"/> never holds the address, which may carry a key.</summary>
public sealed record WebReply(RequestResult Result, int Status, byte[] Body, string Error = "")
{
    public const string NotTheAnswer = "The answer is not what the service sends.";

    public bool IsSuccess => Result == RequestResult.Success;

    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    /// <summary>The record in the body of a successful reply, or none. See <see cref="Answer{T}"/>.</summary>
    public T? Read<T>() where T : class => Answer<T>().Record;

    /// <summary>
    /// The reply as the service's answer of the given shape. A reply whose status says success but whose body is not that
    /// answer (cut short, a network's sign-in page, members of another kind) is a failed request, as if none had come.
    /// </summary>
    public WebAnswer<T> Answer<T>() where T : class
    {
        if (!IsSuccess)
            return new(this, null);
        return Json.ReadFaithful<T>(Text) is { } record
            ? new(this, record)
            : new(NotTheServices, null);
    }

    /// <summary>
    /// The reply as a receipt, for a request whose answer the game does not read (a claim, a score, an entry): a status that
    /// says success confirms it, with no body or with any JSON at all. A body that is not JSON (cut short, a network's
    /// sign-in page) did not come from the service, so it confirms nothing and the request counts as failed.
    /// </summary>
    public WebReply Receipt()
    {
        var text = Text;
        return !IsSuccess || string.IsNullOrWhiteSpace(text) || Json.IsWellFormed(text) ? this : NotTheServices;
    }

    private WebReply NotTheServices => this with { Result = RequestResult.DataProcessingError, Error = NotTheAnswer };

    internal static WebReply Failed(RequestResult result, string error, int status = 0) => new(result, status, [], error);
}

/// <summary>A reply read as a service's answer: the record, or the failure that left none.</summary>
public readonly record struct WebAnswer<T>(WebReply Reply, T? Record) where T : class
{
    public bool IsSuccess => Record is not null;

    public RequestResult Result => Reply.Result;

    public string Error => Reply.Error;
}
