/*
 * Checks what the session does over time: the pacing of interstitials, the sequence after the look
 * is ready, scene loading behind the bar, and the character's slides between views. Tests start an
 * action and then advance the host's clock with Run, placing checks shortly before and after the
 * moment something is due. The margins absorb frame rounding, so a changed duration in the session
 * means changing the matching runs here. Where ads matter, the fake networks count what was shown.
 */
using BrideStudio.Engine.Elements;
using BrideStudio.Game.State;
using C = BrideStudio.Game.Studio.IndianDressUpSelectedItem;

namespace BrideStudio.Game.Tests.Studio;

public class DressUpTimingTests
{
    [Fact]
    public void Interstitials_come_with_an_item_click_at_most_once_per_45_seconds_after_a_2_second_notice()
    {
        using var f = new DressUpFixture();
        f.Ads.InterstitialReady = true;
        f.Pick(C.sari, 0);
        f.Test.Run(44f);
        // At about 44 s the 45 second pause is still running, so this click must bring neither
        // notice nor ad, even after the 3 seconds that follow.
        f.Pick(C.sari, 0);
        f.Test.Run(3f);
        Assert.Equal(0, f.Ads.InterstitialsShown);

        // 47 s in: the pause is over; the next click of an unlocked item brings the notice, then the ad.
        f.Pick(C.hair, 0);
        Assert.True(f.Ui.AdPenl!.ShownSelf);
        // The notice lasts 2 seconds: nothing is shown at 1.9, and the ad has replaced the notice
        // at 2.1.
        f.Test.Run(1.9f);
        Assert.Equal(0, f.Ads.InterstitialsShown);
        f.Test.Run(0.2f);
        Assert.False(f.Ui.AdPenl.ShownSelf);
        Assert.Equal(1, f.Ads.InterstitialsShown);

        // The pause starts over with the ad. This click comes about 40 s after it and is refused;
        // the one after two more runs of 3 s comes at about 46 s and is accepted.
        f.Test.Run(40f);
        f.Pick(C.hair, 0);
        f.Test.Run(3f);
        Assert.Equal(1, f.Ads.InterstitialsShown);
        f.Test.Run(3f);
        f.Pick(C.hair, 0);
        f.Test.Run(2.1f);
        Assert.Equal(2, f.Ads.InterstitialsShown);
    }

    [Fact]
    public void Without_a_loaded_interstitial_the_next_click_tries_again()
    {
        using var f = new DressUpFixture();
        f.Test.Run(46f);
        f.Pick(C.sari, 0);
        f.Test.Run(2.1f);
        Assert.Equal(0, f.Ads.InterstitialsShown);
        // The failed attempt must not restart the pause: this click comes only about 2 seconds
        // later and still leads to an ad.
        f.Ads.InterstitialReady = true;
        f.Pick(C.sari, 0);
        f.Test.Run(2.1f);
        Assert.Equal(1, f.Ads.InterstitialsShown);
    }

    [Fact]
    public void The_ready_sequence_counts_2000_coins_after_about_5_seconds_then_shows_the_level_complete_panel()
    {
        using var f = new DressUpFixture();
        // The look needs a dress, hair and shoes before the ready button is there to be hidden by
        // the sequence.
        f.Pick(C.sari, 0);
        f.Pick(C.hair, 0);
        f.Pick(C.shoes, 0);
        var adder = f.Session.coinsAdder!;
        f.Session.SheIsReady();
        Assert.False(f.Ui.allScrollers!.ShownSelf);
        Assert.False(f.Ui.sheIsReady!.ShownSelf);

        f.Test.Run(4.9f);
        Assert.Equal(1000, SaveData.Instance.Coins);
        f.Test.Run(0.25f);
        Assert.True(f.Ui.CoinSlot!.ShownSelf);
        // Counting starts at about 5 s in steps of 200 every 0.1 s, so at 5.15 s one or two steps
        // are paid: 1200 to 1400.
        Assert.InRange(SaveData.Instance.Coins, 1200, 1400);
        Assert.Equal(SaveData.Instance.Coins.ToString(), adder.coins!.Text);

        f.Test.Run(1.5f);
        // At about 6.65 s the count has finished at 3000 but the panel is not due yet; it must be
        // there by 7.05 s.
        Assert.False(f.Ui.levelcomplete!.ShownSelf);
        Assert.Equal(3000, SaveData.Instance.Coins);
        Assert.Equal(3000, f.File().GetProperty("Coins").GetInt32());
        f.Test.Run(0.4f);
        Assert.True(f.Ui.levelcomplete.ShownSelf);
        Assert.Equal(IndianDressUpFixtureViews.FullBody, f.Character.LocalPosition);
        f.Test.Run(2.1f);
        Assert.False(f.Ui.CoinSlot.ShownSelf);
    }

