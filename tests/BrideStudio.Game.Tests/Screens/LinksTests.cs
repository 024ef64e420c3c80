using BrideStudio.Engine.Hosting;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.Screens;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Tests.Screens;

/// <summary>The link buttons open the addresses the build sets, or the defaults.</summary>
[Collection("GameStatics")]
public sealed class LinksTests : IDisposable
{
    private readonly TestHost test;
    private readonly Links links;

    public LinksTests()
    {
        GameStatics.Reset();
        Links? made = null;
        test = new TestHost(TestHost.OneScene((root, _) => made = root.AddComponent(new Links())));
        test.Frame();
        links = made!;
    }

    public void Dispose()
    {
        test.Dispose();
        GameStatics.Reset();
    }

    public static TheoryData<string, Action<Links>, string> Operations => new()
    {
        { "more-games-url", l => l.MoreGames(), Links.DefaultMoreGamesUrl },
        { "rate-us-url", l => l.RateUs(), Links.DefaultRateUsUrl },
        { "privacy-policy-url", l => l.PP(), Links.DefaultPrivacyPolicyUrl },
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void EachButtonOpensItsAddressFromTheSettingsOrTheDefault(string setting, Action<Links> press, string defaultAddress)
    {
        press(links);
        using var configured = new ConfiguredHost(setting, "https://example.org/" + setting);
        press(configured.Links);

        Assert.Equal(new[] { defaultAddress }, test.Host.Links.Requested);
        Assert.True(Engine.Links.LinkService.IsAllowed(defaultAddress, out _));
        Assert.Equal(new[] { "https://example.org/" + setting }, configured.Host.Links.Requested);
    }

    /// <summary>A headless engine whose build settings hold one address.</summary>
    private sealed class ConfiguredHost : IDisposable
    {
        private readonly TestHost test;

        public ConfiguredHost(string setting, string value)
        {
            Links? made = null;
            test = new TestHost(TestHost.OneScene((root, _) => made = root.AddComponent(new Links())), settings: new Dictionary<string, string> { [setting] = value });
            test.Frame();
            Links = made!;
        }

        public Links Links { get; }

        public HostServices Host => test.Host;

        public void Dispose() => test.Dispose();
    }
}
