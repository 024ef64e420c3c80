/*
 * Runs the data reader against a small sample record, both from a resource built into the test
 * assembly and from text given directly. Good data must come back as a filled record. Faulty data
 * must end in an InvalidDataException, whether the JSON reader, the strict options or the record's
 * own Validate finds the fault. The listing of resource names by folder is checked as well.
 */
using BrideStudio.Engine.Resources;

namespace BrideStudio.Engine.Tests.Resources;

/// <summary>The reader of built-in data files: strict about the record's shape, and every refusal says file and field.</summary>
public sealed class EmbeddedDataTests
{
    private const string Name = "data/sample.json";

    [Fact]
    public void A_file_built_into_the_records_assembly_is_read_with_its_comments_and_any_case_of_names()
    {
        var file = EmbeddedData.Read("resources/sample.json", SampleJson.Strict.SampleFile);
        Assert.Equal("Sample", file.Title);
        Assert.Equal(SampleShade.Gold, file.Shade);
        Assert.Equal(new SampleItem("ring", 5), Assert.Single(file.Items));
        // Zero is the default of the record's optional parameter, so a file that leaves the field
        // out gives this value.
        Assert.Equal(0, file.Spare);
    }

    // Each case: the file's text and what the refusal must say (the file's name is always said as well).
    public static TheoryData<string, string> Faults() => new()
    {
        { "not json", "is not valid JSON" },
        { "null", "holds null" },
        { """{"title":"t","shade":"Rose","items":[{"name":"a","price":1}],"colour":"red"}""", "colour" },
        { """{"title":"t","title":"u","shade":"Rose","items":[{"name":"a","price":1}]}""", "Duplicate property 'Title'" },
        { """{"shade":"Rose","items":[{"name":"a","price":1}]}""", "missing required properties including: 'Title'" },
        { """{"title":null,"shade":"Rose","items":[{"name":"a","price":1}]}""", "$.title" },
        { """{"title":"t","shade":1,"items":[{"name":"a","price":1}]}""", "$.shade" },
        { """{"title":"t","shade":"Blue","items":[{"name":"a","price":1}]}""", "$.shade" },
        { """{"title":"t","shade":"Rose","items":[{"name":"a","price":"1"}]}""", "$.items[0].price" },
        { """{"title":"t","shade":"Rose","items":[]}""", ": needs at least one item." },
        { """{"title":"t","shade":"Rose","items":[{"name":"a","price":1},null]}""", ": item 1 is null." },
        { """{"title":"t","shade":"Rose","items":[{"name":"a","price":1},{"name":"b","price":-1}]}""", ": item 1 has a negative price." },
    };

    /// <summary>
    /// The cases that start with a colon also pin how a message is put together. A price of -1 in
    /// the second item gives "has a negative price." from the item, "item 1" from the list's check,
    /// and the file's name in front.
    /// </summary>
    [Theory]
    [MemberData(nameof(Faults))]
    public void A_faulty_file_is_refused_naming_the_file_and_what_is_wrong(string json, string said)
    {
        // The text is handed over directly, so the name serves the message and need not be a
        // built-in file.
        var e = Assert.Throws<InvalidDataException>(() => EmbeddedData.Parse(Name, json, SampleJson.Strict.SampleFile));
        Assert.StartsWith(Name, e.Message);
        Assert.Contains(said, e.Message);
    }

    [Fact]
    public void A_file_the_build_lacks_is_refused_by_name()
    {
        var e = Assert.Throws<InvalidDataException>(() => EmbeddedData.Read("resources/none.json", SampleJson.Strict.SampleFile));
        Assert.Contains("resources/none.json", e.Message);
    }

    [Fact]
    public void The_files_under_a_folder_are_listed_in_ordinal_order()
    {
        Assert.Equal(["resources/sample.json"], EmbeddedData.Names(typeof(SampleFile).Assembly, "resources/"));
        // A folder without files gives an empty list, not an exception.
        Assert.Empty(EmbeddedData.Names(typeof(SampleFile).Assembly, "nothing/"));
    }
}
