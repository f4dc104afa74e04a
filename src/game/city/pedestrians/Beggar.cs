/*
 * Takes alms once for each activation: the taxi's entry into the trigger leads to Interact, which
 * marks the beggar as paid, shows the coin, reports to the quests and charges the purse.
 */
namespace Kavrin.Game.City;

/// <summary>Stands by a lane; a taxi that takes that lane gives alms from the player's purse.</summary>
public sealed class Beggar : EnvironmentObject
{
    private const float ThanksChance = 0.5f;

    private bool _playerPaid;

    public required Box MyCollider { get; init; }

    /// <summary>Shown once the player has paid.</summary>
    public required CoinBeggar MyCoin { get; init; }

    /// <summary>
    /// Needs at least one entry, since Interact plays the first.
    /// </summary>
    public required AudioManager.AudioPart[] Voices { get; init; }

    /// <summary>What the beggar is given.</summary>
    public int Coin { get; private set; }

    public override void Activate(int lineNumber, float z, LineManager linemanager)
    {
        _playerPaid = false;
        MyCollider.Enabled = true;
        MyCoin.Node.Active = false;
        Coin = NecessaryInfo.Instance.BeggarCoin;
        base.Activate(lineNumber, z, linemanager);
    }

    /// <summary>
    /// Does not check _playerPaid itself; OnTriggerEnter does, so a direct call charges again.
    /// </summary>
    public override void Interact()
    {
        _playerPaid = true;
        MyCoin.Node.Active = true;
        QuestManager.Instance.PayTheBegger();
        if (Rng.Value < ThanksChance)
            AudioManager.Instance.Play(Voices[0], instant: false);
        else
            DriverVoices.Instance.Play(DriverVoices.DriverDiloges.Geda);
        // The purse stops at zero: with 3 coins and alms of 5 it ends at 0, and the quest still
        // counts the gift.
        MainManager.Instance.Coin = Math.Max(0, MainManager.Instance.Coin - Coin);
    }

    protected override void OnTriggerEnter(Box other)
    {
        if (other.Tag != RoadTags.Player || _playerPaid)
            return;

        MyCollider.Enabled = false;
        Interact();
    }
}
