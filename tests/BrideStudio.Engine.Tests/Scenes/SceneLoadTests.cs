/*
 * Covers the change from one scene to another: when it takes effect, what ends with the old scene
 * and what lives on. Each test builds a small game of one or two scenes, asks for a load and steps
 * frames by hand, since a request is carried out in a later frame and not inside the call.
 * Counters captured by the scene builders and routines show what ran. The last test stays in one
 * scene and pins the order of component calls on hiding and showing.
 */
using System.Collections;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Scenes;
using BrideStudio.Engine.Tests.Support;

namespace BrideStudio.Engine.Tests.Scenes;

public class SceneLoadTests
{
    /// <summary>
    /// Never ends by itself, so a counter that stops moving means the engine dropped the routine.
    /// </summary>
    private static IEnumerator Forever(Action tick)
    {
        while (true)
        {
            tick();
            yield return null;
        }
    }

    [Fact]
    public void Loading_a_scene_ends_the_old_scenes_routines_while_kept_objects_live_on()
    {
        var sceneTicks = 0;
        var keptTicks = 0;
        var keptProbe = new Probe { RoutineOnStart = _ => Forever(() => keptTicks++) };
        var build = new GameBuild("t", "A");
        build.Add("A", (root, host) =>
        {
            root.Add(new SceneObject("local")).AddComponent(new Probe { RoutineOnStart = _ => Forever(() => sceneTicks++) });
            var kept = root.Add(new SceneObject("kept"));
            kept.AddComponent(keptProbe);
            host.Scenes.KeepAcrossLoads(kept);
        });
        build.Add("B", (root, _) => root.Add(new SceneObject("b")));
        using var host = new TestHost(build);
        host.Run(0.1f);
        host.Host.Scenes.LoadScene("B");
        // The request alone changes nothing; scene A stays active until the next frame.
        Assert.Equal("A", host.Host.Scenes.ActiveSceneName);
        host.Frame();
        Assert.Equal("B", host.Host.Scenes.ActiveSceneName);
        // The index follows the order in which the scenes were added, from 0.
        Assert.Equal(1, host.Host.Scenes.ActiveSceneIndex);
        // Both counts are taken after the switch, so ticks from scene A's last frames do not blur
        // the comparison.
        var (s, k) = (sceneTicks, keptTicks);
        host.Run(0.1f);
        Assert.Equal(s, sceneTicks);
        Assert.True(keptTicks > k);
        Assert.NotNull(host.Host.Scenes.Find("kept"));
        // Scene A held two probes; the local one went with it, so the search must find the kept
        // one.
        Assert.Same(keptProbe, host.Host.Scenes.FindComponent<Probe>());
    }

    [Fact]
    public void Leaving_a_scene_lets_go_of_the_pixels_only_it_showed_and_they_load_again_when_shown()
    {
        var loads = 0;
        SpriteRef Loadable(string name) => new(name, 4, 2, () =>
        {
            loads++;
            return new BrideStudio.Engine.Graphics.PixelImage(4, 2, new byte[4 * 2 * 4]);
        });
        var onlyA = Loadable("only-a");
        var shared = Loadable("shared");
        var kept = Loadable("kept");
        var build = new GameBuild("t", "A");
        build.Add("A", (root, host) =>
        {
            root.Add(new ImageView("a", onlyA));
            root.Add(new ImageView("s", shared));
            host.Scenes.KeepAcrossLoads(root.Add(new ImageView("k", kept)));
        });
        build.Add("B", (root, _) => root.Add(new ImageView("s", shared)));
        using var host = new TestHost(build);
        host.Frame();
        // Reading Image runs the loader, which puts all three pictures in memory before the scene
        // is left.
        foreach (var sprite in new[] { onlyA, shared, kept }) _ = sprite.Image;
        Assert.Equal(3, loads);

        host.Host.Scenes.LoadScene("B");
        host.Run(0.1f);
        Assert.Equal("B", host.Host.Scenes.ActiveSceneName);
        // This must come before Image is read again, as that read loads the pixels anew. The
        // shared picture stays because B shows it, the kept one because its view survives.
        Assert.Equal((false, true, true), (onlyA.IsLoaded, shared.IsLoaded, kept.IsLoaded));
        // The size was given to the reference itself, so it is known without pixels.
        Assert.Equal((4, 2), (onlyA.Width, onlyA.Height));
        Assert.Equal(32, onlyA.Image.Rgba.Length);
        // Three first loads and one reload of the picture only A showed; the other two were not
        // loaded again.
        Assert.Equal(4, loads);
    }

    [Fact]
    public void Two_load_requests_in_one_frame_open_the_scene_once()
    {
        var builds = 0;
        var build = new GameBuild("t", "A");
        build.Add("A", (_, _) => { });
        build.Add("B", (_, _) => builds++);
        using var host = new TestHost(build);
        // No frame runs between the two requests, so the second meets the first still pending.
        host.Host.Scenes.LoadScene("B");
        host.Host.Scenes.LoadScene("B");
        host.Run(0.2f);
        Assert.Equal(1, builds);
    }

    [Fact]
    public void An_async_load_reports_progress_then_done_and_an_unknown_scene_is_logged()
    {
        var build = new GameBuild("t", "A");
        build.Add("A", (_, _) => { });
        build.Add("B", (_, _) => { });
        using var host = new TestHost(build);
        var load = host.Host.Scenes.LoadSceneAsync("B");
        var seen = new List<float>();
        // The limit of ten frames makes a load that never ends fail the check below instead of
        // hanging the run.
        for (var i = 0; i < 10 && !load.IsDone; i++)
        {
            seen.Add(load.Progress);
            host.Frame();
        }
        Assert.True(load.IsDone);
        Assert.Equal("B", host.Host.Scenes.ActiveSceneName);
        Assert.Equal(0f, seen[0]);
        // One entry is added per frame while the load is unfinished, so it takes at least three
        // frames.
        Assert.True(seen.Count >= 3);
        host.Host.Scenes.LoadScene("Nowhere");
        host.Frame();
        // An unknown name leaves the current scene open.
        Assert.Equal("B", host.Host.Scenes.ActiveSceneName);
        Assert.Contains(host.Log.Lines, l => l.Text.Contains("Nowhere"));
    }

    [Fact]
    public void Hiding_an_object_disables_its_components_and_showing_it_enables_them_again()
    {
        var probe = new Probe();
        SceneObject? holder = null;
        using var host = new TestHost(TestHost.OneScene((root, _) =>
        {
            holder = root.Add(new SceneObject("holder"));
            holder.Add(new SceneObject("inner")).AddComponent(probe);
        }));
        host.Frame();
        // The component sits on a child, so hiding must reach down the tree. No frame runs between
        // the two calls, so both take effect at once, and "started" does not come a second time.
        holder!.Hide();
        holder.Show();
        Assert.Equal(new[] { "created", "enabled", "started", "frame", "disabled", "enabled" }, probe.Calls);
    }
}
