/*
 * Checks that the calls on Brix_AdsManager leave a running game as it was. The theory takes its
 * cases from Calls, odd arguments such as -1 and null among them, and compares the log, audio and
 * files around each call, with a live MyAdsManager in the scene.
 */
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.Ads;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Tests.Ads;

/// <summary>The framework's ad façade does nothing, whatever it is asked.</summary>
public sealed class Brix_AdsManagerTests
{

    public static TheoryData<string, Action> Calls => new()
    {
        { "ShowInterstitial", () => Brix_AdsManager.ShowInterstitial(3, "Loading Screen") },
        { "ShowRewardedVideo", () => Brix_AdsManager.ShowRewardedVideo(-1, "") },
        { "ShowBanner", () => Brix_AdsManager.ShowBanner(int.MaxValue, null!) },
        { "HideBanner", Brix_AdsManager.HideBanner },
        { "RemoveAdvertisements", Brix_AdsManager.RemoveAdvertisements },
    };

    [Theory]
    [MemberData(nameof(Calls))]
    public void Every_operation_changes_nothing(string operation, Action call)
    {
        var fake = new FakeAdNetworks { InterstitialReady = true, RewardedReady = true };
        using var test = new TestHost(TestHost.OneScene((root, _) =>
            root.Add(new SceneObject("ads")).AddComponent(new MyAdsManager { Networks = fake })));
        test.Frame();
        // Read after the first frame, so that lines logged during start-up are not counted against
        // the call.
        var lines = test.Log.Lines.Count;
        var audio = (test.Host.Audio.Paused, test.Host.Audio.MasterVolume);

        call();
        test.Run(1f);

        // The fake counts readiness questions as well as shows, so zero means the manager did not
        // even ask.
        Assert.True(fake.Calls == 0, operation + " reached the ad networks");
        Assert.Equal(lines, test.Log.Lines.Count);
        Assert.Equal(audio, (test.Host.Audio.Paused, test.Host.Audio.MasterVolume));
        Assert.Empty(test.WrittenFiles());
    }
}
