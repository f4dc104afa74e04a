namespace Kavrin.Game.Foundation;

/// <summary>Shows letters joining as they are typed: S, G, H and L are where a Persian keyboard has the letters of "salaam".</summary>
public sealed class KeyboardTypeTest : Component
{
    private static readonly (Key Key, char Letter)[] Letters = [(Key.Space, ' '), (Key.S, 'س'), (Key.G, 'ل'), (Key.H, 'ا'), (Key.L, 'م')];

    public required Label MyTextUI { get; init; }

    public string MyString { get; set; } = "";

    protected override void OnUpdate()
    {
        foreach (var (key, letter) in Letters)
        {
            if (Engine.Dev && Input.WasReleased(key))
                MyString += letter;
        }

        MyTextUI.Text = PersianLang.Instance.GetText(MyString);
    }
}
