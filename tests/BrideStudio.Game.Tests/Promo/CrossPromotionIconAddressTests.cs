/*
 * Checks that IconAddress.IsAllowed accepts an http, https or file address only when it names a
 * file directly inside the given icon folder.
 */
using BrideStudio.Game.Promo;
using Xunit;

namespace BrideStudio.Game.Tests.Promo;

public sealed class CrossPromotionIconAddressTests
{
    /// <summary>
    /// Each refused row breaks one rule while looking plausible otherwise. Parent steps come plain,
    /// percent-encoded and with a backslash; the query row still ends in ".png", so a suffix test
    /// alone would pass it; one host merely begins with the folder's host, and one address differs
    /// only in its port. The ftp row lies in its own folder and fails on the scheme alone. A space
    /// in the file name is allowed.
    /// </summary>
    [Theory]
    [InlineData("https://cdn.example/icons/Mehndi Party.png", "https://cdn.example/icons/", true)]
    [InlineData("http://cdn.example:8080/icons/a.png", "http://cdn.example:8080/icons/", true)]
    [InlineData("file:///data/promo-bundle/icons/Mehndi Party.png", "file:///data/promo-bundle/icons/", true)]
    [InlineData("file:///data/promo-bundle/icons/../../../etc/passwd.png", "file:///data/promo-bundle/icons/", false)]
    [InlineData("file:///data/promo-bundle/icons/sub/a.png", "file:///data/promo-bundle/icons/", false)]
    [InlineData("https://cdn.example/icons/../../etc/passwd.png", "https://cdn.example/icons/", false)]
    [InlineData("https://cdn.example/icons/..%2F..%2Fetc%2Fpasswd.png", "https://cdn.example/icons/", false)]
    [InlineData("https://cdn.example/icons/%2e%2e/secret.png", "https://cdn.example/icons/", false)]
    [InlineData("https://cdn.example/icons/..\\secret.png", "https://cdn.example/icons/", false)]
    [InlineData("https://cdn.example/icons/sub/a.png", "https://cdn.example/icons/", false)]
    [InlineData("https://cdn.example/icons/a.png?x=1.png", "https://cdn.example/icons/", false)]
    [InlineData("https://cdn.example/other/a.png", "https://cdn.example/icons/", false)]
    [InlineData("https://cdn.example.evil.example/a.png", "https://cdn.example/icons/", false)]
    [InlineData("http://cdn.example:9999/icons/a.png", "http://cdn.example:8080/icons/", false)]
    [InlineData("javascript:alert(1).png", "https://cdn.example/icons/", false)]
    [InlineData("ftp://cdn.example/icons/a.png", "ftp://cdn.example/icons/", false)]
    [InlineData("not an address.png", "not a folder/", false)]
    public void Only_http_https_or_file_addresses_of_a_file_in_the_icon_folder_are_fetched(string icon, string folder, bool allowed) =>
        Assert.Equal(allowed, IconAddress.IsAllowed(icon, folder));
}
