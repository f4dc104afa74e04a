namespace Kavrin.Game.Garage;

/// <summary>One repairman's card ("kadr") on a repair page.</summary>
public sealed class RapirmanKadr : Component
{
    /// <summary>Added to every skill bar, so that the clumsiest man's is not empty.</summary>
    private const float SkillHeadStart = 0.2f;

    public required Image Avatar { get; init; }

    public required Label NameText { get; init; }

    public required Label PriceText { get; init; }

    public required BarView SkillSlider { get; init; }

    /// <summary>The repairman's index in the catalogue.</summary>
    public int Id { get; private set; }

    public Signal<int> OnClickBuy { get; } = new();

    public void Init(Consumables part, int id)
    {
        var repairman = DataBase.Instance.MyRepairMans[id];
        Id = id;
        Node.Name = $"repairman-{id + 1}";
        Avatar.Picture = repairman.Avatar;
        NameText.Text = repairman.Name;
        PriceText.Text = Fa("{0} سكه", Num(Maths.Round(repairman.PriceOf(part))));
        SkillSlider.Value = SkillOf(repairman);
    }

    public void OnBuyClick() => OnClickBuy.Raise(Id);

    /// <summary>The slower his parts wear, compared with the others', the fuller the bar.</summary>
    private static float SkillOf(DataBase.Repairman repairman)
    {
        var everyone = DataBase.Instance.MyRepairMans;
        float best = everyone.Min(man => man.Ratio);
        float worst = everyone.Max(man => man.Ratio);
        return best == worst ? 1 : 1 - (repairman.Ratio - best) / (worst - best) + SkillHeadStart;
    }
}
