namespace Kavrin.Game.Driving;

/// <summary>The sounds that a coin pack's animation calls for.</summary>
public sealed class CoinVoice : Component
{
    /// <summary>Coins pouring.</summary>
    public required SoundSource CoinRikhtan { get; init; }

    /// <summary>A rising note for each stack that flies up.</summary>
    public required SoundSource[] CoinUp { get; init; }

    public void PlayRikhtan() => CoinRikhtan.Play();

    public void PlayCoinUp(int n) => CoinUp[n].Play();
}
