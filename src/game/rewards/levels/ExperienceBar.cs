namespace Kavrin.Game.Rewards;

/// <summary>The way from the player's title to the next, in experience points.</summary>
public sealed class ExperienceBar : Component
{
    private readonly string _toNextTitle = Fa("امتیاز تا لقب بعدی") + " ";
    private readonly string _inAll = Fa("امتیاز") + " ";
    private bool _isAtTop;

    public required BarView Bar { get; init; }

    public float Minimum { get; private set; }

    public float Maximum { get; private set; }

    /// <summary>Kept within <see cref="Minimum"/> and <see cref="Maximum"/>.</summary>
    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, Minimum, Maximum);
            Bar.Value = _isAtTop ? 1 : Maths.InverseLerp(Minimum, Maximum, field);
            if (_isAtTop)
                Bar.Label.SetNumber(field, "N0", left: _inAll);
            else
                Bar.Label.SetNumber(MathF.Ceiling(Maximum - field), left: _toNextTitle);
        }
    }

    public bool IsFull => Value >= Maximum;

    /// <summary>Takes its range from the saved level, and its value from the saved experience.</summary>
    public void ShowPlayer()
    {
        var ladder = NickNameSettings.Instance;
        _isAtTop = ladder.IsAtTop;
        Minimum = ladder.CurrentNickname.points;
        Maximum = ladder.NextNickname.points;
        Value = UserManager.Instance.MyUsers.Xp;
    }
}