    [Fact]
    public void Plya_asks_for_an_interstitial_and_loads_the_scene_after_3_seconds_of_the_bar()
    {
        using var f = new DressUpFixture();
        f.Ads.InterstitialReady = true;
        f.Session.plya(DressUpFixture.NextScene);
        // The ad is shown at once, without the notice or the 45 second pause that item clicks
        // obey.
        Assert.Equal(1, f.Ads.InterstitialsShown);
        Assert.True(f.Ui.loadingplane!.ShownSelf);
        f.Test.Run(1.5f);
        // Half of the 3 seconds has passed, so the bar is about half full. The scene is still the
        // old one at 2.9 s and the new one at 3.1 s.
        Assert.InRange(f.Ui.fillbar!.Fill, 0.45f, 0.55f);
        f.Test.Run(1.4f);
        Assert.Equal("Dress", f.Test.Host.Scenes.ActiveSceneName);
        f.Test.Run(0.2f);
        Assert.Equal(DressUpFixture.NextScene, f.Test.Host.Scenes.ActiveSceneName);
    }

    [Theory]
    [InlineData(C.hair, 50, -600, -1000)]
    [InlineData(C.Lips, 50, -600, -1000)]
    [InlineData(C.shoes, 0, -150, 0)]
    [InlineData(C.Mala, 0, -150, 0)]
    public void A_category_slides_the_character_to_its_view_in_half_a_second(C category, float x, float y, float z)
    {
        using var f = new DressUpFixture();
        // Settles on another category first, so that the slide and the tab change below have a
        // known starting point.
        f.Session.SelectedCatagory((int)C.eyeshades);
        f.Test.Run(0.6f);
        f.Session.SelectedCatagory((int)category);
        f.Test.Run(0.52f);
        // The comparison is exact, so the slide has to end on the target itself and not merely
        // near it.
        Assert.Equal(new System.Numerics.Vector3(x, y, z), f.Character.LocalPosition);
        Assert.True(f.Session.ScrollerOf((int)category)!.ShownSelf);
        // Counts over the 20 categories, so a scroller left open by the previous choice would be
        // noticed.
        Assert.Equal(1, Enumerable.Range(0, 20).Count(c => f.Session.ScrollerOf(c)!.ShownSelf));
        Assert.Same(f.Session.selectionSelectedSprite, f.Session.Categorimage[(int)category]!.Sprite);
        Assert.Same(f.Session.selectionDefaultSprite, f.Session.Categorimage[(int)C.eyeshades]!.Sprite);
    }

    [Theory]
    [InlineData(0, C.blush, true)]
    [InlineData(1, C.sari, false)]
    public void A_phase_change_shows_its_bar_and_first_scroller(int phase, C category, bool face)
    {
        using var f = new DressUpFixture();
        f.Session.MakeUp(phase);
        f.Test.Run(0.52f);
        Assert.Equal(category, f.Session.selectedItem);
        Assert.Equal(face, f.Ui.Makeupcategoryscroll!.ShownSelf);
        Assert.Equal(!face, f.Ui.Dressupcategoryscroll!.ShownSelf);
        // The visible button is the one that leads to the other phase: in make-up the dress-up
        // button shows, and the reverse.
        Assert.Equal(face, f.Ui.dressUpBtn!.ShownSelf);
        Assert.Equal(!face, f.Ui.makeUpBtn!.ShownSelf);
        Assert.True(f.Session.ScrollerOf((int)category)!.ShownSelf);
        Assert.Equal(face ? IndianDressUpFixtureViews.Face : IndianDressUpFixtureViews.FullBody, f.Character.LocalPosition);
    }
}
