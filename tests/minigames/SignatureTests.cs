/*
 * Signs a sale contract with pointer presses of different lengths and checks when the signature
 * and the thumbprint count. OpenContract must come first in a test: it advertises the car, opens
 * the chat, accepts the offer and waits for the signing hint. The contract then goes from none
 * through Signature to Finger, and a good print completes the sale.
 */
namespace Kavrin.Tests;

public sealed class SignatureTests : SaleTest
{
    private static Signature Contract => Messenger.MySignature;

    [Fact]
    public void A_tap_is_accepted_after_a_pause_and_a_dark_print_sells_the_car_once()
    {
        OpenContract();
        // Taken before signing, because the sale changes the balance.
        int coinsAfterSale = Coins + Listing.Price;
        Play("tap pad", "wait 1.2");
        Assert.Equal(Signature.SignatureState.Signature, Contract.CurrentState);

        // Half a second on the pad gives too faint a print, so the request to press again appears.
        Play("until thumb-hint 1", "hold pad", "wait 0.5", "release pad", "wait 0.1");
        Assert.True(Contract.DobareBaeza.IsShown);

        // Both presses last long enough to count, yet the price is paid once and one car is added.
        Play("hold pad", "wait 0.8", "release pad", "hold pad", "wait 0.8", "release pad", "until result 3", "wait 3");
        Assert.Equal((coinsAfterSale, 1, false), (Coins, Player.PlayerCar.Count, Player.Adveritised));
    }

    [Fact]
    public void A_press_from_before_the_thumbs_turn_does_nothing()
    {
        OpenContract();
        Play("hold pad", "wait 0.7", "release pad");
        Step(2);
        var thumbBox = Contract.FingerHint.Rect.ScreenArea.Centre;
        Assert.Equal(Signature.SignatureState.none, Contract.CurrentState);

        // Down on the frame while it still slides to the thumb's box, and up after it has arrived.
        RunUntil(() => Contract.ui.Node.Rect.Contains(thumbBox));
        Input.SetPointer(0, thumbBox, true);
        Run(2);
        Input.SetPointer(0, thumbBox, false);
        Run(3);

        Assert.Equal(Signature.SignatureState.Finger, Contract.CurrentState);
        Assert.Null(Contract.CurrentFingerPrint);
    }

    [Fact]
    public void A_thumb_that_slips_away_must_press_again()
    {
        OpenContract();

        // The press is long enough, but the thumb has moved 70 units before it lifts, so no sale
        // follows.
        Play("tap pad", "until thumb-hint", "hold pad", "wait 1", "move pad 70 0", "release pad", "wait 3");

        Assert.Equal(Signature.SignatureState.Finger, Contract.CurrentState);
        Assert.True(Contract.DobareBaeza.IsShown);
    }

    private void OpenContract()
    {
        Advertise();
        OpenChat();
        Play("tap accept", "tap sign", "until sign-hint");
    }
}
