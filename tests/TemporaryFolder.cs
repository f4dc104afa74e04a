/*
 * Creates a uniquely named directory when constructed and deletes it with all its contents on
 * disposal.
 */
namespace Kavrin.Tests;

public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("kavrin-").FullName;

    public string PathOf(string file) => System.IO.Path.Combine(Path, file);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
