/*
 * Builds a DressUpFixture with a LookHistory and a SurpriseLook attached to the same session, so
 * that tests can drive all three together. The components are added in the tweak callback, and
 * Look takes a snapshot that tests compare before and after a step. Disposing it disposes the
 * dress-up scene.
 */
using BrideStudio.Game.Studio;
using BrideStudio.Game.Tests.Studio;

namespace BrideStudio.Game.Tests.Extras;

/// <summary>The small dress-up scene with undo and surprise me on its session.</summary>
public sealed class LookToolsFixture : IDisposable
{
    public LookToolsFixture()
    {
        // Both are filled by the callback, so they are set only if it has run by the time the
        // DressUpFixture constructor returns; the null-forgiving operators below rely on that.
        LookHistory? history = null;
        SurpriseLook? surprise = null;
        Dress = new DressUpFixture(withAds: false, tweak: s =>
        {
            history = s.Owner.AddComponent(new LookHistory { session = s });
            surprise = s.Owner.AddComponent(new SurpriseLook { session = s });
        });
        History = history!;
        Surprise = surprise!;
        Dress.Test.Frame();
    }

    public DressUpFixture Dress { get; }

    public LookHistory History { get; }

    public SurpriseLook Surprise { get; }

    /// <summary>The look as it is now.</summary>
    public LookSnapshot Look() => LookSnapshot.Of(((ILookSession)Dress.Session).LookParts);

    public void Dispose() => Dress.Dispose();
}
