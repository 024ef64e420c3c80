/*
 * Checks that pressing a link on a Links component makes the host request the address held in
 * GameLinks, or the default one when no setting was given. One theory takes rows of a setting, a
 * press and a default address. It presses first on the engine made by the constructor, which has
 * no settings, and then on a ConfiguredHost, a second engine that holds one given address. The
 * requests each host records are compared at the end.
 */
using BrideStudio.Engine.Hosting;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.Screens;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Tests.Screens;

/// <summary>The link buttons open the addresses the build sets, or the defaults.</summary>
public sealed class LinksTests : IDisposable
{
    private readonly TestHost test;
    private readonly Links links;

    public LinksTests()
    {
        // The scene builder assigns this local when it runs, so the component can be taken only
        // after the scene is built, which is done by the end of the first frame.
        Links? made = null;
        test = new TestHost(TestHost.OneScene((root, _) => made = root.AddComponent(new Links())));
        test.Frame();
        links = made!;
    }

    public void Dispose()
    {
        test.Dispose();
    }

    /// <summary>
    /// Each row pairs one GameLinks property with the press that must read it, so a press that
    /// reads another property fails on the given address.
    /// </summary>
    public static TheoryData<Func<string, GameLinks>, Action<Links>, string> Operations => new()
    {
        { u => new GameLinks { MoreGamesUrl = u }, l => l.MoreGames(), GameLinks.Defaults.MoreGamesUrl },
        { u => new GameLinks { RateUsUrl = u }, l => l.RateUs(), GameLinks.Defaults.RateUsUrl },
        { u => new GameLinks { PrivacyPolicyUrl = u }, l => l.PP(), GameLinks.Defaults.PrivacyPolicyUrl },
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void Each_button_opens_its_address_from_the_settings_or_the_default(Func<string, GameLinks> setting, Action<Links> press, string defaultAddress)
    {
        press(links);
        using var configured = new ConfiguredHost(setting("https://example.org/given"));
        press(configured.Links);

        Assert.Equal(new[] { defaultAddress }, test.Host.Links.Requested);
        // A default that the link service refuses would be a dead button in play, so the default
        // must also pass its check.
        Assert.True(Engine.Links.LinkService.IsAllowed(defaultAddress, out _));
        Assert.Equal(new[] { "https://example.org/given" }, configured.Host.Links.Requested);
    }

    /// <summary>A headless engine whose build settings hold one address.</summary>
    private sealed class ConfiguredHost : IDisposable
    {
        private readonly TestHost test;

        public ConfiguredHost(GameLinks given)
        {
            Links? made = null;
            test = new TestHost(TestHost.OneScene((root, _) => made = root.AddComponent(new Links())), install: h => h.Features.Set(given));
            test.Frame();
            Links = made!;
        }

        public Links Links { get; }

        public HostServices Host => test.Host;

        public void Dispose() => test.Dispose();
    }
}
