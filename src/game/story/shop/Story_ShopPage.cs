namespace Kavrin.Game.Orv;

/// <summary>Asks whether to buy an item of the story. While coins are short it goes on asking.</summary>
public sealed class Story_ShopPage : Component
{
    private Action<bool>? _end;
    private int _price;

    public required Sheet Page { get; init; }

    public required Image _iconImage { get; init; }

    public required Label _textTitle { get; init; }

    public required Label _textPrice { get; init; }

    /// <summary>A "$" in the title breaks its line.</summary>
    public void Ask(Picture icon, string title, int price, Action<bool>? onResult)
    {
        _end = onResult;
        _price = price;
        _iconImage.Picture = icon;
        _textTitle.Text = Fa(title.Replace('$', '\n'));
        _textPrice.Text = Fa("خرید با * سكه").Replace("*", Num(price));
        Page.Open();
    }

    public void Deactive() => Page.Close();

    public void OnBuyClick() => MainManager2.Instance.UseCoin(_price, OnPaid);

    public void OnCancelClick() => Answer(false);

    private void OnPaid(bool paid)
    {
        if (!paid)
        {
            CoinSystem.Instance.ShowStore();
            return;
        }

        Sounds.Purchase.Play();
        Answer(true);
    }

    private void Answer(bool bought)
    {
        Deactive();
        _end?.Invoke(bought);
    }
}
