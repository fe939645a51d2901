/*
 * Compares two ways of reading a record from JSON. Json.Read gives an unusable member its default
 * and carries on, while Json.ReadFaithful gives null for the whole record when a member is of
 * another kind. The results are compared as written text, so the expected strings also fix the
 * order of members.
 */
using Platform.Records;

namespace Platform.Tests.Records;

public sealed class JsonTests
{
    /// <summary>
    /// A number becomes text and "3" becomes 3, but 1e99 does not fit an int and leaves total at 7.
    /// Entries of rows that are no objects are dropped.
    /// </summary>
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

    /// <summary>
    /// Numbers and numeric text still convert, and 12.5 or 9000000000 merely falls back to 7. An
    /// object, a list, true or "many" in the wrong place refuses everything, even two rows deep.
    /// </summary>
    [Theory]
    [InlineData("""{"id":7,"total":"3","rows":[null,{"id":"b"}],"extra":[1]}""", """{"id":"7","total":3,"rows":[{"id":"b","total":7,"rows":[]}]}""")]
    [InlineData("""{"id":{"was":"text"}}""", null)]
    [InlineData("""{"total":["many"]}""", null)]
    [InlineData("""{"total":"many"}""", null)]
    [InlineData("""{"id":true}""", null)]
    [InlineData("""{"total":12.5,"id":"x"}""", """{"id":"x","total":7,"rows":[]}""")]
    [InlineData("""{"total":9000000000}""", """{"id":"","total":7,"rows":[]}""")]
    [InlineData("""{"rows":[7]}""", null)]
    [InlineData("""{"rows":[{"id":"a","rows":[{"total":"x"}]}]}""", null)]
    public void An_answer_read_faithfully_has_no_member_of_another_kind(string text, string? expected) =>
        Assert.Equal(expected, Json.ReadFaithful<Row>(text) is { } row ? Json.Write(row) : null);

    public sealed class Row
    {
        public string id = "";
        /// <summary>
        /// Not zero, so a member left at its default can be told from one read as 0.
        /// </summary>
        public int total = 7;
        public List<Row> rows = [];

        public bool IsEmpty => rows.Count == 0;
    }
}
