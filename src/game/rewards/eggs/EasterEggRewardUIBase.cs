namespace Kavrin.Game.Rewards;

/// <summary>The page on which the eggs of a drive are opened, one by one, before its ending goes on.</summary>
public sealed class EasterEggRewardUIBase : Component
{
    /// <summary>Those not yet taken.</summary>
    private readonly List<EasterEggRewardUI> MyEggs = [];

    /// <summary>The egg that is being opened.</summary>
    private EasterEggRewardUI? CurrentEgg;

    public required Node ParentOfEggs { get; init; }

    /// <summary>Makes an egg with that painting, opened also by that key.</summary>
    public required Func<int, Key?, EasterEggRewardUI> EggTemplate { get; init; }

    /// <summary>Where the eggs stand, from the middle outwards, when their number is even.</summary>
    public required float[] Poses { get; init; }

    /// <summary>The take button.</summary>
    public required Node CorrectButtonObj { get; init; }

    public required Label CorrectTextButton { get; init; }

    public void Active()
    {
        var paintings = CoreManager.Instance.EasterEggNumber;
        float shift = int.IsOddInteger(paintings.Count) ? Poses[0] : 0;
        float[] places = [.. paintings.Index().Select(egg => Poses[egg.Index] - shift)];
        foreach (var (index, painting) in paintings.Index())
        {
            var egg = EggTemplate(painting, KeyAt(places, index));
            egg.Node.Name += $"-{index + 1}";
            egg.Active(places[index], ParentOfEggs, this);
            MyEggs.Add(egg);
        }

        Node.Active = true;
    }

    public void ShowEgg(EasterEggRewardUI egg)
    {
        if (CurrentEgg != null || !MyEggs.Contains(egg))
            return;

        CurrentEgg = egg;
        egg.Node.SiblingIndex = ParentOfEggs.Children.Count;
        egg.Show(CoreManager.Instance.GetEasterGift());
    }

    public void EndAnimation()
    {
        CorrectTextButton.Text = Fa(CurrentEgg?.MyGift?.Type == CoreManager.GiftBase.Nothing ? "اشكال نداره" : "دریافت");
        CorrectButtonObj.Active = true;
    }

    public void OnCorrectClick()
    {
        if (CurrentEgg is not { MyGift: { } gift } egg)
            return;

        Grant(gift);
        MyEggs.Remove(egg);
        CoreManager.UnopenedEggs = MyEggs.Count;
        CurrentEgg = null;
        egg.Node.Active = false;
        CorrectButtonObj.Active = false;
        if (MyEggs.Count > 0)
            return;

        Deactive();
        CoreManager.Instance.GoGameOverStaff();
    }

    public void Deactive() => Node.Active = false;

    /// <summary>The keys are numbered from the right, as the page reads.</summary>
    private static Key? KeyAt(float[] places, int index)
    {
        int rank = places.Count(place => place > places[index]);
        return rank < 9 ? Key.Digit1 + rank : null;
    }

    /// <summary>The one after the player's current decoration of that kind.</summary>
    internal static DataBase.Decoration NextDecoration(DataBase.DecorationsType kind) =>
        DataBase.Instance.GetDecorationClass(kind)![DataBase.Instance.GetDecorationCurrentNumber(kind) + 1];

    private static void Grant(CoreManager.EasterGift gift)
    {
        switch (gift.Type)
        {
            case CoreManager.GiftBase.Coin:
                MainManager.Instance.Coin += gift.Value;
                break;
            case CoreManager.GiftBase.RepairConsmer:
                PlayerInformation.Instance.SetEasterEggConsumbaleNumber(gift.RepairConsumables, 1);
                break;
            case CoreManager.GiftBase.Decoration:
                var kind = gift.DecorationGifted;
                NextDecoration(kind).Purchased = true;
                DataBase.Instance.SetDecorationCurrentNumber(kind, DataBase.Instance.GetDecorationCurrentNumber(kind) + 1);
                break;
        }
    }
}
