namespace Kavrin.Game.Garage;

/// <summary>The taxi's condition in a drive: a card that slides in where the brakes will be.</summary>
public static class RoadsideRepairs
{
    private const float Width = 380;
    private const float RowHeight = 52;

    public static GamePlayRepairPage Build()
    {
        var holder = new Node("roadside-repairs").Stretched();
        var parts = RepairLooks.Parts(Repair, RowHeight);
        var card = Kit.Plaque(
                new Blocker(),
                Kit.Row(RepairLooks.Portrait(64, out var avatar), Kit.Heading(Fa("وضع ماشین"), 28), Kit.Spring()).Tall(74).StretchedX(),
                parts.Node,
                RepairLooks.BodyRow(() => Repair(CarCondition.BodyButton), RowHeight, out var health).Holding(out Button body))
            .Spaced(0).Wide(Width).Anchored(Anchor.BottomLeft, Kit.Margin, Kit.Margin);
        var page = new GamePlayRepairPage
        {
            MyAnimator = Animators.Slide(card, new Vector2(-Width, 0), 0.3f),
            RepairManAvatar = avatar,
            Bars = parts.Bars,
            RepairsButtons = [.. parts.Buttons, body],
            EggButtons = parts.Eggs,
            HealthBodyText = health,
        };
        holder.With(page, page.MyAnimator, card);
        return page;

        void Repair(int button) => holder.Get<GamePlayRepairPage>().Repair(button);
    }
}
