/*
 * Checks the text of the design event sent for an opened screen and the conditions under which it
 * is sent. Each test builds its own engine, whose install step registers one shared fake analytics
 * kit that records the events. The first two tests call ScreenEvents.LogSceneOpened directly on
 * empty scenes, while the last lets a MainMenu component send the event as its scene opens.
 */
using BrideStudio.Engine.Hosting;
using BrideStudio.Engine.Scenes;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.Promo;
using BrideStudio.Game.Screens;
using BrideStudio.Game.State;
using BrideStudio.Game.Tests.Promo;

namespace BrideStudio.Game.Tests.Screens;

/// <summary>The design event a screen sends when it opens.</summary>
public sealed class ScreenEventsTests
{
    private readonly FakeAnalyticsKit analytics = new();

    // The kit as the composition root gives it to each engine's game.
    private void Kits(HostServices host) => AnalyticsKits.Register(analytics, new FakeAppServicesKit());

    private static readonly SceneBuilder WithManager = (root, _) => root.Add(new SceneObjectWith<GAManager>("analytics"));

    /// <summary>
    /// The first name has leading, doubled and trailing spaces, which must all survive: the name is
    /// neither trimmed nor tidied before the index is appended.
    /// </summary>
    [Theory]
    [InlineData("  Main  Menu ", 0, "Scene:  Main  Menu 0")]
    [InlineData("vsmode", 3, "Scene:vsmode3")]
    [InlineData("dress Up", 12, "Scene:dress Up12")]
    public void Name_and_index_follow_the_word_scene_unchanged(string name, int index, string expected)
    {
        // Filler scenes push the named scene to the wanted index. For 3 the list is Boot, Filler1,
        // Filler2, vsmode; for 0 the named scene takes Boot's place.
        var scenes = new List<(string, SceneBuilder)> { ("Boot", WithManager) };
        for (var i = 1; i < index; i++) scenes.Add(("Filler" + i, Builds.Empty));
        if (index == 0) scenes[0] = (name, WithManager);
        else scenes.Add((name, Builds.Empty));
        using var test = new TestHost(Builds.Of(scenes.ToArray()), install: Kits);
        // Boot has to run first because only it creates the GAManager. The event is still sent
        // from the empty target scene, so the manager must outlive the scene that made it.
        if (index != 0)
        {
            test.Frame();
            test.Host.Scenes.LoadScene(name);
            test.Frame();
        }

        ScreenEvents.LogSceneOpened(test.Host);

        Assert.Equal(index, test.Host.Scenes.ActiveSceneIndex);
        Assert.Equal(new[] { expected }, analytics.DesignEvents);
    }

    [Fact]
    public void Without_an_analytics_manager_nothing_is_sent()
    {
        using var test = new TestHost(TestHost.OneScene(Builds.Empty), install: Kits);

        ScreenEvents.LogSceneOpened(test.Host);

        Assert.Empty(analytics.DesignEvents);
    }

    [Fact]
    public void Opening_the_same_screen_twice_sends_its_event_twice()
    {
        // No test code logs here: both events come from the menu component, which is built anew on
        // each visit.
        SceneBuilder menu = (root, _) => root.AddComponent(new MainMenu());
        using var test = new TestHost(Builds.Of(("Boot", WithManager), ("Menu", menu), ("Other", Builds.Empty)), install: Kits);
        foreach (var scene in new[] { "Menu", "Other", "Menu" })
        {
            test.Host.Scenes.LoadScene(scene);
            test.Frame();
            test.Frame();
        }

        // "Other" sends nothing because its scene has no component that logs.
        Assert.Equal(new[] { "Scene:Menu1", "Scene:Menu1" }, analytics.DesignEvents);
    }
}
