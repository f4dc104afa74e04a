namespace Kavrin.Game.City;

/// <summary>Puts objects of one pool on the road. The director retires only those that the caller registers.</summary>
public sealed class Maker : Component
{
    public required PoolBase Pool { get; init; }

    public required LineManager Lanes { get; init; }

    public EnvironmentObject? PutEnvironmentObject(int lineNumber, float zPos)
    {
        if (Pool.GetFreeRandom() is { } item)
        {
            item.Activate(lineNumber, zPos, Lanes);
            return item;
        }

        string message = $"{Node.Name}: Dont make ENVIRONMENT OBJECT";
        if (Pool.RunningOutIsError)
            Log.Error(message);
        else
            Log.Info(message);
        return null;
    }
}
