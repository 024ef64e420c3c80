/*
 * Pins which pictures a scene loads before they are drawn: those in visible views and those the
 * scene asks for by name, but not those in hidden views. The loading runs on other threads, so the
 * test polls for what must arrive and pauses for what must not. Scene B then shows that a request
 * ends with the scene that made it.
 */
using BrideStudio.Engine.Audio;
using BrideStudio.Engine.Backend;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Scenes;
using BrideStudio.Engine.Tests.Support;

namespace BrideStudio.Engine.Tests.Scenes;

public class LoadAheadTests
{
    // The headless parts, but a window as far as the engine can tell: pictures load ahead only where something draws.
    private sealed class WindowLike : IBackend
    {
        private readonly HeadlessBackend parts = new();

        public IRenderer Renderer => parts.Renderer;

        public IInputBackend Input => parts.Input;

        public IAudioBackend Audio => parts.Audio;

        public IWindow Window => parts.Window;

        /// <summary>
        /// The one answer that differs from the wrapped backend; everything else, disposal
        /// included, is passed on.
        /// </summary>
        public bool IsHeadless => false;

        public void Dispose() => parts.Dispose();
    }

    /// <summary>
    /// The pixels are made only when the loader runs, so IsLoaded tells whether anything asked for
    /// them. 4 by 2 pixels at 4 bytes each make 32.
    /// </summary>
    private static SpriteRef Loadable(string name) => new(name, 4, 2, () => new PixelImage(4, 2, new byte[4 * 2 * 4]));

    [Fact]
    public void A_scene_loads_the_pictures_it_will_swap_in_with_its_shown_ones_and_no_others()
    {
        var shown = Loadable("shown");
        var swappedIn = Loadable("swapped-in");
        var unasked = Loadable("unasked");
        var hidden = Loadable("hidden");
        var build = new GameBuild("t", "A");
        // The null in the request stands for a picture that is not there and must be passed over.
        build.Add("A", (root, host) =>
        {
            root.Add(new ImageView("picture", shown));
            root.Add(new ImageView("later", hidden)).Hide();
            host.LoadAhead(new SpriteRef?[] { swappedIn, null });
        });
        build.Add("B", (root, _) => root.Add(new ImageView("picture", unasked)).Hide());
        using var host = new TestHost(build, backend: new WindowLike());
        host.Frame();
        // Loaded on other threads: wait for them, but not forever.
        var until = DateTime.UtcNow.AddSeconds(30);
        while (!(shown.IsLoaded && swappedIn.IsLoaded) && DateTime.UtcNow < until) Thread.Sleep(10);
        Assert.Equal((true, true, false, false), (shown.IsLoaded, swappedIn.IsLoaded, unasked.IsLoaded, hidden.IsLoaded));

        // What one scene asked for is not asked again for the next.
        swappedIn.Unload();
        host.Host.Scenes.LoadScene("B");
        host.Run(0.2f);
        Assert.Equal("B", host.Host.Scenes.ActiveSceneName);
        // Something that must not happen cannot be waited for, so a fixed pause gives a wrong load
        // time to show itself.
        Thread.Sleep(100);
        Assert.Equal((false, false), (swappedIn.IsLoaded, unasked.IsLoaded));
    }
}
