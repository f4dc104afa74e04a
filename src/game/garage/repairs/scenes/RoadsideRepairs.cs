/*
 * Lays out a portrait, a cell for each part and a cell for the body in one row, then hands the
 * controls found in that row to a GamePlayRepairPage. Each button knows only its number, and
 * Repair passes it to the page that the holder carries. That lookup waits for the click, because
 * the buttons are made before the page is.
 */
namespace Kavrin.Game.Garage;

/// <summary>The taxi's condition in a drive: a low card along the bottom, which leaves the taxi in view in any lane.</summary>
public static class RoadsideRepairs
{
    private const float CellWidth = 112;
    private const float StateHeight = 28;

    public static GamePlayRepairPage Build()
    {
        var holder = new Node("roadside-repairs").Stretched();
        var cells = Kit.Row(
            RepairLooks.Portrait(100, out var avatar),
            Kit.Row().Spaced(10).With(CarCondition.Parts.Select((part, i) => PartCell(part, () => Repair(i)))),
            Cell(
                "car",
                "بدنه",
                Kit.Line("", 22).Holding(out Label health),
                RepairLooks.RepairButton("body", () => Repair(CarCondition.BodyButton))));
        var card = Kit.Plaque(new Blocker(), cells.Spaced(10)).Padded(new Insets(20, 12, 20, 16))
            .Anchored(Anchor.BottomLeft, Kit.Margin, Kit.Gap);
        // Searches the whole row, body cell included, so Buttons also takes in the body's button.
        // The cells' order decides which number each button answers to, so the body's cell has to
        // stay last.
        var controls = new RepairLooks.PartControls(cells);
        var page = new GamePlayRepairPage
        {
            MyAnimator = Animators.Slide(card, new Vector2(0, -180), 0.3f, hideSeconds: Animators.GiveWaySeconds),
            RepairManAvatar = avatar,
            Bars = controls.Bars,
            RepairsButtons = controls.Buttons,
            EggButtons = controls.Eggs,
            HealthBodyText = health,
        };
        holder.With(page, page.MyAnimator, card);
        return page;

        void Repair(int button) => holder.Get<GamePlayRepairPage>().Repair(button);
    }

    private static Node PartCell(Consumables part, Action repair)
    {
        string icon = RepairLooks.IconOf(part);
        return Cell(icon, CarCondition.WordFor(part), RepairLooks.Bar(), RepairLooks.RepairButton(icon, repair))
            .With(RepairLooks.Spare(part).Pinned(Anchor.BottomLeft, -6, 40));
    }

    /// <summary>
    /// Fixed heights of 36, 28 and 52 with gaps of 3, or 122 in all, keep bars, body text and
    /// buttons level from cell to cell.
    /// </summary>
    private static Node Cell(string icon, string word, Node state, Node button) => Kit.Column(
        Kit.Row(Kit.Icon(icon, 34), Kit.Heading(Fa(word), 20)).Spaced(4).Tall(36),
        state.Sized(CellWidth, StateHeight),
        button.Sized(52)).Spaced(3);
}
