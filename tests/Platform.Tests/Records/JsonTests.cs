using Platform.Records;

namespace Platform.Tests.Records;

public sealed class JsonTests
{
    [Theory]
    [InlineData("""{"id":12345678901234567890,"total":"3"}""", """{"id":"12345678901234567890","total":3,"rows":[]}""")]
    [InlineData("""{"id":{"a":1},"total":1e99,"rows":"none","extra":1}""", """{"id":"","total":7,"rows":[]}""")]
    [InlineData("""{"id":null,"rows":[null,4,{"id":"é"}]}""", """{"id":"","total":7,"rows":[{"id":"é","total":7,"rows":[]}]}""")]
    public void An_odd_member_does_not_fail_the_record(string text, string expected) =>
        Assert.Equal(expected, Json.Write(Json.Read<Row>(text)));

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("<html>")]
    [InlineData("""{"id":"a""")]
    public void A_text_that_is_not_the_record_gives_none(string text) => Assert.Null(Json.Read<Row>(text));

    public sealed class Row
    {
        public string id = "";
        public int total = 7;
        public List<Row> rows = [];

        public bool IsEmpty => rows.Count == 0;
    }
}
