namespace Kavrin.Platform;

/// <summary>A component that others reach through <see cref="Instance"/>, from its creation until its destruction.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>The instance, which must exist.</summary>
    public static T Instance => InstanceSlot<T>.Required;

    /// <summary>The instance, or null where no loaded scene has one.</summary>
    public static T? Existing => InstanceSlot<T>.Existing;

    private protected sealed override void BeforeCreate() => InstanceSlot<T>.Record((T)this);
}
