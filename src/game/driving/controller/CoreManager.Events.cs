using static Kavrin.Game.Foundation.DriverVoices;

namespace Kavrin.Game.Driving;

// What the taxi, the road objects, the police and the passengers report.
public sealed partial class CoreManager
{
    private const float AccidentParticleHeight = 1;

    /// <summary>The coins earned in this drive; they are in the balance already.</summary>
    public int MatchCoin { get; private set; }

    public Signal OnCarCrashed { get; } = new();

    /// <summary>A fined offence, or a near miss.</summary>
    public Signal<Abuse> OnPlayerAbusedPoliceEvent { get; } = new();

    public void CarCrashed() => OnCarCrashed.Raise();

    public void ActiveAccidentParticle(Vector3 pos, float zOffset)
    {
        MyAccidentParticle.Position = pos + new Vector3(0, AccidentParticleHeight, zOffset);
        MyAccidentParticle.Active = true;
    }

    public void PlayerAbused(Abuse a)
    {
        if (IsMinigame)
            return;

        QuestManager.Instance.GotTicket();
        DriverVoices.Instance.Play(DriverDiloges.Jarime);
        OnPlayerAbusedPoliceEvent.Raise(a);
    }

    /// <summary>The taxi has swerved past a car by a hair, to that side.</summary>
    public void Mooooiii(bool right)
    {
        MyMoooi.Show(right);
        QuestManager.Instance.NearMiss();
        MyCarController.PlayJumpAndMooiiDrvierOrPassengers(false);
        AddCoin(NecessaryInfo.Instance.mooiiCoinValue);
        OnPlayerAbusedPoliceEvent.Raise(Abuse.Mooii);
    }

    public void AddCoin(int n)
    {
        MatchCoin += n;
        MainManager.Instance.EarnCoin(n);
        CoinSystem.Instance.ShowGamePlayCoin();
    }

    /// <param name="empty">The taxi went through the gap in the bump.</param>
    public void CarOnBump(bool empty)
    {
        QuestManager.Instance.PassedSpeedBump(MyCarController._questAccBool, empty);
        if (empty)
        {
            BumpNotfication.Instance.Show();
            return;
        }

        CarAudioSystem.Instance.PlayBumpSound();
        Jolt(DriverDiloges.Bumbing);
    }

    public void CarOnPit() => Jolt(DriverDiloges.Chale);

    /// <summary>The police have caught the taxi.</summary>
    public void PlayerEmalGhanoon() => MyCarController.PoliceDetectMe();

    public void MakeTireTrail() => MyTireTrail.MakeTireTrail();

    public void ShowTurnOffMessage() => MyGamePlayHUD.MyCloudMessage.Show();

    private void Jolt(DriverDiloges complaint)
    {
        MyCarController.BodyAnimator.SetTrigger("Bumping");
        MyCarController.MyConsumer.UseTire(1);
        DriverVoices.Instance.Play(complaint);
    }

    /// <summary>An offence counts only in a section that forbids it, and a section fines only once.</summary>
    private void OnPossibleOffence(Abuse a)
    {
        bool isForbidden = (a, CurrentSectionType)
            is (Abuse.Stop, SectionType.NoStop) or (Abuse.Horn, SectionType.NoHorn) or (Abuse.Overspeed, SectionType.NoOverSpeed);
        if (IsMinigame || !isForbidden || CurrentSection is not { Abused: false } section)
            return;

        PlayerAbused(a);
        section.Abused = true;
    }
}
