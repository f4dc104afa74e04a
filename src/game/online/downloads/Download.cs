namespace Kavrin.Game.Online;

/// <summary>A file on its way through a <see cref="DownloadCache"/> and, once it <see cref="IsDone"/>, what it held.</summary>
public sealed class Download<T> where T : class
{
    public bool IsDone { get; private set; }

    /// <summary>Null if it failed.</summary>
    public T? Value { get; private set; }

    public string Error { get; private set; } = "";

    /// <summary>For a routine to yield.</summary>
    public Wait UntilDone => Wait.Until(() => IsDone);

    internal void Succeed(T value) => (IsDone, Value) = (true, value);

    internal void Fail(string error) => (IsDone, Error) = (true, error);
}
