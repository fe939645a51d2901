/*
 * Checks how WebReply judges a finished request beyond its status. Answer needs a body that reads
 * as the record, while Receipt takes any valid JSON or an empty body. Either one turns a success
 * with an unfit body into a DataProcessingError, and leaves a request that had already failed as
 * it was.
 */
using System.Text;
using Platform.Web;

namespace Platform.Tests.Web;

public sealed class WebReplyTests
{
    /// <summary>
    /// Valid JSON is not enough here: an object where msg should be text fails like a cut-off body
    /// or a network's sign-in page.
    /// </summary>
    [Theory]
    [InlineData("""{"msg":"success"}""", RequestResult.Success)]
    [InlineData("""{"msg":"succ""", RequestResult.DataProcessingError)]
    [InlineData("<html><body>Sign in to the hotel's network</body></html>", RequestResult.DataProcessingError)]
    [InlineData("""{"msg":{"was":"text"}}""", RequestResult.DataProcessingError)]
    [InlineData("", RequestResult.DataProcessingError)]
    public void A_success_whose_body_is_not_the_answer_is_a_failed_request(string body, RequestResult expected)
    {
        var answer = new WebReply(RequestResult.Success, 200, Encoding.UTF8.GetBytes(body)).Answer<Reply>();

        Assert.Equal(expected, answer.Result);
        Assert.Equal(expected == RequestResult.Success, answer.IsSuccess);
        Assert.Equal(expected == RequestResult.Success ? "" : WebReply.NotTheAnswer, answer.Error);
    }

    /// <summary>
    /// An empty body fails as an answer but passes as a receipt. "Claim added." counts as JSON only
    /// inside its quotes, and a leading byte order mark does no harm.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData(" \r\n", true)]
    [InlineData("\"Claim added.\"", true)]
    [InlineData("""{"claimed": 1}""", true)]
    [InlineData("[]", true)]
    [InlineData("1", true)]
    [InlineData("null", true)]
    [InlineData("\uFEFF{\"msg\":\"success\"}", true)]
    [InlineData("""{"claimed": """, false)]
    [InlineData("\"Claim add", false)]
    [InlineData("<!DOCTYPE html><html><body>Sign in to use this network</body></html>", false)]
    [InlineData("Claim added.", false)]
    public void A_success_is_a_receipt_with_any_json_or_none_but_not_with_a_body_that_is_no_json(string body, bool confirms)
    {
        var receipt = new WebReply(RequestResult.Success, 200, Encoding.UTF8.GetBytes(body)).Receipt();

        Assert.Equal(confirms ? RequestResult.Success : RequestResult.DataProcessingError, receipt.Result);
        Assert.Equal(confirms ? "" : WebReply.NotTheAnswer, receipt.Error);
    }

    [Fact]
    public void A_failed_request_keeps_its_own_failure()
    {
        // The body would read as a Reply, yet Record stays null because the request failed. The
        // result and error must come through unchanged, not be replaced by NotTheAnswer.
        var answer = new WebReply(RequestResult.ProtocolError, 500, """{"msg":"oops"}"""u8.ToArray(), "The server answered with status 500.")
            .Answer<Reply>();

        Assert.Equal((RequestResult.ProtocolError, null), (answer.Result, answer.Record));
        Assert.Equal("The server answered with status 500.", answer.Error);
        Assert.Equal(RequestResult.ProtocolError, answer.Reply.Receipt().Result);
    }

    public sealed class Reply
    {
        public string msg = "";
    }
}
