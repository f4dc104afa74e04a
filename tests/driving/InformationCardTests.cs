/*
 * Checks that an information card freezes game time until its OK button is tapped, and how the
 * stored mark decides whether a card counts as used. One test plays the card on a page, and the
 * other only builds the cards and works on the saved value.
 */
using static Kavrin.Game.Driving.ShowInformationThings;

namespace Kavrin.Tests;

public sealed class InformationCardTests : GameTest
{
    [Fact]
    public void A_card_stops_the_drive_until_its_ok_which_it_offers_only_after_a_while()
    {
        Boot("scene DrawingLab", "wait 0.1");
        Stage.Spawn(new Node("page", new Canvas(SortOrder.Windows), InformationCards.Build(out var cards)));
        Step();

        cards.Active(EOIType.Police);
        Step(150);
        Assert.Equal(0, Time.Scale);
        Assert.False(cards.OkButton.Active);

        Step(2);
        Play("tap information/ok");
        Assert.Equal(1, Time.Scale);
        Assert.False(cards.Page.Active);
    }

    [Fact]
    public void A_card_is_seen_only_when_its_mark_is_1_and_any_write_sets_it()
    {
        Boot("scene DrawingLab");
        InformationCards.Build(out var cards);
        var card = cards.GetEOI(EOIType.Beggar)!;

        PlayerData.SetInt("EOI-Beggar", 2);
        Assert.False(card.Used);

        // Assigning false still stores the mark that reads as used, so the getter does not echo
        // the value written.
        card.Used = false;
        Assert.True(card.Used);
    }
}
