namespace Kavrin.Game.Foundation;

/// <summary>The scene "SelectVersion": a card for each of the three ways to play.</summary>
public static class VersionScreen
{
    public static Node Build()
    {
        var holder = new Node("version-choice");
        SelectVersionScene Scene() => holder.Get<SelectVersionScene>();

        // Numbered from the right, as they are read.
        var cards = Kit.Row(
            Card("taxi", "تاکسی", "مسافر بزن، کرایه بگیر و ماشین بهتر بخر", Postcards.Taxi, () => Scene().OnClickNormalVersion(), Key.Digit1),
            Card("police", "پلیس", "آژیر بکش و خلافکارها رو گیر بنداز", Postcards.Police, () => Scene().OnClickPoliceVersion(), Key.Digit2),
            Card("story", "قصه", "پیاده شو و راز کوچه‌های قدیمی رو پیدا کن", Postcards.Story, () => Scene().OnClickStoryVersion(), Key.Digit3));
        var promotion = Kit.SmallButton("promotion", Fa("بازی‌های دیگر ما"), () => Scene().OnVentelAdClick(), icon: "mini-games")
            .Wide(280);

        // The button keeps under the cards, so that a tall screen does not leave it alone at the bottom.
        var choice = Kit.Column(cards.Spaced(20), promotion).Spaced(14);
        return holder.With(
            new SelectVersionScene { ventelAdButtonObj = promotion },
            Kit.Page("versions", Fa("امروز چه‌کاره‌ای؟"), () => Scene().OnClickNormalVersion(), choice));
    }

    private static Node Card(string name, string title, string hint, Picture view, Action clicked, Key key) => Kit.Keyed(
        Kit.CardButton(
            name,
            clicked,
            Kit.Art(view).Sized(336, 320),
            Kit.Row(Kit.Icon(name, 56), Kit.Heading(Fa(title), 40)),
            Kit.Body(Fa(hint), 20).Tall(44)).Sized(380, 486),
        key);
}
