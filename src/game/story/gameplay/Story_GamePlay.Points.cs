namespace Kavrin.Game.Orv;

// From a chosen point to its jobs, and back to the player.
public sealed partial class Story_GamePlay
{
    /// <summary>The point that is being walked to or run.</summary>
    public InteractivePoint? CurrentPoint { get; private set; }

    public bool PlayerGoingToPos { get; private set; }

    /// <param name="auto">The hero has walked into it: he is neither led to it nor held.</param>
    public void SetCurrentZone(InteractivePoint zone, bool auto)
    {
        if (!zone.Node.IsShown)
        {
            SetNullCurrentZone(zone);
            return;
        }

        if (!auto || !zone.DontStopWhenEnterTrigger)
        {
            EndPlayerGoToPos();
            MyCharacter.StopMoveToPos();
        }

        CurrentPoint = zone;
        CharacterLookAtPoint(zone.GetPos());
        if (auto)
            DoCurrentZoneJob(0);
        else
            SelectCurrentZone();
    }

    public void DoCurrentZoneJob(int index) => CurrentPoint?.DoYourJob(Math.Max(0, index));

    public void SetNullCurrentZone(InteractivePoint zone)
    {
        if (zone == CurrentPoint)
            zone.Visual?.SetOpen(false);
        CurrentPoint = null;
    }

    public void ActiveZoneJobIsDone(InteractivePoint zone)
    {
        SetNullCurrentZone(zone);
        UnFreeze();
    }

    public void PlayerGoToPos(Vector3 position, Action end)
    {
        PlayerGoingToPos = true;
        MyCharacter.MoveToPos(position.X, () =>
        {
            PlayerGoingToPos = false;
            end();
        });
    }

    /// <summary>Gives up the walk, and the point that it led to.</summary>
    public void EndPlayerGoToPos()
    {
        if (!PlayerGoingToPos)
            return;

        MyCharacter.StopMoveToPos();
        PlayerGoingToPos = false;
        CurrentPoint = null;
    }

    public void SelectCurrentZone()
    {
        if (CurrentPoint is not { } zone)
            return;

        var target = zone.GetNearPos(MyCharacter.Position);
        if (zone.ForceToWalkNear && MathF.Abs(target.X - MyCharacter.Position.X) > Story_CharacterMove.ArrivalDistance)
            PlayerGoToPos(target, () => _SelectCurrentZone_Job(zone));
        else
            _SelectCurrentZone_Job(zone);
    }

    private void _SelectCurrentZone_Job(InteractivePoint zone)
    {
        // Something else may have begun while the hero was on his way.
        if (zone != CurrentPoint)
            return;

        if (!CanMove || !zone.Node.IsShown)
        {
            SetNullCurrentZone(zone);
            return;
        }

        CharacterLookAtPoint(zone.GetPos());
        FreezeCharacter();
        zone.Visual?.SetOpen(true);
        zone.DoYourJob(0);
    }
}
