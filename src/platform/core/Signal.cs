namespace Kavrin.Platform;

/// <summary>An event between components: <c>MainManager.Instance.ChangeCoin.Subscribe(this, Refresh)</c>. It may be static.</summary>
public sealed class Signal : SignalBase<Action>
{
    public void Raise() => RaiseWith(0, static (handler, _) => handler());
}

/// <inheritdoc cref="Signal"/>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => RaiseWith(value, static (handler, argument) => handler(argument));
}

/// <inheritdoc cref="Signal"/>
public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) => RaiseWith((first, second), static (handler, pair) => handler(pair.first, pair.second));
}
