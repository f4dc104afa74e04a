using static Kavrin.Game.Minigames.FlatTire;

namespace Kavrin.Game.Minigames;

/// <summary>Tells the player what to do next, ticks off what is done, and praises the finished job.</summary>
public sealed class FlatTyreCoach : Component
{
    /// <summary>The car is admired for this long before the last window covers it.</summary>
    private const float AdmireSeconds = 3;

    private MiniGameState _step;

    public enum Advice
    {
        Look, PlaceJack, Raise, SeatWrench, Loosen, RemoveTyre, FitSpare, FitNuts, SeatAgain, Tighten, LetGo, Lower, Done,
    }

    /// <summary>One hidden card for each piece of advice.</summary>
    public required IReadOnlyDictionary<Advice, Node> Cards { get; init; }

    /// <summary>One hidden mark for each step that the player takes, in their order.</summary>
    public required Node[] Ticks { get; init; }

    public required JackHint WrenchArrows { get; init; }

    public required Node HubMarker { get; init; }

    /// <summary>Hidden; shown, it puffs up dust where the flat tyre has been put down.</summary>
    public required Node TyreDust { get; init; }

    /// <summary>The driver's, with the bool "Happy".</summary>
    public required Animator Onlooker { get; init; }

    public required Node EndWindow { get; init; }

    public Advice Current { get; private set; }

    protected override void OnStart() => Cards[Current].Active = true;

    protected override void OnLateUpdate()
    {
        var game = FlatTire.Instance;
        if (game.CurrentState != _step)
            BeginStep(game.CurrentState);
        if (AdviceFor(game) is var advice && advice != Current)
            Give(advice);
    }

    private static Advice AdviceFor(FlatTire game) => game.CurrentState switch
    {
        MiniGameState.Start => Advice.Look,
        MiniGameState.PickUpJack => Advice.PlaceJack,
        MiniGameState.UseJack => Advice.Raise,
        MiniGameState.UseWrench => game.MyWrench.IsSeated ? Advice.Loosen : Advice.SeatWrench,
        MiniGameState.DropFlatTyre => Advice.RemoveTyre,
        MiniGameState.UseNewTire => Advice.FitSpare,
        MiniGameState.PickUpNutAndPutPosWithAchar => AdviceOnClosing(game),
        MiniGameState.UseJackToDownedCar => Advice.Lower,
        _ => Advice.Done,
    };

    private static Advice AdviceOnClosing(FlatTire game)
    {
        if (game.MyWrench is { IsSeated: true, MyNut: { } seat })
            return seat.IsDone ? Advice.LetGo : Advice.Tighten;
        return Array.TrueForAll(game.MyNuts, nut => nut.IsOnScrew) ? Advice.SeatAgain : Advice.FitNuts;
    }

    private void BeginStep(MiniGameState step)
    {
        _step = step;
        int stepsDone = step - MiniGameState.PickUpJack;
        for (int i = 0; i < stepsDone; i++)
            Ticks[i].Active = true;
        HubMarker.Active = step == MiniGameState.UseNewTire;
        if (step == MiniGameState.UseNewTire)
            TyreDust.Active = true;

        if (step == MiniGameState.EndMiniGame)
            Celebrate();
        else if (stepsDone > 0)
            Sounds.Success.Play();
    }

    private void Celebrate()
    {
        Sounds.Fanfare.Play();
        Onlooker.SetBool("Happy", true);
        Delay(AdmireSeconds, () =>
        {
            Cards[Current].Active = false;
            EndWindow.Active = true;
        });
    }

    private void Give(Advice advice)
    {
        Cards[Current].Active = false;
        Cards[advice].Active = true;
        Current = advice;
        if (advice is Advice.Loosen or Advice.Tighten)
            WrenchArrows.Active(right: advice == Advice.Tighten);
        else
            WrenchArrows.Deactive();
    }
}
