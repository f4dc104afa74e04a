namespace Kavrin.Game.City;

public sealed partial class EnvironmentAdmin
{
    private readonly List<EnvironmentObject> _registry = [];

    /// <summary>What the director has placed, oldest first. One that switched itself off may still be listed.</summary>
    public IReadOnlyList<EnvironmentObject> ActiveEnvironments => _registry;

    public EnvironmentObject? AmbulnaceActived { get; private set; }

    /// <summary>An ambulance is under way. One that has crashed clears this itself.</summary>
    public bool AmblanceActive { get; set; }

    public Police? PoliceActiveObjectClass { get; private set; }

    public bool PoliceActivated => PoliceActiveObjectClass != null;

    /// <summary>Takes a placed object into the director's care, to be found by lane searches and retired in its time.</summary>
    public void Register(EnvironmentObject o)
    {
        // An object that switched itself off is still listed from its last use.
        _registry.Remove(o);
        _registry.Add(o);
        if (o is Police police)
            PoliceActiveObjectClass = police;
        else if (o is Ambulance)
            (AmbulnaceActived, AmblanceActive) = (o, true);
    }

    /// <summary>Retires a registered object; any other is left alone.</summary>
    public void DeactiveEnvirnmentObject(EnvironmentObject o)
    {
        if (Unregister(o))
            o.Deactive();
    }

    /// <summary>Forgets an object without switching it off. False if it was not registered.</summary>
    public bool Unregister(EnvironmentObject o)
    {
        if (o == AmbulnaceActived)
            (AmbulnaceActived, AmblanceActive) = (null, false);
        if (o == PoliceActiveObjectClass)
            PoliceActiveObjectClass = null;
        return _registry.Remove(o);
    }

    /// <summary>Clears the road ahead of the taxi, and sends away the police and the ambulance wherever they are.</summary>
    public void DeleteForwardEO(float distance) => ClearStretch(TaxiZ, TaxiZ + distance);

    /// <summary>As <see cref="DeleteForwardEO"/>, on both sides of a point.</summary>
    public void DeleteAroundEnvironmentObject(float point, float distance) => ClearStretch(point - distance, point + distance);

    /// <summary>Empties the street for the rest of the drive.</summary>
    public void ActiveDontMakeEnvironmentObject()
    {
        DontMakeEnvironment = true;
        while (_registry.Count > 0)
            DeactiveEnvirnmentObject(_registry[0]);
    }

    /// <summary>The traffic cars of a lane less than <paramref name="distance"/> beyond <paramref name="point"/>.</summary>
    public ObstacleCar[] FindRadarObstacleCars(float point, float distance, int line) =>
        [.. _registry.OfType<ObstacleCar>().Where(car => IsOnStretch(car, point, distance, line))];

    /// <summary>Whether <see cref="FindRadarObstacleCars"/> finds any. It allocates nothing, to be asked every frame.</summary>
    public bool HasRadarObstacleCar(float point, float distance, int line)
    {
        foreach (var o in _registry)
        {
            if (o is ObstacleCar car && IsOnStretch(car, point, distance, line))
                return true;
        }

        return false;
    }

    /// <summary>The nearest object ahead in a lane.</summary>
    public EnvironmentObject? SearchFirstEnvironmentObjectInLine(int lineNumber, float carposz)
    {
        EnvironmentObject? first = null;
        foreach (var o in _registry)
        {
            bool isAhead = (o.CurrentLineNumber == lineNumber || o.FillsEveryLane) && o.PositionZ > carposz;
            if (isAhead && (first == null || o.PositionZ < first.PositionZ))
                first = o;
        }

        return first;
    }

    /// <summary>The farthest object in a lane, coins aside.</summary>
    public EnvironmentObject? SearchLastEnvironmentObjectInLine(int lineNumber)
    {
        EnvironmentObject? last = null;
        foreach (var o in _registry)
        {
            bool takesRoom = o.FillsEveryLane || (o.CurrentLineNumber == lineNumber && o.Type != ObstacleType.Coin);
            if (takesRoom && (last == null || o.PositionZ > last.PositionZ))
                last = o;
        }

        return last;
    }

    private static bool IsOnStretch(ObstacleCar car, float point, float distance, int line) =>
        car.Active && car.CurrentLineNumber == line && car.PositionZ > point && car.PositionZ < point + distance;

    private void ClearStretch(float from, float to)
    {
        foreach (var o in _registry.ToArray())
        {
            bool isRiding = o is Passenger passenger && CarControler.Instance.ThisPassengerIsInCar(passenger);
            if (o.PositionZ >= from && o.PositionZ <= to && !isRiding && o != AmbulnaceActived)
                DeactiveEnvirnmentObject(o);
        }

        if (PoliceActiveObjectClass is { } police)
            DeactiveEnvirnmentObject(police);
        if (AmbulnaceActived is { } ambulance)
        {
            DeactiveEnvirnmentObject(ambulance);
            DEACTIVEAralrm();
        }
    }

    private void RetireObjects()
    {
        for (int i = 0; i < _registry.Count; i++)
        {
            var o = _registry[i];
            if (!o.Active || !o.CanDeactive(_playerZ))
                continue;

            if (o is Police { CurrentPoliceCar: PoliceCarState.Detecting })
                QuestManager.Instance.FleePolice();
            DeactiveEnvirnmentObject(o);
            i--;
        }
    }
}
