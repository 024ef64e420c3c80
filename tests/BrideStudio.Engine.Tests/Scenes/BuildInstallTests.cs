using BrideStudio.Engine.Hosting;
using BrideStudio.Engine.Scenes;
using BrideStudio.Engine.Tests.Support;

namespace BrideStudio.Engine.Tests.Scenes;

public class BuildInstallTests
{
    // The build's services are laid out with what the composition root set (the language of the gate's words among
    // them), so they must come after it and before the first scene asks for them, once per engine.
    [Fact]
    public void The_builds_services_install_once_after_the_composition_root_and_before_the_first_scene()
    {
        var order = new List<string>();
        var build = new GameBuild("test", "First") { Install = _ => order.Add("build") };
        build.Add("First", (_, _) => order.Add("First"));
        build.Add("Second", (_, _) => order.Add("Second"));
        using var test = new TestHost(build, start: false, install: _ => order.Add("root"));

        test.Engine.Start();
        test.Frame();
        test.Host.Scenes.LoadScene("Second");
        test.Frame();

        Assert.Equal(["root", "build", "First", "Second"], order);
    }

    // What one engine keeps for its run is its own: a second engine neither sees it nor takes the accessors' flow away
    // from the engine that runs a frame.
    [Fact]
    public void Each_engine_keeps_its_own_features_and_the_one_running_a_frame_is_current()
    {
        using var first = new TestHost(TestHost.OneScene((_, _) => { }));
        first.Host.Features.Set(new List<string> { "first" });
        using var second = new TestHost(TestHost.OneScene((_, _) => { }));

        Assert.Null(second.Host.Features.Get<List<string>>());
        Assert.Same(second.Host, HostServices.Current);
        first.Frame();
        Assert.Same(first.Host, HostServices.Current);
        Assert.Equal(["first"], HostServices.Current!.Features.Get<List<string>>()!);
    }
}
