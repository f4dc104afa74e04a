/*
 * Checks which free-coin cards the store shows and whether IsAvailbleFreeCoin agrees with them.
 * Videos count as an offer until adverts are switched off; a social gift counts only while its
 * account is set and the gift has not been taken.
 */
namespace Kavrin.Tests.Garage;

public sealed class FreeCoinOfferTests : GameTest
{
    private static CoinStore Store => CoinSystem.Instance.MyCoinStore;

    [Fact]
    public void As_shipped_only_videos_are_offered_and_without_one_the_store_says_so()
    {
        Play("include shared/first-page.play", "tap free-coins", "until coin-store/video");
        Assert.False(Store.TelegramGift.Card.IsShown || Store.InstagramGift.Card.IsShown || Store.NothingOnOffer.IsShown);

        SwitchAdvertsOff();
        Assert.False(CoinStore.IsAvailbleFreeCoin);
        Assert.True(Store.NothingOnOffer.IsShown);
    }

    [Fact]
    public void An_account_that_is_set_counts_as_free_coins_until_its_gift_is_taken()
    {
        Play("setting instagramAccount test_account", "include shared/first-page.play", "tap free-coins");
        SwitchAdvertsOff();
        Assert.Equal((false, true), (Store.TelegramGift.Card.IsShown, Store.InstagramGift.Card.IsShown));
        Assert.True(CoinStore.IsAvailbleFreeCoin);

        // The flag is set directly, which leaves the visit itself out of this test.
        PlayerInformation.Instance.InstagramGiftTaked = true;
        Assert.False(CoinStore.IsAvailbleFreeCoin);
    }

    private void SwitchAdvertsOff()
    {
        // byte.MaxValue has all eight bits set; the step gives the open store a frame to update
        // its cards.
        InterestialAdManager.Instance._SetDisabledSystems(byte.MaxValue);
        Step();
    }
}
