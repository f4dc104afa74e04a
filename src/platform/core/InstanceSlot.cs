namespace Kavrin.Platform;

/// <summary>Holds the instance of a singleton; used directly by one that cannot derive from <see cref="Singleton{T}"/>.</summary>
public static class InstanceSlot<T> where T : Component
{
    private static readonly PerRun<T?> Slot = new(() => null);

    public static T? Existing => Slot.Value;

    public static T Required => Slot.Value ?? throw new InvalidOperationException($"There is no {typeof(T).Name} on stage.");

    public static void Record(T instance)
    {
        Slot.Value = instance;
        instance.WhenDestroyed(() =>
        {
            if (Slot.Value == instance)
                Slot.Value = null;
        });
    }
}
