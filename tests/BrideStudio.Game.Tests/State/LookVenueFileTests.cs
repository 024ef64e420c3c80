/*
 * Checks the optional venue of a kept look by planting a looks file, or keeping looks through
 * LookBook, and reading them back after a restart. A known name or no name at all must load;
 * anything else counts as damage to the whole file, which is moved aside under a name ending in
 * the fixed clock's time.
 */
using System.Text;
using BrideStudio.Engine.Logging;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Tests.State;

/// <summary>The venue a look was kept in, in the looks file: optional, kept over a restart, refused when it is none of the game's.</summary>
public sealed class LookVenueFileTests : IDisposable
{
    private const string Stamp = "20260304T050607Z";
    private const string Item = "{\"category\": 0, \"index\": 2, \"dye\": 3}";

    private readonly SaveHost host = new();

    public LookVenueFileTests() => RunningGame.Of(host.Test.Host).UtcClock = () => new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Utc);

    private string LooksPath => Path.Combine(host.Test.DataDir, LookBook.FileName);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The restart makes a new running game, so the fixed clock has to be set on it again for Stamp
    /// to match.
    /// </summary>
    private void NextRun()
    {
        host.NextRun();
        RunningGame.Of(host.Test.Host).UtcClock = () => new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Utc);
    }

    /// <summary>
    /// The extra members are pasted in as raw text after the items, so they must be empty or begin
    /// with a comma. That allows wrong types and repeated names, which a serializer would not
    /// write.
    /// </summary>
    private static byte[] Book(string lookMembers) => Encoding.UTF8.GetBytes("{\"version\": 1, \"looks\": [{\"items\": [" + Item + "]" + lookMembers + "}]}");

    /// <summary>
    /// A missing venue and an explicit null both read as null, and the venue may stand before or
    /// after the picture.
    /// </summary>
    public static TheoryData<string, string?> GoodFiles() => new()
    {
        // A look kept before there were venues stands in the arch.
        { "", null },
        { ", \"venue\": null", null },
        { ", \"venue\": \"river-steps\"", "river-steps" },
        { ", \"picture\": \"BrideStudio-bride-004.png\", \"venue\": \"mehndi-courtyard\"", "mehndi-courtyard" },
        { ", \"venue\": \"palace-courtyard\", \"picture\": \"BrideStudio-bride-004.png\"", "palace-courtyard" },
    };

    [Theory]
    [MemberData(nameof(GoodFiles))]
    public void A_look_is_read_with_its_venue_or_in_the_arch(string members, string? venue)
    {
        File.WriteAllBytes(LooksPath, Book(members));
        NextRun();

        var look = Assert.Single(LookBook.Looks);
        Assert.Equal(venue, look.Venue);
        Assert.Equal(new KeptItem(0, 2, 3), Assert.Single(look.Items));
        Assert.False(File.Exists(LooksPath + ".corrupt-" + Stamp));
    }

    /// <summary>
    /// The last row names two venues, and a repeated name is refused whatever its values are.
    /// </summary>
    public static TheoryData<string> BadFiles() => new()
    {
        ", \"venue\": \"moon-base\"",
        // Names are the game's own, letter for letter.
        ", \"venue\": \"River-Steps\"",
        ", \"venue\": \"river-steps \"",
        ", \"venue\": \"\"",
        ", \"venue\": 3",
        ", \"venue\": true",
        ", \"venue\": [\"river-steps\"]",
        ", \"venue\": {\"name\": \"river-steps\"}",
        ", \"venue\": \"river-steps\", \"venue\": \"lantern-garden\"",
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_venue_the_game_does_not_have_counts_as_a_damaged_file(string members)
    {
        var bytes = Book(members);
        File.WriteAllBytes(LooksPath, bytes);
        NextRun();

        // The item in the file is good, yet the book is empty: a bad venue costs the whole file,
        // not only the venue.
        Assert.Empty(LookBook.Looks);
        Assert.Equal(bytes, File.ReadAllBytes(LooksPath + ".corrupt-" + Stamp));
        Assert.Contains(host.Log.Lines, l => l.Level == LogLevel.Error && l.Text.Contains(LooksPath));
    }

    [Fact]
    public void A_venue_is_kept_over_a_restart_and_a_look_moved_to_another_keeps_its_place()
    {
        // This look has no venue and is kept first, so the next one goes in front of it and it
        // ends up at index 1.
        Assert.True(LookBook.Keep(new KeptLook([new KeptItem(13, 4, null)])));
        Assert.True(LookBook.Keep(new KeptLook([new KeptItem(0, 1, 5)], "BrideStudio-bride-002.png", "lantern-garden")));
        NextRun();
        Assert.Equal(["lantern-garden", null], LookBook.Looks.Select(l => l.Venue));

        // Changes the older look where it stands. The restart that follows shows that the change
        // was written to disk, and the checks below that order, items and picture were left alone.
        LookBook.SetVenue(1, "sangeet-stage");
        NextRun();

        var book = LookBook.Looks;
        Assert.Equal(["lantern-garden", "sangeet-stage"], book.Select(l => l.Venue));
        Assert.Equal(new KeptItem(13, 4, null), Assert.Single(book[1].Items));
        Assert.Equal("BrideStudio-bride-002.png", book[0].Picture);
    }
}
